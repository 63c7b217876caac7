/*
 * Checks that a sound lives no longer than the object it plays on. A stage is built over two
 * listed sounds and a recording output, which keeps both the voices now playing and a log of play
 * and stop actions. The tests start sources, then hide, disable or destroy things, and read the
 * result from that output as well as from the source itself.
 */
using Matgo.Engine.Audio;
using Matgo.Engine.Components;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Tests;

public class AudioSourceTests
{
    private readonly RecordingAudioOutput _audio = new();
    private readonly Stage _stage;

    public AudioSourceTests()
    {
        var source = new ListResourceSource().AddSound("Sound/menu").AddSound("Sound/card");
        _stage = new Stage(resources: new ResourceRegistry(source), audio: _audio);
    }

    public enum Silencer { HideSelf, HideParent, DisableSource, DestroySelf, DestroyParent }

    [Theory]
    [InlineData(Silencer.HideSelf, true)]
    [InlineData(Silencer.HideSelf, false)]
    [InlineData(Silencer.HideParent, true)]
    [InlineData(Silencer.HideParent, false)]
    [InlineData(Silencer.DisableSource, true)]
    [InlineData(Silencer.DestroySelf, true)]
    [InlineData(Silencer.DestroySelf, false)]
    [InlineData(Silencer.DestroyParent, true)]
    [InlineData(Silencer.DestroyParent, false)]
    public void Hiding_or_destroying_the_object_stops_its_sound_and_only_its_own(Silencer how, bool loop)
    {
        var screen = _stage.CreateObject("screen");
        var speaker = screen.CreateChild("speaker");
        var src = speaker.AddComponent<AudioSource>(s => { s.Clip = "Sound/menu"; s.Loop = loop; });
        // A second, looping sound outside the silenced tree, which shows that the stop does not
        // reach other voices.
        var other = _stage.CreateObject("other").AddComponent<AudioSource>(s => { s.Clip = "Sound/card"; s.Loop = true; });
        src.Play();
        other.Play();
        // Taken while the sound still plays, as the voice can no longer be found among the playing
        // ones afterwards.
        int voice = _audio.Playing.Single(e => e.Path == "Sound/menu").Voice;

        switch (how)
        {
            case Silencer.HideSelf: speaker.SetActive(false); break;
            case Silencer.HideParent: screen.SetActive(false); break;
            case Silencer.DisableSource: src.Enabled = false; break;
            case Silencer.DestroySelf: speaker.Destroy(); break;
            case Silencer.DestroyParent: screen.Destroy(); break;
        }
        // Destruction is carried out at the end of a frame, so the destroy cases need a step
        // before the sound is checked.
        _stage.Step(1f / 60f);

        Assert.False(src.IsPlaying);
        Assert.Equal("Sound/card", Assert.Single(_audio.Playing).Path);
        // Exactly one stop for this voice: hiding a parent or destroying a subtree must not report
        // it twice.
        Assert.Single(_audio.Events, e => e.Action == "stop" && e.Voice == voice);
    }

    [Fact]
    public void A_hidden_source_does_not_start_and_showing_it_again_does_not_resume_the_old_sound()
    {
        var speaker = _stage.CreateObject("speaker");
        var src = speaker.AddComponent<AudioSource>(s => { s.Clip = "Sound/menu"; s.Loop = true; });
        src.Play();
        speaker.SetActive(false);
        // Refused because the speaker is hidden. The request is not remembered either, so showing
        // the speaker below stays silent, and the log ends up with just two plays.
        src.Play();
        Assert.Empty(_audio.Playing);

        speaker.SetActive(true);
        Assert.Empty(_audio.Playing);
        Assert.False(src.IsPlaying);

        src.Play();
        Assert.True(src.IsPlaying);
        Assert.Equal(new[] { "play", "stop", "play" }, _audio.Events.Select(e => e.Action));
    }

    [Fact]
    public void A_source_on_an_object_marked_for_destruction_does_not_start()
    {
        var speaker = _stage.CreateObject("speaker");
        var src = speaker.AddComponent<AudioSource>(s => s.Clip = "Sound/menu");
        // The mark takes effect at once, before the frame ends, so Play is already refused. With
        // no voice started, the removal in the step has nothing to stop and the log stays empty.
        speaker.Destroy();
        src.Play();
        _stage.Step(0);
        Assert.Empty(_audio.Events);
    }
}
