namespace Matgo.Engine.Resources;

/// <summary>A sound by resource path; a missing one plays as silence.</summary>
[Matgo.Engine.Scene.NotCloned] // shared by every copy of a template
public sealed class SoundClip
{
    internal SoundClip(string path, bool missing)
    {
        Path = path;
        IsMissing = missing;
    }

    public string Path { get; }

    public bool IsMissing { get; }

    /// <summary>Free slot for the audio backend (a loaded sound); the engine never reads it.</summary>
    public object? BackendData { get; set; }

    public override string ToString() => Path;
}
