/*
 * Plays effects, music and vibration through a sound manager on a headless stage and checks the
 * outcome in recorded audio events. The constructor builds the stage, the recorder and the manager
 * and switches both options on, so each test starts from that state and turns off only what it
 * needs. The options live in the shared GlobalData instance, which the manager reads at the moment
 * of each call. The last two tests cover how GlobalData finds its sound controller by object name
 * on the stage it was given.
 */
using Matgo.Engine;
using Matgo.Engine.Audio;
using Matgo.Engine.Platform;
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Common;

public sealed class SoundManagerTests : GameTest
{
    private readonly Stage _stage;
    private readonly RecordingAudioOutput _audio;
    private readonly SoundManager _sound;
    private readonly DesktopVibrator _vibrator = new();

    public SoundManagerTests()
    {
        _stage = HeadlessStage.Create(out _audio);
        _sound = _stage.CreateObject("SoundManager").AddComponent<SoundManager>();
        GlobalData.Instance.gameOptionSound = 1;
        GlobalData.Instance.gameOptionVibrator = 1;
        PlatformServices.Vibrator = _vibrator;
    }

    [Fact]
    public void Set_up_gives_one_music_channel_and_ten_effect_channels()
    {
        Assert.Equal(0, _sound._audioIndex);
        Assert.Equal(10, _sound._maxAudio);
        Assert.Equal(10, _sound._effSound.Distinct().Count());
        Assert.NotNull(_sound.soundSource);
        // Music has a channel of its own outside the effect ring, so a run of effects cannot cut
        // it off.
        Assert.DoesNotContain(_sound.soundSource, _sound._effSound);
    }

    [Fact]
    public void Effects_take_the_channels_strictly_in_turn()
    {
        // Ordinal order makes the choice of sounds repeatable, and eleven is one more than there
        // are channels, which forces a reuse.
        var sounds = CatalogueResources.Default.Sounds.Keys.Order(StringComparer.Ordinal).Take(11).ToArray();
        for (int i = 0; i < 10; i++)
        {
            _sound.SoundOneShot(sounds[i]);
            // The index names the channel for the next effect, so it wraps after the tenth: i = 9
            // gives (9 + 1) % 10 = 0.
            Assert.Equal((i + 1) % 10, _sound._audioIndex);
            Assert.Equal(sounds[i], _sound._effSound[i].Clip);
        }
        Assert.All(_sound._effSound, channel => Assert.True(channel.IsPlaying));

        // The eleventh reuses the first channel and cuts off what it played.
        _sound.SoundOneShot(sounds[10]);

        Assert.Equal(1, _sound._audioIndex);
        Assert.Equal(sounds[10], _sound._effSound[0].Clip);
        // The voice that played the first sound identifies the channel, and a stop event for that
        // same voice proves the cut-off. Eleven starts less one stop leave ten playing.
        var first = _audio.Events.First(e => e.Path == sounds[0]);
        Assert.Contains(_audio.Events, e => e.Action == "stop" && e.Voice == first.Voice);
        Assert.Equal(10, _audio.Playing.Count);
        Assert.All(_audio.Events.Where(e => e.Action == "play"), e => Assert.False(e.Loop));
    }

    [Fact]
    public void With_sound_off_nothing_plays_and_the_channel_stays()
    {
        _sound.SoundOneShot("Sound/menu");
        GlobalData.Instance.gameOptionSound = 0;

        _sound.SoundOneShot("Sound/sGo");
        _sound.SoundBGM("Sound/sTitle", true);

        // The index is 1 from the menu sound alone; a muted effect must not use up a turn.
        Assert.Equal(1, _sound._audioIndex);
        Assert.Equal(new[] { "Sound/menu" }, _audio.PlayedPaths);
    }

    [Fact]
    public void Music_replaces_music_and_stops_whatever_the_option()
    {
        _sound.SoundBGM("Sound/sTitle", true);
        _sound.SoundBGM("Sound/s_Vs", false);

        var playing = Assert.Single(_audio.Playing);
        Assert.Equal(("Sound/s_Vs", false), (playing.Path, playing.Loop));

        // The flag alone keeps the music that already plays (the sound switch, SetSound, stops it); only stopping ends it.
        GlobalData.Instance.gameOptionSound = 0;
        Assert.True(_sound.soundSource!.IsPlaying);
        _sound.SoundStop();
        Assert.Empty(_audio.Playing);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void Vibration_follows_its_option(int option, int vibrations)
    {
        GlobalData.Instance.gameOptionVibrator = option;
        _sound.VibratorPlay();
        Assert.Equal(vibrations, _vibrator.Count);
    }

    [Fact]
    public void The_sound_controller_is_bound_from_the_object_named_SoundManager()
    {
        var global = GlobalData.Instance;
        global.Stage = _stage;
        global.ScoundManagerInit();
        Assert.Same(_sound, global._soundController);

        // Already bound: a second call keeps it.
        _stage.CreateObject("SoundManager").AddComponent<SoundManager>();
        global.ScoundManagerInit();
        Assert.Same(_sound, global._soundController);
    }

    [Fact]
    public void Without_a_SoundManager_object_binding_logs_and_stays_empty()
    {
        ExpectError("sound controller not found");
        var global = GlobalData.Instance;
        // A fresh stage is used because the one from the constructor already holds a SoundManager
        // object.
        global.Stage = HeadlessStage.Create(out _);
        global.ScoundManagerInit();
        Assert.Null(global._soundController);
        Assert.Contains(Errors, e => e.Contains("SoundManager"));
    }
}
