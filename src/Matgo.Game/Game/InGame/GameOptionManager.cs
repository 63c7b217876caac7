using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game.InGame;

/// <summary>
/// The option popup over the table: the game speed (a bar of five segments that grows with it), sound and
/// vibration switches, music and effects volumes, the item shop and the way out. Every refresh clicks (silent once
/// sound is off). However the popup closes (its close, the shop, the way out, leaving the table) the options are
/// stored and saved first. The turn state stays the user's while it is open; its own blocker holds the table.
/// </summary>
public sealed class GameOptionManager : Behaviour, ITableModal, IOptionPopup
{
    public const int SpeedSteps = 5;

    /// <summary>The five segments of the speed bar.</summary>
    public SceneObject?[] _optionSpped = new SceneObject?[SpeedSteps];

    public SceneObject? _optionSound_On;
    public SceneObject? _optionSound_Off;
    public SceneObject? _optionVibrator_On;
    public SceneObject? _optionVibrator_Off;

    public Slider? _musicVolume;
    public Slider? _effectVolume;
    public Text? _musicVolumeLabel;
    public Text? _effectVolumeLabel;

    /// <summary>The hub the shop and the way out go through (the table's own when not set).</summary>
    public GameScreenManager? _hub;

    private long _openedInStep = -1;

    public bool IsOpen => Owner.ActiveSelf && !Owner.IsDestroyed;

    protected override void Awake() => OnKey(Key.Escape, EscapePressed);

    private GameScreenManager? Hub => _hub ?? Stage.Find(SceneNames.GameScreen)?.GetComponent<GameScreenManager>();

    private static DataManager? Store => Instance._dataManager;

    /// <summary>Shows the popup, then refreshes it.</summary>
    public void OptionSceneActive()
    {
        _openedInStep = Stage.InStep ? Stage.StepIndex : -1;
        SetActive(true);
        Owner.SetAsLastSibling();
        ShowVolumes();
        OptionStateUpdate();
        Log.Line("option popup: open; " + OptionsLine());
    }

    private static string OptionsLine() =>
        $"speed {Instance.gameOptionSpeed}, sound {Instance.gameOptionSound}, vibration {Instance.gameOptionVibrator}";

    public void Button_Speed_0() => SetSpeed(0);
    public void Button_Speed_1() => SetSpeed(1);
    public void Button_Speed_2() => SetSpeed(2);
    public void Button_Speed_3() => SetSpeed(3);
    public void Button_Speed_4() => SetSpeed(4);

    private void SetSpeed(int speed)
    {
        if (!IsOpen) return;
        Instance.gameOptionSpeed = speed;
        OptionStateUpdate();
    }

    public void Button_Sound_ON()
    {
        if (!IsOpen) return;
        SetSound(1);
        OptionStateUpdate();
    }

    /// <summary>Sound off mutes the music too: what plays stops now (nothing starts while sound is off).</summary>
    public void Button_Sound_OFF()
    {
        if (!IsOpen) return;
        SetSound(0);
        OptionStateUpdate();
    }

    /// <summary>Vibration on: a flash only when it was on already (so the player sees what the switch does).</summary>
    public void Button_Vibrator_ON()
    {
        if (!IsOpen) return;
        Instance._soundController?.VibratorPlay();
        Instance.gameOptionVibrator = 1;
        OptionStateUpdate();
    }

    public void Button_Vibrator_OFF()
    {
        if (!IsOpen) return;
        Instance.gameOptionVibrator = 0;
        OptionStateUpdate();
    }

    /// <summary>A volume slider moved: stored (saved when the popup closes), and what plays follows at once.</summary>
    public void MusicVolumeChanged(float value)
    {
        if (!IsOpen) return;
        var percent = SoundVolumes.Clamp((int)MathF.Round(value));
        if (Instance._soundController is { } sound) sound.SetMusicVolume(percent);
        else Instance.optionMusicVolume = percent;
        Store?.setData(SoundVolumes.MusicKey, percent);
        ShowVolumes();
    }

    public void EffectVolumeChanged(float value)
    {
        if (!IsOpen) return;
        var percent = SoundVolumes.Clamp((int)MathF.Round(value));
        if (Instance._soundController is { } sound) sound.SetEffectVolume(percent);
        else Instance.optionEffectVolume = percent;
        Store?.setData(SoundVolumes.EffectKey, percent);
        ShowVolumes();
    }

    // The sound switch through the sound controller: off stops what plays, on brings the screen's music back.
    private static void SetSound(int on)
    {
        if (Instance._soundController is { } sound) sound.SetSound(on);
        else Instance.gameOptionSound = on;
    }

    /// <summary>Stores the options, saves and hides.</summary>
    public void Button_Close()
    {
        if (!IsOpen) return;
        StoreOptions();
        Hide();
    }

    /// <summary>To the item shop, which brings this popup back when it closes.</summary>
    public void Button_ItemShop()
    {
        if (!IsOpen) return;
        if (Hub is not { } hub)
        {
            Log.Error("option popup: there is no table to open the item shop from");
            return;
        }
        PlaySound(ResourcePaths.SoundMenu);
        StoreOptions();
        Instance._itemSubState = ItemBuySubState.subState_Game_ItemShop;
        Hide();
        if (!hub.itemShopActive())
        {
            // No shop in this build: nothing to come back from, so the popup stays.
            Instance._itemSubState = ItemBuySubState.subState_None;
            OptionSceneActive();
        }
    }

    /// <summary>The way out: the leave question (in the user's turn).</summary>
    public void Button_Menu()
    {
        if (!IsOpen) return;
        StoreOptions();
        Hide();
        Hub?.popupExitActive();
    }

    /// <summary>Closes the popup when the table is left or dealt again: the options are kept as they stand.</summary>
    public void CloseForLeave()
    {
        if (!IsOpen) return;
        StoreOptions();
        Hide();
    }

    public void UpdateOptionStatus() => OptionStateUpdate();

    /// <summary>Switches and segments as the options stand, then the click.</summary>
    public void OptionStateUpdate()
    {
        var global = Instance;
        _optionSound_On?.SetActive(global.gameOptionSound != 0);
        _optionSound_Off?.SetActive(global.gameOptionSound == 0);
        _optionVibrator_On?.SetActive(global.gameOptionVibrator != 0);
        _optionVibrator_Off?.SetActive(global.gameOptionVibrator == 0);
        for (int i = 0; i < _optionSpped.Length; i++) _optionSpped[i]?.SetActive(false);
        for (int i = 0; i <= global.gameOptionSpeed && i < _optionSpped.Length; i++) _optionSpped[i]?.SetActive(true);
        PlaySound(ResourcePaths.SoundMenu);
    }

    private void ShowVolumes()
    {
        var global = Instance;
        int music = SoundVolumes.Clamp(global.optionMusicVolume), effects = SoundVolumes.Clamp(global.optionEffectVolume);
        _musicVolume?.SetValueWithoutNotify(music);
        _effectVolume?.SetValueWithoutNotify(effects);
        if (_musicVolumeLabel != null) _musicVolumeLabel.Content = music.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (_effectVolumeLabel != null) _effectVolumeLabel.Content = effects.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The three options and both volumes into the store, then one save.</summary>
    private static void StoreOptions()
    {
        if (Store is not { } store)
        {
            Log.Error("option popup: no store; the options last until the game closes");
            return;
        }
        var global = Instance;
        store.setData("gameOptionSpeed", global.gameOptionSpeed);
        store.setData("gameOptionVibrator", global.gameOptionVibrator);
        store.setData("gameOptionSound", global.gameOptionSound);
        SoundVolumes.Store(store, global);
        store.saveData();
        Log.Line("option popup: stored " + OptionsLine());
    }

    private void Hide()
    {
        SetActive(false);
        Hub?.MenuClosed();
    }

    private void EscapePressed()
    {
        if (!IsOpen || (Stage.InStep && Stage.StepIndex == _openedInStep)) return;
        Button_Close();
    }

    private static void PlaySound(string path) => Instance._soundController?.SoundOneShot(path);
}
