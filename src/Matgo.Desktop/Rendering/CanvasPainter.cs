using System.Numerics;
using Matgo.Desktop.Fonts;
using Matgo.Desktop.Host;
using Matgo.Desktop.Window;
using Matgo.Engine.Components;
using Raylib_cs;

namespace Matgo.Desktop.Rendering;

/// <summary>
/// Draws pictures, solid rectangles and text given in local units (y up) under a local-to-canvas
/// matrix, the same matrix hit testing uses, onto the letterboxed canvas. Clipping uses the
/// scissor rectangle of an axis-aligned mask, nested masks intersecting.
/// </summary>
public sealed class CanvasPainter
{
    private readonly QuadBatch _batch;
    private readonly SpriteAtlas _sprites;
    private readonly GlyphAtlas? _glyphs;
    private readonly Stack<(int X, int Y, int W, int H)> _clips = new();
    private FrameContext _frame;
    private readonly Dictionary<int, float> _advanceCache = new();

    public CanvasPainter(QuadBatch batch, SpriteAtlas sprites, GlyphAtlas? glyphs)
    {
        _batch = batch;
        _sprites = sprites;
        _glyphs = glyphs;
    }

    public QuadBatch Batch => _batch;

    public SpriteAtlas Sprites => _sprites;

    public GlyphAtlas? Glyphs => _glyphs;

    public CanvasFit Fit => _frame.Fit;

    public void BeginFrame(FrameContext frame)
    {
        if (_glyphs != null && (_glyphs.WantsReset || frame.PixelsPerCanvasUnit != _frame.PixelsPerCanvasUnit))
            _glyphs.Reset();
        _frame = frame;
        _canvasToScreen = frame.Fit.CanvasToScreenMatrix;
        _sprites.SetWindowDensity(frame.PixelsPerCanvasUnit);
        _clips.Clear();
        _batch.BeginFrame();
    }

    // Canvas units (y up) to screen units (y down) this frame.
    private Matrix3x2 _canvasToScreen;

    private Vector2 Screen(Vector2 local, in Matrix3x2 world) => Vector2.Transform(Vector2.Transform(local, world), _canvasToScreen);

    /// <summary>A picture over the local rectangle; null sprite draws the visible placeholder.</summary>
    public void Picture(in Matrix3x2 world, float x0, float y0, float x1, float y1, Sprite? sprite, Color tint,
        FillMethod fill = FillMethod.None, float fillAmount = 1f, int fillOrigin = 0, bool clockwise = true)
    {
        if (tint.A == 0 || x1 <= x0 || y1 <= y0) return;
        if (sprite is not { } s)
        {
            Placeholder(world, x0, y0, x1, y1, tint.A);
            return;
        }

        float pw = s.Page.Width, ph = s.Page.Height;
        float u0 = s.Source.X / pw, v0 = s.Source.Y / ph;
        float u1 = (s.Source.X + s.Source.Width) / pw, v1 = (s.Source.Y + s.Source.Height) / ph;
        if (fill == FillMethod.None || fillAmount >= 1f)
        {
            var m = world * _canvasToScreen;
            _batch.Quad(s.Page.Texture,
                Vector2.Transform(new(x0, y1), m), Vector2.Transform(new(x0, y0), m), Vector2.Transform(new(x1, y0), m), Vector2.Transform(new(x1, y1), m),
                new(u0, v0), new(u0, v1), new(u1, v1), new(u1, v0), tint);
            return;
        }

        var tris = FillGeometry.Triangles(fill, fillAmount, x0, y0, x1, y1, u0, v0, u1, v1, fillOrigin, clockwise);
        for (var i = 0; i + 2 < tris.Count; i += 3)
            _batch.Triangle(s.Page.Texture, Screen(tris[i].Position, world), Screen(tris[i + 1].Position, world),
                Screen(tris[i + 2].Position, world), tris[i].Uv, tris[i + 1].Uv, tris[i + 2].Uv, tint);
    }

    /// <summary>
    /// A stretchable picture in nine slices: corners keep <paramref name="border"/> local units, edges
    /// stretch along, the centre both ways. <paramref name="textureBorder"/> is the same border in
    /// texture pixels. Borders shrink to fit a rectangle smaller than two of them.
    /// </summary>
    public void Sliced(in Matrix3x2 world, float x0, float y0, float x1, float y1, Sprite sprite, Color tint, float border, float textureBorder)
    {
        if (tint.A == 0 || x1 <= x0 || y1 <= y0) return;
        var fit = MathF.Min(1f, MathF.Min((x1 - x0) / (2 * border), (y1 - y0) / (2 * border)));
        var bx = border * fit;
        var tb = textureBorder * MathF.Min(1f, fit);
        float pw = sprite.Page.Width, ph = sprite.Page.Height;
        var src = sprite.Source;
        float[] xs = [x0, x0 + bx, x1 - bx, x1];
        float[] ys = [y1, y1 - bx, y0 + bx, y0]; // top to bottom
        float[] us = [src.X / pw, (src.X + tb) / pw, (src.X + src.Width - tb) / pw, (src.X + src.Width) / pw];
        float[] vs = [src.Y / ph, (src.Y + tb) / ph, (src.Y + src.Height - tb) / ph, (src.Y + src.Height) / ph];
        for (var row = 0; row < 3; row++)
        for (var col = 0; col < 3; col++)
        {
            _batch.Quad(sprite.Page.Texture,
                Screen(new(xs[col], ys[row]), world), Screen(new(xs[col], ys[row + 1]), world),
                Screen(new(xs[col + 1], ys[row + 1]), world), Screen(new(xs[col + 1], ys[row]), world),
                new(us[col], vs[row]), new(us[col], vs[row + 1]), new(us[col + 1], vs[row + 1]), new(us[col + 1], vs[row]), tint);
        }
    }

    /// <summary>A flat colour over the local rectangle, optionally only partly filled.</summary>
    public void Solid(in Matrix3x2 world, float x0, float y0, float x1, float y1, Color color,
        FillMethod fill = FillMethod.None, float fillAmount = 1f, int fillOrigin = 0, bool clockwise = true)
    {
        if (color.A == 0) return;
        var page = _sprites.SolidPage;
        var uv = new Vector2(page.WhiteUv.U, page.WhiteUv.V);
        if (fill != FillMethod.None && fillAmount < 1f)
        {
            var tris = FillGeometry.Triangles(fill, fillAmount, x0, y0, x1, y1, uv.X, uv.Y, uv.X, uv.Y, fillOrigin, clockwise);
            for (var i = 0; i + 2 < tris.Count; i += 3)
                _batch.Triangle(page.Texture, Screen(tris[i].Position, world), Screen(tris[i + 1].Position, world),
                    Screen(tris[i + 2].Position, world), uv, uv, uv, color);
            return;
        }

        _batch.Quad(page.Texture, Screen(new(x0, y1), world), Screen(new(x0, y0), world), Screen(new(x1, y0), world),
            Screen(new(x1, y1), world), uv, uv, uv, uv, color);
    }

    /// <summary>Missing art: magenta and black checks, so it cannot be mistaken for the real picture.</summary>
    private void Placeholder(in Matrix3x2 world, float x0, float y0, float x1, float y1, byte alpha)
    {
        Solid(world, x0, y0, x1, y1, new Color((byte)255, (byte)0, (byte)255, alpha));
        var w = (x1 - x0) / 4f;
        var h = (y1 - y0) / 4f;
        var black = new Color((byte)0, (byte)0, (byte)0, alpha);
        for (var i = 0; i < 4; i++)
        for (var j = 0; j < 4; j++)
            if ((i + j) % 2 == 1)
                Solid(world, x0 + i * w, y0 + j * h, x0 + (i + 1) * w, y0 + (j + 1) * h, black);
    }

    /// <summary>Text inside the local rectangle, <paramref name="fontSize"/> canvas units tall (em size).</summary>
    public void Text(in Matrix3x2 world, float x0, float y0, float x1, float y1, string text, float fontSize, Color color,
        HorizontalAlign h, VerticalAlign v, bool wrap, float lineSpacing = 1f, bool bold = false)
    {
        if (_glyphs == null || string.IsNullOrEmpty(text) || color.A == 0 || fontSize <= 0) return;
        var worldScale = MathF.Sqrt(MathF.Abs(world.GetDeterminant()));
        var exact = fontSize * _frame.PixelsPerCanvasUnit * worldScale;
        if (exact < 1f) return;
        var px = PixelSize(exact, worldScale);
        var unitsPerPixel = fontSize / px;
        var (ascent, _, lineHeight) = _glyphs.Metrics(px);
        var boxW = (x1 - x0) / unitsPerPixel;
        var boxH = (y1 - y0) / unitsPerPixel;

        _advanceCache.Clear();
        float Advance(int c)
        {
            if (!_advanceCache.TryGetValue(c, out var a)) _advanceCache[c] = a = _glyphs.Get(c, px, bold).Advance;
            return a;
        }

        var placed = TextLayout.Place(text, Advance, ascent, lineHeight * lineSpacing, boxW, boxH, wrap, h, v);

        foreach (var p in placed)
        {
            var g = _glyphs.Get(p.Codepoint, px, bold);
            if (!g.HasInk) continue;
            var page = _glyphs.Pages[g.PageIndex];
            float pw = page.Width, ph = page.Height;
            var left = x0 + (p.X + g.OffsetX) * unitsPerPixel;
            var top = y1 - (p.Baseline + g.OffsetY) * unitsPerPixel;
            var right = left + g.Source.Width * unitsPerPixel;
            var bottom = top - g.Source.Height * unitsPerPixel;
            float u0 = g.Source.X / pw, v0 = g.Source.Y / ph;
            float u1 = (g.Source.X + g.Source.Width) / pw, v1 = (g.Source.Y + g.Source.Height) / ph;
            _batch.Quad(page.Texture, Screen(new(left, top), world), Screen(new(left, bottom), world),
                Screen(new(right, bottom), world), Screen(new(right, top), world),
                new(u0, v0), new(u0, v1), new(u1, v1), new(u1, v0), color);
        }
    }

    /// <summary>
    /// The largest font size from <paramref name="fontSize"/> down to <paramref name="minSize"/> at which the
    /// wrapped text fits the box (canvas units). Measured with the advances of one pixel size, scaled.
    /// </summary>
    public float FitFontSize(string text, float fontSize, float minSize, float boxW, float boxH, float lineSpacing, bool bold)
    {
        if (_glyphs == null || fontSize <= minSize || string.IsNullOrEmpty(text)) return fontSize;
        var px = Math.Max(4, (int)MathF.Round(fontSize * Math.Max(0.05f, _frame.PixelsPerCanvasUnit)));
        var unitsPerPixel = fontSize / px;
        var lineHeight = _glyphs.Metrics(px).LineHeight * lineSpacing * unitsPerPixel;
        float Advance(int c) => _glyphs.Get(c, px, bold).Advance * unitsPerPixel;

        bool Fits(float size)
        {
            var k = size / fontSize;
            var (width, lines) = TextLayout.Measure(text, Advance, boxW / k);
            return width * k <= boxW + 0.01f && lines * lineHeight * k <= boxH + 0.01f;
        }

        if (Fits(fontSize)) return fontSize;
        if (!Fits(minSize)) return minSize;
        float lo = minSize, hi = fontSize;
        for (var i = 0; i < 10; i++)
        {
            var mid = (lo + hi) / 2;
            if (Fits(mid)) lo = mid;
            else hi = mid;
        }
        return lo;
    }

    // Text at rest is rasterised at its exact pixel size; text being scaled by a tween snaps to steps of
    // about 9 % so an animation does not rasterise a new size every frame.
    internal static int PixelSize(float exact, float worldScale)
    {
        if (MathF.Abs(worldScale - 1f) < 0.01f || exact < 12f) return Math.Max(1, (int)MathF.Round(exact));
        var step = MathF.Round(MathF.Log2(exact) * 8f) / 8f;
        return Math.Max(1, (int)MathF.Round(MathF.Pow(2f, step)));
    }

    /// <summary>Clips what follows to the local rectangle's bounds on screen (intersected with any outer clip).</summary>
    public void PushClip(in Matrix3x2 world, float x0, float y0, float x1, float y1)
    {
        var a = Screen(new(x0, y0), world);
        var b = Screen(new(x1, y1), world);
        var c = Screen(new(x0, y1), world);
        var d = Screen(new(x1, y0), world);
        var minX = (int)MathF.Floor(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)));
        var minY = (int)MathF.Floor(MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)));
        var maxX = (int)MathF.Ceiling(MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)));
        var maxY = (int)MathF.Ceiling(MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
        if (_clips.TryPeek(out var outer))
        {
            minX = Math.Max(minX, outer.X);
            minY = Math.Max(minY, outer.Y);
            maxX = Math.Min(maxX, outer.X + outer.W);
            maxY = Math.Min(maxY, outer.Y + outer.H);
        }
        var clip = (minX, minY, Math.Max(0, maxX - minX), Math.Max(0, maxY - minY));
        _clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        if (_clips.TryPeek(out var outer)) Scissor(outer);
        else
        {
            _batch.Flush();
            ScissorState.Lift();
        }
    }

    private void Scissor((int X, int Y, int W, int H) r)
    {
        _batch.Flush();
        ScissorState.Set(r);
    }

    /// <summary>Covers the bars beside (or above and below) the canvas.</summary>
    public void Masks(Color color)
    {
        foreach (var (x, y, w, h) in _frame.Fit.Masks())
            _batch.Solid(_sprites.SolidPage, x, y, w, h, color);
    }
}
