using Matgo.Art.Effects;
using Matgo.Art.Painting;
using SkiaSharp;

namespace Matgo.Art.Interface;

/// <summary>Buttons of the kit. Wide buttons stretch as 9-slice pieces; round ones are fixed.</summary>
internal static class ButtonPainter
{
    /// <summary>The raised plate of a wide button; the shadow below it fades out just inside the bottom edge, so the edge does not cut it into a line.</summary>
    public static SKRect PlateRect(int w, int h) => new(8, 4, w - 8, h - 14);

    public static void Wide(SKCanvas canvas, int w, int h, SKColor top, SKColor bottom, SKColor rim)
    {
        var r = PlateRect(w, h);
        var radius = r.Height * 0.42f;
        UiShapes.DropShadow(canvas, r, radius, 5, 4);
        UiShapes.Plate(canvas, r, radius, top, bottom, rim, UiPalette.GoldLight, 7f, UiKit.WideButtonBorder);
    }

    public static void Round(SKCanvas canvas, int size, SKColor top, SKColor bottom)
    {
        var r = new SKRect(6, 4, size - 6, size - 12);
        UiShapes.DropShadow(canvas, r, r.Width / 2, 5, 3.5f);
        UiShapes.Plate(canvas, r, r.Width / 2, top, bottom, UiPalette.Gold, UiPalette.GoldLight, 6f);
    }

    public static void Close(SKCanvas canvas, int size)
    {
        Round(canvas, size, UiPalette.CrimsonLight, UiPalette.CrimsonDark);
        var c = new SKPoint(size / 2f, (size - 6) / 2f);
        var arm = size * 0.19f;
        using var shadow = Paints.Stroke(UiPalette.Ink.WithAlpha(0xC0), size * 0.15f);
        using var line = Paints.Stroke(UiPalette.Cream, size * 0.09f);
        foreach (var p in new[] { shadow, line })
        {
            canvas.DrawLine(c.X - arm, c.Y - arm, c.X + arm, c.Y + arm, p);
            canvas.DrawLine(c.X + arm, c.Y - arm, c.X - arm, c.Y + arm, p);
        }
    }

    /// <summary>A wide button that carries its own word (used for the Go and Stop choices).</summary>
    public static void Labelled(SKCanvas canvas, int w, int h, SKColor top, SKColor bottom, string word, LetterStyle style)
    {
        Wide(canvas, w, h, top, bottom, UiPalette.Gold);
        Label(canvas, w, h, word, style);
    }

    /// <summary>The word of a labelled button, its outlined letters centred on the plate (the shadow falls below and right of them).</summary>
    public static void Label(SKCanvas canvas, int w, int h, string word, LetterStyle style)
    {
        var plate = PlateRect(w, h);
        Lettering.DrawCentred(canvas, word, new SKRect(plate.Left + plate.Width * 0.16f, plate.Top + plate.Height * 0.1f, plate.Right - plate.Width * 0.16f, plate.Bottom - plate.Height * 0.1f), style);
    }
}
