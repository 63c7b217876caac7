namespace Matgo.Art.Catalogue;

/// <summary>One sound the game names by resource path ("Sound/sGo"), synthesised by our code.</summary>
/// <param name="version">Bump to renew cached copies when the samples change without a rebuild of their code.</param>
public sealed class ArtSound(string path, Func<Pcm> synthesize, bool isMusic = false, string version = "1")
{
    public string Path { get; } = path;

    public Func<Pcm> Synthesize { get; } = synthesize;

    /// <summary>Music loops (title, story, results) rather than one-shot effects.</summary>
    public bool IsMusic { get; } = isMusic;

    public string Version { get; } = version;
}
