/*
 * Holds the object names that InGameMenuBuilder gives to the controls and popups it creates, so
 * code that looks an object up by name should use these members instead of repeating the text.
 */
using System.Globalization;

namespace Matgo.Game.Scenes.InGame;

/// <summary>Object names of the table's menu button and the in-game popups.</summary>
public static class InGameNames
{
    public const string MenuButton = "Button_GameMenu";
    public const string OptionPopup = "GameOptionPopup";
    public const string SoundOn = "Button_Sound_ON";
    public const string SoundOff = "Button_Sound_OFF";
    public const string VibratorOn = "Button_Vibrator_ON";
    public const string VibratorOff = "Button_Vibrator_OFF";
    /// <summary>
    /// The lit names repeat the names of the option manager's fields that hold these pictures.
    /// </summary>
    public const string SoundOnLit = "_optionSound_On";
    public const string SoundOffLit = "_optionSound_Off";
    public const string VibratorOnLit = "_optionVibrator_On";
    public const string VibratorOffLit = "_optionVibrator_Off";
    public const string MusicVolume = "Slider_MusicVolume";
    public const string EffectVolume = "Slider_EffectVolume";
    public const string OptionClose = "Button_Option_Close";
    public const string OptionShop = "Button_ItemShop";
    /// <summary>
    /// This is the option popup's leave button, not the table's menu button, which is
    /// Button_GameMenu.
    /// </summary>
    public const string OptionLeave = "Button_Menu";

    public const string ExitPopup = "GameExitPopup";
    /// <summary>
    /// Both leave questions use this pair of names, each under its own popup root.
    /// </summary>
    public const string ExitYes = "Button_Exit_Yes";
    public const string ExitNo = "Button_Exit_No";

    public const string MenuPopup = "GameMenuPopup";
    public const string MenuPanel = "GameMenuPanel";
    public const string MenuContinue = "Button_Continue";
    public const string MenuOption = "Button_MenuOption";
    public const string MenuExit = "Button_MenuExit";
    public const string MenuHelp = "Button_Help";
    public const string MenuExitPopup = "GameMenuExitPopup";
    public const string MenuHelpPopup = "GameMenuHelpPopup";

    /// <summary>
    /// Counts from 0, so Speed(0) gives Button_Speed_0; the invariant culture keeps the name the
    /// same under any system language.
    /// </summary>
    public static string Speed(int i) => "Button_Speed_" + i.ToString(CultureInfo.InvariantCulture);

    public static string SpeedLit(int i) => "_optionSpped_" + i.ToString(CultureInfo.InvariantCulture);
}
