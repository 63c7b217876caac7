using System.Diagnostics;
using Matgo.Desktop.Rendering;
using SkiaSharp;

namespace Matgo.Desktop.Fonts;

/// <summary>
/// Glyphs of the game's font rasterised with Skia at the exact pixel size they are shown at, on
/// demand, onto shared atlas pages that start small and grow as glyphs come (each glyph goes to its
/// texture as it is drawn; no copy of a page is kept). When the canvas's scale on screen changes (resize, fullscreen)
/// the owner calls <see cref="Reset"/> and the glyphs in use are drawn again at the new size, so text
/// stays crisp at any window size and start-up only pays for the glyphs it shows.
/// </summary>
public sealed class GlyphAtlas : IDisposable
{
    /// <summary>The largest side a page grows to.</summary>
    public const int PageSize = 2048;

    /// <summary>The side a page starts with: a screen's worth of text at a window's size.</summary>
    public const int StartSize = 512;

    public const int MaxPages = 4;

    private readonly FontFace _face;
    private readonly List<AtlasPage> _pages = new();
    private readonly Dictionary<long, Glyph> _glyphs = new();
    private readonly Dictionary<(int, bool), SKFont> _fonts = new();
    private readonly SKPaint _paint = new() { IsAntialias = true, Color = SKColors.White };
    private bool _full;
    private SKBitmap? _scratch;
    private SKCanvas? _scratchCanvas;

    public GlyphAtlas(FontFace face) => _face = face;

    public IReadOnlyList<AtlasPage> Pages => _pages;

    public int GlyphCount => _glyphs.Count;

    /// <summary>Time spent rasterising and uploading glyphs since the last reset.</summary>
    public TimeSpan BuildTime { get; private set; }

    public FontFace Face => _face;

    /// <summary>Ascent and descent (both positive, pixels) and the line height at <paramref name="pixelSize"/>.</summary>
    public (float Ascent, float Descent, float LineHeight) Metrics(int pixelSize)
    {
        var m = FontAt(pixelSize, false).Metrics;
        var ascent = -m.Ascent;
        var descent = m.Descent;
        return (ascent, descent, ascent + descent + m.Leading);
    }

    public Glyph Get(int codepoint, int pixelSize, bool bold = false)
    {
        pixelSize = Math.Clamp(pixelSize, 1, 512);
        var key = ((long)pixelSize << 33) | (bold ? 1L << 32 : 0) | (uint)codepoint;
        if (_glyphs.TryGetValue(key, out var glyph)) return glyph;
        var started = Stopwatch.GetTimestamp();
        glyph = Rasterise(codepoint, pixelSize, bold);
        BuildTime += Stopwatch.GetElapsedTime(started);
        _glyphs[key] = glyph;
        return glyph;
    }

    /// <summary>True once the pages overflowed; the owner should reset before the next frame.</summary>
    public bool WantsReset => _full;

    public void Reset()
    {
        _glyphs.Clear();
        foreach (var page in _pages) page.Clear();
        foreach (var font in _fonts.Values) font.Dispose();
        _fonts.Clear();
        _full = false;
        BuildTime = TimeSpan.Zero;
    }

    // One reusable bitmap and canvas to draw glyphs into: a new one per glyph costs more than the glyph.
    private SKBitmap Scratch(int w, int h)
    {
        if (_scratch == null || _scratch.Width < w || _scratch.Height < h)
        {
            _scratchCanvas?.Dispose();
            _scratch?.Dispose();
            var size = Math.Max(256, Math.Max(w, h));
            _scratch = new SKBitmap(new SKImageInfo(size, size, SKColorType.Alpha8, SKAlphaType.Premul));
            _scratchCanvas = new SKCanvas(_scratch);
        }
        return _scratch;
    }

    // Bold text is emboldened from the one face: the game's font search finds a single file.
    private SKFont FontAt(int pixelSize, bool bold)
    {
        if (!_fonts.TryGetValue((pixelSize, bold), out var font))
        {
            font = new SKFont(_face.Typeface, pixelSize)
            {
                Edging = SKFontEdging.Antialias,
                Hinting = SKFontHinting.Slight,
                Subpixel = true,
                Embolden = bold,
            };
            _fonts[(pixelSize, bold)] = font;
        }
        return font;
    }

    private Glyph Rasterise(int codepoint, int pixelSize, bool bold)
    {
        var (rgba, w, h, left, top, advance) = Paint(codepoint, pixelSize, bold);
        if (rgba == null) return new Glyph(-1, default, 0, 0, advance);
        var pageIndex = Place(w, h, rgba, out var source);
        if (pageIndex < 0) return new Glyph(-1, default, 0, 0, advance);
        return new Glyph(pageIndex, source, left, top, advance);
    }

    // The glyph's pixels (white, its coverage in alpha) and where they sit; no pixels for a glyph without ink.
    private (byte[]? Rgba, int W, int H, int Left, int Top, float Advance) Paint(int codepoint, int pixelSize, bool bold)
    {
        var font = FontAt(pixelSize, bold);
        var id = font.GetGlyph(codepoint);
        var text = char.ConvertFromUtf32(codepoint);
        if (id == 0 && codepoint != ' ')
        {
            id = font.GetGlyph('?');
            text = "?";
        }
        var ids = new[] { id };
        var widths = new float[1];
        var bounds = new SKRect[1];
        font.GetGlyphWidths(ids, widths, bounds);
        var advance = widths[0];
        var b = bounds[0];
        if (b.Width <= 0 || b.Height <= 0) return (null, 0, 0, 0, 0, advance);

        const int pad = 1;
        var left = (int)MathF.Floor(b.Left) - pad;
        var top = (int)MathF.Floor(b.Top) - pad;
        var w = (int)MathF.Ceiling(b.Right) + pad - left;
        var h = (int)MathF.Ceiling(b.Bottom) + pad - top;

        var scratch = Scratch(w, h);
        _scratchCanvas!.Save();
        _scratchCanvas.ClipRect(new SKRect(0, 0, w, h));
        _scratchCanvas.Clear(SKColors.Transparent);
        _scratchCanvas.DrawText(text, -left, -top, SKTextAlign.Left, font, _paint);
        _scratchCanvas.Restore();

        var alpha = scratch.GetPixelSpan();
        var rowBytes = scratch.RowBytes;
        var rgba = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        {
            var row = alpha.Slice(y * rowBytes, w);
            var o = y * w * 4;
            for (var x = 0; x < w; x++, o += 4)
            {
                rgba[o] = rgba[o + 1] = rgba[o + 2] = 255;
                rgba[o + 3] = row[x];
            }
        }
        return (rgba, w, h, left, top, advance);
    }

    /// <summary>
    /// Paints a few glyphs of <paramref name="face"/> and throws them away: run while the window opens,
    /// it takes the font engine's first-use costs off the first frame. Needs no window. Returns the face.
    /// </summary>
    public static FontFace? Warm(FontFace? face)
    {
        if (face == null) return null;
        try
        {
            using var atlas = new GlyphAtlas(face);
            foreach (var bold in new[] { false, true })
            foreach (var c in "맞고 1234억만냥".EnumerateRunes())
                atlas.Paint(c.Value, 32, bold);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // the first frame pays for it instead
        }
        return face;
    }

    private int Place(int w, int h, byte[] rgba, out Raylib_cs.Rectangle source)
    {
        for (var i = 0; i < _pages.Count; i++)
            if (_pages[i].TryAdd(w, h, rgba, out source)) return i;
        if (_pages.Count < MaxPages)
        {
            _pages.Add(AtlasPage.ForGlyphs(StartSize, StartSize, PageSize));
            if (_pages[^1].TryAdd(w, h, rgba, out source)) return _pages.Count - 1;
        }
        _full = true;
        source = default;
        return -1;
    }

    public void Dispose()
    {
        foreach (var page in _pages) page.Dispose();
        foreach (var font in _fonts.Values) font.Dispose();
        _paint.Dispose();
        _scratchCanvas?.Dispose();
        _scratch?.Dispose();
    }
}
