/*
 * Checks the interface pictures: that the paths the game names have art, that stretchable pieces
 * have usable borders, and that certain pictures look right once rendered. The existence and
 * border tests work from the NamedPictures and UiKit tables, so a new entry there is tested
 * without a change here. The appearance tests rasterise a picture and reduce it to a few numbers,
 * through InkHeight and MeanSaturation or by reading single pixels.
 */
using Matgo.Art.Catalogue;
using Matgo.Art.Interface;
using Matgo.Art.Rendering;
using Matgo.Art.Sets;

namespace Matgo.Art.Tests;

public class InterfacePictureTests
{
    private static readonly ArtCatalogue Catalogue = ArtCatalogue.CreateDefault();

    public static TheoryData<string> NamedPaths() => new(NamedPictures.Paths);

    [Theory]
    [MemberData(nameof(NamedPaths))]
    public void Every_picture_the_game_names_has_art(string path)
    {
        Assert.True(Catalogue.Images.ContainsKey(path), "no art for " + path);
    }

    [Fact]
    public void Stretchable_kit_pieces_exist_and_their_border_fits_inside()
    {
        foreach (var (path, border) in UiKit.NineSliceBorders)
        {
            Assert.True(Catalogue.Images.TryGetValue(path, out var image), "no art for " + path);
            // The borders on two opposite sides must leave something between them to stretch: in a
            // piece whose shorter side is 40, a border of 19 passes and 20 fails.
            Assert.True(2 * border < Math.Min(image!.Width, image.Height) || border == 0, path + " border " + border + " leaves no centre");
            Assert.Equal(border, image.SliceBorder);
        }
    }

    [Theory]
    [InlineData("Active_", 0)]
    [InlineData("Active_", 4)]
    [InlineData("Active_", 5)]
    [InlineData("Passive_", 0)]
    [InlineData("Passive_", 3)]
    public void Grey_item_icons_are_grey_and_coloured_ones_are_not(string kind, int index)
    {
        var colour = ArtRasterizer.Render(Catalogue.Images["Images/04_ItemShop/item_" + kind + index]);
        var grey = ArtRasterizer.Render(Catalogue.Images["Images/04_ItemShop/gitem_" + kind + index]);
        Assert.Equal(colour.Width, grey.Width);
        // The limits of 60 and 12 are on a scale of 0 to 255 and lie well apart, so a half-faded
        // icon satisfies neither check.
        Assert.True(MeanSaturation(colour) > 60, "colour icon is dull");
        Assert.True(MeanSaturation(grey) < 12, "grey icon still has colour");
    }

    [Fact]
    public void Blocker_is_translucent_black_and_deeper_at_the_edges()
    {
        var raster = ArtRasterizer.Render(Catalogue.Images[UiKit.Blocker]);
        var centre = raster.Pixel(raster.Width / 2, raster.Height / 2);
        var corner = raster.Pixel(0, 0);
        foreach (var (r, g, b, a) in new[] { centre, corner })
        {
            Assert.True(r < 10 && g < 10 && b < 10, "blocker is not black");
            Assert.InRange(a, 0x80, 0xE0);
        }

        // The comparison is strict, so a flat veil of even alpha fails although it passes the
        // range check above.
        Assert.True(corner.A > centre.A, "edges should be darker than the centre");
    }

    [Fact]
    public void Single_digit_images_share_one_height_so_a_readout_of_several_reads_evenly()
    {
        var heights = Enumerable.Range(0, 10)
            .Select(d => InkHeight(ArtRasterizer.Render(Catalogue.Images[InterfaceArt.DigitPrefix + d])))
            .ToList();
        // The spread allowed is 4 percent of the tallest digit: if that is 100 pixels high, the
        // shortest may be 96.
        Assert.True(heights.Max() - heights.Min() <= heights.Max() * 0.04, "digit heights " + string.Join(", ", heights));
    }

    /// <summary>Height of the glyphs' gold fill (bright pixels), not of the dark outline around it.</summary>
    private static int InkHeight(ArtRaster raster)
    {
        // The starting values are inverted so that the first bright pixel sets both. Ink on rows
        // 10 to 59 gives 50. With no bright pixel the result is minus the raster's height, which
        // makes the comparison of digit heights fail.
        int top = raster.Height, bottom = -1;
        for (var y = 0; y < raster.Height; y++)
        for (var x = 0; x < raster.Width; x++)
        {
            var (red, _, _, alpha) = raster.Pixel(x, y);
            if (alpha < 200 || red < 200) continue;
            top = Math.Min(top, y);
            bottom = Math.Max(bottom, y);
        }

        return bottom - top + 1;
    }

    private static double MeanSaturation(ArtRaster raster)
    {
        double sum = 0;
        var count = 0;
        for (var y = 0; y < raster.Height; y += 3)
        for (var x = 0; x < raster.Width; x += 3)
        {
            var (r, g, b, alpha) = raster.Pixel(x, y);
            // Soft edges and the transparent surround are skipped, so they don't dilute the mean.
            if (alpha < 200) continue;
            // The measure is the gap between the strongest and weakest channel: (200, 120, 40)
            // adds 160, and a pure grey adds 0.
            sum += Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b));
            count++;
        }

        return count == 0 ? 0 : sum / count;
    }
}
