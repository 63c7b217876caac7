using Matgo.Art.Catalogue;

namespace Matgo.Desktop.Audio;

/// <summary>
/// Voices asked for before their PCM was made (music, above all the title music at start-up). They
/// count as playing, take volume changes and can be stopped; <see cref="StartReady"/>, called every
/// loop turn, hands each one to the output as soon as the library has its PCM. Nothing here waits.
/// </summary>
internal sealed class PendingVoices
{
    private readonly List<PendingVoice> _voices = [];
    private readonly List<(PendingVoice Voice, Pcm? Pcm)> _ready = [];

    public int Count => _voices.Count;

    public void Add(int voice, string path, float volume, bool loop) => _voices.Add(new PendingVoice(voice, path, volume, loop));

    public bool Contains(int voice) => Find(voice) is not null;

    /// <summary>Forgets the voice; false when it was not pending.</summary>
    public bool Remove(int voice) => Find(voice) is { } v && _voices.Remove(v);

    /// <summary>Keeps the volume for when the voice starts; false when it was not pending.</summary>
    public bool SetVolume(int voice, float volume)
    {
        if (Find(voice) is not { } v) return false;
        v.Volume = volume;
        return true;
    }

    /// <summary>
    /// Takes every voice whose sound the library has settled (its PCM, or null when it has none),
    /// in the order they were asked for, and passes it to <paramref name="start"/>.
    /// </summary>
    public void StartReady(SoundLibrary library, Action<PendingVoice, Pcm?> start)
    {
        if (_voices.Count == 0) return;
        _ready.Clear();
        foreach (var v in _voices)
            if (library.TryGet(v.Path, out var pcm)) _ready.Add((v, pcm));
        foreach (var (v, _) in _ready) _voices.Remove(v);
        foreach (var (v, pcm) in _ready) start(v, pcm);
    }

    public void Clear() => _voices.Clear();

    private PendingVoice? Find(int voice)
    {
        foreach (var v in _voices)
            if (v.Voice == voice) return v;
        return null;
    }
}
