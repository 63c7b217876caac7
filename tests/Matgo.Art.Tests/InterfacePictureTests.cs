using Matgo.Art.Catalogue;
using Matgo.Art.Interface;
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
            Assert.True(2 * border < Math.Min(image!.Width, image.Height) || border == 0, path + " border " + border + " leaves no centre");
        }
    }

    [Theory]
    [InlineData("Images/03_GameUI/goNumber_", 0, 9)]
    [InlineData("Images/03_GameUI/eff_go_text_", 0, 10)]
    [InlineData("Images/03_GameUI/eff_7go_text_", 0, 10)]
    [InlineData("Images/04_ItemShop/item_Active_", 0, 5)]
    [InlineData("Images/04_ItemShop/item_Passive_", 0, 3)]
    [InlineData("Image/Game/LevelUP/LevelUp_Focus_", 0, 3)]
    public void Numbered_pictures_all_differ(string prefix, int first, int last)
    {
        var hashes = new HashSet<string>();
        for (var i = first; i <= last; i++)
        {
            using var bitmap = PictureRender.Render(Catalogue.Images[prefix + i]);
            Assert.True(hashes.Add(PictureRender.Hash(bitmap)), prefix + i + " looks the same as an earlier one");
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
        using var colour = PictureRender.Render(Catalogue.Images["Images/04_ItemShop/item_" + kind + index]);
        using var grey = PictureRender.Render(Catalogue.Images["Images/04_ItemShop/gitem_" + kind + index]);
        Assert.Equal(colour.Width, grey.Width);
        Assert.True(MeanSaturation(colour) > 60, "colour icon is dull");
        Assert.True(MeanSaturation(grey) < 12, "grey icon still has colour");
    }

    [Fact]
    public void Blocker_is_an_even_translucent_black()
    {
        using var bitmap = PictureRender.Render(Catalogue.Images[UiKit.Blocker]);
        var a = bitmap.GetPixel(0, 0);
        var b = bitmap.GetPixel(bitmap.Width - 1, bitmap.Height - 1);
        Assert.Equal(a, b);
        Assert.InRange(a.Alpha, 0x60, 0xE0);
        Assert.True(a.Red < 10 && a.Green < 10 && a.Blue < 10);
    }

    private static double MeanSaturation(SkiaSharp.SKBitmap bitmap)
    {
        double sum = 0;
        var count = 0;
        for (var y = 0; y < bitmap.Height; y += 3)
        for (var x = 0; x < bitmap.Width; x += 3)
        {
            var p = bitmap.GetPixel(x, y);
            if (p.Alpha < 200) continue;
            sum += Math.Max(p.Red, Math.Max(p.Green, p.Blue)) - Math.Min(p.Red, Math.Min(p.Green, p.Blue));
            count++;
        }

        return count == 0 ? 0 : sum / count;
    }
}
