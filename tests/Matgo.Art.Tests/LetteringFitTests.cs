using Matgo.Art.Catalogue;
using Matgo.Art.Effects;
using Matgo.Art.Interface;
using Matgo.Art.Rendering;
using Matgo.Art.Sets;
using SkiaSharp;

namespace Matgo.Art.Tests;

/// <summary>Lettering sits where its plate, ribbon or burst is: centred on buttons, inside ribbons and bursts; the item slot inside its pill.</summary>
public class LetteringFitTests
{
    private const float Scale = 2f;

    private static readonly ArtCatalogue Catalogue = ArtCatalogue.CreateDefault();

    public static TheoryData<string, string> LabelledButtons() => Pairs(InterfaceArt.LabelledButtons.Select(b => (b.Path, b.Word)));

    public static TheoryData<string, string> RibbonBanners() => Pairs(EffectArt.Banners.Select(b => (b.Name, b.Word)));

    [Theory]
    [MemberData(nameof(LabelledButtons))]
    public void A_buttons_word_is_centred_on_its_plate(string path, string word)
    {
        var image = Catalogue.Images[path];
        int w = image.Width, h = image.Height;
        // Outline and fill are opaque; the shadow is at most 0x90, so it is left out of the letters' box.
        var ink = OpaqueBounds(Render(w, h, c => ButtonPainter.Label(c, w, h, word, InterfaceArt.ButtonLetters)), 200);
        var plate = ButtonPainter.PlateRect(w, h);
        float dx = ink.MidX - plate.MidX, dy = ink.MidY - plate.MidY;
        Assert.True(Math.Abs(dx) <= plate.Width * 0.015f && Math.Abs(dy) <= plate.Height * 0.025f,
            $"{path}: the letters' middle is ({dx:0.0}, {dy:0.0}) units off the plate's (letters {ink}, plate {plate})");
    }

    [Theory]
    [MemberData(nameof(RibbonBanners))]
    public void A_banners_word_stays_on_its_ribbon(string name, string word)
    {
        var image = Catalogue.Images[EffectArt.GameUi + name];
        var style = EffectArt.Banners.Single(b => b.Name == name).Style;
        var layout = BannerPainter.Layout(image.Width, image.Height, word, style, EffectArt.BannerTilt);
        using var letters = layout.Letters;
        var b = letters.TightBounds;
        var outline = Lettering.OutlineWidth(b.Height, style);
        // The ribbon's body shows past the outlined letters on both sides, before its cut ends begin.
        var margin = image.Width * 0.02f;
        Assert.True(b.Left - outline >= layout.Band.Left + margin && b.Right + outline <= layout.Band.Right - margin,
            $"{name}: letters from {b.Left - outline:0} to {b.Right + outline:0}, ribbon from {layout.Band.Left:0} to {layout.Band.Right:0}");
        Assert.True(layout.Band.Left - layout.Tail > 0 && layout.Band.Right + layout.Tail < image.Width, $"{name}: the ribbon's ends leave the picture");
    }

    [Fact]
    public void The_big_chance_word_lies_inside_its_burst()
    {
        var image = Catalogue.Images[UiKit.BigChanceMarker];
        int w = image.Width, h = image.Height;
        var word = Render(w, h, c => HudPainter.BigChanceWord(c, w, h));
        var burst = Render(w, h, c => HudPainter.BigChanceBurst(c, w, h));
        var outside = Pixels(word, 200).Where(p => burst.Pixel(p.X, p.Y).A < 128).ToList();
        Assert.True(Pixels(word, 200).Count > 1000, "the word paints almost nothing");
        Assert.True(outside.Count == 0, $"{outside.Count} pixels of the outlined word lie off the burst, e.g. {string.Join(" ", outside.Take(5))}");
    }

    [Fact]
    public void The_item_banners_slot_sits_inside_its_pill()
    {
        var image = Catalogue.Images[UiKit.ItemUseBanner];
        int w = image.Width, h = image.Height;
        var slot = Render(w, h, ExtrasPainter.ItemUseSlot);
        var plate = Render(w, h, c => ExtrasPainter.ItemUsePlate(c, w, h));
        // Inside the pill's rim: the plate is opaque a rim's width away from every slot pixel, in every direction.
        var reach = (int)MathF.Ceiling(ExtrasPainter.ItemPlateRim * Scale);
        var off = Pixels(slot, 128).Where(p =>
            Enumerable.Range(0, 8).Any(k =>
            {
                var a = k * MathF.PI / 4;
                int x = p.X + (int)MathF.Round(reach * MathF.Cos(a)), y = p.Y + (int)MathF.Round(reach * MathF.Sin(a));
                return x < 0 || y < 0 || x >= plate.Width || y >= plate.Height || plate.Pixel(x, y).A < 250;
            })).ToList();
        Assert.True(off.Count == 0, $"{off.Count} pixels of the slot reach the pill's rim or beyond, e.g. {string.Join(" ", off.Take(5))}");
    }

    private static TheoryData<string, string> Pairs(IEnumerable<(string, string)> pairs)
    {
        var data = new TheoryData<string, string>();
        foreach (var (a, b) in pairs) data.Add(a, b);
        return data;
    }

    private static ArtRaster Render(int w, int h, Action<SKCanvas> paint) => ArtRasterizer.Render(new ArtImage("probe", w, h, paint, Scale));

    private static List<(int X, int Y)> Pixels(ArtRaster r, int alpha)
    {
        var found = new List<(int, int)>();
        for (var y = 0; y < r.Height; y++)
        for (var x = 0; x < r.Width; x++)
            if (r.Pixel(x, y).A > alpha) found.Add((x, y));
        return found;
    }

    /// <summary>The box of the pixels more opaque than <paramref name="alpha"/>, in canvas units.</summary>
    private static SKRect OpaqueBounds(ArtRaster r, int alpha)
    {
        var all = Pixels(r, alpha);
        Assert.NotEmpty(all);
        return new SKRect(all.Min(p => p.X) / Scale, all.Min(p => p.Y) / Scale, (all.Max(p => p.X) + 1) / Scale, (all.Max(p => p.Y) + 1) / Scale);
    }
}
