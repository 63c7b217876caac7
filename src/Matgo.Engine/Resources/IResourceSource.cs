namespace Matgo.Engine.Resources;

/// <summary>What art exists: the desktop answers from the art catalogue, tests from a list.</summary>
public interface IResourceSource
{
    /// <summary>The sprite's size in logical units, if the path names a picture.</summary>
    bool TryGetSpriteSize(string path, out int width, out int height);

    bool HasSound(string path);
}
