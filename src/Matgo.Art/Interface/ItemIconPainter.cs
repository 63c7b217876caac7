/*
 * Paints one item tile, chosen by an item number from 0 to 9. The number selects the tile colour,
 * the picture and the caption separately, so all three must keep the same order. The colour
 * version is the only drawing code; the grey form sends it through a filtered layer. Pictures are
 * put together from a few card, arrow and lettering helpers that paint over one another, so the
 * order of calls decides what lies on top. Only the colour filter and the captions are shared, and
 * neither is changed after loading.
 */
using Matgo.Art.Effects;
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Interface;

/// <summary>
/// Icons of the ten in-game items: a coloured tile (crimson for the active steals, amber for the
/// cool-time reset, deep blue for the passive items) with a picture and a two-word caption. The grey
/// form, shown when the user holds none, is the same icon desaturated and dimmed.
/// </summary>
internal static class ItemIconPainter
{
    /// <summary>
    /// The tile follows this value, but the arrow, the bolt, the multiplier and the caption's
    /// height use coordinates made for 180. Changing it alone would shift them against the tile.
    /// </summary>
    public const int Size = 180;

    /// <summary>
    /// The three colour rows are equal, so red, green and blue come out the same. The weights sum
    /// to 0.8 with 0.05 added: white becomes 0.85 and black 0.05. The last row keeps alpha, and so
    /// the rounded corners.
    /// </summary>
    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.25f, 0.45f, 0.1f, 0, 0.05f,
        0.25f, 0.45f, 0.1f, 0, 0.05f,
        0.25f, 0.45f, 0.1f, 0, 0.05f,
        0, 0, 0, 1, 0,
    ]);

    /// <summary>
    /// Indexed by item number; a number outside 0 to 9 throws when the caption is drawn.
    /// </summary>
    public static readonly string[] Captions = ["광 뺏기", "열 뺏기", "띠 뺏기", "피 뺏기", "모두 뺏기", "쿨타임 해제", "연승 배수", "5점 고", "족보 2배", "쌍피 2배"];

    public static void Paint(SKCanvas canvas, int item, bool grey)
    {
        if (grey)
        {
            using var layer = new SKPaint { ColorFilter = Grey };
            // The filter acts when Restore merges the layer, so it greys the finished icon in one
            // go and the painters below need not know of it.
            canvas.SaveLayer(layer);
            PaintColour(canvas, item);
            canvas.Restore();
            return;
        }

        PaintColour(canvas, item);
    }

    private static void PaintColour(SKCanvas canvas, int item)
    {
        var r = new SKRect(4, 4, Size - 4, Size - 4);
        var (top, bottom) = item switch
        {
            < 5 => (UiPalette.CrimsonLight, UiPalette.CrimsonDark),
            5 => (UiPalette.Orange, new SKColor(0x8A, 0x3A, 0x04)),
            _ => (UiPalette.Sky, UiPalette.SkyDark),
        };
        UiShapes.Plate(canvas, r, 28, top, bottom, UiPalette.Gold, UiPalette.GoldLight, 5);
        // Spans 28 to 152 across and 18 to 124 down, which ends above the caption at 130.
        var art = new SKRect(28, 18, Size - 28, 124);
        switch (item)
        {
            case 0: MiniCard(canvas, art, "光", new SKColor(0xD8, 0x20, 0x20)); StealArrow(canvas); break;
            case 1: MiniCard(canvas, art, "열", new SKColor(0x2A, 0x6A, 0x2A)); StealArrow(canvas); break;
            case 2: RibbonCard(canvas, art); StealArrow(canvas); break;
            case 3: MiniCard(canvas, art, "피", new SKColor(0x5A, 0x3A, 0x20)); StealArrow(canvas); break;
            case 4: Fan(canvas, art); break;
            case 5: Hourglass(canvas, art); break;
            case 6: Flame(canvas, art); break;
            case 7: Lettering.Draw(canvas, "5고", new SKRect(12, 8, Size - 12, 130), LetterStyle.Gold); break;
            case 8: RibbonCard(canvas, art); Times2(canvas); break;
            // Item 9 is the one that lands here.
            default: MiniCard(canvas, art, "쌍피", new SKColor(0x5A, 0x3A, 0x20)); Times2(canvas); break;
        }

        Lettering.Label(canvas, Captions[item], new SKRect(18, 130, Size - 18, 162), UiPalette.Cream, UiPalette.Ink.WithAlpha(0xD0), 0.14f);
    }

    /// <summary>
    /// A card 60 wide and 98 high, centred in the art box and moved sideways by dx. With the usual
    /// box it spans 60 to 120 and 20 to 118.
    /// </summary>
    private static SKRect CardRect(SKRect art, float dx = 0) => new(art.MidX - 30 + dx, art.Top + 2, art.MidX + 30 + dx, art.Bottom - 6);

    private static void MiniCard(SKCanvas canvas, SKRect art, string mark, SKColor ink, float dx = 0, float tilt = -8)
    {
        var c = CardRect(art, dx);
        canvas.Save();
        canvas.RotateDegrees(tilt, c.MidX, c.MidY);
        UiShapes.DropShadow(canvas, c, 8, 3, 3);
        using (var face = Paints.Vertical(c, UiPalette.Cream, UiPalette.CreamDark)) canvas.DrawRoundRect(c, 8, 8, face);
        using (var rim = Paints.Stroke(UiPalette.Ink, 3)) canvas.DrawRoundRect(c, 8, 8, rim);
        // Doubles as a flag: only this mark gets a disc, of radius 20.4. The ink then colours the
        // disc and the mark turns white; for other marks the ink colours the text.
        var disc = mark == "光" ? c.Width * 0.34f : 0;
        if (disc > 0)
            using (var roundel = Paints.Fill(ink)) canvas.DrawCircle(c.MidX, c.MidY, disc, roundel);
        // Two characters get the smaller inset because they need the width: 7.2 leaves 45.6 units,
        // against 14.4 and 31.2 for one. The transparent outline makes Label skip its outline
        // stroke.
        Lettering.Label(canvas, mark, UiShapes.Inset(c, c.Width * (mark.Length > 1 ? 0.12f : 0.24f)), disc > 0 ? SKColors.White : ink, SKColors.Transparent, 0, Text.ArtFonts.GothicBold);
        canvas.Restore();
    }

    private static void RibbonCard(SKCanvas canvas, SKRect art)
    {
        var c = CardRect(art);
        canvas.Save();
        // Same tilt as the default of MiniCard, so both kinds of card match.
        canvas.RotateDegrees(-8, c.MidX, c.MidY);
        UiShapes.DropShadow(canvas, c, 8, 3, 3);
        using (var face = Paints.Vertical(c, UiPalette.Cream, UiPalette.CreamDark)) canvas.DrawRoundRect(c, 8, 8, face);
        using (var rim = Paints.Stroke(UiPalette.Ink, 3)) canvas.DrawRoundRect(c, 8, 8, rim);
        var band = new SKRect(c.MidX - 11, c.Top + 10, c.MidX + 11, c.Bottom - 10);
        using (var red = Paints.Fill(new SKColor(0xD8, 0x20, 0x28))) canvas.DrawRect(band, red);
        using (var o = Paints.Stroke(new SKColor(0x60, 0x08, 0x0C), 2)) canvas.DrawRect(band, o);
        canvas.Restore();
    }

    private static void Fan(SKCanvas canvas, SKRect art)
    {
        // Cards go 20 units and 16 degrees apart, symmetric about the middle. Each overlaps the
        // one before it, so the rightmost lies on top.
        MiniCard(canvas, art, "피", new SKColor(0x5A, 0x3A, 0x20), -30, -24);
        MiniCard(canvas, art, "띠", new SKColor(0xC8, 0x20, 0x28), -10, -8);
        MiniCard(canvas, art, "열", new SKColor(0x2A, 0x6A, 0x2A), 10, 8);
        MiniCard(canvas, art, "光", new SKColor(0xD8, 0x20, 0x20), 30, 24);
    }

    private static void StealArrow(SKCanvas canvas)
    {
        using var b = new SKPathBuilder();
        // The curve starts at the upper right and swings down to the left, across the card's lower
        // corner. Call this after the card, or the card would hide it.
        b.MoveTo(150, 40);
        b.QuadTo(160, 92, 118, 112);
        using var arc = b.Detach();
        using (var o = Paints.Stroke(UiPalette.Ink, 16)) canvas.DrawPath(arc, o);
        using (var l = Paints.Stroke(UiPalette.GoldLight, 9)) canvas.DrawPath(arc, l);
        using var head = UiShapes.Polygon(new SKPoint(100, 118), new SKPoint(124, 96), new SKPoint(128, 124));
        // The head is painted after both strokes of the curve, so it covers the curve's end.
        using (var o = Paints.Stroke(UiPalette.Ink, 6)) canvas.DrawPath(head, o);
        using (var f = Paints.Fill(UiPalette.GoldLight)) canvas.DrawPath(head, f);
    }

    private static void Times2(SKCanvas canvas)
    {
        Lettering.Draw(canvas, "x2", new SKRect(96, 60, 174, 132), LetterStyle.Gold);
    }

    private static void Hourglass(SKCanvas canvas, SKRect art)
    {
        var cx = art.MidX;
        var t = art.Top + 8;
        var btm = art.Bottom - 8;
        var half = 30f;
        // Goes round the outline through both sides of the neck, which is 10 wide halfway down.
        // With the usual box the glass runs from 26 to 116 and the neck is at 71.
        using (var glass = UiShapes.Polygon(new SKPoint(cx - half, t), new SKPoint(cx + half, t), new SKPoint(cx + 5, (t + btm) / 2), new SKPoint(cx + half, btm), new SKPoint(cx - half, btm), new SKPoint(cx - 5, (t + btm) / 2)))
        {
            using var f = Paints.Fill(UiPalette.Cream.WithAlpha(0xE0));
            canvas.DrawPath(glass, f);
            using var o = Paints.Stroke(UiPalette.Ink, 4);
            canvas.DrawPath(glass, o);
        }

        using (var sand = UiShapes.Polygon(new SKPoint(cx - 22, btm - 2), new SKPoint(cx + 22, btm - 2), new SKPoint(cx, btm - 24)))
        using (var sf = Paints.Fill(UiPalette.Gold))
            canvas.DrawPath(sand, sf);
        // The caps come after glass and sand to cover the glass's ends; the sand's base meets the
        // top of the lower cap.
        using (var caps = Paints.Fill(new SKColor(0x6A, 0x3A, 0x10)))
        {
            canvas.DrawRoundRect(new SKRect(cx - half - 8, t - 8, cx + half + 8, t + 2), 4, 4, caps);
            canvas.DrawRoundRect(new SKRect(cx - half - 8, btm - 2, cx + half + 8, btm + 8), 4, 4, caps);
        }

        // Fixed coordinates, to the right of the glass and partly over it.
        using var bolt = UiShapes.Polygon(new SKPoint(138, 36), new SKPoint(112, 80), new SKPoint(130, 80), new SKPoint(114, 122), new SKPoint(154, 70), new SKPoint(134, 70), new SKPoint(150, 36));
        using (var o = Paints.Stroke(UiPalette.Ink, 5)) canvas.DrawPath(bolt, o);
        using (var f = Paints.Fill(UiPalette.GoldLight)) canvas.DrawPath(bolt, f);
    }

    private static void Flame(SKCanvas canvas, SKRect art)
    {
        var cx = art.MidX;
        using var b = new SKPathBuilder();
        // Starts at the tip, goes down the right side to the base, up the left to a smaller tongue
        // at (cx - 16, top + 30), through a dip at top + 50 and back to the tip. Each curve begins
        // where the last ended, so moving a point changes two curves.
        b.MoveTo(cx, art.Top);
        b.CubicTo(cx + 50, art.Top + 40, cx + 46, art.Bottom - 4, cx, art.Bottom - 4);
        b.CubicTo(cx - 46, art.Bottom - 4, cx - 44, art.Top + 56, cx - 16, art.Top + 30);
        b.CubicTo(cx - 12, art.Top + 50, cx - 4, art.Top + 52, cx, art.Top + 50);
        b.CubicTo(cx - 6, art.Top + 30, cx - 6, art.Top + 14, cx, art.Top);
        b.Close();
        using var flame = b.Detach();
        // Stroked before the fill, which hides the inner half and leaves 3 units of outline.
        using (var o = Paints.Stroke(UiPalette.Ink, 6)) canvas.DrawPath(flame, o);
        using (var f = Paints.Vertical(art, UiPalette.GoldLight, UiPalette.Orange, UiPalette.Crimson)) canvas.DrawPath(flame, f);
        Lettering.Draw(canvas, "+1", new SKRect(cx - 32, art.MidY - 2, cx + 32, art.Bottom - 4), LetterStyle.Cream);
    }
}
