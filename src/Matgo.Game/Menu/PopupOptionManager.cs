using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Menu;

/// <summary>
/// The compact option popup over the table: sound, card speed, two entries that only click, the play record
/// entries and the close. Each change is written to the store as it is made, and the close saves. While it is open
/// the turn waits (<see cref="InGameState.InGame_View_GameMenu"/>); it gives the turn back when it closes. The
/// table uses its own option popup; this one is built for the in-game menu popup, which nothing opens yet.
/// </summary>
public sealed class PopupOptionManager : Behaviour, Game.InGame.IOptionPopup
{
    public const string KeySpeed = "gameOptionSpeed";
    public const string KeySound = "gameOptionSound";
    public const string KeyVibrator = "gameOptionVibrator";

    /// <summary>The fixed line that points the player to their play record.</summary>
    public const string RecordSentence = "지금까지의 판 기록은 옵션 화면의 '기록'에서 볼 수 있습니다.";

    public static readonly string[] speedText = OptionSceneManager.speedText;

    /// <summary>The sound words: "켜짐" (on), "꺼짐" (off).</summary>
    public static readonly string[] soundText = ["켜짐", "꺼짐"];

    public SceneObject? _popupBlock;
    public Text? _soundStatus, _voiceStatus, _speedStatus, _colorStatus, _recordInfo;
    public Image? _iarcInfo;

    public int soundStatus, voiceStatus, speedStatus;

    public bool IsOpen => Owner.ActiveSelf && !Owner.IsDestroyed;

    /// <summary>The word shown for a sound flag (1 on, 0 off).</summary>
    public static string SoundWord(int sound) => soundText[sound != 0 ? 0 : 1];

    public static string SpeedWord(int speed) => speedText[Math.Clamp(speed, 0, speedText.Length - 1)];

    public void OptionPopupInit()
    {
        if (_recordInfo != null) _recordInfo.Content = RecordSentence;
        if (_iarcInfo != null) _iarcInfo.SpritePath = Scenes.Options.OptionPaths.AgeBadge;
        Instance.ingameState = InGameState.InGame_View_GameMenu;
        _popupBlock?.SetActive(true);
        SetActive(true);
        UpdateOptionStatus();
    }

    /// <summary>Reads the stored values and shows the sound and speed words of the process-wide ones.</summary>
    public void UpdateOptionStatus()
    {
        if (Instance._dataManager is { } store)
        {
            soundStatus = store.getIntData(KeySound);
            voiceStatus = store.getIntData(KeyVibrator);
            speedStatus = store.getIntData(KeySpeed);
        }
        ShowWords();
    }

    /// <summary>Sound on or off: off stops every sound, the music too (so no click); on clicks and restarts the music.</summary>
    public void Button_Sound()
    {
        if (!IsOpen) return;
        soundStatus = soundStatus != 0 ? 0 : 1;
        if (Instance._soundController is { } sound) sound.SetSound(soundStatus);
        else Instance.gameOptionSound = soundStatus;
        PlaySound(ResourcePaths.SoundMenu);
        ShowWords();
        Instance._dataManager?.setData(KeySound, Instance.gameOptionSound);
    }

    /// <summary>The next card speed, from the fastest back to the slowest.</summary>
    public void Change_Speed()
    {
        if (!IsOpen) return;
        var global = Instance;
        global.gameOptionSpeed = global.gameOptionSpeed >= speedText.Length - 1 || global.gameOptionSpeed < 0 ? 0 : global.gameOptionSpeed + 1;
        speedStatus = global.gameOptionSpeed;
        PlaySound(ResourcePaths.SoundMenu);
        ShowWords();
        global._dataManager?.setData(KeySpeed, global.gameOptionSpeed);
    }

    public void Change_Voice()
    {
        if (IsOpen) PlaySound(ResourcePaths.SoundMenu);
    }

    public void Change_Color()
    {
        if (IsOpen) PlaySound(ResourcePaths.SoundMenu);
    }

    /// <summary>The record entries: there is no games service; the play record lives in the options screen.</summary>
    public void Button_Rank()
    {
        if (IsOpen) Log.Line("option popup: no ranking service; the play record is in the options screen");
    }

    public void Button_Achievement()
    {
        if (IsOpen) Log.Line("option popup: no achievements service; the play record is in the options screen");
    }

    public void Button_Close()
    {
        if (!IsOpen) return;
        PlaySound(ResourcePaths.SoundMenuBack);
        Instance._dataManager?.saveData();
        PopupDestroy();
    }

    public void PopupDestroy()
    {
        Instance.ingameState = InGameState.InGame_User;
        _popupBlock?.SetActive(false);
        SetActive(false);
    }

    private void ShowWords()
    {
        if (_soundStatus != null) _soundStatus.Content = SoundWord(Instance.gameOptionSound);
        if (_speedStatus != null) _speedStatus.Content = SpeedWord(Instance.gameOptionSpeed);
    }

    private static void PlaySound(string path) => Instance._soundController?.SoundOneShot(path);
}
