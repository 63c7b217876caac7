/*
 * Draws the named pictures into one PNG, each in a grid cell with its label. Write looks the names
 * up in the catalogue, reports unknown ones on standard error and goes on with the rest. Layout
 * fixes the sizes for every picture before anything is drawn, because the largest of them set one
 * cell size for the whole sheet. ToImage then turns a raster's bytes into an image; the small copy
 * is drawn from that image, and the enlarged one from the small copy.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Matgo.Art.Catalogue;
using Matgo.Art.Painting;
using Matgo.Art.Rendering;
using SkiaSharp;

namespace Matgo.ArtTool;

/// <summary>
/// A close look at a few pictures: each one whole, then as small as the table shows it (a card on
/// the floor of a small window is about 55 pixels wide), and that small copy blown up pixel for
/// pixel so what survives at that size can be judged. A bare number names a card ("44" is
/// "Atlas/Card/44").
/// </summary>
internal static class LookSheet
{
    /// <summary>
    /// Being a whole number, this turns every pixel of the small copy into an equal square, here 4
    /// by 4.
    /// </summary>
    private const int Blow = 4;

    public static void Write(string outFile, IReadOnlyList<string> names, int small, int longest, int columns)
    {
        var catalogue = ArtCatalogue.CreateDefault();
        var images = new List<ArtImage>();
        foreach (var name in names)
        {
            var path = name.All(char.IsAsciiDigit) ? "Atlas/Card/" + name : name;
            if (catalogue.Images.TryGetValue(path, out var image)) images.Add(image);
            else Console.Error.WriteLine("no picture " + path);
        }

        // Leaves before the layout, since Max over an empty list throws; no file is written in
        // this case.
        if (images.Count == 0)
        {
            Console.WriteLine("no pictures to show");
            return;
        }

        var rasters = new ArtCache().GetAll(images);
        var rows = images.Select(i => Layout(i, small, longest)).ToList();
        const int label = 30, gap = 16;
        // Two of the three gaps separate the pictures inside a cell and the third keeps it off the
        // next cell. The one extra gap in the surface's size makes up for the margin at the left
        // and top.
        var cellW = rows.Max(r => r.Whole.Width + r.Small.Width + r.Blown.Width) + 3 * gap;
        var cellH = rows.Max(r => Math.Max(r.Whole.Height, r.Blown.Height)) + label + gap;
        // At least 1, as the next line divides by it, and no more than there are pictures, which
        // would leave empty columns.
        columns = Math.Clamp(columns, 1, images.Count);
        // Division rounded up: 5 pictures in 2 columns give (5 + 1) / 2 = 3 lines.
        var lines = (images.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo((int)(columns * cellW + gap), (int)(lines * cellH + gap), SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x1D, 0x4A, 0x34));
        for (var i = 0; i < images.Count; i++)
        {
            var (whole, smallSize, blown) = rows[i];
            float left = gap + i % columns * cellW, y = gap + i / columns * cellH;
            // Asked to look closer than the cached raster allows, the picture is drawn again finer.
            var raster = whole.Width > rasters[images[i].Path].Width
                ? ArtRasterizer.Render(new ArtImage(images[i].Path, images[i].Width, images[i].Height, images[i].Paint, whole.Width / images[i].Width))
                : rasters[images[i].Path];
            using var full = ToImage(raster);
            canvas.DrawImage(full, SKRect.Create(left, y, whole.Width, whole.Height), new SKSamplingOptions(SKCubicResampler.Mitchell));

            // The small copy is drawn as the window would: the full raster filtered down.
            var smallInfo = new SKImageInfo((int)smallSize.Width, (int)smallSize.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var shrunk = SKSurface.Create(smallInfo);
            shrunk.Canvas.Clear(new SKColor(0x1D, 0x4A, 0x34));
            shrunk.Canvas.DrawImage(full, SKRect.Create(0, 0, smallSize.Width, smallSize.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            using var tiny = shrunk.Snapshot();
            var x = left + gap + whole.Width;
            canvas.DrawImage(tiny, x, y, new SKSamplingOptions(SKFilterMode.Nearest));
            x += smallSize.Width + gap;
            // Nearest sampling keeps the pixels hard-edged; a smoothing filter would hide what was
            // lost at the small size.
            canvas.DrawImage(tiny, SKRect.Create(x, y, blown.Width, blown.Height), new SKSamplingOptions(SKFilterMode.Nearest));

            var text = $"{images[i].Path}  {images[i].Width}x{images[i].Height}, small {smallSize.Width}x{smallSize.Height}";
            using var shape = TextPainter.ShapeAt(text, new SKPoint(0, 0), 18, Typefaces.RoundBold);
            // Subtracting the shape's own left bound makes the visible ink, not the text origin,
            // line up with the picture's edge.
            shape.Offset(left - shape.TightBounds.Left, y + Math.Max(whole.Height, blown.Height) + label / 2f + 2);
            using var ink = Paints.Fill(new SKColor(0xFF, 0xE4, 0x8E));
            canvas.DrawPath(shape, ink);
        }

        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 90);
        using (var stream = File.Create(outFile)) png.SaveTo(stream);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{outFile}: {images.Count} pictures, {snapshot.Width}x{snapshot.Height}"));
    }

    /// <summary>
    /// Whole fits the longer side to longest, while small fixes the width. A 100x200 picture with
    /// small 55 and longest 350 gives 175x350, 55x110 and, blown up, 220x440. The small height is
    /// held at 1 or more because a very flat picture would round to 0, and no surface can be made
    /// of that.
    /// </summary>
    private static (SKSize Whole, SKSize Small, SKSize Blown) Layout(ArtImage image, int small, int longest)
    {
        var s = longest / (float)Math.Max(image.Width, image.Height);
        var whole = new SKSize(MathF.Round(image.Width * s), MathF.Round(image.Height * s));
        var k = small / (float)image.Width;
        var smallSize = new SKSize(small, Math.Max(1, MathF.Round(image.Height * k)));
        return (whole, smallSize, new SKSize(smallSize.Width * Blow, smallSize.Height * Blow));
    }

    private static SKImage ToImage(ArtRaster raster)
    {
        var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The pin keeps the garbage collector from moving the array while Skia reads it by
        // address. FromPixelCopy takes its own copy, so the pin can go before the image is used.
        var pin = GCHandle.Alloc(raster.Rgba, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, pin.AddrOfPinnedObject(), raster.Width * 4);
            return SKImage.FromPixelCopy(pixmap);
        }
        finally
        {
            pin.Free();
        }
    }
}
