/*
 * Draws the backgrounds that dialogs and text sit on, each sized to a w by h canvas. A piece is
 * built from back to front: shadow where it has one, then gradient body, rim and thin inner line,
 * so the order of calls decides what stays visible. Insets and corner radii are fixed units, which
 * keeps corners the same size at any canvas size. They must stay inside the borders listed in
 * UiKit, so check that table when changing them.
 */
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Interface;

/// <summary>Panels, popup frames, headers and the talk box. Stretchable pieces keep all detail inside their 9-slice border.</summary>
internal static class PanelPainter
{
    public static void Dark(SKCanvas canvas, int w, int h)
    {
        var r = new SKRect(4, 4, w - 4, h - 4);
        using (var body = Paints.Vertical(r, UiPalette.TealDark.WithAlpha(0xEC), UiPalette.FeltDeep.WithAlpha(0xF4))) canvas.DrawRoundRect(r, 36, 36, body);
        // Insetting by half the stroke width puts the rim's outer edge on the body's edge instead
        // of spilling past it.
        using (var rim = Paints.Stroke(UiPalette.Gold, 5)) canvas.DrawRoundRect(UiShapes.Inset(r, 2.5f), 34, 34, rim);
        // The corner arc ends 42 units from the canvas edge (4 + 14 + 24), inside the 56 that
        // UiKit gives Panel_Dark.
        using (var line = Paints.Stroke(UiPalette.GoldLight.WithAlpha(0x70), 2)) canvas.DrawRoundRect(UiShapes.Inset(r, 14), 24, 24, line);
    }

    /// <summary>
    /// Layered like Dark, but the body colours are opaque, so nothing behind the panel shows
    /// through.
    /// </summary>
    public static void Light(SKCanvas canvas, int w, int h)
    {
        var r = new SKRect(4, 4, w - 4, h - 4);
        using (var body = Paints.Vertical(r, UiPalette.Cream, UiPalette.CreamDark)) canvas.DrawRoundRect(r, 32, 32, body);
        using (var rim = Paints.Stroke(UiPalette.GoldDark, 5)) canvas.DrawRoundRect(UiShapes.Inset(r, 2.5f), 30, 30, rim);
        using (var line = Paints.Stroke(UiPalette.Gold.WithAlpha(0xB0), 2)) canvas.DrawRoundRect(UiShapes.Inset(r, 13), 22, 22, line);
    }

    /// <summary>The popup frame: deep felt body, a thick gold frame and small diamond studs in the corners.</summary>
    public static void PopupFrame(SKCanvas canvas, int w, int h)
    {
        // The bottom margin is wider than the top one because the shadow is shifted 6 units down
        // and blurred beyond that.
        var r = new SKRect(10, 8, w - 10, h - 18);
        UiShapes.DropShadow(canvas, r, 56, 6, 5);
        // A vertical gradient: it stretches cleanly as a 9-slice, where a radial one leaves streaks.
        using (var body = Paints.Vertical(r, UiPalette.Felt, UiPalette.FeltDeep))
            canvas.DrawRoundRect(r, 56, 56, body);
        using (var frame = Paints.Vertical(r, UiPalette.GoldLight, UiPalette.Gold, UiPalette.GoldDark))
        {
            // Paints.Vertical returns a fill paint; switching its style keeps the gradient shader,
            // which gives a stroke shaded from light to dark gold.
            frame.Style = SKPaintStyle.Stroke;
            frame.StrokeWidth = 16;
            canvas.DrawRoundRect(UiShapes.Inset(r, 8), 50, 50, frame);
        }

        // The frame covers the outer 16 units of r. This line covers 15.5 to 18.5, overlapping it
        // slightly so no body colour shows between them.
        using (var dark = Paints.Stroke(UiPalette.Ink.WithAlpha(0xC0), 3)) canvas.DrawRoundRect(UiShapes.Inset(r, 17), 42, 42, dark);
        using (var inner = Paints.Stroke(UiPalette.GoldLight.WithAlpha(0x90), 2.5f)) canvas.DrawRoundRect(UiShapes.Inset(r, 30), 34, 34, inner);
        // A stud with its outline reaches 58 units into r, at most 76 from the canvas edge at the
        // bottom, so it stays within the 110 border and is not stretched.
        foreach (var (x, y) in new[] { (r.Left + 46, r.Top + 46), (r.Right - 46, r.Top + 46), (r.Left + 46, r.Bottom - 46), (r.Right - 46, r.Bottom - 46) })
            Stud(canvas, x, y, 11);
    }

    /// <summary>
    /// Here s is half the diamond's diagonal, and the outline adds about one unit beyond it.
    /// </summary>
    private static void Stud(SKCanvas canvas, float x, float y, float s)
    {
        using var d = UiShapes.Polygon(new SKPoint(x, y - s), new SKPoint(x + s, y), new SKPoint(x, y + s), new SKPoint(x - s, y));
        using (var f = Paints.Fill(UiPalette.GoldLight)) canvas.DrawPath(d, f);
        using (var o = Paints.Stroke(UiPalette.GoldDark, 2)) canvas.DrawPath(d, o);
    }

    /// <summary>A crimson title ribbon with folded tails, for the top edge of a popup.</summary>
    public static void Header(SKCanvas canvas, int w, int h)
    {
        // Tail size follows the height, so w must exceed 0.9 h or the band has no width. With h
        // 120, tail is 60, the band starts at x 54 and the notch point lies at x 33.
        var tail = h * 0.5f;
        var band = new SKRect(tail * 0.9f, 8, w - tail * 0.9f, h - 22);
        using (var back = Paints.Fill(UiPalette.CrimsonDark))
        {
            // The inner edge runs 30 units under the band, which hides the join. The last point
            // pulls the outer edge inwards to form the notch.
            using var left = UiShapes.Polygon(new SKPoint(4, 28), new SKPoint(band.Left + 30, 28), new SKPoint(band.Left + 30, h - 6), new SKPoint(4, h - 6), new SKPoint(tail * 0.55f, (28 + h - 6) / 2f));
            using var right = UiShapes.Polygon(new SKPoint(w - 4, 28), new SKPoint(band.Right - 30, 28), new SKPoint(band.Right - 30, h - 6), new SKPoint(w - 4, h - 6), new SKPoint(w - tail * 0.55f, (28 + h - 6) / 2f));
            canvas.DrawPath(left, back);
            canvas.DrawPath(right, back);
        }

        // Comes after the tails so the band's shadow falls on them and they look folded behind it.
        UiShapes.DropShadow(canvas, band, 14, 6, 5);
        UiShapes.Plate(canvas, band, 14, UiPalette.CrimsonLight, UiPalette.Crimson, UiPalette.Gold, UiPalette.GoldLight, 6);
    }

    /// <summary>The talk box of the story scenes: cream paper, crimson-brown rim.</summary>
    public static void TalkBox(SKCanvas canvas, int w, int h)
    {
        // The larger bottom margin leaves room for the shadow, which is moved 5 units down.
        var r = new SKRect(8, 6, w - 8, h - 14);
        UiShapes.DropShadow(canvas, r, 44, 5, 4);
        using (var body = Paints.Vertical(r, UiPalette.Cream.WithAlpha(0xF8), new SKColor(0xEC, 0xDD, 0xB8, 0xF8))) canvas.DrawRoundRect(r, 44, 44, body);
        using (var rim = Paints.Stroke(new SKColor(0x6A, 0x24, 0x18), 8)) canvas.DrawRoundRect(UiShapes.Inset(r, 4), 40, 40, rim);
        // Its arcs end 56 units from the side edges (8 + 18 + 30), within the 90 that UiKit gives
        // TalkBox.
        using (var line = Paints.Stroke(UiPalette.Gold, 3)) canvas.DrawRoundRect(UiShapes.Inset(r, 18), 30, 30, line);
    }

    public static void NameTab(SKCanvas canvas, int w, int h)
    {
        // Half the height as radius makes fully round ends, so they grow with h. At h 100 the
        // radius is 42 and the ends finish 48 units in, just inside TalkBox_Name's border of 50.
        var r = new SKRect(6, 4, w - 6, h - 12);
        UiShapes.DropShadow(canvas, r, r.Height / 2, 4, 3.5f);
        UiShapes.Plate(canvas, r, r.Height / 2, UiPalette.CrimsonLight, UiPalette.CrimsonDark, UiPalette.Gold, UiPalette.GoldLight, 5);
    }
}
