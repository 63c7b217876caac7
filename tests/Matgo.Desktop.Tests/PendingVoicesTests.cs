/*
 * Checks how PendingVoices holds voices whose sound is still being made and starts them once it is
 * ready. A gate lets a test decide when the title sound is finished, and Update records each
 * started voice in _started instead of playing it. The usual path is to add voices, update with
 * the gate shut, open it, call Get for the finished sound, then update again.
 */
using Matgo.Art.Catalogue;
using Matgo.Desktop.Audio;

namespace Matgo.Desktop.Tests;

public sealed class PendingVoicesTests : IDisposable
{
    private readonly ManualResetEventSlim _gate = new(false);
    private readonly SoundLibrary _library;
    private readonly PendingVoices _pending = new();
    private readonly List<(int Voice, string Path, float Volume, bool Loop, short? First)> _started = [];

    public PendingVoicesTests()
    {
        var catalogue = new ArtCatalogue();
        // This factory blocks until the gate opens, while the tick sound never waits. The first
        // samples, 11 and 5, tell the two apart in _started.
        catalogue.Add(new ArtSound("Sound/title", () => { _gate.Wait(); return new Pcm([11, 12], Pcm.StandardRate, 1); }, isMusic: true));
        catalogue.Add(new ArtSound("Sound/tick", () => new Pcm([5], Pcm.StandardRate, 1)));
        _library = new SoundLibrary(catalogue);
    }

    public void Dispose()
    {
        // Opening the gate first releases a factory that is still waiting on it.
        _gate.Set();
        _gate.Dispose();
    }

    /// <summary>
    /// A path without a sound arrives with a null pcm and is recorded with a null first sample.
    /// </summary>
    private void Update() => _pending.StartReady(_library, (v, pcm) => _started.Add((v.Voice, v.Path, v.Volume, v.Loop, pcm?.Samples[0])));

    [Fact]
    public void Music_waits_unstarted_while_its_sound_is_made_then_starts_once_with_the_latest_volume()
    {
        _pending.Add(1, "Sound/title", 1f, loop: true);
        _pending.SetVolume(1, 0.25f);
        // Updating twice, here and after the gate opens, shows that polling is harmless and that a
        // voice starts only once.
        Update();
        Update();

        Assert.Empty(_started);
        Assert.True(_pending.Contains(1));

        _gate.Set();
        _library.Get("Sound/title");
        // SetVolume returns true while the voice is pending and false after it has started, which
        // tells the caller whether the volume was taken here. The last value, 0.5, replaces 0.25.
        Assert.True(_pending.SetVolume(1, 0.5f));
        Update();
        Update();

        Assert.Equal([(1, "Sound/title", 0.5f, true, (short?)11)], _started);
        Assert.False(_pending.Contains(1));
        Assert.Equal(0, _pending.Count);
        Assert.False(_pending.SetVolume(1, 1f));
    }

    [Fact]
    public void A_voice_stopped_while_pending_never_starts_and_the_others_keep_their_turn()
    {
        _pending.Add(1, "Sound/title", 1f, loop: true);
        _pending.Add(2, "Sound/title", 0.7f, loop: false);
        _pending.Add(3, "Sound/tick", 0.3f, loop: false);

        // The second removal returns false because the voice is already gone.
        Assert.True(_pending.Remove(1));
        Assert.False(_pending.Remove(1));
        _library.Get("Sound/tick");
        Update();

        // Voice 3 starts ahead of voice 2, which was added earlier but still waits for the title
        // sound.
        Assert.Equal([(3, "Sound/tick", 0.3f, false, (short?)5)], _started);
        Assert.True(_pending.Contains(2));

        _gate.Set();
        _library.Get("Sound/title");
        Update();

        Assert.Equal([3, 2], _started.Select(s => s.Voice));
    }

    [Fact]
    public void A_path_without_a_sound_settles_at_once_with_no_pcm()
    {
        _pending.Add(4, "Sound/none", 1f, loop: true);
        // A sound that does not exist must not be taken for one still being made, or the voice
        // would stay pending for good.
        Update();

        Assert.Equal([(4, "Sound/none", 1f, true, (short?)null)], _started);
        Assert.Equal(0, _pending.Count);
    }
}
