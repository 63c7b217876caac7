/*
 * Supplies the strings that tie scene objects to the code that looks them up: fixed names as
 * constants, numbered ones built from a prefix and an index. Lookups such as SceneLookup.Find
 * compare these strings while the game runs, so a changed or mistyped value still compiles and
 * shows up only as an exception or, from FindShown, as null. It holds no state and needs no order
 * of calls. A value has to be unique only within the part of the tree being searched; "Panel", for
 * one, serves two screens here.
 */
using System.Globalization;

namespace Matgo.Game.Scenes;

/// <summary>
/// Names of the scene objects the controllers find each other and their parts by. Every builder and
/// controller names objects through these, so a name is written once.
/// </summary>
public static class SceneNames
{
    // ---- controllers found by name across the game ----
    public const string GameScreen = "008_GameScreen";
    /// <summary>
    /// Constants are compiled into the code that uses them, so after changing a value rebuild each
    /// assembly that refers to it.
    /// </summary>
    public const string ResultScreen = "009_ResultScreen";
    public const string MainGameManager = "MainGameManager";
    public const string SoundManager = "SoundManager";

    // ---- the table ----
    public const string TableRoot = "_gameScreen";
    public const string Felt = "Felt";
    public const string FloorArea = "_parents_Floor";
    public const string ThrowArea = "_parents_Throw";
    /// <summary>
    /// Ends in an underscore because HandArea appends the player number directly.
    /// </summary>
    public const string HandAreaPrefix = "_parents_Hand_";
    public const string EatAreaPrefix = "_parents_Eat_";
    public const string CardTemplates = "CardTemplates";
    public const string PlayCardTemplate = "_playCardObject";
    public const string FlipCardTemplate = "_giriCardObject";
    public const string DrawPile = "DrawPile";
    /// <summary>
    /// Unlike the hand and eat prefixes, this one has no helper method here, so the code that names
    /// the objects and the code that finds them must agree on the suffix themselves.
    /// </summary>
    public const string DrawPileImagePrefix = "floorGiriCardObject_";
    public const string DrawPileButton = "Button_ViewGiriCard";
    public const string NextCardView = "_viewGiriCardObject";
    public const string MissionButton = "Button_View_Mission";
    public const string TableHowToButton = "Button_TableHowTo";
    public const string NextCardPicture = "NextCard";
    public const string ShuffleImage = "_shuffleAniObject";
    public const string FirstInfoPrefix = "_firstInfo_";
    public const string LandingParticlePrefix = "particle_CardAction_";
    /// <summary>
    /// Does not start with the prefix above, so a search by that prefix passes this object over.
    /// </summary>
    public const string LandingParticle = "CardAction";
    public const string Hud = "Hud";
    public const string HighlightLayer = "Highlights";

    // ---- card objects (names follow where the card sits) ----
    public const string CardPicture = "_card";
    /// <summary>
    /// The marks carry no card number; search for them from the card object, since a search from
    /// the stage cannot tell one card's mark from another's.
    /// </summary>
    public const string CardMissionMark = "_missionInfo";
    /// <summary>
    /// Differs from FirstInfoPrefix only by the missing last underscore, so a starts-with test on
    /// this value would also match those objects.
    /// </summary>
    public const string CardFirstMark = "_firstInfo";
    public const string CardDoNotThrow = "_shameInfo";
    public const string CardEffectMark = "_effInfo";
    public const string CardHighlight = "_highlight";

    /// <summary>
    /// HandArea(1) gives "_parents_Hand_1". The invariant culture keeps the text the same under any
    /// system language, so builder and finder agree.
    /// </summary>
    public static string HandArea(int player) => HandAreaPrefix + player.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The number is not range-checked: EatArea(-1) quietly gives "_parents_Eat_-1", and the
    /// mistake surfaces only when the lookup finds nothing.
    /// </summary>
    public static string EatArea(int player) => EatAreaPrefix + player.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The underscore between the numbers keeps pairs apart: player 1, slot 12 gives
    /// "Card_Hand_1_12" and player 11, slot 2 gives "Card_Hand_11_2"; without it both would end in
    /// "112".
    /// </summary>
    public static string HandCard(int player, int slot) =>
        "Card_Hand_" + player.ToString(CultureInfo.InvariantCulture) + "_" + slot.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Row comes first: FloorCard(2, 0) is "Card_Floor_2_0", while swapped arguments name a
    /// different card without any error.
    /// </summary>
    public static string FloorCard(int row, int card) =>
        "Card_Floor_" + row.ToString(CultureInfo.InvariantCulture) + "_" + card.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Same pattern as HandCard with its own middle word, so EatCard(0, 3) and HandCard(0, 3) never
    /// collide.
    /// </summary>
    public static string EatCard(int player, int card) =>
        "Card_Eat_" + player.ToString(CultureInfo.InvariantCulture) + "_" + card.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Has no index, so two objects with this name at once could not be told apart by name.
    /// </summary>
    public const string FlipCard = "Card_Giri";
    public const string ThrownCard = "Card_Throw";

    /// <summary>The detail view's card objects: "Card_" and the card id.</summary>
    public static string DetailCard(int card) => "Card_" + card.ToString(CultureInfo.InvariantCulture);

    // ---- score displays ----
    public const string ScoreDisplayPrefix = "countCard_";
    /// <summary>
    /// Has no player number; where there is one per player, the search has to start at that
    /// player's own object.
    /// </summary>
    public const string ScorePlate = "ScorePlate";
    public const string ScoreName = "_nameText";
    public const string ScoreText = "_scoreText";
    public const string ScoreGoCount = "_txt_goCount";
    public const string ScoreMultiplier = "_scoreDetail";
    public const string ScoreMoney = "_myMoney";
    public const string CountBackPrefix = "_count_Back_";
    public const string CountTextPrefix = "_count_EatCard_";
    public const string BadgeWin = "_winCount";
    public const string BadgePush = "_pushCount";
    public const string BadgeShake = "_shakeCount";
    public const string BadgeNagari = "_nagariCount";
    public const string BadgeFuck = "_fuckCount";
    public const string BadgeLabel = "Label";
    public const string ViewDetailButtonPrefix = "Button_ViewCardDetail_";

    /// <summary>
    /// ScoreDisplay(1) gives "countCard_1"; use this rather than joining the prefix by hand, so the
    /// number format stays the same.
    /// </summary>
    public static string ScoreDisplay(int player) => ScoreDisplayPrefix + player.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The player number is part of the button's name, so ViewDetailButton(0) and
    /// ViewDetailButton(1) can be found from the stage without knowing their parents.
    /// </summary>
    public static string ViewDetailButton(int player) => ViewDetailButtonPrefix + player.ToString(CultureInfo.InvariantCulture);

    // ---- the big-stage gauge ----
    public const string BigStage = "BigStage";
    public const string BigStageFill = "GaugeFill";
    public const string BigStageNeedle = "GaugeNeedle";
    public const string BigChanceMarker = "Button_DizzyChange";
    public const string BigChanceReadout = "BigChanceReadout";
    /// <summary>
    /// The suffix is left to the code that builds and reads the digits; both must count from the
    /// same start.
    /// </summary>
    public const string BigChanceDigitPrefix = "Digit_";

    // ---- the capture detail view ----
    public const string DetailView = "DetailView";
    public const string DetailBlocker = "Blocker";
    /// <summary>
    /// Has the same value as ResultPanel, so look it up below DetailView, not from the stage.
    /// </summary>
    public const string DetailPanel = "Panel";
    public const string DetailClose = "Button_Close";
    public const string DetailMissionBox = "_missionInfoBox";
    public const string DetailMissionArrow = "_missionInfoArrow";
    public const string DetailMissionToggle = "Button_MissionDetail";

    // ---- the settlement screen ----
    public const string ResultPanel = "Panel";
    public const string ResultNext = "Button_Next";
    public const string ResultPush = "Button_Push";
    public const string ResultHome = "Button_Home";
    public const string ResultShop = "Button_Shop";
    public const string ResultCoinTemplate = "_moveCoins";
    public const string ResultExitPopup = "ResultPopupExit";
    public const string ResultExitYes = "Button_ExitYes";
    public const string ResultExitNo = "Button_ExitNo";
    public const string ResultPushPopup = "PushPopup";
    public const string PushBuyPopup = "PushBuyPopup";
    public const string PushBuyThree = "Button_ThreePushBuy";
    public const string PushBuyFive = "Button_FivePushBuy";
    public const string PushBuyTen = "Button_TenPushBuy";
    /// <summary>
    /// FindShown compares with ==, which is case-sensitive, so the capitals in "ADS" matter.
    /// </summary>
    public const string PushBuyAds = "Button_PushADS";
    public const string PushBuyClose = "Button_PushBuyClose";
    public const string RescuePopup = "ResultPopupResurrection";
    public const string RescueSmall = "Button_GetSomeMoney";
    public const string RescueAds = "Button_GetAdsMoney";
    public const string RescuePack = "Button_Resurrection";
    public const string RescuePackItems = "Button_Item";
    public const string RescueReset = "Button_Reset";
    public const string RescueMenu = "Button_RescueMenu";
    public const string RescueInitPopup = "_gameInitPopup";
    public const string RescueInitOk = "Button_RescueInitOk";
    public const string RescueInitCancel = "Button_RescueInitCancel";
    public const string LevelUpBanner = "LevelUpBanner";

    // ---- buttons of the questions over the table, by the answer they give ----
    public const string AnswerLeft = "Button_Left";
    public const string AnswerRight = "Button_Right";
    public const string AnswerGo = "Button_Go";
    public const string AnswerStop = "Button_Stop";
    public const string AnswerTen = "Button_Ten";
    public const string AnswerBlood = "Button_Blood";
    public const string AnswerShake = "Button_Shake";
    /// <summary>
    /// Must be matched whole: a starts-with test for "Button_No" would also accept the menu's
    /// "Button_NotReady_OK".
    /// </summary>
    public const string AnswerNoShake = "Button_No";
}
