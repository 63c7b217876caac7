namespace Matgo.Desktop.Rendering;

/// <summary>
/// Packs rectangles into one page row by row ("shelves"), tallest-first callers get the
/// tightest fit: quick, and tight for rectangles of similar heights (glyphs). Each placed rectangle keeps a gap of <see cref="Padding"/> pixels to its
/// neighbours so bilinear filtering never bleeds one sprite into the next. The page can grow:
/// what is placed stays where it is, and the shelves get longer or new ones fit below.
/// </summary>
public sealed class ShelfPacker : IRectPacker
{
    private readonly List<Shelf> _shelves = new();
    private int _nextShelfY;

    public ShelfPacker(int width, int height, int padding = 2)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Width = width;
        Height = height;
        Padding = padding;
        _nextShelfY = padding;
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Padding { get; }

    /// <summary>Pixels covered by placed rectangles (without padding).</summary>
    public long UsedArea { get; private set; }

    /// <summary>Finds room for a <paramref name="w"/> x <paramref name="h"/> rectangle; false when the page is full.</summary>
    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0 || w + 2 * Padding > Width || h + 2 * Padding > Height) return false;

        // The lowest shelf that fits wastes the least height.
        Shelf? best = null;
        foreach (var shelf in _shelves)
        {
            if (shelf.Height < h || shelf.NextX + w + Padding > Width) continue;
            if (best == null || shelf.Height < best.Height) best = shelf;
        }

        if (best == null)
        {
            if (_nextShelfY + h + Padding > Height) return false;
            best = new Shelf(_nextShelfY, h) { NextX = Padding };
            _shelves.Add(best);
            _nextShelfY += h + Padding;
        }

        x = best.NextX;
        y = best.Y;
        best.NextX += w + Padding;
        UsedArea += (long)w * h;
        return true;
    }

    /// <summary>Makes the page larger; placements keep their places.</summary>
    public void Grow(int width, int height)
    {
        if (width < Width || height < Height) throw new ArgumentOutOfRangeException(nameof(width), "a page only grows");
        Width = width;
        Height = height;
    }

    public void Clear()
    {
        _shelves.Clear();
        _nextShelfY = Padding;
        UsedArea = 0;
    }

    private sealed class Shelf(int y, int height)
    {
        public int Y { get; } = y;

        public int Height { get; } = height;

        public int NextX { get; set; }
    }
}
