using Matgo.Engine.Resources;

namespace Matgo.Engine.Audio;

/// <summary>Plays nothing; a voice counts as playing until stopped if it loops, else not at all.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private readonly HashSet<int> _loops = new();
    private int _next;

    public int Play(SoundClip clip, float volume, bool loop)
    {
        int id = ++_next;
        if (loop) _loops.Add(id);
        return id;
    }

    public void Stop(int voice) => _loops.Remove(voice);

    public bool IsPlaying(int voice) => _loops.Contains(voice);

    public void SetVolume(int voice, float volume) { }
}
