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
        Assert.InRange((int)a, 40, 200);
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
