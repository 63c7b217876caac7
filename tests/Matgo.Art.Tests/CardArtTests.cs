/*
 * Checks the card pictures of the default catalogue at two levels. Some tests look only at a
 * picture's registered path and declared size, while the others rasterise it with ArtRasterizer
 * and probe single pixels. The catalogue is built once in a static field and the tests only read
 * it, so they can run in any order. Probes inside a picture are given as fractions of the raster
 * or as card units scaled to it, so they don't depend on the raster's resolution.
 */
using Matgo.Art.Catalogue;
using Matgo.Art.Rendering;
using Matgo.Art.Sets;

namespace Matgo.Art.Tests;

public class CardArtTests
{
    private static readonly ArtCatalogue Catalogue = ArtCatalogue.CreateDefault();

    public static TheoryData<string> CardPaths()
    {
        var data = new TheoryData<string>();
        // The loop includes both ends, 0 and 51, and the back is added as 53. Id 52 is left out,
        // so nothing is asked of it here.
        for (var id = 0; id <= 51; id++) data.Add("Atlas/Card/" + id);
        data.Add("Atlas/Card/53");
        return data;
    }

    [Theory]
    [MemberData(nameof(CardPaths))]
    public void Every_card_id_and_the_back_have_a_card_sized_picture(string path)
    {
        Assert.True(Catalogue.Images.TryGetValue(path, out var image), "no art for " + path);
        Assert.Equal((220, 350), (image!.Width, image.Height));
        Assert.True(image.PixelHeight >= 350, "cards are drawn at least one pixel a unit");
    }

    [Theory]
    [InlineData("Atlas/Card/firstInfo_0")]
    [InlineData("Atlas/Card/firstInfo_1")]
    [InlineData("Atlas/Card/Bomb")]
    [InlineData("Atlas/Card/Bell")]
    [InlineData("Images/02_Card/sMissionMark")]
    [InlineData("Images/02_Card/mMissionMark")]
    [InlineData(CardArt.DoNotThrow)]
    public void The_marks_a_card_can_show_are_there_and_fit_on_a_card(string path)
    {
        Assert.True(Catalogue.Images.TryGetValue(path, out var image), "no art for " + path);
        Assert.InRange(image!.Width, 1, 220);
        Assert.InRange(image.Height, 1, 350);
    }

    [Fact]
    public void The_do_not_throw_overlay_lets_the_card_show_through()
    {
        var r = ArtRasterizer.Render(Catalogue.Images[CardArt.DoNotThrow]);

        // Near a corner the veil is translucent, not a solid cover.
        var (_, _, _, a) = r.Pixel(r.Width / 5, r.Height / 8);
        // Alpha runs to 255, so this range rejects both a veil that is nearly absent and one that
        // hides the card.
        Assert.InRange((int)a, 40, 200);
    }

    [Theory]
    [InlineData(150, 109)]
    [InlineData(144, 96)]
    [InlineData(160, 120)]
    public void The_cuckoo_flies_across_a_solid_crescent_moon(int x, int y)
    {
        // Points in the thick of the crescent (card units): yellow moon, not the pale glow behind it.
        var r = ArtRasterizer.Render(Catalogue.Images["Atlas/Card/12"]);
        // One factor serves both axes: on a raster twice the card's width, card point (150, 109)
        // is read at pixel (300, 218).
        var scale = r.Width / (float)CardArt.CardWidth;
        var (red, green, blue, _) = r.Pixel((int)(x * scale), (int)(y * scale));
        Assert.True(red > 0xE0 && green is > 0xB0 and < 0xE0 && blue < 0x60, $"({x}, {y}) is #{red:X2}{green:X2}{blue:X2}, not the moon's yellow");
    }

    [Fact]
    public void Card_faces_are_opaque_to_their_rounded_corners()
    {
        foreach (var id in new[] { 0, 17, 41, 48, 51, 53 })
        {
            var r = ArtRasterizer.Render(Catalogue.Images["Atlas/Card/" + id]);
            Assert.Equal(255, r.Pixel(r.Width / 2, r.Height / 2).A);
            Assert.Equal(255, r.Pixel(r.Width / 2, 2).A);
            Assert.True(r.Pixel(0, 0).A < 64, $"card {id}: the corner should be rounded off");
        }
    }
}
