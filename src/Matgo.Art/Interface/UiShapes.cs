using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Interface;

/// <summary>Small drawing helpers shared by the table, interface and effect painters.</summary>
internal static class UiShapes
{
    /// <summary>A soft drop shadow under a rounded rectangle.</summary>
    public static void DropShadow(SKCanvas canvas, SKRect r, float radius, float offset, float blur, byte alpha = 0x90)
    {
        using var p = Paints.Fill(new SKColor(0, 0, 0, alpha));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        var s = r;
        s.Offset(0, offset);
        canvas.DrawRoundRect(s, radius, radius, p);
    }

    /// <summary>
    /// A raised plate: gradient body, a thin dark rim, a light inner bevel line and a gloss band on
    /// the upper half. Used for buttons, plates and badges. A stretchable piece passes its 9-slice border
    /// as <paramref name="glossBottom"/>, so the gloss ends inside the top border and stretching cannot smear it.
    /// </summary>
    public static void Plate(SKCanvas canvas, SKRect r, float radius, SKColor top, SKColor bottom, SKColor rim, SKColor bevel, float rimWidth, float glossBottom = float.MaxValue)
    {
        using (var body = Paints.Vertical(r, top, bottom)) canvas.DrawRoundRect(r, radius, radius, body);
        var inner = Inset(r, rimWidth * 1.2f);
        using (var bev = Paints.Stroke(bevel.WithAlpha(0xB0), rimWidth * 0.5f))
            canvas.DrawRoundRect(inner, Math.Max(1, radius - rimWidth), Math.Max(1, radius - rimWidth), bev);
        var gloss = new SKRect(inner.Left + rimWidth, inner.Top + rimWidth * 0.4f, inner.Right - rimWidth, Math.Min(inner.MidY, glossBottom));
        using (var g = Paints.Vertical(gloss, SKColors.White.WithAlpha(0x70), SKColors.White.WithAlpha(0x08)))
            canvas.DrawRoundRect(gloss, radius * 0.7f, radius * 0.5f, g);
        using (var rimPaint = Paints.Stroke(rim, rimWidth)) canvas.DrawRoundRect(Inset(r, rimWidth / 2), radius, radius, rimPaint);
    }

    public static SKRect Inset(SKRect r, float d) => new(r.Left + d, r.Top + d, r.Right - d, r.Bottom - d);

    /// <summary>A four-pointed sparkle star centred on (x, y).</summary>
    public static void Sparkle(SKCanvas canvas, float x, float y, float size, SKColor color)
    {
        var w = size * 0.18f;
        using var b = new SKPathBuilder();
        b.MoveTo(x, y - size);
        b.QuadTo(x + w * 0.3f, y - w * 0.3f, x + size, y);
        b.QuadTo(x + w * 0.3f, y + w * 0.3f, x, y + size);
        b.QuadTo(x - w * 0.3f, y + w * 0.3f, x - size, y);
        b.QuadTo(x - w * 0.3f, y - w * 0.3f, x, y - size);
        b.Close();
        using var path = b.Detach();
        using (var glow = Paints.Fill(color.WithAlpha(0x60)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, size * 0.25f);
            canvas.DrawCircle(x, y, size * 0.45f, glow);
        }
        using var p = Paints.Fill(color);
        canvas.DrawPath(path, p);
        using var core = Paints.Fill(SKColors.White);
        canvas.DrawCircle(x, y, size * 0.12f, core);
    }

    /// <summary>Rays from a centre, alternating colours; <paramref name="turn"/> rotates them in degrees.</summary>
    public static void Rays(SKCanvas canvas, SKPoint centre, float radius, int count, float turn, SKColor color)
    {
        using var p = Paints.Fill(color);
        var step = 360f / count;
        for (var i = 0; i < count; i++)
        {
            var a0 = (turn + i * step) * MathF.PI / 180f;
            var a1 = (turn + i * step + step * 0.5f) * MathF.PI / 180f;
            using var ray = Polygon(centre,
                new SKPoint(centre.X + radius * MathF.Cos(a0), centre.Y + radius * MathF.Sin(a0)),
                new SKPoint(centre.X + radius * MathF.Cos(a1), centre.Y + radius * MathF.Sin(a1)));
            canvas.DrawPath(ray, p);
        }
    }

    /// <summary>A star-burst polygon (spiky explosion shape).</summary>
    public static SKPath Burst(SKPoint centre, float outer, float inner, int spikes, float turn = 0, int seed = 0)
    {
        var rnd = new Random(seed);
        var points = new SKPoint[spikes * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var a = (turn + i * 180f / spikes) * MathF.PI / 180f;
            var r = i % 2 == 0 ? outer * (0.85f + 0.15f * (float)rnd.NextDouble()) : inner;
            points[i] = new SKPoint(centre.X + r * MathF.Cos(a), centre.Y + r * MathF.Sin(a));
        }
        return Polygon(points);
    }

    /// <summary>How far in a <see cref="WideBurst"/>'s valleys lie, as a share of its half-width and half-height.</summary>
    public const float WideBurstInner = 0.84f;

    /// <summary>
    /// A star-burst round a superellipse of half-width <paramref name="halfWidth"/> and half-height <paramref name="halfHeight"/>
    /// (squarer than an oval, so a wide word fits inside it): spikes reach the outline, valleys lie at <see cref="WideBurstInner"/> of it.
    /// </summary>
    public static SKPath WideBurst(SKPoint centre, float halfWidth, float halfHeight, int spikes, int seed = 0)
    {
        var rnd = new Random(seed);
        var points = new SKPoint[spikes * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var a = i * MathF.PI / spikes + MathF.PI / (2 * spikes);
            var (cos, sin) = (MathF.Cos(a), MathF.Sin(a));
            // The superellipse |x|^4 + |y|^4 = 1 in the direction of the angle.
            var r = 1f / MathF.Pow(MathF.Pow(MathF.Abs(cos), 4) + MathF.Pow(MathF.Abs(sin), 4), 0.25f);
            var k = i % 2 == 0 ? 0.9f + 0.1f * (float)rnd.NextDouble() : WideBurstInner;
            points[i] = new SKPoint(centre.X + halfWidth * r * k * cos, centre.Y + halfHeight * r * k * sin);
        }

        return Polygon(points);
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        using var b = new SKPathBuilder();
        b.AddPoly(points, true);
        return b.Detach();
    }
}
