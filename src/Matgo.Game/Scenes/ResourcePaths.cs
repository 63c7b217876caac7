/*
 * Turns picture and sound names into the slash-separated keys that scene builders hand to the
 * engine. Constants cover fixed assets, while Card, Banner, DrawPile and GoNumber append an id,
 * name or number to a shared prefix. Nothing here loads an asset or checks that a key exists, so a
 * misspelt constant or an out-of-range number still yields a well-formed string. The class holds
 * no state, and its methods can be called in any order.
 */
using System.Globalization;

namespace Matgo.Game.Scenes;

/// <summary>The pictures and sounds the table asks for by path (each one exists in the game's art).</summary>
public static class ResourcePaths
{
    // ---- card atlas ("Atlas/Card/<name>") ----
    public const string CardAtlas = "Atlas/Card";
    /// <summary>
    /// Bare name without a folder, unlike the full "Images/..." keys, so on its own it does not
    /// have the form that Card returns.
    /// </summary>
    public const string FirstMarkNew = "firstInfo_0";
    public const string FirstMarkTouched = "firstInfo_1";
    public const string BombMark = "Bomb";
    public const string BellMark = "Bell";
    public const string SubMissionMark = "Images/02_Card/sMissionMark";
    public const string MainMissionMark = "Images/02_Card/mMissionMark";
    public const string DoNotThrow = "Images/02_Card/DoNotThrow";

    /// <summary>
    /// Card(12) gives "Atlas/Card/12". The id is not range-checked, and the invariant culture keeps
    /// the text the same under every system locale.
    /// </summary>
    public static string Card(int id) => CardAtlas + "/" + id.ToString(CultureInfo.InvariantCulture);

    // ---- the table ----
    public const string Felt = "Images/01_Table/Felt";
    /// <summary>
    /// Incomplete on its own: DrawPile appends the picture number to it.
    /// </summary>
    public const string DrawPilePrefix = "Images/01_Table/DrawPile_";
    public const string ShuffleFirst = "Image/002_Title/Card";
    public const string GoNumberPrefix = "Images/03_GameUI/goNumber_";
    public const string ResultWin = "Images/03_GameUI/result_Text_Win";
    public const string ResultLose = "Images/03_GameUI/result_Text_Lose";

    // ---- effect lettering and pictures ----
    private const string GameUi = "Images/03_GameUI/";
    /// <summary>
    /// Built from GameUi at compile time, so Banner("Kiss") resolves to
    /// "Images/03_GameUI/Banner_Kiss".
    /// </summary>
    private const string BannerPrefix = GameUi + "Banner_";
    public const string GwangCaption = GameUi + "eff_gwang_0";
    public const string GoWord = GameUi + "eff_go_text_0";
    public const string GoCountWord = GameUi + "eff_go_text_1";
    public const string FirstPpeok = GameUi + "eff_firstFuck_Text_0";
    public const string DoubleCardHit = "Image/Game/Effect/DoubleCard/i_ddadakEffect_3";
    public const string ItemIcon = "Images/04_ItemShop/item_Active_0";

    /// <summary>An effect's banner by its name ("Kiss", "Bomb", "HongDan", ...).</summary>
    public static string Banner(string name) => BannerPrefix + name;

    /// <summary>
    /// DrawPile(3) gives "Images/01_Table/DrawPile_3"; the number is written without leading zeros,
    /// so asset names must match that form.
    /// </summary>
    public static string DrawPile(int image) => DrawPilePrefix + image.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Makes one key per call: 12 would give "goNumber_12", not the keys of two separate digits.
    /// </summary>
    public static string GoNumber(int digit) => GoNumberPrefix + digit.ToString(CultureInfo.InvariantCulture);

    // ---- interface kit ----
    public const string PanelDark = "Images/UI/Panel_Dark";
    public const string PanelLight = "Images/UI/Panel_Light";
    public const string PopupFrame = "Images/UI/Popup_Frame";
    public const string PopupHeader = "Images/UI/Popup_Header";
    public const string ScorePlate = "Images/UI/ScorePlate";
    public const string BadgeTag = "Images/UI/Badge_Tag";
    public const string BadgeTagRed = "Images/UI/Badge_Tag_Red";
    public const string BadgeCount = "Images/UI/Badge_Count";
    public const string CountBack = "Images/UI/Count_Back";
    public const string GaugeFrame = "Images/UI/Gauge_Frame";
    public const string GaugeFill = "Images/UI/Gauge_Fill";
    public const string GaugeNeedle = "Images/UI/Gauge_Needle";
    public const string BigChanceMarker = "Images/UI/BigChance_Marker";
    /// <summary>
    /// Serves as a tintable surface: the builders stretch it over a whole screen as a dimmer, and
    /// the settlement panel uses it as its coloured backing.
    /// </summary>
    public const string Blocker = "Images/UI/Blocker";
    public const string FocusFrame = "Images/UI/Focus_Frame";
    public const string ButtonClose = "Images/UI/Button_Close";
    public const string ButtonPrimary = "Images/UI/Button_Primary";
    public const string ButtonSecondary = "Images/UI/Button_Secondary";
    public const string ButtonGold = "Images/UI/Button_Gold";
    public const string ButtonGo = "Images/UI/Button_Go";
    public const string ButtonStop = "Images/UI/Button_Stop";
    public const string MarkBankrupt = "Images/UI/Mark_Bankrupt";
    public const string ItemUseBanner = "Images/UI/ItemUse_Banner";
    public const string ParticleHeart = "Images/UI/Particle_Heart";
    public const string PointerArrow = "Images/UI/Pointer_Arrow";
    /// <summary>
    /// Also the particle sprite of the settlement's win burst, so a change of picture shows there
    /// too.
    /// </summary>
    public const string Sparkle = "Images/UI/Sparkle";
    public const string ParticleEmber = "Images/UI/Particle_Ember";
    public const string ParticleSmoke = "Images/UI/Particle_Smoke";
    public const string Coin = "Images/UI/Coin";
    public const string IconMission = "Images/UI/Icon_Mission";

    // ---- sounds ----
    public const string SoundMenu = "Sound/menu";
    public const string SoundMenuBack = "Sound/menu_back";
    public const string SoundBack = "Sound/sBack";

    /// <summary>The fanfare of a beaten opponent's level-up banner.</summary>
    public const string SoundLevelUp = "Sound/sMissionSucces";
}
