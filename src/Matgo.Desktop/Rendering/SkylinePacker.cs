namespace Matgo.Desktop.Rendering;

/// <summary>
/// Packs rectangles of mixed sizes (pictures) by their skyline: the page's filled outline seen from
/// below, as runs of x with the lowest free y. Each rectangle goes where its top would be highest
/// (ties: least space wasted under it, then leftmost), so short pictures fill the room beside a tall
/// one instead of starting a row of their own. Keeps a gap of <see cref="Padding"/> pixels to the
/// neighbours and the edges so bilinear filtering never bleeds one sprite into the next. Grows wider
/// (a new run of sky on the right) or taller without moving anything.
/// </summary>
public sealed class SkylinePacker : IRectPacker
{
    private readonly List<Run> _sky = new();

    public SkylinePacker(int width, int height, int padding = 2)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width));
        Width = width;
        Height = height;
        Padding = padding;
        Clear();
    }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public int Padding { get; }

    public long UsedArea { get; private set; }

    public bool TryPlace(int w, int h, out int x, out int y)
    {
        x = y = 0;
        if (w <= 0 || h <= 0) return false;
        // The cell holds the rectangle and the gap after it; the gap before it is the previous cell's (or the edge's).
        int cw = w + Padding, ch = h + Padding;
        var best = -1;
        int bestY = int.MaxValue, bestWaste = int.MaxValue;
        for (var i = 0; i < _sky.Count; i++)
        {
            if (!Fits(i, cw, ch, out var top, out var waste)) continue;
            if (top < bestY || (top == bestY && waste < bestWaste))
            {
                best = i;
                bestY = top;
                bestWaste = waste;
            }
        }
        if (best < 0) return false;

        x = _sky[best].X;
        y = bestY;
        Raise(best, x, y + ch, cw);
        UsedArea += (long)w * h;
        return true;
    }

    // Whether a cw x ch cell fits with its left edge at run i's start; where its top would be, and the area left empty under it.
    private bool Fits(int i, int cw, int ch, out int top, out int waste)
    {
        top = waste = 0;
        var x = _sky[i].X;
        if (x + cw > Width) return false;
        var right = x + cw;
        for (var j = i; j < _sky.Count && _sky[j].X < right; j++) top = Math.Max(top, _sky[j].Y);
        if (top + ch > Height) return false;
        for (var j = i; j < _sky.Count && _sky[j].X < right; j++)
        {
            var end = Math.Min(right, _sky[j].X + _sky[j].Width);
            waste += (top - _sky[j].Y) * (end - _sky[j].X);
        }
        return true;
    }

    // The sky over [x, x + width) becomes y; runs under it shrink or go, and equal neighbours merge.
    private void Raise(int index, int x, int y, int width)
    {
        var right = x + width;
        _sky.Insert(index, new Run(x, y, width));
        var i = index + 1;
        while (i < _sky.Count && _sky[i].X < right)
        {
            var run = _sky[i];
            var end = run.X + run.Width;
            if (end <= right)
            {
                _sky.RemoveAt(i);
                continue;
            }
            _sky[i] = new Run(right, run.Y, end - right);
            break;
        }
        Merge();
    }

    private void Merge()
    {
        for (var i = 0; i + 1 < _sky.Count;)
        {
            if (_sky[i].Y == _sky[i + 1].Y)
            {
                _sky[i] = new Run(_sky[i].X, _sky[i].Y, _sky[i].Width + _sky[i + 1].Width);
                _sky.RemoveAt(i + 1);
            }
            else
            {
                i++;
            }
        }
    }

    public void Grow(int width, int height)
    {
        if (width < Width || height < Height) throw new ArgumentOutOfRangeException(nameof(width), "a page only grows");
        if (width > Width)
        {
            // Every cell so far ends with its gap inside the old width, so the new strip is clear from its first column.
            _sky.Add(new Run(Width, Padding, width - Width));
            Merge();
        }
        Width = width;
        Height = height;
    }

    public void Clear()
    {
        _sky.Clear();
        _sky.Add(new Run(Padding, Padding, Width - Padding));
        UsedArea = 0;
    }

    private readonly record struct Run(int X, int Y, int Width);
}
