/*
 * Follows a sound through RaylibAudioOutput when it is played before the library has made it. A
 * gate holds the synthesiser back: meanwhile Play must return a voice that counts as playing, and
 * Stop and SetVolume must work on it. Once the gate opens and the sound is made, the next Update
 * starts it and the pending count falls to zero.
 */
using Matgo.Art.Catalogue;
using Matgo.Desktop.Audio;
using Matgo.Desktop.Host;
using Matgo.Engine.Resources;

namespace Matgo.Desktop.Tests;

/// <summary>The output on a real audio device; skipped on a machine without one.</summary>
public class AudioOutputTests
{
    [SkippableFact]
    public void Music_asked_for_before_its_sound_is_made_plays_at_once_as_far_as_callers_see_and_starts_in_update()
    {
        using var gate = new ManualResetEventSlim(false);
        var catalogue = new ArtCatalogue();
        catalogue.Add(new ArtSound("Sound/title", () =>
        {
            gate.Wait();
            return new Pcm(Enumerable.Range(0, 44100).Select(i => (short)(i % 200 * 50)).ToArray(), Pcm.StandardRate, 1);
        }, isMusic: true));
        var library = new SoundLibrary(catalogue);
        using var audio = new RaylibAudioOutput(library);
        // Comes after construction because the output itself finds out whether a device exists.
        Skip.IfNot(audio.Ready, "no audio device");
        var clip = new ResourceRegistry(new ArtResourceSource(catalogue)).GetSound("Sound/title");

        try
        {
            // Play and Update must not wait for the shut gate: done on a task that would otherwise never end.
            var (voice, stopped) = Task.Run(() =>
            {
                var v = audio.Play(clip, 0.5f, loop: true);
                // A second voice on the same clip, stopped while still waiting, shows that voices
                // are tracked one by one.
                var s = audio.Play(clip, 1f, loop: true);
                audio.Stop(s);
                audio.SetVolume(v, 0.2f);
                audio.Update();
                return (v, s);
            }).WaitAsync(TimeSpan.FromSeconds(10)).GetAwaiter().GetResult();

            Assert.True(audio.IsPlaying(voice));
            Assert.False(audio.IsPlaying(stopped));
            Assert.True(audio.NeedsUpdates);
            // The stopped voice has left the queue, so one of the two requests remains.
            Assert.Equal(1, audio.PendingCount);
            Assert.False(library.IsMade("Sound/title"));

            gate.Set();
            // Get waits until the sound is finished, so the Update after it is sure to find it
            // ready.
            library.Get("Sound/title");
            audio.Update();
            Assert.Equal(0, audio.PendingCount);
            // The voice handed out before the sound existed stays valid after the real start.
            Assert.True(audio.IsPlaying(voice));
            audio.Stop(voice);
            Assert.False(audio.IsPlaying(voice));
            Assert.False(audio.NeedsUpdates);
        }
        finally
        {
            // Opens the gate after a failure too, so no thread stays blocked in the synthesiser
            // while the output is disposed.
            gate.Set();
        }
    }
}
