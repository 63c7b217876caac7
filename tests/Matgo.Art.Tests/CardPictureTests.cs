using Matgo.Art.Cards;
using Matgo.Art.Catalogue;
using Matgo.Art.Rendering;
using SkiaSharp;

namespace Matgo.Art.Tests;

/// <summary>What a card's picture must keep: figures whole on the face, the corners under the marks plain, months apart at floor size.</summary>
public class CardPictureTests
{
    private const float Pixels = 1.5f;
    private const int Margin = 40;

    private static readonly ArtCatalogue Catalogue = ArtCatalogue.CreateDefault();

    /// <summary>Every card that carries a figure: brights, tens and ribbons, and what each shows.</summary>
    public static TheoryData<int, string> Figures() => new()
    {
        { 0, "crane" }, { 1, "poetry ribbon" }, { 4, "warbler" }, { 5, "poetry ribbon" }, { 9, "poetry ribbon" },
        { 12, "cuckoo" }, { 13, "plain ribbon" }, { 17, "plain ribbon" }, { 20, "butterflies" }, { 21, "blue ribbon" },
        { 24, "boar" }, { 25, "plain ribbon" }, { 29, "geese" }, { 32, "sake cup" }, { 33, "blue ribbon" },
        { 36, "deer" }, { 37, "blue ribbon" }, { 40, "phoenix" }, { 44, "walker and frog" }, { 45, "swallow" }, { 46, "rain ribbon" },
    };

    public static TheoryData<int> MonthCards() => new(Enumerable.Range(0, 48));

    [Theory]
    [MemberData(nameof(Figures))]
    public void A_figure_is_whole_on_the_face(int id, string what)
    {
        // The figure alone, unclipped, on a canvas larger than the card: nothing may fall outside the face.
        var figure = Render(c => CardFace.Figure(c, id));
        var face = Render(c =>
        {
            using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
            var r = CardFrame.Face;
            r.Inflate(-2, -2);
            c.DrawRoundRect(r, CardFrame.Radius - 4, CardFrame.Radius - 4, p);
        });

        var inked = 0;
        var outside = new List<(int X, int Y)>();
        for (var y = 0; y < figure.Height; y++)
        for (var x = 0; x < figure.Width; x++)
        {
            if (figure.Pixel(x, y).A <= 24) continue;
            inked++;
            if (face.Pixel(x, y).A < 128) outside.Add(((int)(x / Pixels) - Margin, (int)(y / Pixels) - Margin));
        }

        Assert.True(inked > 2000, $"card {id}: the {what} paints almost nothing ({inked} pixels)");
        Assert.True(outside.Count == 0,
            $"card {id}: the {what} leaves the face at {outside.Count} pixels, e.g. card units {string.Join(" ", outside.Take(6))}");
    }

    [Theory]
    [MemberData(nameof(MonthCards))]
    public void The_corners_under_the_marks_are_plain_ground(int id)
    {
        // The picture without frame or marks: no outline or shape edge may run under the month disc (or a bright's roundel).
        var picture = ArtRasterizer.Render(new ArtImage("probe", (int)CardFrame.Width, (int)CardFrame.Height, c => CardFace.Picture(c, id), 2f));
        var zones = new List<(SKPoint Centre, float Radius, string Mark)> { (CardFrame.BadgeCentre, CardFrame.BadgeRadius + 2, "month disc") };
        if (CardFace.KindOf(id) == 1) zones.Add((CardFrame.RoundelCentre, CardFrame.RoundelRadius + 2, "kwang roundel"));
        foreach (var (centre, radius, mark) in zones)
        {
            var edges = EdgesWithin(picture, centre, radius, 2f);
            Assert.True(edges.Count == 0, $"card {id}: the {mark} covers {edges.Count} edge pixels of the picture, e.g. card units {string.Join(" ", edges.Take(6))}");
        }
    }

    [Theory]
    [InlineData(22)]
    [InlineData(23)]
    public void The_peony_junk_fills_its_card(int id)
    {
        // The bush reaches near every side of the face, not a small posy in its middle.
        var picture = ArtRasterizer.Render(new ArtImage("probe", (int)CardFrame.Width, (int)CardFrame.Height, c => CardFace.Picture(c, id), 1f));
        int left = picture.Width, top = picture.Height, right = -1, bottom = -1;
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            if (picture.Pixel(x, y).A < 128) continue;
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }

        var face = CardFrame.Face;
        const float reach = 30;
        Assert.True(left <= face.Left + reach && right >= face.Right - reach && top <= face.Top + reach * 2 && bottom >= face.Bottom - reach,
            $"card {id}: the picture spans ({left}, {top}) to ({right}, {bottom}) on a face from ({face.Left}, {face.Top}) to ({face.Right}, {face.Bottom})");
    }

    [Fact]
    public void Months_4_and_7_tell_apart_in_grey_at_floor_size()
    {
        // On the floor of a small window a card is about 55 pixels wide; in grey only shape is left.
        int[] april = [13, 14, 15], july = [25, 26, 27];
        var grey = april.Concat(july).ToDictionary(id => id, id => FloorGrey(ArtRasterizer.Render(Catalogue.Images["Atlas/Card/" + id])));
        foreach (var id in grey.Keys)
        {
            var nearest = grey.Keys.Where(o => o != id).MinBy(o => Distance(grey[id], grey[o]));
            var own = april.Contains(id) ? april : july;
            Assert.True(own.Contains(nearest), $"card {id} looks most like card {nearest} of the other month in grey at floor size: "
                + string.Join(", ", grey.Keys.Where(o => o != id).Select(o => $"{o}: {Distance(grey[id], grey[o]):0.0}")));
        }
    }

    /// <summary>Renders card-unit drawing onto a canvas <see cref="Margin"/> units larger on every side.</summary>
    private static ArtRaster Render(Action<SKCanvas> paint) =>
        ArtRasterizer.Render(new ArtImage("probe", (int)CardFrame.Width + 2 * Margin, (int)CardFrame.Height + 2 * Margin, c =>
        {
            c.Translate(Margin, Margin);
            paint(c);
        }, Pixels));

    /// <summary>Pixels within the disc whose colour jumps against a neighbour: an outline or a shape's edge, not a soft gradient.</summary>
    private static List<(int X, int Y)> EdgesWithin(ArtRaster r, SKPoint centre, float radius, float scale)
    {
        var found = new List<(int, int)>();
        for (var y = (int)((centre.Y - radius) * scale); y <= (int)((centre.Y + radius) * scale); y++)
        for (var x = (int)((centre.X - radius) * scale); x <= (int)((centre.X + radius) * scale); x++)
        {
            float dx = x / scale - centre.X, dy = y / scale - centre.Y;
            if (dx * dx + dy * dy > radius * radius || x + 1 >= r.Width || y + 1 >= r.Height) continue;
            if (Jump(r, x, y, x + 1, y) > 40 || Jump(r, x, y, x, y + 1) > 40) found.Add(((int)(x / scale), (int)(y / scale)));
        }

        return found;
    }

    /// <summary>The largest premultiplied channel difference between two pixels.</summary>
    private static int Jump(ArtRaster r, int x0, int y0, int x1, int y1)
    {
        var (r0, g0, b0, a0) = r.Pixel(x0, y0);
        var (r1, g1, b1, a1) = r.Pixel(x1, y1);
        int P(byte c, byte a) => c * a / 255;
        return new[] { Math.Abs(P(r0, a0) - P(r1, a1)), Math.Abs(P(g0, a0) - P(g1, a1)), Math.Abs(P(b0, a0) - P(b1, a1)), Math.Abs(a0 - a1) }.Max();
    }

    /// <summary>The card filtered down to 55 pixels wide as the window draws it, as luminance.</summary>
    private static float[] FloorGrey(ArtRaster raster)
    {
        const int w = 55, h = 88;
        var info = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var full = SKImage.FromPixelCopy(info, raster.Rgba);
        using var small = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(small))
        {
            canvas.Clear(new SKColor(0x1D, 0x4A, 0x34));
            canvas.DrawImage(full, new SKRect(0, 0, w, h), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }

        var grey = new float[w * h];
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var p = small.GetPixel(x, y);
            grey[y * w + x] = 0.2126f * p.Red + 0.7152f * p.Green + 0.0722f * p.Blue;
        }

        return grey;
    }

    private static float Distance(float[] a, float[] b)
    {
        double sum = 0;
        for (var i = 0; i < a.Length; i++) sum += Math.Abs(a[i] - b[i]);
        return (float)(sum / a.Length);
    }
}
