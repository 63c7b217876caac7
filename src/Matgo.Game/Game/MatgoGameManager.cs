using Matgo.Engine.Scene;
using Matgo.Game.Common;

namespace Matgo.Game.Game;

/// <summary>
/// The rules of the table. It plays on one <see cref="MatgoState"/> and reaches the world around it only
/// through <see cref="scene"/> (card objects, timed continuations, sounds, decorations, the store) and
/// <see cref="gameScreenManager"/> (effects and questions), so the same code runs the window's table and a
/// copy with no scene (<see cref="CopyForPlay"/>). Partial files by topic: table, deal, turn, flip, capture,
/// scoring, Go/Stop, computer opponent, missions, items.
///
/// Inside the rules, every value that outlives a hand is read through <see cref="S"/> (S.push, S.nagari,
/// S.goCount, S.ingameState ...), never through the statics of the same names, which are the live table's.
/// </summary>
public partial class MatgoGameManager : Behaviour, IMatgoRules
{
    /// <summary>The state this engine plays on.</summary>
    public MatgoState S { get; set; } = MatgoState.Live;

    /// <summary>The table's random numbers (the state's).</summary>
    public Velmor.GameRandom Random => S.random;

    /// <summary>The table around the rules.</summary>
    public ITableScene scene = null!;

    /// <summary>The hub that opens effects and questions.</summary>
    public IGameScreenHub gameScreenManager = null!;

    // Card objects, same shapes as the card arrays (one spare floor column).
    public ICardObject?[,] CardHand = new ICardObject?[2, 10];
    public ICardObject?[,] CardFloor = new ICardObject?[12, 8];
    public ICardObject?[,] EatKwang = new ICardObject?[2, 5];
    public ICardObject?[,] EatTen = new ICardObject?[2, 9];
    public ICardObject?[,] EatFive = new ICardObject?[2, 10];
    public ICardObject?[,] EatBlood = new ICardObject?[2, MatgoState.PCount];
    public ICardObject?[] CardGiri = new ICardObject?[23];
    public ICardObject?[] ThrowCard = new ICardObject?[7];
    public ICardObject? ThrowHandCard;
    public ICardObject? GiriThrowCard;

    /// <summary>Binds the engine to its state and to the table around it.</summary>
    public void Bind(MatgoState state, ITableScene table, IGameScreenHub hub)
    {
        S = state;
        scene = table;
        gameScreenManager = hub;
    }

    /// <summary>The card table's month of a card id (13 bonus, 14 dummy; 0 for an empty place).</summary>
    public int MonthOf(int card) => card is >= 0 and < MatgoState.totalCardCount ? S.arrayCardIndex[card, 0] : 0;

    /// <summary>The card table's kind of a card id (0 for an empty place).</summary>
    public int KindOf(int card) => card is >= 0 and < MatgoState.totalCardCount ? S.arrayCardIndex[card, 1] : 0;

    // ---- operations written in one partial file and called from another ----

    /// <summary>Recomputes one player's points, loser's-row factors, item factor and total multiplier.</summary>
    public partial void PlayerScoreCalculate(int who, bool flag);

    /// <summary>One step of the combination and mission chain for now_player; ends in TurnOver.</summary>
    public partial void GameJokboCheck();

    /// <summary>The end of a turn: three ppeoks, rescoring, nine card, Go/Stop, five-point Go, hand-over.</summary>
    public partial void TurnOver();

    /// <summary>Draws the hand's two missions.</summary>
    public partial void setMission();

    // Card continuations (see CardContinuations).
    public partial void ShuffleDone();
    public partial void ChangeParents(ICardObject card, GlobalData.GameCardStatus cardStatus);
    public partial void cardActionActive();
    public partial void Reverse_GiriCard();
    public partial void HandJockerChangeDone();
    public partial void BloodStealSort();
    public partial void ItemStealSort();
    public partial void turnPlayerChange();

    // Operations the table's controllers call (IMatgoRules).
    public partial void MatoGameInit();
    public partial void _gameObjectInit();
    public partial void HandCardThrow(int index);
    public partial void CardThrowToFloor(int index);
    public partial int Change_GiriCard();
    public partial void GiriCardThrow();
    public partial void ButtonSelect_GO();
    public partial void ButtonSelect_STOP();
    public partial void Button_Nine_Select_Ten();
    public partial void Button_Nine_Select_Blood();
    public partial void Select_TwoCard_Left();
    public partial void Select_TwoCard_Right();
    public partial void StartTheMatgoGamePlay();
    public partial void Select_President_Stop(int who);
    public partial void ShakeEffectActive(int index);
    public partial void noShakeThrow(int index);
    public partial void FloorClearCheck();
    public partial void BloodStealCheck();
    public partial void ShakeCardThrow(int index);
    public partial void ResultScreenActive(int player);
    public partial void ShowTheEndNpcCard();
    public partial void CardSort();
    public partial void viewGiriCard();
    public partial void Button_View_Mission();
    public partial void Button_ViewCardDetail(int who);
    public partial void Button_DizzyChange();
    public partial void Button_DizzyChange_Four();
    public partial void Button_BigStage_ShowAds();
    public partial void Button_DizzyChange_Dizzy();
    public partial int getPresidentCard(int who);
    public partial long getDouble();
    public partial long getMultiScore(int who);
    public partial int getDetailScore(int who);
    public partial int getDetailGoCount(int who);
    public partial int[,] getEatCardBless();
    public partial int[,] getEatCardTen();
    public partial int[,] getEatCardFive();
    public partial int[,] getEatCardBlood();
    public partial int[,] getEatCardCount();
    public partial int[,] getMainMissionInfo();
    public partial int[,] getSubMissionInfo();
    public partial int getMainMissionDouble();
    public partial int getSubMissionDouble();
    public partial int[] Danger_GodoriIndex(int who);
    public partial int[] Danger_ChungDanIndex(int who);
    public partial int[] Danger_HongDanIndex(int who);
    public partial int[] Danger_ChoDanIndex(int who);
    public partial string getScoreDetail(int who);

    public partial int ai_ThrowPae(int who);
    public partial bool ai_SamePae(int bottom, int who);
    public partial bool ai_GoStop(int who);
    public partial bool ai_9p(int who);
    public partial bool ai_President(int who);
}
