namespace Matgo.Engine.Resources;

/// <summary>What art exists: the desktop answers from the art catalogue, tests from a list.</summary>
public interface IResourceSource
{
    /// <summary>The sprite's size in logical units, if the path names a picture.</summary>
    bool TryGetSpriteSize(string path, out int width, out int height);

    bool HasSound(string path);

    /// <summary>The border of a stretchable (9-slice) picture in logical units; 0 for a plain picture.</summary>
    float GetSliceBorder(string path) => 0f;
}
