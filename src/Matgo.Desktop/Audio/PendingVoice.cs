namespace Matgo.Desktop.Audio;

/// <summary>A voice the game started whose sound is still being made; it keeps the latest volume asked for.</summary>
internal sealed class PendingVoice(int voice, string path, float volume, bool loop)
{
    public int Voice { get; } = voice;

    public string Path { get; } = path;

    public bool Loop { get; } = loop;

    public float Volume { get; set; } = volume;
}
