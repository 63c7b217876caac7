/*
 * Keeps the object names in one place, so that the builders creating the options screen and its
 * popups share them with any code that looks an object up by name. Most are constants; the two
 * speed names are made from an index. A name is not unique across the whole screen: "Panel",
 * "Fill" and "Handle" each serve more than one object, under different parents.
 */
namespace Matgo.Game.Scenes.Options;

/// <summary>Names of the objects of the options screen, its popups and the compact option popup.</summary>
public static class OptionNames
{
    public const string Screen = "010_OptionScreen";
    public const string Title = "Title";

    /// <summary>
    /// Appends the index with no range check: Speed(0) gives "Button_Speed_0". OptionSceneBuilder
    /// passes 0 up to SpeedSteps - 1.
    /// </summary>
    public static string Speed(int i) => "Button_Speed_" + i;
    /// <summary>
    /// The spelling is part of the object's name and agrees with the manager's _optionSpped field,
    /// so changing it here renames the segments.
    /// </summary>
    public static string SpeedSegment(int i) => "_optionSpped_" + i;
    public const string SpeedValue = "SpeedValue";

    public const string SoundOn = "Button_Sound_ON";
    public const string SoundOff = "Button_Sound_OFF";
    /// <summary>
    /// A mark is the gold picture of a choice, a separate object from its button, so it can be
    /// hidden while the button stays active.
    /// </summary>
    public const string SoundOnMark = "_optionSound_On";
    public const string SoundOffMark = "_optionSound_Off";

    public const string VibratorOn = "Button_Vibrator_ON";
    public const string VibratorOff = "Button_Vibrator_OFF";
    public const string VibratorOnMark = "_optionVibrator_On";
    public const string VibratorOffMark = "_optionVibrator_Off";

    public const string CardsOn = "Button_Cards_ON";
    public const string CardsOff = "Button_Cards_OFF";
    public const string CardsOnMark = "_optionCards_On";
    public const string CardsOffMark = "_optionCards_Off";

    public const string DifficultyRules = "Button_Difficulty_Rules";
    public const string DifficultyStrong = "Button_Difficulty_Strong";
    public const string DifficultyRulesMark = "_optionRules_On";
    public const string DifficultyStrongMark = "_optionStrong_On";

    public const string MusicSlider = "MusicVolume";
    public const string EffectSlider = "EffectVolume";
    public const string MusicValue = "MusicVolumeValue";
    public const string EffectValue = "EffectVolumeValue";
    /// <summary>
    /// Both sliders use these two names, so a search has to start from one slider's own track. The
    /// fill lies under "FillArea" there, the handle directly under the track.
    /// </summary>
    public const string SliderFill = "Fill";
    public const string SliderHandle = "Handle";

    public const string Record = "Button_OptionRecord";
    public const string Reset = "Button_StoryRestart";
    public const string Close = "Button_OptionClose";

    public const string RecordNotice = "RecordNotice";
    public const string RecordNoticeOk = "Button_RecordNotice_OK";

    public const string ResetAsk = "PopupReset";
    public const string ResetPanel = "Panel";
    public const string ResetYes = "Button_Reset_Yes";
    public const string ResetNo = "Button_Reset_No";

    public const string UpdateAsk = "PopupUpdate";
    public const string UpdatePanel = "Panel";
    public const string UpdateYes = "Button_Update_Yes";
    public const string UpdateNo = "Button_Update_No";

    // ---- the compact option popup ----
    public const string CompactPopup = "PopupOption";
    public const string CompactSound = "Button_Sound";
    public const string CompactSpeed = "Change_Speed";
    public const string CompactVoice = "Change_Voice";
    public const string CompactColor = "Change_Color";
    public const string CompactRank = "Button_Rank";
    public const string CompactAchievement = "Button_Achievement";
    public const string CompactClose = "Button_PopupClose";
    /// <summary>
    /// The status names equal the PopupOptionManager fields that hold the same texts.
    /// </summary>
    public const string CompactSoundStatus = "_soundStatus";
    public const string CompactVoiceStatus = "_voiceStatus";
    public const string CompactSpeedStatus = "_speedStatus";
    public const string CompactColorStatus = "_colorStatus";
    public const string CompactRecordInfo = "_recordInfo";
    public const string CompactAgeBadge = "_iarcInfo";
}
