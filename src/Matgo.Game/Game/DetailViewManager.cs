/*
 * Fills and tears down the view of captured cards, scores and missions. PopupInit clears leftovers
 * through screenInit, reads characters and money from the store and the rest from IMatgoRules,
 * builds an object for each card shown, then activates the view and arms closing after a delay.
 * Button_Close obeys that arming and ends in PopupDestroy, which gives the turn back to the user,
 * while Hide clears up without touching the turn state. In the per-player arrays index 0 is the
 * hero and 1 the enemy.
 */
using System.Globalization;
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

/// <summary>
/// The capture detail view the user opens in their turn: both players' captured cards by kind, their base
/// scores, Go counts, money and characters, and the hand's missions in a box that slides up and down.
/// It sits on a full-screen blocker and closes only once armed (0.1 s after opening).
/// </summary>
public sealed class DetailViewManager : Behaviour
{
    /// <summary>The mission box's anchored positions: lowered (as opened) and raised.</summary>
    public static readonly Vector2 MissionBoxDown = new(374, -249);
    public static readonly Vector2 MissionBoxUp = new(374, 0);

    public const float ArtScale = 2.2f;
    public const double ArmDelay = 0.1;

    public SceneObject _view = null!;
    /// <summary>
    /// Template that ShowPile instantiates for each captured card.
    /// </summary>
    public SceneObject detailCard = null!;
    public Text _moneyEnemy = null!, _moneyHero = null!;
    public Text _goCountEnemy = null!, _goCountHero = null!;
    public Text _scoreEnemy = null!, _scoreHero = null!;
    public Text _nameEnemy = null!, _nameHero = null!;
    public SceneObject[] _cardofbless = new SceneObject[2];
    public SceneObject[] _cardoften = new SceneObject[2];
    public SceneObject[] _cardoffive = new SceneObject[2];
    public SceneObject[] _cardofblood = new SceneObject[2];
    public RectTransform _missionInfoBox = null!;
    public RectTransform _missionInfoArrow = null!;
    public Image[] _mainMissionCard = new Image[4];
    public Image[] _subMissionCard = new Image[3];
    public Image[] _mainMissionArrow = new Image[4];
    public Image[] _subMissionArrow = new Image[3];
    public Text[] _missionMulti = new Text[2];
    public SceneObject _hero = null!, _enemy = null!;
    public SceneObject? _retEnemy, _retHero;

    /// <summary>
    /// Card objects on show, by player and position in the pile; this view owns them, and
    /// screenInit destroys them and empties the slots.
    /// </summary>
    public SceneObject?[,] obj_bless = new SceneObject?[2, 5];
    public SceneObject?[,] obj_ten = new SceneObject?[2, 9];
    public SceneObject?[,] obj_five = new SceneObject?[2, 10];
    public SceneObject?[,] obj_blood = new SceneObject?[2, MatgoState.PCount];
    public int[,] eat_kwang = new int[2, 5];
    public int[,] eat_ten = new int[2, 9];
    public int[,] eat_five = new int[2, 10];
    public int[,] eat_blood = new int[2, MatgoState.PCount];
    /// <summary>
    /// Captured counts per player: columns 0, 1 and 2 go with the bless, ten and five piles, and
    /// columns 3 to 5 are added up for the blood pile.
    /// </summary>
    public int[,] getCount = new int[2, 6];
    /// <summary>
    /// One row per main mission: column 0 is the card id, column 1 the player who took it, where
    /// anything but 0 or 1 shows no arrow.
    /// </summary>
    public int[,] mCardArray = new int[4, 2];
    public int[,] sCardArray = new int[3, 2];
    public int dir;
    /// <summary>
    /// True only while closing is allowed; Button_Close does nothing until the delayed call in
    /// PopupInit sets it.
    /// </summary>
    public bool _isTouch;
    public bool _missionPopStatus;

    private IMatgoRules matgoGameManager => SceneLookup.Find<IMatgoRules>(Stage, SceneNames.GameScreen);

    public bool IsOpen => _view.ActiveSelf;

    public void PopupInit(int dir, int who)
    {
        _isTouch = false;
        this.dir = dir;
        // Has to run before the loading below, since it zeroes the same arrays and would wipe
        // freshly read piles; it also removes the cards of an earlier opening.
        screenInit();
        var engine = matgoGameManager;

        var heroIndex = StoredCharacter("myHero", 1);
        var enemyIndex = StoredCharacter("vsEnemy", 4);
        _retHero = LoadArt(_hero, heroIndex, smile: true);
        _retEnemy = LoadArt(_enemy, enemyIndex, smile: !CharacterLoader.IsMale(enemyIndex));
        // Character indices start at 1 but the name array at 0, so index 4 reads CharName[3].
        _nameHero.Content = Instance.CharName[heroIndex - 1];
        _nameEnemy.Content = Instance.CharName[enemyIndex - 1];

        mCardArray = engine.getMainMissionInfo();
        sCardArray = engine.getSubMissionInfo();
        // The flag, box position and arrow are reset together because Button_MissionDetail works
        // out its next move from the flag alone.
        _missionPopStatus = false;
        _missionInfoBox.AnchoredPosition = MissionBoxDown;
        _missionInfoArrow.LocalRotation = 180f;

        // With no store the money texts keep whatever they showed before.
        if (Instance._dataManager is { } store)
        {
            _moneyHero.Content = store.displayGameMoney("myMoney_");
            _moneyEnemy.Content = store.displayGameMoney("enemyMoney_");
        }
        _scoreHero.Content = Number(engine.getDetailScore(0));
        _scoreEnemy.Content = Number(engine.getDetailScore(1));
        _goCountHero.Content = Number(engine.getDetailGoCount(0));
        _goCountEnemy.Content = Number(engine.getDetailGoCount(1));
        _missionMulti[0].Content = "메인미션x" + Number(engine.getMainMissionDouble());
        _missionMulti[1].Content = "서브미션x" + Number(engine.getSubMissionDouble());

        // Copies: closing the view zeroes them, which must never touch the rules' own piles.
        eat_kwang = (int[,])engine.getEatCardBless().Clone();
        eat_ten = (int[,])engine.getEatCardTen().Clone();
        eat_five = (int[,])engine.getEatCardFive().Clone();
        eat_blood = (int[,])engine.getEatCardBlood().Clone();
        getCount = (int[,])engine.getEatCardCount().Clone();
        for (int p = 0; p < 2; p++)
        {
            ShowPile(eat_kwang, obj_bless, p, getCount[p, 0], _cardofbless[p]);
            ShowPile(eat_ten, obj_ten, p, getCount[p, 1], _cardoften[p]);
            ShowPile(eat_five, obj_five, p, getCount[p, 2], _cardoffive[p]);
            // The blood pile is one row counted in three parts: counts of 3, 1 and 2 ask ShowPile
            // for its first six entries.
            ShowPile(eat_blood, obj_blood, p, getCount[p, 3] + getCount[p, 4] + getCount[p, 5], _cardofblood[p]);
        }

        ShowMissionCards(mCardArray, _mainMissionCard, _mainMissionArrow);
        ShowMissionCards(sCardArray, _subMissionCard, _subMissionArrow);

        _view.SetActive(true);
        After(ArmDelay, () => _isTouch = true);
    }

    /// <summary>Raises the mission box, or lowers it again.</summary>
    public void Button_MissionDetail()
    {
        // Keeps the old state, since the position and the arrow both depend on it: from lowered
        // (false) the box goes to MissionBoxUp with the arrow at 0, and the flag becomes true.
        var raised = _missionPopStatus;
        _missionInfoBox.AnchoredPosition = raised ? MissionBoxDown : MissionBoxUp;
        _missionInfoArrow.LocalRotation = raised ? 180f : 0f;
        _missionPopStatus = !raised;
    }

    /// <summary>
    /// Disarms before doing anything else, so a second press neither repeats the sound nor closes
    /// again.
    /// </summary>
    public void Button_Close()
    {
        if (!_isTouch) return;
        _isTouch = false;
        Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenuBack);
        matgoGameManager.S.ingameState = InGameState.InGame_User;
        PopupDestroy();
    }

    /// <summary>
    /// Closes without checking _isTouch, so code calling it directly is not held back by the arming
    /// delay.
    /// </summary>
    public void PopupDestroy()
    {
        screenInit();
        matgoGameManager.S.ingameState = InGameState.InGame_User;
        _view.SetActive(false);
    }

    /// <summary>Closes the view when the table is left, leaving the turn state alone.</summary>
    public void Hide()
    {
        _isTouch = false;
        // Drops the arming call that PopupInit may still have waiting; otherwise it would set
        // _isTouch after the view was hidden.
        CancelContinuations();
        screenInit();
        _view.SetActive(false);
    }

    /// <summary>
    /// Leaves no card or character object behind and may be run repeatedly, as each reference is
    /// nulled once destroyed. The mission arrays are not cleared here, only replaced at the next
    /// opening.
    /// </summary>
    public void screenInit()
    {
        _retHero?.Destroy();
        _retEnemy?.Destroy();
        _retHero = _retEnemy = null;
        DestroyAll(obj_bless);
        DestroyAll(obj_ten);
        DestroyAll(obj_five);
        DestroyAll(obj_blood);
        Array.Clear(eat_kwang);
        Array.Clear(eat_ten);
        Array.Clear(eat_five);
        Array.Clear(eat_blood);
        Array.Clear(getCount);
    }

    private void ShowPile(int[,] pile, SceneObject?[,] objects, int player, int count, SceneObject container)
    {
        // The count is capped by the width of both arrays, so a count of 12 for the ten-wide five
        // pile would show at most 10 cards instead of running out of bounds.
        var n = Math.Min(count, Math.Min(pile.GetLength(1), objects.GetLength(1)));
        for (int i = 0; i < n; i++)
        {
            var card = pile[player, i];
            // The first Empty entry ends the pile even when the count says more, so entries must
            // be packed from the front.
            if (card == MatgoState.Empty) break;
            var o = Stage.Instantiate(detailCard, container);
            o.Name = SceneNames.DetailCard(card);
            o.Transform.LocalScale = new Vector3(1, 1, 0);
            o.SetActive(true);
            ShowFace(o.Image!, card);
            objects[player, i] = o;
        }
    }

    /// <summary>
    /// Sets each slot's card and arrow on or off, so nothing lingers from an earlier hand. A row
    /// with a valid card and taker 1 shows the card with its arrow at 180; taker 0 gives 0 degrees,
    /// and any other taker hides the arrow.
    /// </summary>
    private static void ShowMissionCards(int[,] missions, Image[] cards, Image[] arrows)
    {
        for (int r = 0; r < cards.Length; r++)
        {
            // Slots beyond the last mission row read as Empty rather than indexing past the array.
            var card = r < missions.GetLength(0) ? missions[r, 0] : MatgoState.Empty;
            var isCard = card is >= 0 and < MatgoState.DummyCard;
            cards[r].Owner.SetActive(isCard);
            if (isCard) ShowFace(cards[r], card);
            var taker = r < missions.GetLength(0) ? missions[r, 1] : MatgoState.Empty;
            // The card is checked too, because a taker of 0 is a real player: a row without a card
            // must not show an arrow for the hero.
            var taken = isCard && taker is 0 or 1;
            arrows[r].Owner.SetActive(taken);
            if (taken) arrows[r].Transform.LocalRotation = taker == 0 ? 0f : 180f;
        }
    }

    /// <summary>
    /// Position, rotation and scale are set outright after loading, so the art sits at the holder's
    /// origin at ArtScale whatever the loader gave it. The caller keeps the returned object, which
    /// screenInit later destroys.
    /// </summary>
    private static SceneObject? LoadArt(SceneObject holder, int index, bool smile)
    {
        var art = CharacterLoader.Load(holder, index);
        art.Transform.AnchoredPosition = Vector2.Zero;
        art.Transform.LocalRotation = 0f;
        art.Transform.LocalScale = new Vector3(ArtScale, ArtScale, 1f);
        if (smile) CharacterLoader.SetExpression(art, 1);
        return art;
    }

    /// <summary>A stored character index, range-checked: an unknown one falls back with an error line.</summary>
    private static int StoredCharacter(string key, int fallback)
    {
        var index = Instance._dataManager?.getIntData(key) ?? fallback;
        if (index >= 1 && index <= Instance.CharName.Length) return index;
        Matgo.Engine.Logging.Log.Error($"stored \"{key}\" {index} is no character; {fallback} is shown");
        return fallback;
    }

    /// <summary>
    /// With a store the face is left to its JockSkinChange; without one the sprite path comes
    /// straight from the card id, so cards still get a face.
    /// </summary>
    private static void ShowFace(Image image, int card)
    {
        if (Instance._dataManager is { } store) store.JockSkinChange(image, card);
        else image.SpritePath = ResourcePaths.Card(card);
    }

    /// <summary>
    /// Slots never filled are null and skipped; nulling the others keeps a later call from
    /// destroying the same object twice.
    /// </summary>
    private static void DestroyAll(SceneObject?[,] objects)
    {
        for (int p = 0; p < objects.GetLength(0); p++)
            for (int i = 0; i < objects.GetLength(1); i++)
            {
                objects[p, i]?.Destroy();
                objects[p, i] = null;
            }
    }

    /// <summary>
    /// Formats with the invariant culture so the text does not vary with the machine's regional
    /// settings.
    /// </summary>
    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
