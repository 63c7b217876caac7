using Matgo.Game.Common;
using Velmor;

namespace Matgo.Game.Game;

/// <summary>
/// The operations of the rules that the table's controllers call: card objects when their moves end, the hub,
/// the questions and notices when answered or over, the effects when they end, the score displays and the
/// detail view when they read. <see cref="MatgoGameManager"/> is the one implementation in the game; tests of
/// the controllers put a recording stand-in on "008_GameScreen" instead.
/// </summary>
public interface IMatgoRules
{
    /// <summary>The state the rules play on (read-only use by the controllers).</summary>
    MatgoState S { get; }

    /// <summary>The table's random numbers (card objects draw their random turns from it).</summary>
    GameRandom Random { get; }

    // ---- hand start and leaving ----
    void MatoGameInit();
    void _gameObjectInit();

    // ---- card continuations ----
    void ShuffleDone();
    void ChangeParents(ICardObject card, GlobalData.GameCardStatus cardStatus);
    void cardActionActive();
    void Reverse_GiriCard();
    void HandJockerChangeDone();
    void turnPlayerChange();
    void BloodStealSort();
    void ItemStealSort();
    /// <summary>Carries out the steal (or reset) item used last, at the end of its banner.</summary>
    void itemUseSteal();
    void HandCardThrow(int index);
    void CardThrowToFloor(int index);
    int Change_GiriCard();
    void GiriCardThrow();

    // ---- answers of the questions and ends of notices ----
    void ButtonSelect_GO();
    void ButtonSelect_STOP();
    void Button_Nine_Select_Ten();
    void Button_Nine_Select_Blood();
    void Select_TwoCard_Left();
    void Select_TwoCard_Right();
    void StartTheMatgoGamePlay();
    void Select_President_Stop(int who);
    void ShakeEffectActive(int index);
    void noShakeThrow(int index);
    void FloorClearCheck();

    // ---- ends of effects ----
    void GameJokboCheck();
    void BloodStealCheck();
    void ShakeCardThrow(int index);
    void TurnOver();
    void ResultScreenActive(int player);
    void ShowTheEndNpcCard();
    void CardSort();

    // ---- scene controls ----
    void viewGiriCard();
    void Button_View_Mission();
    void Button_ViewCardDetail(int who);
    void Button_DizzyChange();
    void Button_DizzyChange_Four();
    void Button_BigStage_ShowAds();
    void Button_DizzyChange_Dizzy();

    // ---- what the controllers read ----
    int getPresidentCard(int who);
    long getDouble();
    long getMultiScore(int who);
    int getDetailScore(int who);
    int getDetailGoCount(int who);
    int[,] getEatCardBless();
    int[,] getEatCardTen();
    int[,] getEatCardFive();
    int[,] getEatCardBlood();
    int[,] getEatCardCount();
    int[,] getMainMissionInfo();
    int[,] getSubMissionInfo();
    int getMainMissionDouble();
    int getSubMissionDouble();
    int[] Danger_GodoriIndex(int who);
    int[] Danger_ChungDanIndex(int who);
    int[] Danger_HongDanIndex(int who);
    int[] Danger_ChoDanIndex(int who);
    string getScoreDetail(int who);
}
