using Matgo.Engine.Resources;

namespace Matgo.Engine.Audio;

/// <summary>
/// Remembers every play and stop (tests assert what was heard). A voice is playing until it is stopped
/// or <see cref="FinishOneShots"/> ends the ones that do not loop.
/// </summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    private readonly Dictionary<int, AudioEvent> _playing = new();
    private int _next;

    public List<AudioEvent> Events { get; } = new();

    /// <summary>Paths played, in order.</summary>
    public IEnumerable<string> PlayedPaths => Events.Where(e => e.Action == "play").Select(e => e.Path);

    public IReadOnlyCollection<AudioEvent> Playing => _playing.Values;

    public int Play(SoundClip clip, float volume, bool loop)
    {
        int id = ++_next;
        var ev = new AudioEvent("play", id, clip.Path, volume, loop);
        Events.Add(ev);
        _playing[id] = ev;
        return id;
    }

    public void Stop(int voice)
    {
        if (_playing.Remove(voice, out var ev)) Events.Add(ev with { Action = "stop" });
    }

    public bool IsPlaying(int voice) => _playing.ContainsKey(voice);

    public void SetVolume(int voice, float volume)
    {
        if (_playing.TryGetValue(voice, out var ev))
        {
            _playing[voice] = ev with { Volume = volume };
            Events.Add(ev with { Action = "volume", Volume = volume });
        }
    }

    public void FinishOneShots()
    {
        foreach (var id in _playing.Where(p => !p.Value.Loop).Select(p => p.Key).ToList()) _playing.Remove(id);
    }
}
