/*
 * Wraps Skia drawing so that painters can pass colours and sizes without handling paints. The
 * string overloads parse SVG path data, forward to the path overloads or draw directly, and
 * dispose what they parsed. Overloads taking an SKPath leave it to the caller, who can draw it
 * again. Transforms are undone before a method returns.
 */
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Cards;

/// <summary>Short calls for the card painters: shapes given as SVG path data in card units.</summary>
internal static class Brush
{
    /// <summary>
    /// The caller owns the returned path and must dispose it. Skia gives null for text it can't
    /// parse, which becomes an exception here instead of a missing shape.
    /// </summary>
    public static SKPath Path(string svg) => SKPath.ParseSvgPathData(svg) ?? throw new ArgumentException("bad path data: " + svg);

    public static void Fill(SKCanvas c, string svg, SKColor color)
    {
        using var p = Path(svg);
        Fill(c, p, color);
    }

    public static void Fill(SKCanvas c, SKPath path, SKColor color)
    {
        using var paint = Paints.Fill(color);
        c.DrawPath(path, paint);
    }

    /// <summary>Fill with a dark outline, the deck's usual look.</summary>
    public static void Inked(SKCanvas c, string svg, SKColor color, float line = 2f, SKColor? outline = null)
    {
        using var p = Path(svg);
        Inked(c, p, color, line, outline);
    }

    public static void Inked(SKCanvas c, SKPath path, SKColor color, float line = 2f, SKColor? outline = null)
    {
        // The fill goes first because the stroke is centred on the edge: a line of 2 covers one
        // unit inside the shape and one outside.
        Fill(c, path, color);
        using var s = Paints.Stroke(outline ?? Ink.Outline, line);
        c.DrawPath(path, s);
    }

    public static void Line(SKCanvas c, string svg, SKColor color, float width)
    {
        using var p = Path(svg);
        using var s = Paints.Stroke(color, width);
        c.DrawPath(p, s);
    }

    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using var s = Paints.Stroke(color, width);
        c.DrawLine(x0, y0, x1, y1, s);
    }

    public static void Circle(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var p = Paints.Fill(color);
        c.DrawCircle(x, y, r, p);
    }

    public static void Ring(SKCanvas c, float x, float y, float r, SKColor color, float width)
    {
        using var p = Paints.Stroke(color, width);
        // The radius runs to the middle of the stroke: r 54 with width 2 covers 53 to 55.
        c.DrawCircle(x, y, r, p);
    }

    public static void Oval(SKCanvas c, float x, float y, float rx, float ry, SKColor color, float rotate = 0)
    {
        c.Save();
        c.Translate(x, y);
        // Turning after the move spins the oval about its own centre, not the canvas origin.
        c.RotateDegrees(rotate);
        using var p = Paints.Fill(color);
        c.DrawOval(0, 0, rx, ry, p);
        c.Restore();
    }

    /// <summary>Runs <paramref name="draw"/> with the canvas moved to (x, y), scaled and turned.</summary>
    public static void At(SKCanvas c, float x, float y, float scale, float rotate, Action draw, bool mirror = false)
    {
        c.Save();
        // Points are scaled first, then turned, then moved. At (10, 20) with scale 2 and 90
        // degrees, (3, 0) becomes (6, 0), then (0, 6), then (10, 26). Stroke widths scale too, and
        // draw must balance its own saves.
        c.Translate(x, y);
        c.RotateDegrees(rotate);
        c.Scale(mirror ? -scale : scale, scale);
        draw();
        c.Restore();
    }
}
