/*
 * Tests the volume helpers and the SoundManager without the app, on a headless stage whose audio
 * output is recorded. A volume is a whole number from 0 to 100 in the store and in GlobalData, and
 * reaches the output as a factor from 0 to 1. Some tests read through SoundVolumes and
 * DataManager; the others call the SoundManager and look at the recorded play and volume events.
 * The option values live in the shared GlobalData.Instance, not in the test's own fields.
 */
using Matgo.Engine;
using Matgo.Engine.Audio;
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Options;

/// <summary>The music and effects volumes: read from the store with their default, clamped, applied by the sound controller.</summary>
public sealed class SoundVolumeTests : GameTest
{
    private readonly Stage _stage;
    private readonly RecordingAudioOutput _audio;
    private readonly SoundManager _sound;

    public SoundVolumeTests()
    {
        _stage = HeadlessStage.Create(out _audio);
        _sound = _stage.CreateObject("SoundManager").AddComponent<SoundManager>();
        // xUnit builds this class anew for each case, so each starts with sound on; at 0 no play
        // would be recorded.
        GlobalData.Instance.gameOptionSound = 1;
    }

    /// <summary>
    /// A stored 0 must stay 0 and not be taken for a missing value. Numbers out of range move to
    /// the nearer end: 250 reads as 100 and -5 as 0.
    /// </summary>
    [Theory]
    [InlineData(null, 100)]
    [InlineData(0, 0)]
    [InlineData(37, 37)]
    [InlineData(250, 100)]
    [InlineData(-5, 0)]
    public void A_stored_volume_reads_clamped_and_full_while_never_stored(int? stored, int expected)
    {
        var store = new DataManager(new Engine.Prefs.MemoryPreferences());
        // The pattern fails for null, so that case writes nothing and Read meets a key that is not
        // there.
        if (stored is { } v) store.setData(SoundVolumes.EffectKey, v);
        Assert.Equal(expected, SoundVolumes.Read(store, SoundVolumes.EffectKey));
    }

    [Fact]
    public void The_start_up_reads_both_volumes_into_the_mirrors()
    {
        var prefs = new Engine.Prefs.MemoryPreferences();
        var first = new DataManager(prefs);
        // Runs before the two volumes are set, so nothing it writes can replace them.
        first.init();
        first.setData(SoundVolumes.MusicKey, 20);
        first.setData(SoundVolumes.EffectKey, 130);

        // A second DataManager over the same preferences acts as the next start. Its init fills
        // the GlobalData volumes, where the 130 arrives as 100.
        new DataManager(prefs).init();

        Assert.Equal((20, 100), (GlobalData.Instance.optionMusicVolume, GlobalData.Instance.optionEffectVolume));
    }

    [Theory]
    [InlineData(50, 0.5f)]
    [InlineData(150, 1f)]
    [InlineData(-20, 0f)]
    public void The_music_volume_is_clamped_and_applies_to_the_music_playing_and_the_next(int volume, float factor)
    {
        _sound.SoundBGM("Sound/sTitle", true);
        var voice = _audio.Playing.Single().Voice;

        _sound.SetMusicVolume(volume);
        _sound.SoundBGM("Sound/s_Vs", false);

        Assert.Equal(SoundVolumes.Clamp(volume), GlobalData.Instance.optionMusicVolume);
        // The volume reaches music in two ways: the playing voice gets a volume event, while the
        // next piece carries the factor in its play event. 150 is clamped to 100 and gives 1.
        Assert.Equal(factor, _audio.Events.Last(e => e.Action == "volume" && e.Voice == voice).Volume, 3);
        Assert.Equal(factor, _audio.Events.Last(e => e.Action == "play").Volume, 3);
    }

    [Fact]
    public void The_effects_volume_applies_to_effects_and_leaves_the_music_alone()
    {
        _sound.SetEffectVolume(30);
        _sound.SoundOneShot("Sound/menu");
        _sound.SoundBGM("Sound/sTitle", true);

        var plays = _audio.Events.Where(e => e.Action == "play").ToDictionary(e => e.Path, e => e.Volume);
        Assert.Equal(0.3f, plays["Sound/menu"], 3);
        Assert.Equal(1f, plays["Sound/sTitle"], 3);
    }

    [Fact]
    public void The_sound_switch_mutes_both_whatever_the_volumes()
    {
        _sound.SetSound(0);
        _sound.SoundOneShot("Sound/menu");
        _sound.SoundBGM("Sound/sTitle", true);
        Assert.DoesNotContain(_audio.Events, e => e.Action == "play");

        // the loop asked for while muted is the screen's music: sound on starts it
        _sound.SetSound(1);
        var played = Assert.Single(_audio.Events, e => e.Action == "play");
        Assert.Equal(("Sound/sTitle", true), (played.Path, played.Loop));
    }

    [Fact]
    public void Music_stopped_by_its_screen_does_not_come_back_with_sound_on_and_a_piece_played_once_is_not_repeated()
    {
        _sound.SoundBGM("Sound/sTitle", true);
        _sound.SoundStop();
        _sound.SetSound(0);
        _sound.SetSound(1);
        _sound.SoundBGM("Sound/s_Result_Win", false);
        _sound.SetSound(0);
        _sound.SetSound(1);

        // Each piece is listed once. SoundStop makes the controller forget the title loop, and the
        // result piece was started without looping, so neither is started by switching sound on
        // again.
        Assert.Equal(new[] { "Sound/sTitle", "Sound/s_Result_Win" }, _audio.PlayedPaths);
    }
}
