/*
 * Draws the small table and menu pieces straight onto a canvas the caller supplies, taking the
 * picture's width and height in canvas units. The class keeps no state, so the pieces can be
 * painted in any order; only the big-chance marker is built from two other methods here, burst
 * first and word over it. Within a piece the order of drawing is the layering: shadow, body, rim,
 * then details. Many margins and stroke widths are fixed units while other measures scale with the
 * size, so a picture much smaller than its margins leaves no room for the inner parts.
 */
using Matgo.Art.Effects;
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Interface;

/// <summary>Score plate, gauge, badges, switches and the other small pieces of the table and menus.</summary>
internal static class HudPainter
{
    /// <summary>
    /// A raised plate with a darker sunken panel in its lower part.
    /// </summary>
    public static void ScorePlate(SKCanvas canvas, int w, int h)
    {
        // The bottom margin is 15 against 4 at the top, which leaves room for the drop shadow
        // inside the picture.
        var r = new SKRect(8, 4, w - 8, h - 15);
        UiShapes.DropShadow(canvas, r, 28, 4, 4);
        UiShapes.Plate(canvas, r, 28, new SKColor(0x24, 0x2C, 0x2A, 0xF0), new SKColor(0x0C, 0x12, 0x12, 0xF4), UiPalette.Gold, UiPalette.GoldLight, 5);
        // The panel's height works out as 0.58h - 37, so it needs h of about 64 or more. With h =
        // 100 it runs from y = 46 to y = 67.
        var well = new SKRect(r.Left + 22, r.Top + h * 0.42f, r.Right - 22, r.Bottom - 18);
        using var inner = Paints.Fill(SKColors.Black.WithAlpha(0x70));
        canvas.DrawRoundRect(well, 14, 14, inner);
        using var line = Paints.Stroke(UiPalette.Gold.WithAlpha(0x60), 2);
        canvas.DrawRoundRect(well, 14, 14, line);
    }

    /// <summary>
    /// The empty trough of a gauge, a pill with a gold rim.
    /// </summary>
    public static void GaugeFrame(SKCanvas canvas, int w, int h)
    {
        var r = new SKRect(4, 4, w - 4, h - 4);
        var radius = r.Height / 2;
        using (var trough = Paints.Vertical(r, new SKColor(0x06, 0x10, 0x0E), new SKColor(0x1C, 0x2A, 0x26))) canvas.DrawRoundRect(r, radius, radius, trough);
        using (var rim = Paints.Vertical(r, UiPalette.GoldLight, UiPalette.GoldDark))
        {
            rim.Style = SKPaintStyle.Stroke;
            rim.StrokeWidth = 7;
            // The 7-wide stroke is centred on its path, so insetting by half of that puts the
            // rim's outer edge on the trough's edge rather than beyond it.
            canvas.DrawRoundRect(UiShapes.Inset(r, 3.5f), radius - 3, radius - 3, rim);
        }
    }

    /// <summary>
    /// The gauge's coloured content. It covers the whole picture without a margin, unlike the
    /// frame, and its colours run left to right from light gold to red.
    /// </summary>
    public static void GaugeFill(SKCanvas canvas, int w, int h)
    {
        var r = new SKRect(0, 0, w, h);
        var radius = h / 2f;
        using (var body = new SKPaint
               {
                   IsAntialias = true,
                   Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, 0),
                       [UiPalette.GoldLight, UiPalette.Gold, UiPalette.Orange, UiPalette.CrimsonLight], [0f, 0.4f, 0.75f, 1f], SKShaderTileMode.Clamp),
               })
            canvas.DrawRoundRect(r, radius, radius, body);
        var gloss = new SKRect(radius * 0.5f, h * 0.1f, w - radius * 0.5f, h * 0.45f);
        using (var g = Paints.Vertical(gloss, SKColors.White.WithAlpha(0xA0), SKColors.White.WithAlpha(0x10))) canvas.DrawRoundRect(gloss, h * 0.18f, h * 0.18f, g);
        using var stripes = Paints.Fill(SKColors.White.WithAlpha(0x22));
        canvas.Save();
        // The slanted stripes overrun the rounded ends, so they are clipped to the pill; the
        // Restore after the loop lifts the clip again.
        canvas.ClipRoundRect(new SKRoundRect(r, radius), SKClipOperation.Intersect, true);
        // Stripes are 0.45h wide, lean right by 0.5h and repeat every 1.1h, leaving gaps of 0.65h.
        // Starting at -h and running to w + h covers both ends despite the lean. The step comes
        // from h, so h must be positive for the loop to advance.
        for (float x = -h; x < w + h; x += h * 1.1f)
        {
            using var s = UiShapes.Polygon(new SKPoint(x, h), new SKPoint(x + h * 0.45f, h), new SKPoint(x + h * 0.95f, 0), new SKPoint(x + h * 0.5f, 0));
            canvas.DrawPath(s, stripes);
        }

        canvas.Restore();
    }

    /// <summary>A white needle (the game tints it); its tip points up.</summary>
    public static void Needle(SKCanvas canvas, int w, int h)
    {
        using var body = UiShapes.Polygon(new SKPoint(w / 2f, 3), new SKPoint(w - 4, h * 0.62f), new SKPoint(w / 2f, h - 4), new SKPoint(4, h * 0.62f));
        using (var shadow = Paints.Fill(SKColors.Black.WithAlpha(0x70)))
        {
            // The shadow has no offset, so only its blur shows, as a soft halo round the needle.
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            canvas.DrawPath(body, shadow);
        }

        // Only white and neutral greys are used, so the tint alone gives the needle its hue.
        using (var f = Paints.Vertical(new SKRect(0, 0, w, h), SKColors.White, new SKColor(0xD8, 0xD8, 0xD8))) canvas.DrawPath(body, f);
        using (var o = Paints.Stroke(new SKColor(0x50, 0x50, 0x50), 2.5f)) canvas.DrawPath(body, o);
        using var dot = Paints.Fill(new SKColor(0x70, 0x70, 0x70));
        canvas.DrawCircle(w / 2f, h * 0.62f, w * 0.12f, dot);
    }

    /// <summary>"대박찬스!" on a wide spiky burst that holds the whole word.</summary>
    public static void BigChanceMarker(SKCanvas canvas, int w, int h)
    {
        BigChanceBurst(canvas, w, h);
        BigChanceWord(canvas, w, h);
    }

    /// <summary>The burst: spikes round a squarish oval (a superellipse), so a long word fits inside it to its ends.</summary>
    public static void BigChanceBurst(SKCanvas canvas, int w, int h)
    {
        var c = new SKPoint(w / 2f, h / 2f);
        // The half-axes 0.48w and 0.46h are repeated in BigChanceWord, so change them in both
        // places or the word no longer matches the burst.
        using var burst = UiShapes.WideBurst(c, w * 0.48f, h * 0.46f, 22, 5);
        // The radial gradient squashed to the burst's proportions, hot in the middle, red at the spikes.
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // The matrix scales the circle vertically by h / w about the centre. With w = 400 and
            // h = 200 the gradient reaches 200 sideways and 100 up and down. The cast matters:
            // integer division would give 0 for a picture wider than it is high.
            fill.Shader = SKShader.CreateRadialGradient(c, w * 0.5f, [UiPalette.GoldLight, UiPalette.Orange, UiPalette.Crimson], null, SKShaderTileMode.Clamp,
                SKMatrix.CreateScale(1f, h / (float)w, c.X, c.Y));
            canvas.DrawPath(burst, fill);
        }

        using var o = Paints.Stroke(UiPalette.CrimsonDark, 5);
        canvas.DrawPath(burst, o);
    }

    /// <summary>The word, fitted to the box the burst's inner edge holds.</summary>
    public static void BigChanceWord(SKCanvas canvas, int w, int h)
    {
        var c = new SKPoint(w / 2f, h / 2f);
        var inner = UiShapes.WideBurstInner;
        // The box takes 93% of the inner half-width and 70% of the half-height. A true ellipse
        // could not hold its corners (0.93² + 0.7² is about 1.35, over 1); the squarer
        // superellipse leaves them more room. Draw shrinks the word until its outline and shadow
        // fit too.
        Lettering.Draw(canvas, "대박찬스!", new SKRect(c.X - w * 0.48f * inner * 0.93f, c.Y - h * 0.46f * inner * 0.7f, c.X + w * 0.48f * inner * 0.93f, c.Y + h * 0.46f * inner * 0.7f), LetterStyle.Gold);
    }

    /// <summary>The full-screen blocker: translucent black, a little deeper towards the edges. Stretch it over the screen.</summary>
    public static void Blocker(SKCanvas canvas, int w, int h)
    {
        var c = new SKPoint(w / 2f, h / 2f);
        // The radius is half the diagonal, so the deepest black falls exactly on the corners. A
        // 300 x 400 picture gives 250.
        using var p = Paints.Radial(c, MathF.Sqrt(c.X * c.X + c.Y * c.Y), [SKColors.Black.WithAlpha(0x98), SKColors.Black.WithAlpha(0xC8)]);
        canvas.DrawRect(0, 0, w, h, p);
    }

    public static void ItemSlot(SKCanvas canvas, int w, int h)
    {
        var r = new SKRect(4, 4, w - 4, h - 4);
        using (var body = Paints.Vertical(r, new SKColor(0x04, 0x18, 0x14, 0xE0), new SKColor(0x12, 0x34, 0x2C, 0xE0))) canvas.DrawRoundRect(r, 30, 30, body);
        // Corner radii shrink by the same amount as the inset (30, 28, 22), which keeps the three
        // outlines concentric.
        using (var rim = Paints.Stroke(UiPalette.Gold, 4)) canvas.DrawRoundRect(UiShapes.Inset(r, 2), 28, 28, rim);
        using (var inner = Paints.Stroke(SKColors.Black.WithAlpha(0x90), 3)) canvas.DrawRoundRect(UiShapes.Inset(r, 8), 22, 22, inner);
    }

    /// <summary>
    /// A flat dark veil reaching the picture's edges; the corner radius follows the width alone, so
    /// 200 wide gives 30.
    /// </summary>
    public static void CoolOverlay(SKCanvas canvas, int w, int h)
    {
        using var p = Paints.Fill(SKColors.Black.WithAlpha(0xB0));
        canvas.DrawRoundRect(new SKRect(0, 0, w, h), w * 0.15f, w * 0.15f, p);
    }

    /// <summary>A gold pointer whose tip points up (it sits under the focused item).</summary>
    public static void PointerArrow(SKCanvas canvas, int w, int h)
    {
        using var tri = UiShapes.Polygon(new SKPoint(w / 2f, 4), new SKPoint(w - 6, h - 6), new SKPoint(6, h - 6));
        using (var f = Paints.Vertical(new SKRect(0, 0, w, h), UiPalette.GoldLight, UiPalette.Gold)) canvas.DrawPath(tri, f);
        using (var o = Paints.Stroke(UiPalette.GoldDark, 4)) canvas.DrawPath(tri, o);
    }

    /// <summary>
    /// An on/off pill: the knob sits in the right end when on and the left end when off, with the
    /// word in the space left over.
    /// </summary>
    public static void Switch(SKCanvas canvas, int w, int h, bool on)
    {
        var r = new SKRect(4, 4, w - 4, h - 4);
        var radius = r.Height / 2;
        UiShapes.Plate(canvas, r, radius, on ? UiPalette.Leaf : UiPalette.Slate, on ? UiPalette.LeafDark : UiPalette.SlateDark, UiPalette.Gold, UiPalette.GoldLight, 4);
        var knobX = on ? r.Right - radius : r.Left + radius;
        // Both boxes are w - h - 22 wide, so the picture must be clearly wider than high. At 160 x
        // 72 the knob's centre is at x = 124 when on, with the word from 22 to 88; when off it is
        // at 36, with the word from 72 to 138.
        var textBox = on ? new SKRect(r.Left + 18, r.Top + h * 0.25f, knobX - radius - 4, r.Bottom - h * 0.25f)
                         : new SKRect(knobX + radius + 4, r.Top + h * 0.25f, r.Right - 18, r.Bottom - h * 0.25f);
        Lettering.Label(canvas, on ? "ON" : "OFF", textBox, UiPalette.Cream, UiPalette.Ink.WithAlpha(0xA0));
        using (var ks = Paints.Fill(SKColors.Black.WithAlpha(0x60)))
        {
            ks.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            // One unit larger than the knob and 3 lower, so the shadow shows mainly beneath it.
            canvas.DrawCircle(knobX, r.MidY + 3, radius - 6, ks);
        }

        using var knob = Paints.Radial(new SKPoint(knobX - 6, r.MidY - 8), radius, [SKColors.White, UiPalette.CreamDark]);
        canvas.DrawCircle(knobX, r.MidY, radius - 7, knob);
    }

    public static void SpeedSegment(SKCanvas canvas, int w, int h)
    {
        var r = new SKRect(3, 3, w - 3, h - 3);
        UiShapes.Plate(canvas, r, 10, UiPalette.GoldLight, UiPalette.Orange, UiPalette.GoldDark, SKColors.White, 3);
    }

    /// <summary>A round gold coin with a square hole, the old brass coin of Korea.</summary>
    public static void Coin(SKCanvas canvas, int w, int h)
    {
        var c = new SKPoint(w / 2f, h / 2f);
        // Taking the smaller side keeps the coin round in a picture that is not square.
        var rad = Math.Min(w, h) / 2f - 3;
        using (var body = Paints.Radial(new SKPoint(c.X - rad * 0.3f, c.Y - rad * 0.35f), rad * 1.5f, [UiPalette.GoldLight, UiPalette.Gold, UiPalette.GoldDark]))
            canvas.DrawCircle(c, rad, body);
        // The stroke is 0.08 of the radius wide and centred 0.04 inside, so its outer edge meets
        // the coin's edge.
        using (var rim = Paints.Stroke(UiPalette.GoldDark, rad * 0.08f)) canvas.DrawCircle(c, rad - rad * 0.04f, rim);
        using (var ring = Paints.Stroke(UiPalette.GoldLight.WithAlpha(0xC0), rad * 0.04f)) canvas.DrawCircle(c, rad * 0.8f, ring);
        var hole = rad * 0.28f;
        var sq = new SKRect(c.X - hole, c.Y - hole, c.X + hole, c.Y + hole);
        // The hole is painted in opaque dark brown, not cut out, so nothing behind the coin shows
        // through.
        using (var hf = Paints.Fill(new SKColor(0x3A, 0x22, 0x04))) canvas.DrawRect(sq, hf);
        using var hr = Paints.Stroke(UiPalette.GoldLight, rad * 0.05f);
        // The negative inset grows the square, leaving a sliver of the coin between the hole and
        // its frame.
        canvas.DrawRect(UiShapes.Inset(sq, -rad * 0.06f), hr);
    }

    public static void CountBadge(SKCanvas canvas, int w, int h)
    {
        // The margins add up to 12 both ways, so a square picture gives a true circle, set high to
        // leave room for the shadow.
        var r = new SKRect(6, 3, w - 6, h - 9);
        UiShapes.DropShadow(canvas, r, r.Width / 2, 3, 2);
        UiShapes.Plate(canvas, r, r.Width / 2, UiPalette.CrimsonLight, UiPalette.Crimson, UiPalette.Cream, SKColors.White, 4);
    }

    public static void TagBadge(SKCanvas canvas, int w, int h, bool red)
    {
        var r = new SKRect(4, 3, w - 4, h - 8);
        UiShapes.DropShadow(canvas, r, r.Height / 2, 3, 2);
        // The gold badge takes a darker rim, since the red badge's gold rim would merge into a
        // gold plate.
        if (red) UiShapes.Plate(canvas, r, r.Height / 2, UiPalette.CrimsonLight, UiPalette.CrimsonDark, UiPalette.Gold, UiPalette.GoldLight, 4);
        else UiShapes.Plate(canvas, r, r.Height / 2, UiPalette.GoldLight, UiPalette.Gold, UiPalette.GoldDark, SKColors.White, 4);
    }

    /// <summary>A white rounded back for a capture count; the game tints it (white, or yellow when the count scores).</summary>
    public static void CountBack(SKCanvas canvas, int w, int h)
    {
        var r = new SKRect(3, 3, w - 3, h - 3);
        var radius = r.Height * 0.4f;
        // As with the needle, neutral greys leave the hue to the tint.
        using (var body = Paints.Vertical(r, SKColors.White, new SKColor(0xE6, 0xE6, 0xE6))) canvas.DrawRoundRect(r, radius, radius, body);
        using var rim = Paints.Stroke(new SKColor(0x90, 0x90, 0x90), 3);
        canvas.DrawRoundRect(UiShapes.Inset(r, 1.5f), radius, radius, rim);
    }
}
