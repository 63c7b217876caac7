/*
 * Draws every cast member into one PNG, a row per character and a column per look, so the art can
 * be compared side by side. Write loads the character rasters through the art cache, sizes the
 * sheet from the scaled portrait frame, then paints labels and cells row by row. Each cell is
 * composed by the private Draw, which copies one raster onto the canvas: the body first, then the
 * expression layer over it.
 */
using System.Runtime.InteropServices;
using Matgo.Art.Catalogue;
using Matgo.Art.Characters;
using Matgo.Art.Painting;
using Matgo.Art.Rendering;
using Matgo.Art.Sets;
using SkiaSharp;

namespace Matgo.ArtTool;

/// <summary>
/// The cast at a glance: one row per character, from the rasters the game loads: the body alone
/// (neutral), the body with each expression layer on top, and the body and layers tinted black
/// as the gallery shows a character not yet met. Drawn on table felt.
/// </summary>
internal static class CastSheet
{
    /// <summary>
    /// These are both headings and lookup keys: "smile" finds the layer "_exp_smile" or
    /// "_exp_Smile", so renaming a column would empty its cells.
    /// </summary>
    private static readonly string[] Columns = ["neutral", "smile", "shy", "angry", "silhouette"];

    public static void Write(string outFile, float scale)
    {
        var catalogue = ArtCatalogue.CreateDefault();
        var rasters = new ArtCache().GetAll(catalogue.Images.Values.Where(i => i.Path.StartsWith("GamePrefab/", StringComparison.Ordinal)));
        // Only the cells follow the scale; the label column and header keep a fixed size in
        // pixels.
        int cellW = (int)(PortraitFrame.Width * scale), cellH = (int)(PortraitFrame.Height * scale), label = 130, header = 44;
        using var surface = SKSurface.Create(new SKImageInfo(label + Columns.Length * cellW, header + Cast.All.Count * cellH, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x1D, 0x4A, 0x34));
        for (var c = 0; c < Columns.Length; c++)
            TextPainter.Draw(canvas, Columns[c], new SKRect(label + c * cellW + 24, 10, label + (c + 1) * cellW - 24, header - 10), Typefaces.RoundBold, new SKColor(0xF3, 0xE6, 0xC4));

        for (var row = 0; row < Cast.All.Count; row++)
        {
            var look = Cast.All[row];
            float top = header + row * cellH;
            TextPainter.Draw(canvas, look.Index + " " + look.Name, new SKRect(6, top + cellH / 2f - 20, label - 6, top + cellH / 2f + 4), Typefaces.RoundBold, new SKColor(0xFF, 0xE4, 0x8E));
            // Skips the 11 characters of "GamePrefab/", so "GamePrefab/Man_0" is shown as "Man_0".
            TextPainter.Draw(canvas, look.PrefabPath[11..], new SKRect(6, top + cellH / 2f + 8, label - 6, top + cellH / 2f + 26), Typefaces.RoundRegular, new SKColor(0xC8, 0xD8, 0xCC));
            var body = rasters[CharacterArt.LayerPath(look, "_body")];
            for (var c = 0; c < Columns.Length; c++)
            {
                var dest = new SKRect(label + c * cellW, top, label + (c + 1) * cellW, top + cellH);
                if (Columns[c] == "silhouette")
                {
                    // SrcIn keeps the picture's alpha and replaces its colour, which turns the
                    // body into a black shape with its outline intact.
                    using var black = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn) };
                    Draw(canvas, body, dest, black);
                    continue;
                }

                var layer = c == 0 ? null : look.LayerNames.FirstOrDefault(n => n.Equals("_exp_" + Columns[c], StringComparison.OrdinalIgnoreCase));
                // A character without this expression leaves the cell as bare felt, so the gap is
                // not mistaken for a neutral face.
                if (c > 0 && layer is null) continue;
                Draw(canvas, body, dest, null);
                if (layer is not null) Draw(canvas, rasters[CharacterArt.LayerPath(look, layer)], dest, null);
            }
        }

        using var snapshot = surface.Snapshot();
        using var png = snapshot.Encode(SKEncodedImageFormat.Png, 90);
        using (var stream = File.Create(outFile)) png.SaveTo(stream);
        Console.WriteLine($"{outFile}: {Cast.All.Count} characters, {snapshot.Width}x{snapshot.Height}");
    }

    private static void Draw(SKCanvas canvas, ArtRaster raster, SKRect dest, SKPaint? paint)
    {
        // The raster holds four bytes per pixel with colour not multiplied by alpha. Declaring it
        // premultiplied would draw soft edges wrongly.
        var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Skia reads the array through a raw address, so the garbage collector must not move it
        // meanwhile.
        var pin = GCHandle.Alloc(raster.Rgba, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, pin.AddrOfPinnedObject(), raster.Width * 4);
            // Copies the pixels, so the image does not depend on the array once the pin is freed.
            using var image = SKImage.FromPixelCopy(pixmap);
            canvas.DrawImage(image, dest, new SKSamplingOptions(SKCubicResampler.Mitchell), paint);
        }
        finally
        {
            pin.Free();
        }
    }
}
