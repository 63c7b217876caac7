/*
 * Drives the compact option popup on a headless stage, with an in-memory store and an audio output
 * that records what is played. The constructor wires stage, store and sound controller into the
 * shared GlobalData instance, then builds the popup. Each test opens it with OptionPopupInit,
 * presses entries by name, and compares the live option, the stored value, the word shown and the
 * sounds since a noted event index.
 */
using Matgo.Engine;
using Matgo.Engine.Audio;
using Matgo.Engine.Input;
using Matgo.Game.Common;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Options;

/// <summary>The compact option popup on its own stage with the store and the sound controller: its words and its entries.</summary>
public sealed class CompactOptionPopupTests : GameTest
{
    private readonly Stage _stage;
    private readonly RecordingAudioOutput _audio;
    private readonly ManualInput _input;
    private readonly PopupOptionManager _popup;
    private readonly Engine.Prefs.MemoryPreferences _store = new();

    public CompactOptionPopupTests()
    {
        _stage = HeadlessStage.Create(out _audio);
        _input = new ManualInput(_stage);
        _stage.CreateObject("SoundManager").AddComponent<SoundManager>();
        // The store is in place before DataManagerInit and the SoundManager object before
        // ScoundManagerInit, so the data manager works on _store, whose saves and contents the
        // tests compare.
        GlobalData.Preferences = _store;
        var global = Instance;
        global.Stage = _stage;
        global.DataManagerInit();
        global.ScoundManagerInit();
        _popup = CompactOptionPopupBuilder.Build(_stage.Root);
        _stage.Step(1f / 60f);
    }

    private DataManager Data => Instance._dataManager!;

    /// <summary>
    /// One frame is stepped after the click so that its effect is there when the test looks.
    /// </summary>
    private void Click(string name)
    {
        _input.Click(_popup.Owner.FindInChildren(name)!);
        _stage.Step(1f / 60f);
    }

    /// <summary>
    /// Takes an Events.Count noted before an action and keeps only the "play" events after it, so
    /// stops and earlier sounds do not count.
    /// </summary>
    private List<string> PlaysSince(int from) =>
        _audio.Events.Skip(from).Where(e => e.Action == "play").Select(e => e.Path).ToList();

    [Theory]
    [InlineData(1, "켜짐")]
    [InlineData(0, "꺼짐")]
    public void The_sound_word_says_on_when_sound_is_on(int sound, string word)
    {
        Instance.gameOptionSound = sound;
        _popup.OptionPopupInit();
        Assert.Equal(word, _popup._soundStatus!.Content);
    }

    [Fact]
    public void Opening_holds_the_turn_shows_the_blocker_the_record_line_and_the_badge_and_reads_the_stored_values()
    {
        Data.setData("gameOptionVibrator", 0);
        Data.setData("gameOptionSpeed", 2);
        // The speed is set both in the store and live, while the vibration is set only in the
        // store; its 0 comes back below as voiceStatus.
        Instance.gameOptionSpeed = 2;
        Instance.ingameState = InGameState.InGame_User;

        _popup.OptionPopupInit();

        Assert.Equal(InGameState.InGame_View_GameMenu, Instance.ingameState);
        Assert.True(_popup._popupBlock!.ActiveSelf);
        Assert.True(_popup.IsOpen);
        Assert.Equal((1, 0, 2), (_popup.soundStatus, _popup.voiceStatus, _popup.speedStatus));
        Assert.Equal("빠름", _popup._speedStatus!.Content);
        Assert.Equal(PopupOptionManager.RecordSentence, _popup._recordInfo!.Content);
        Assert.Equal(OptionPaths.AgeBadge, _popup._iarcInfo!.SpritePath);
    }

    /// <summary>
    /// There are five speeds, 0 to 4, and the next is one higher except that 4 goes to 0. Only the
    /// live value is set beforehand, so the step starts from that and the result must reach the
    /// store too.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "보통")]
    [InlineData(3, 4, "최고")]
    [InlineData(4, 0, "느림")]
    public void The_speed_entry_steps_to_the_next_speed_wrapping_from_the_fastest_and_writes_it(int from, int to, string word)
    {
        Instance.gameOptionSpeed = from;
        _popup.OptionPopupInit();

        Click(OptionNames.CompactSpeed);

        Assert.Equal(to, Instance.gameOptionSpeed);
        Assert.Equal(to, Data.getIntData("gameOptionSpeed"));
        Assert.Equal(word, _popup._speedStatus!.Content);
    }

    [Fact]
    public void Sound_off_stops_the_music_without_a_click_and_sound_on_clicks_and_brings_the_music_back()
    {
        _popup.OptionPopupInit();
        // Music has to be running first, or the silence after switching off would prove nothing.
        Instance._soundController!.SoundBGM("Sound/sTitle", true);
        var from = _audio.Events.Count;

        Click(OptionNames.CompactSound);

        Assert.Equal(0, Instance.gameOptionSound);
        Assert.Equal(0, Data.getIntData("gameOptionSound"));
        Assert.Empty(PlaysSince(from));
        Assert.Empty(_audio.Playing);
        Assert.Equal("꺼짐", _popup._soundStatus!.Content);

        // The index is taken again so that only the second press counts. Its order matters: the
        // music returns first, then the click is heard.
        from = _audio.Events.Count;
        Click(OptionNames.CompactSound);

        Assert.Equal(1, Data.getIntData("gameOptionSound"));
        Assert.Equal(new[] { "Sound/sTitle", ResourcePaths.SoundMenu }, PlaysSince(from));
        Assert.Equal("켜짐", _popup._soundStatus!.Content);
    }

    [Fact]
    public void Closing_saves_once_gives_the_turn_back_and_takes_the_blocker_away()
    {
        _popup.OptionPopupInit();
        var saves = _store.SaveCount;
        var from = _audio.Events.Count;

        Click(OptionNames.CompactClose);
        // A second close, called directly on the already closed popup, must add neither a save nor
        // a sound; hence the exact counts below.
        _popup.Button_Close();

        Assert.Equal(saves + 1, _store.SaveCount);
        Assert.Equal(InGameState.InGame_User, Instance.ingameState);
        Assert.False(_popup._popupBlock!.ActiveSelf);
        Assert.False(_popup.IsOpen);
        Assert.Equal(new[] { ResourcePaths.SoundMenuBack }, PlaysSince(from));
    }

    /// <summary>
    /// Four presses give just two clicks: voice and colour sound once each, while rank and
    /// achievement are silent. The equal snapshots show that nothing was written.
    /// </summary>
    [Fact]
    public void The_voice_and_colour_entries_only_click_and_the_record_entries_change_nothing()
    {
        _popup.OptionPopupInit();
        var before = _store.Snapshot();
        var from = _audio.Events.Count;

        Click(OptionNames.CompactVoice);
        Click(OptionNames.CompactColor);
        Click(OptionNames.CompactRank);
        Click(OptionNames.CompactAchievement);

        Assert.Equal(new[] { ResourcePaths.SoundMenu, ResourcePaths.SoundMenu }, PlaysSince(from));
        Assert.Equal(before, _store.Snapshot());
        Assert.True(_popup.IsOpen);
    }
}
