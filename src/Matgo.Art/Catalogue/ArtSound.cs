namespace Matgo.Art.Catalogue;

/// <summary>One sound the game names by resource path ("Sound/sGo"), synthesised by our code.</summary>
public sealed class ArtSound(string path, Func<Pcm> synthesize, bool isMusic = false)
{
    public string Path { get; } = path;

    public Func<Pcm> Synthesize { get; } = synthesize;

    /// <summary>Music loops (title, story, results) rather than one-shot effects.</summary>
    public bool IsMusic { get; } = isMusic;
}
