using System.Collections.Concurrent;
using System.Globalization;
using Matgo.Art.Catalogue;
using Matgo.Art.Rendering;

namespace Matgo.Art.Tests;

/// <summary>The machine's language settings must not reach the pictures: a decimal comma or another minus sign would bend every shape built from numbers.</summary>
public class CultureIndependenceTests
{
    private static readonly ArtImage[] Images = ArtCatalogue.CreateDefault().Images.Values.ToArray();

    private static readonly Lazy<Dictionary<string, byte[]>> Invariant = new(() => RenderAll(CultureInfo.InvariantCulture));

    [Theory]
    [InlineData("de-DE")] // decimal comma
    [InlineData("sv-SE")] // decimal comma and U+2212 as the minus sign
    [InlineData("ar-SA")] // Arabic decimal separator
    public void Every_picture_is_the_same_under_another_number_format(string cultureName)
    {
        var culture = CultureInfo.GetCultureInfo(cultureName);
        var rendered = RenderAll(culture);
        var different = Images.Select(i => i.Path)
            .Where(p => !rendered[p].AsSpan().SequenceEqual(Invariant.Value[p]))
            .Order(StringComparer.Ordinal)
            .ToList();
        Assert.True(different.Count == 0, $"{different.Count} pictures change under {cultureName}: " + string.Join(", ", different.Take(12)));
    }

    private static Dictionary<string, byte[]> RenderAll(CultureInfo culture)
    {
        var result = new ConcurrentDictionary<string, byte[]>(StringComparer.Ordinal);
        Parallel.ForEach(Images, image =>
        {
            var before = CultureInfo.CurrentCulture;
            CultureInfo.CurrentCulture = culture;
            try
            {
                result[image.Path] = ArtRasterizer.Render(image).Rgba;
            }
            finally
            {
                CultureInfo.CurrentCulture = before;
            }
        });
        return new Dictionary<string, byte[]>(result, StringComparer.Ordinal);
    }
}
