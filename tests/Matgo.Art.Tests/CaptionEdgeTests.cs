using Matgo.Art.Catalogue;
using Matgo.Art.Interface;
using Matgo.Art.Rendering;

namespace Matgo.Art.Tests;

/// <summary>
/// Captions, marks and kit pieces are shown over the table at any position and scale, so nothing
/// they paint (lettering, outline, shadow, glow, sparkles) may reach the picture's edge: if it does,
/// the edge cuts it into a hard line. Only the pieces made to fill their rectangle are exempt.
/// </summary>
public class CaptionEdgeTests
{
    private static readonly ArtCatalogue Catalogue = ArtCatalogue.CreateDefault();

    private static readonly string[] Prefixes = ["Images/03_GameUI/", "Image/Game/", "Images/UI/"];

    /// <summary>Pieces that fill their rectangle edge to edge by design.</summary>
    private static readonly string[] Fills = [UiKit.Blocker, UiKit.GaugeFill, UiKit.ItemCoolOverlay];

    private static readonly List<string> CaptionPaths = Catalogue.Images.Keys
        .Where(p => Prefixes.Any(x => p.StartsWith(x, StringComparison.Ordinal)) && !Fills.Contains(p)).Order(StringComparer.Ordinal).ToList();

    public static TheoryData<string> Captions() => new(CaptionPaths);

    [Fact]
    public void The_captions_include_every_effect_text()
    {
        foreach (var p in new[] { "Images/03_GameUI/eff_gwang_0", "Images/03_GameUI/eff_go_text_10", "Images/03_GameUI/goNumber_4", "Images/03_GameUI/Banner_Godori", "Image/Game/LevelUP/Text_LevelUP", UiKit.Versus, UiKit.ButtonPrimary, UiKit.PopupFrame })
            Assert.Contains(p, CaptionPaths);
    }

    [Theory]
    [MemberData(nameof(Captions))]
    public void Nothing_reaches_the_outer_pixel_ring(string path)
    {
        var r = ArtRasterizer.Render(Catalogue.Images[path]);
        var worst = (A: 0, X: 0, Y: 0);
        void Check(int x, int y)
        {
            var a = r.Pixel(x, y).A;
            if (a > worst.A) worst = (a, x, y);
        }

        for (var x = 0; x < r.Width; x++)
        {
            Check(x, 0);
            Check(x, r.Height - 1);
        }

        for (var y = 0; y < r.Height; y++)
        {
            Check(0, y);
            Check(r.Width - 1, y);
        }

        Assert.True(worst.A <= 8, $"{path}: alpha {worst.A} at the edge pixel ({worst.X}, {worst.Y})");
    }
}
