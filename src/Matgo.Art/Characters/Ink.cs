/*
 * Supplies the geometry, colour and painting helpers that the hair code draws with, on top of
 * SkiaSharp. Path builders return a new SKPath that the caller owns and should dispose. Colour
 * helpers return a changed copy and take fractions from 0 to 1. Painting methods come in two
 * forms: the string overloads parse through Svg, call the SKPath overload and dispose the path.
 * Fill is the main route, layering gradient, rim shadow and outline by way of Flat and Stroke.
 */
using SkiaSharp;

namespace Matgo.Art.Characters;

/// <summary>Shared brushes for the portraits: filled shapes with soft shading and a bold outline.</summary>
internal static class Ink
{
    public const float Centre = PortraitFrame.CentreX;

    public static readonly SKColor Line = new(0x2E, 0x1F, 0x1C);

    /// <summary>
    /// Turns the parser's null result into an exception that quotes the data, so a typing error in
    /// a path shows up here rather than in a later draw call.
    /// </summary>
    public static SKPath Svg(string data) =>
        SKPath.ParseSvgPathData(data) ?? throw new ArgumentException("bad path data: " + data);

    /// <summary>The path reflected about the portrait's vertical centre line.</summary>
    public static SKPath Mirror(SKPath path)
    {
        var copy = new SKPath(path);
        // Scaling x by -1 about Centre maps x to 2 * Centre - x; with a centre of 160, x 104 would
        // become 216. The work is done on a copy, so the argument is unchanged.
        copy.Transform(SKMatrix.CreateScale(-1, 1, Centre, 0));
        return copy;
    }

    /// <summary>A shape drawn on the left and its mirror image on the right.</summary>
    public static SKPath Both(string data)
    {
        using var path = Svg(data);
        using var mirror = Mirror(path);
        return Combine(path, mirror);
    }

    /// <summary>
    /// Appends both sets of contours without merging them, so edges inside an overlap are still
    /// stroked. Use Circles where one joined silhouette is wanted.
    /// </summary>
    public static SKPath Combine(SKPath a, SKPath b)
    {
        using var builder = new SKPathBuilder();
        builder.AddPath(a);
        builder.AddPath(b);
        return builder.Detach();
    }

    public static SKPath OvalPath(SKRect rect)
    {
        using var builder = new SKPathBuilder();
        builder.AddOval(rect);
        return builder.Detach();
    }

    public static SKPath CirclePath(float cx, float cy, float r) => OvalPath(new SKRect(cx - r, cy - r, cx + r, cy + r));

    public static SKPath RoundRectPath(SKRect rect, float radius)
    {
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(rect, radius, radius);
        return builder.Detach();
    }

    /// <summary>A closed star with the given number of points.</summary>
    public static SKPath StarPath(float cx, float cy, float outer, float inner, int points = 5)
    {
        // Outer and inner corners alternate, so five points need ten corners, 36 degrees apart.
        var corners = new SKPoint[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            // Starts at -90 degrees, which is straight up because y grows downwards, so corner 0
            // is at (cx, cy - outer).
            double a = -Math.PI / 2 + i * Math.PI / points;
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = new SKPoint(cx + (float)Math.Cos(a) * r, cy + (float)Math.Sin(a) * r);
        }
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, true);
        return builder.Detach();
    }

    /// <summary>The union of many circles: curls and fur.</summary>
    public static SKPath Circles(IEnumerable<(float X, float Y, float R)> circles)
    {
        // A true union removes the arcs inside overlapping circles, so a later outline follows
        // only the outer edge of the cluster. An empty sequence gives an empty path.
        using var op = new SKPath.OpBuilder();
        foreach (var (x, y, r) in circles)
        {
            using var c = CirclePath(x, y, r);
            op.Add(c, SKPathOp.Union);
        }
        var result = new SKPath();
        op.Resolve(result);
        return result;
    }

    /// <summary>
    /// Moves each channel towards black and keeps alpha. The cast drops the fraction, and an amount
    /// outside 0 to 1 could leave the byte range.
    /// </summary>
    public static SKColor Shade(SKColor c, float amount) =>
        new((byte)(c.Red * (1 - amount)), (byte)(c.Green * (1 - amount)), (byte)(c.Blue * (1 - amount)), c.Alpha);

    /// <summary>
    /// Moves each channel towards white by a share of the distance left: 200 with an amount of 0.5
    /// gives 227.5, stored as 227.
    /// </summary>
    public static SKColor Light(SKColor c, float amount) =>
        new((byte)(c.Red + (255 - c.Red) * amount), (byte)(c.Green + (255 - c.Green) * amount),
            (byte)(c.Blue + (255 - c.Blue) * amount), c.Alpha);

    /// <summary>
    /// Replaces the colour's alpha rather than multiplying it, so any earlier transparency is lost.
    /// </summary>
    public static SKColor WithAlpha(SKColor c, float alpha) => c.WithAlpha((byte)(alpha * 255));

    /// <summary>Fill with a gentle top-to-bottom gradient, a cel shadow on the lower right rim and an outline.</summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKColor colour, float outline = 3f, float shadow = 0.16f)
    {
        // The gradient runs between the path's own top and bottom, so each shape gets the full
        // range from light to dark whatever its size.
        var bounds = path.Bounds;
        using (var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill })
        {
            paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.Left, bounds.Bottom),
                [Light(colour, 0.08f), Shade(colour, 0.05f)], SKShaderTileMode.Clamp);
            canvas.DrawPath(path, paint);
        }
        if (shadow > 0)
        {
            using var shifted = new SKPath(path);
            // Subtracting a copy moved 7 left and 6 up leaves only the strip along the right and
            // lower edges, which becomes the shadow.
            shifted.Offset(-7, -6);
            using var rim = path.Op(shifted, SKPathOp.Difference);
            // The shadow value is scaled into an alpha: the default 0.16 becomes 0.256. Keep it at
            // or below 0.625 so that the alpha stays within 1.
            if (rim != null) Flat(canvas, rim, WithAlpha(Shade(colour, 0.55f), shadow * 1.6f));
        }
        // The outline goes last to cover the edges of the fill and rim. It is centred on the path,
        // so half its width falls outside the shape.
        if (outline > 0) Stroke(canvas, path, Line, outline);
    }

    public static void Flat(SKCanvas canvas, SKPath path, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = colour };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor colour, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, Color = colour, StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(SKCanvas canvas, string data, SKColor colour, float width)
    {
        using var path = Svg(data);
        Stroke(canvas, path, colour, width);
    }

    public static void Fill(SKCanvas canvas, string data, SKColor colour, float outline = 3f, float shadow = 0.16f)
    {
        using var path = Svg(data);
        Fill(canvas, path, colour, outline, shadow);
    }

    public static void Flat(SKCanvas canvas, string data, SKColor colour)
    {
        using var path = Svg(data);
        Flat(canvas, path, colour);
    }

    public static void Oval(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor colour, float outline = 0)
    {
        using var path = OvalPath(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        // With an outline the oval gets Fill's gradient but no rim shadow; with the default of 0
        // it is one flat colour.
        if (outline > 0) Fill(canvas, path, colour, outline, 0);
        else Flat(canvas, path, colour);
    }
}
