/*
 * Draws the catalogue's pictures as labelled thumbnails on PNG pages. Write filters and sorts the
 * pictures, has them rasterised in one batch, cuts each prefix group into rows and fills pages
 * with rows until the height limit is reached. It then paints page by page, handing each picture
 * to DrawCell, which fits the raster over a checkerboard and adds name and size. Row height is
 * worked out when paging, when sizing the surface and when advancing y, and the three must agree
 * or rows get cut off.
 */
using System.Runtime.InteropServices;
using Matgo.Art.Catalogue;
using Matgo.Art.Painting;
using Matgo.Art.Rendering;
using SkiaSharp;

namespace Matgo.ArtTool;

/// <summary>
/// A grid of every picture's raster with its path beneath, grouped by path prefix, on as many
/// pages as it takes. Transparent parts show a checkerboard; each cell is scaled down to fit.
/// </summary>
internal static class ContactSheet
{
    private const int Columns = 10;
    private const int PageLimit = 9000;

    public static void Write(string outFile, string? only, float scale)
    {
        var catalogue = ArtCatalogue.CreateDefault();
        var images = catalogue.Images.Values
            .Where(i => only is null || i.Path.StartsWith(only, StringComparison.Ordinal))
            .OrderBy(i => Prefix(i.Path), StringComparer.Ordinal)
            .ThenBy(i => i.Path, NaturalOrder.Instance)
            .ToList();
        if (images.Count == 0)
        {
            Console.WriteLine("no pictures to show");
            return;
        }

        var rasters = new ArtCache().GetAll(images);
        // Only the cell size follows the scale; label strip and header keep their pixel heights.
        // At scale 1 a row takes 380 + 34 = 414 pixels, or 470 with a header, and the page is 2420
        // wide.
        int cellW = (int)(240 * scale), cellH = (int)(380 * scale), label = 34, header = 56;
        var width = Columns * cellW + 20;

        // Lay the groups out into rows, then cut pages at group or row boundaries.
        var blocks = new List<(string Title, List<ArtImage> Row)>();
        foreach (var group in images.GroupBy(i => Prefix(i.Path)))
        {
            var all = group.ToList();
            // A group of 23 becomes rows of 10, 10 and 3. Only the first carries the title with
            // the group's total; an empty title marks a continuation row, which gets no header
            // space.
            for (var i = 0; i < all.Count; i += Columns)
                blocks.Add((i == 0 ? $"{group.Key}  ({all.Count})" : "", all.Skip(i).Take(Columns).ToList()));
        }

        var pages = new List<List<(string Title, List<ArtImage> Row)>> { new() };
        var height = 0;
        foreach (var block in blocks)
        {
            var h = (block.Title.Length > 0 ? header : 0) + cellH + label;
            // The count check lets a row taller than the limit still go on a page of its own
            // instead of leaving an empty page before it. The 20 pixels of margin are added later
            // and are not part of this limit.
            if (height + h > PageLimit && pages[^1].Count > 0)
            {
                pages.Add(new());
                height = 0;
            }

            pages[^1].Add(block);
            height += h;
        }

        for (var p = 0; p < pages.Count; p++)
        {
            // The first page keeps the requested name and later ones get a number before the
            // extension: out.png, out-2.png, out-3.png.
            var file = pages.Count == 1 || p == 0 ? outFile : Path.ChangeExtension(outFile, null) + "-" + (p + 1) + Path.GetExtension(outFile);
            var pageHeight = 20 + pages[p].Sum(b => (b.Title.Length > 0 ? header : 0) + cellH + label);
            using var surface = SKSurface.Create(new SKImageInfo(width, pageHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
            var canvas = surface.Canvas;
            canvas.Clear(new SKColor(0x2A, 0x2D, 0x33));
            var y = 10f;
            foreach (var (title, row) in pages[p])
            {
                if (title.Length > 0)
                {
                    using var t = TextPainter.ShapeAt(title, new SKPoint(0, 0), 30, Typefaces.RoundBold);
                    // Subtracting the left bound puts the visible edge of the first letter at x =
                    // 14, whatever blank space the glyph has.
                    t.Offset(14 - t.TightBounds.Left, y + header / 2f);
                    using var tp = Paints.Fill(new SKColor(0xFF, 0xE4, 0x8E));
                    canvas.DrawPath(t, tp);
                    y += header;
                }

                for (var i = 0; i < row.Count; i++)
                    DrawCell(canvas, row[i], rasters[row[i].Path], new SKRect(10 + i * cellW, y, 10 + (i + 1) * cellW, y + cellH + label), label);
                y += cellH + label;
            }

            using var snapshot = surface.Snapshot();
            using var png = snapshot.Encode(SKEncodedImageFormat.Png, 90);
            using (var stream = File.Create(file)) png.SaveTo(stream);
            Console.WriteLine($"{file}: {pages[p].Sum(b => b.Row.Count)} pictures, {width}x{pageHeight}");
        }
    }

    /// <summary>
    /// The cell includes the label strip at its bottom, so the picture's box ends above it.
    /// </summary>
    private static void DrawCell(SKCanvas canvas, ArtImage image, ArtRaster raster, SKRect cell, int label)
    {
        var box = new SKRect(cell.Left + 6, cell.Top + 6, cell.Right - 6, cell.Bottom - label - 2);
        // The scale is the largest that fits the box, capped at 2 sheet pixels per picture unit so
        // small pictures are not blown up. With a 228x372 box, a 400x600 raster at 4 pixels per
        // unit could fit at 0.57, but the cap gives 0.5 and so 200x300.
        var s = Math.Min(2f / image.PixelsPerUnit, Math.Min(box.Width / raster.Width, box.Height / raster.Height));
        float w = raster.Width * s, h = raster.Height * s;
        var dest = new SKRect(box.MidX - w / 2, box.MidY - h / 2, box.MidX + w / 2, box.MidY + h / 2);
        Checker(canvas, dest);

        var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Skia reads the pixels through a raw address, so the array must not move until they are
        // copied. FromPixelCopy makes that copy, and the finally block releases the pin even if
        // drawing throws.
        var pin = GCHandle.Alloc(raster.Rgba, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, pin.AddrOfPinnedObject(), raster.Width * 4);
            using var img = SKImage.FromPixelCopy(pixmap);
            canvas.DrawImage(img, dest, new SKSamplingOptions(SKCubicResampler.Mitchell));
        }
        finally
        {
            pin.Free();
        }

        var name = image.Path[(image.Path.LastIndexOf('/') + 1)..];
        using var text = TextPainter.ShapeAt(name, new SKPoint(cell.MidX, cell.Bottom - label / 2f - 2), 19, Typefaces.RoundBold);
        // A name too wide at size 19 is shaped again into the label rectangle instead.
        if (text.TightBounds.Width > cell.Width - 8)
        {
            using var fitted = TextPainter.Shape(name, new SKRect(cell.Left + 4, cell.Bottom - label + 4, cell.Right - 4, cell.Bottom - 8), Typefaces.RoundBold);
            using var f2 = Paints.Fill(SKColors.White);
            canvas.DrawPath(fitted, f2);
        }
        else
        {
            using var f = Paints.Fill(SKColors.White);
            canvas.DrawPath(text, f);
        }

        using var dim = new SKFont(Typefaces.RoundRegular, 13);
        using var dp = Paints.Fill(new SKColor(0xA0, 0xA8, 0xB4));
        canvas.DrawText($"{image.Width}x{image.Height}@{image.PixelsPerUnit:0.##}", cell.Left + 8, cell.Top + 18, SKTextAlign.Left, dim, dp);
    }

    private static void Checker(SKCanvas canvas, SKRect r)
    {
        using var a = new SKPaint { Color = new SKColor(0x50, 0x54, 0x5C) };
        using var b = new SKPaint { Color = new SKColor(0x3C, 0x40, 0x46) };
        canvas.Save();
        // Squares start at the top left corner and may overhang the right and bottom edges: a
        // width of 30 takes three squares of 12, and the clip cuts off the last 6. Restore lifts
        // the clip again for later drawing.
        canvas.ClipRect(r);
        const float cell = 12;
        for (var y = 0; r.Top + y * cell < r.Bottom; y++)
        for (var x = 0; r.Left + x * cell < r.Right; x++)
            canvas.DrawRect(r.Left + x * cell, r.Top + y * cell, cell, cell, (x + y) % 2 == 0 ? a : b);
        canvas.Restore();
    }

    private static string Prefix(string path)
    {
        var i = path.LastIndexOf('/');
        // "a/b/3" gives "a/b"; a path without a slash gives the empty prefix.
        return i < 0 ? "" : path[..i];
    }
}
