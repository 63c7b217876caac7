using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Ads;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Menu;

/// <summary>
/// The options screen opened from the menu: card speed, the sound switch with the music and effects volumes, the
/// vibration switch (a flash of the window on the desktop), the between-hands card switch, the play record and a
/// restart of the story. Every change applies at once and is written to the store as it is made (so a window
/// closed meanwhile keeps it); leaving writes every option again and saves once. The close (its button or Escape)
/// disarms the screen before it acts; partial files: the controls here, the record notice and the restart in the
/// other.
/// </summary>
public sealed partial class OptionSceneManager : Behaviour, IOptionScene
{
    public const string KeySpeed = "gameOptionSpeed";
    public const string KeySound = "gameOptionSound";
    public const string KeyVibrator = "gameOptionVibrator";
    public const int SpeedSteps = 5;

    /// <summary>What the speed bar says for each speed, slow to fastest.</summary>
    public static readonly string[] speedText = ["느림", "보통", "빠름", "초고속", "최고"];

    /// <summary>The speed bar segments 0 to 4: segment i is lit for every i up to the speed.</summary>
    public SceneObject[] _optionSpped = new SceneObject[SpeedSteps];
    public SceneObject _optionSound_On = null!, _optionSound_Off = null!;
    public SceneObject _optionVibrator_On = null!, _optionVibrator_Off = null!;
    public SceneObject _optionCards_On = null!, _optionCards_Off = null!;
    public Text? _speedValue;
    public Slider _musicSlider = null!, _effectSlider = null!;
    public Text? _musicValue, _effectValue;

    /// <summary>The close control, which Escape presses as a click would.</summary>
    public Button _buttonClose = null!;

    /// <summary>The controls are live.</summary>
    public bool _isTouch;

    // The frame step in which the screen opened: a key of that step was meant for the menu that opened it.
    private long _openedInStep = -1;

    public bool IsShown => Owner.ActiveSelf && !Owner.IsDestroyed;

    private static DataManager? Store
    {
        get
        {
            var store = Instance._dataManager;
            if (store == null) Log.Error("options screen: the store is not open");
            return store;
        }
    }

    private static SoundManager? Sound => Instance._soundController;

    protected override void Awake()
    {
        OnKey(Key.Escape, EscapePressed);
        OnKey(Key.Enter, EnterPressed);
    }

    /// <summary>Shows the screen with every option as it stands, armed.</summary>
    public void OptionSceneActive()
    {
        CancelContinuations();
        CloseNotices();
        var global = Instance;
        global.gameOptionSpeed = Math.Clamp(global.gameOptionSpeed, 0, SpeedSteps - 1);
        Refresh(click: false);
        SetActive(true);
        _openedInStep = Stage.InStep ? Stage.StepIndex : -1;
        _isTouch = true;
    }

    public void Button_Speed_0() => SetSpeed(0);
    public void Button_Speed_1() => SetSpeed(1);
    public void Button_Speed_2() => SetSpeed(2);
    public void Button_Speed_3() => SetSpeed(3);
    public void Button_Speed_4() => SetSpeed(4);

    public void SetSpeed(int speed)
    {
        if (!TakeChange()) return;
        Instance.gameOptionSpeed = Math.Clamp(speed, 0, SpeedSteps - 1);
        Store?.setData(KeySpeed, Instance.gameOptionSpeed);
        Refresh();
    }

    /// <summary>Sound on: the screen's music (if it has one) starts again, and the click is heard.</summary>
    public void Button_Sound_ON() => SetSound(1);

    /// <summary>Sound off: every sound stops, the music too; the click is not heard.</summary>
    public void Button_Sound_OFF() => SetSound(0);

    private void SetSound(int on)
    {
        if (!TakeChange()) return;
        if (Sound is { } sound) sound.SetSound(on);
        else Instance.gameOptionSound = on;
        Store?.setData(KeySound, Instance.gameOptionSound);
        Refresh();
    }

    /// <summary>Vibration on, then one vibration (a flash of the window) to show what it does.</summary>
    public void Button_Vibrator_ON()
    {
        if (!TakeChange()) return;
        Instance.gameOptionVibrator = 1;
        Store?.setData(KeyVibrator, 1);
        Sound?.VibratorPlay();
        Refresh();
    }

    public void Button_Vibrator_OFF()
    {
        if (!TakeChange()) return;
        Instance.gameOptionVibrator = 0;
        Store?.setData(KeyVibrator, 0);
        Refresh();
    }

    /// <summary>The "쉬어가기" card between hands and the "후원 카드" for rewards: on.</summary>
    public void Button_Cards_ON() => SetCards(true);

    /// <summary>Off: no break card between hands, and rewards are handed out at once.</summary>
    public void Button_Cards_OFF() => SetCards(false);

    private void SetCards(bool on)
    {
        if (!TakeChange()) return;
        if (Store is { } store) SponsorCardOption.Write(store, on);
        Refresh();
    }

    /// <summary>A slider moved: the music volume applies to the music playing and is written.</summary>
    public void MusicVolumeChanged(float value)
    {
        if (!IsShown) return;
        if (Sound is { } sound) sound.SetMusicVolume((int)MathF.Round(value));
        else Instance.optionMusicVolume = SoundVolumes.Clamp((int)MathF.Round(value));
        if (Store is { } store) store.setData(SoundVolumes.MusicKey, Instance.optionMusicVolume);
        ShowVolumes();
    }

    public void EffectVolumeChanged(float value)
    {
        if (!IsShown) return;
        if (Sound is { } sound) sound.SetEffectVolume((int)MathF.Round(value));
        else Instance.optionEffectVolume = SoundVolumes.Clamp((int)MathF.Round(value));
        if (Store is { } store) store.setData(SoundVolumes.EffectKey, Instance.optionEffectVolume);
        ShowVolumes();
    }

    /// <summary>The effects slider let go: one click at the new volume, so the player hears it.</summary>
    public void EffectVolumeReleased()
    {
        if (TakeChange()) Sound?.SoundOneShot(ResourcePaths.SoundMenu);
    }

    /// <summary>Back to the menu: every option written, one save.</summary>
    public void Button_Close()
    {
        if (!TakePress()) return;
        Sound?.SoundOneShot(ResourcePaths.SoundBack);
        StoreOptions(save: true);
        Hide();
        Flow()?.SetGameState(GameState.State_Menu);
    }

    /// <summary>Writes every option from its process-wide value; with <paramref name="save"/>, saves the store.</summary>
    public static void StoreOptions(bool save)
    {
        if (Store is not { } store) return;
        var global = Instance;
        store.setData(KeySpeed, global.gameOptionSpeed);
        store.setData(KeyVibrator, global.gameOptionVibrator);
        store.setData(KeySound, global.gameOptionSound);
        SoundVolumes.Store(store, global);
        SponsorCardOption.Write(store, SponsorCardOption.IsOn(store));
        Game.Computer.DifficultyOption.Write(store, Game.Computer.DifficultyOption.Read(store));
        if (save) store.saveData();
    }

    /// <summary>Hides the screen, disarmed, with its popups closed.</summary>
    public void Hide()
    {
        _isTouch = false;
        CancelContinuations();
        CloseNotices();
        SetActive(false);
    }

    /// <summary>
    /// Shows each switch's on or off mark, lights the speed segments up to the speed, sets the sliders without
    /// calling back, logs the two switches and (<paramref name="click"/>) plays the click, silent while sound is off.
    /// </summary>
    public void Refresh(bool click = true)
    {
        var global = Instance;
        _optionSound_On.SetActive(global.gameOptionSound != 0);
        _optionSound_Off.SetActive(global.gameOptionSound == 0);
        _optionVibrator_On.SetActive(global.gameOptionVibrator != 0);
        _optionVibrator_Off.SetActive(global.gameOptionVibrator == 0);
        bool cards = SponsorCardOption.IsOn(Instance._dataManager);
        _optionCards_On.SetActive(cards);
        _optionCards_Off.SetActive(!cards);
        for (int i = 0; i < _optionSpped.Length; i++) _optionSpped[i].SetActive(i <= global.gameOptionSpeed);
        if (_speedValue != null) _speedValue.Content = PopupOptionManager.SpeedWord(global.gameOptionSpeed);
        ShowDifficulty();
        _musicSlider.SetValueWithoutNotify(SoundVolumes.Clamp(global.optionMusicVolume));
        _effectSlider.SetValueWithoutNotify(SoundVolumes.Clamp(global.optionEffectVolume));
        ShowVolumes();
        Log.Line("GlobalData.Instance.gameOptionVibrator = " + global.gameOptionVibrator);
        Log.Line("GlobalData.Instance.gameOptionSound = " + global.gameOptionSound);
        if (click) Sound?.SoundOneShot(ResourcePaths.SoundMenu);
    }

    private void ShowVolumes()
    {
        if (_musicValue != null) _musicValue.Content = SoundVolumes.Clamp(Instance.optionMusicVolume).ToString();
        if (_effectValue != null) _effectValue.Content = SoundVolumes.Clamp(Instance.optionEffectVolume).ToString();
    }

    // A change of one option: the screen stays armed (the switches may be pressed again and again).
    private bool TakeChange() => _isTouch && IsShown && !PopupOpen;

    // A press that leaves or opens something: the screen is disarmed first.
    private bool TakePress()
    {
        if (!TakeChange()) return false;
        _isTouch = false;
        return true;
    }

    private void EscapePressed()
    {
        if (!IsShown) return;
        if (ResetAskOpen)
        {
            _resetAsk!.KeyNo();
            return;
        }
        if (_recordNotice is { IsOpen: true } notice)
        {
            notice.Cancel();
            return;
        }
        if (Stage.InStep && Stage.StepIndex == _openedInStep) return;
        if (_isTouch) Stage.Input.PressLikeClick(_buttonClose.Owner);
    }

    private void EnterPressed()
    {
        if (!IsShown) return;
        if (ResetAskOpen) _resetAsk!.KeyYes();
        else if (_recordNotice is { IsOpen: true } notice) notice.Confirm();
    }

    private IMainFlow? Flow()
    {
        var flow = Stage.Find(FlowNames.MainGameManager)?.GetComponent<IMainFlow>();
        if (flow == null) Log.Error("options screen: no screen flow on \"" + FlowNames.MainGameManager + "\"; the screen only closes");
        return flow;
    }
}
