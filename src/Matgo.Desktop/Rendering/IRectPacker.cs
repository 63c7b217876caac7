namespace Matgo.Desktop.Rendering;

/// <summary>Finds places for rectangles on a page that can grow; what is placed never moves.</summary>
public interface IRectPacker
{
    int Width { get; }

    int Height { get; }

    /// <summary>Pixels covered by placed rectangles (without padding).</summary>
    long UsedArea { get; }

    /// <summary>Finds room for a <paramref name="w"/> x <paramref name="h"/> rectangle; false when the page is full.</summary>
    bool TryPlace(int w, int h, out int x, out int y);

    /// <summary>Makes the page larger; placements keep their places.</summary>
    void Grow(int width, int height);

    void Clear();
}
