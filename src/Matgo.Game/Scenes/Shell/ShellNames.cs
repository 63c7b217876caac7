/*
 * Holds the object names that the shell's builders give to their objects, and that clips and
 * lookups use to find them again. Some names recur on several screens, so a search should start at
 * the screen or popup concerned.
 */
namespace Matgo.Game.Scenes.Shell;

/// <summary>Names of the objects of the screens before and around the menu.</summary>
public static class ShellNames
{
    public const string Background = "Background";
    public const string Shade = "Shade";
    /// <summary>
    /// Used for the frame of each popup made by ShellKit as well as the information screen's panel,
    /// so it is not unique in the scene.
    /// </summary>
    public const string Panel = "Panel";

    // ---- title ----
    public const string TouchScreen = "Button_TouchScreen";
    /// <summary>
    /// The menu reuses this name for its own logo, and OpenClip animates it by this string.
    /// </summary>
    public const string TitleLogo = "TitleLogo";
    public const string TouchHint = "TouchHint";

    // ---- menu ----
    public const string MenuButtons = "Buttons";
    public const string GameStart = "Button_GameStart";
    public const string Scenario = "Button_Scenario";
    public const string ItemShop = "Button_ItemShop";
    public const string Gallery = "Button_Gallery";
    public const string Option = "Button_Option";
    public const string HowToPlay = "Button_HowToPlay";
    public const string Gift = "Button_Gift";
    public const string Money = "Money";

    // ---- the menu's popups and their buttons ----
    public const string UpdateInfo = "UpdateInfo";
    public const string UpdateInfoOk = "Button_UpdatePopup_OK";
    /// <summary>
    /// Names the popup's root object; its button below has a name of its own, so the two cannot be
    /// mixed up.
    /// </summary>
    public const string AdsSuccess = "AdsSuccess";
    public const string AdsSuccessOk = "Button_AdsSuccess_OK";
    public const string RewardFail = "RewardFail";
    public const string RewardFailNo = "Button_Reward_FAIL_NO";
    public const string NotReady = "NotReady";
    public const string NotReadyOk = "Button_NotReady_OK";
    public const string QuitAsk = "QuitAsk";
    public const string QuitYes = "Button_Quit_Yes";
    public const string QuitNo = "Button_Quit_No";
    /// <summary>
    /// Shared by the popups from ShellKit.Popup, which also returns the text object directly and so
    /// saves a search.
    /// </summary>
    public const string PopupBody = "Body";
}
