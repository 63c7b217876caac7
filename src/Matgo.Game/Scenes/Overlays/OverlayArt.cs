/*
 * Gathers the picture paths of the overlays as constants, so a path is written once and the code
 * that builds an overlay refers to it by name. OverlayKit takes its blocker, popup frame and card
 * back from here. Most entries are complete paths, but GameUi and Banner are only beginnings that
 * need a name added.
 */
namespace Matgo.Game.Scenes.Overlays;

/// <summary>The pictures the overlays are built from (each one is in the art catalogue).</summary>
internal static class OverlayArt
{
    /// <summary>
    /// Ends in a slash because names are joined straight onto it: GameUi + "goNumber_1" gives
    /// "Images/03_GameUI/goNumber_1".
    /// </summary>
    public const string GameUi = "Images/03_GameUI/";
    public const string Banner = GameUi + "Banner_";
    public const string Blocker = "Images/UI/Blocker";
    public const string PopupFrame = "Images/UI/Popup_Frame";
    public const string PopupHeader = "Images/UI/Popup_Header";
    public const string PanelDark = "Images/UI/Panel_Dark";
    public const string ButtonPrimary = "Images/UI/Button_Primary";
    public const string ButtonSecondary = "Images/UI/Button_Secondary";
    public const string ButtonGold = "Images/UI/Button_Gold";
    public const string ButtonGo = "Images/UI/Button_Go";
    public const string ButtonStop = "Images/UI/Button_Stop";
    public const string ButtonClose = "Images/UI/Button_Close";
    public const string MarkBankrupt = "Images/UI/Mark_Bankrupt";
    public const string BigChanceMarker = "Images/UI/BigChance_Marker";
    public const string ItemUseBanner = "Images/UI/ItemUse_Banner";
    public const string Sparkle = "Images/UI/Sparkle";
    public const string Heart = "Images/UI/Particle_Heart";
    public const string Ember = "Images/UI/Particle_Ember";
    public const string Smoke = "Images/UI/Particle_Smoke";
    /// <summary>
    /// OverlayKit.Card gives this to each new card, which shows it until a face is set.
    /// </summary>
    public const string CardBack = "Atlas/Card/53";
    public const string Digit1 = GameUi + "goNumber_1";
    public const string ItemIcon = "Images/04_ItemShop/item_Active_0";
    public const string GwangCaption = GameUi + "eff_gwang_0";
    public const string GoWord = GameUi + "eff_go_text_0";
    public const string GoNumber = GameUi + "eff_go_text_1";
    public const string FirstPpeok = GameUi + "eff_firstFuck_Text_0";
    public const string DoubleCardHit = "Image/Game/Effect/DoubleCard/i_ddadakEffect_3";
}
