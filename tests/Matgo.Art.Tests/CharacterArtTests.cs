/*
 * Checks the layered character portraits: a body picture with a neutral face, and expression
 * layers drawn over it. Characters() is the table that drives the tests, pairing an index with its
 * path prefix and layer names. Layout tests read the catalogue directly, while pixel tests share
 * the lazily rendered rasters and probe them in portrait units through Alpha, or compare blended
 * faces through Composite and DifferentPixels. A last test holds the written cast notes to the
 * Cast table. The shared rasters must stay unmodified, because several test cases read them.
 */
using Matgo.Art.Catalogue;
using Matgo.Art.Characters;
using Matgo.Art.Rendering;

namespace Matgo.Art.Tests;

public class CharacterArtTests
{
    private static readonly ArtCatalogue Catalogue = ArtCatalogue.CreateDefault();

    /// <summary>
    /// Only the GamePrefab pictures are rendered, in parallel, and once for the whole class. The
    /// dictionary is keyed by full path.
    /// </summary>
    private static readonly Lazy<Dictionary<string, ArtRaster>> Rasters = new(() =>
        Catalogue.Images.Values.Where(i => i.Path.StartsWith("GamePrefab/", StringComparison.Ordinal))
            .AsParallel().ToDictionary(i => i.Path, ArtRasterizer.Render));

    /// <summary>The art path a screen loads for a character index, and the layers that art carries.</summary>
    public static TheoryData<int, string, string[]> Characters()
    {
        var data = new TheoryData<int, string, string[]>();
        for (var i = 1; i <= 11; i++)
        {
            // Indices 1 to 3 map to Man_0 to Man_2 and 4 to 11 map to Woman_0 to Woman_7. The body
            // must stay first, because the expression tests skip the first layer. The two kinds
            // spell their layer names with different capitals, and that spelling is part of the
            // path.
            if (i < 4) data.Add(i, "GamePrefab/Man_" + (i - 1), ["_body", "_exp_Smile", "_exp_Angry"]);
            else data.Add(i, "GamePrefab/Woman_" + (i - 4), ["_body", "_exp_smile", "_exp_shy", "_exp_angry"]);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Every_layer_exists_at_the_body_size(int index, string prefab, string[] layers)
    {
        Assert.Equal(prefab, Cast.ByIndex(index).PrefabPath);
        var body = Catalogue.Images[prefab + "/_body"];
        foreach (var layer in layers)
        {
            Assert.True(Catalogue.Images.TryGetValue(prefab + "/" + layer, out var image), "missing " + prefab + "/" + layer);
            // Layers are stacked without any offset, so a differing unit or pixel size would shift
            // the expression against the face, and Composite relies on equal buffers.
            Assert.Equal((body.Width, body.Height, body.PixelWidth, body.PixelHeight), (image.Width, image.Height, image.PixelWidth, image.PixelHeight));
        }
    }

    [Fact]
    public void Only_the_eleven_characters_layers_are_registered()
    {
        var expected = Characters().SelectMany(row => ((string[])row[2]).Select(l => (string)row[1] + "/" + l)).Order().ToList();
        var actual = Catalogue.Images.Keys.Where(k => k.StartsWith("GamePrefab/", StringComparison.Ordinal)).Order().ToList();
        // The sorted lists must match item for item, so an unexpected extra layer fails as well as
        // a missing one. The table yields 3 x 3 + 8 x 4 = 41 paths.
        Assert.Equal(expected, actual);
    }

    [Fact]
    public void Portraits_hold_up_at_scale_two_and_a_half_on_a_2160_pixel_display()
    {
        // The factor works out to about 2.11 pixels a unit, so a picture 100 units high needs at
        // least 211 pixels.
        foreach (var image in Catalogue.Images.Values.Where(i => i.Path.StartsWith("GamePrefab/", StringComparison.Ordinal)))
            Assert.True(image.PixelHeight >= image.Height * 2.5 * 2160 / 2560, image.Path + " is rasterised too small");
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Expression_layers_cover_the_neutral_face_and_leave_the_body_clear(int index, string prefab, string[] layers)
    {
        var body = Rasters.Value[prefab + "/_body"];
        Assert.Equal(255, Alpha(body, 160, 420));
        foreach (var layer in layers.Skip(1))
        {
            var raster = Rasters.Value[prefab + "/" + layer];
            // Two boxes in portrait units, sampled at every second unit with both ends included.
            // Alpha must be exactly 255, since anything less would blend the neutral face
            // underneath into the expression.
            foreach (var (left, top, right, bottom) in new[] { (114, 150, 206, 190), (146, 200, 174, 220) })
                for (var y = top; y <= bottom; y += 2)
                for (var x = left; x <= right; x += 2)
                    Assert.True(Alpha(raster, x, y) == 255, $"{prefab}/{layer} lets the neutral face show at ({x}, {y}) for character {index}");
            // These points lie outside the face, where the layer must be fully transparent so that
            // the body shows unchanged.
            foreach (var (x, y) in new[] { (40, 430), (160, 430), (280, 430), (4, 4), (316, 4), (160, 330) })
                Assert.True(Alpha(raster, x, y) == 0, $"{prefab}/{layer} paints over the body at ({x}, {y})");
        }
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Each_expression_changes_the_face(int index, string prefab, string[] layers)
    {
        // Face 0 is the bare body with its neutral expression, followed by the body under each
        // expression layer. Three faces give 3 pairs to compare and four give 6.
        var faces = layers.Skip(1).Select(l => Composite(Rasters.Value[prefab + "/_body"], Rasters.Value[prefab + "/" + l])).Prepend(Rasters.Value[prefab + "/_body"].Rgba).ToList();
        for (var a = 0; a < faces.Count; a++)
        for (var b = a + 1; b < faces.Count; b++)
            Assert.True(DifferentPixels(faces[a], faces[b]) > 400, $"character {index}: faces {a} and {b} barely differ");
    }

    [Fact]
    public void Cast_notes_match_the_cast_table()
    {
        // Tests run from a build output folder, so this climbs the parents until it meets the
        // solution file and reads the notes from the source tree.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Matgo.sln"))) dir = dir.Parent;
        Assert.NotNull(dir);
        var lines = File.ReadAllLines(Path.Combine(dir.FullName, "src/Matgo.Art/Characters/CAST.md"));
        foreach (var look in Cast.All)
        {
            // SingleOrDefault gives null for a missing row and throws for a duplicated one, so
            // both fail the test.
            var row = lines.SingleOrDefault(l => l.StartsWith($"| {look.Index} | {look.Name} |", StringComparison.Ordinal));
            Assert.True(row is not null, "no row for " + look.Name);
            Assert.Contains(look.Look, row);
            Assert.Contains(look.Personality, row);
        }
    }

    private static int Alpha(ArtRaster raster, int unitX, int unitY)
    {
        // The scale comes from the width and is used for both axes. At 2.5 pixels a unit, unit 160
        // is read at pixel 400; fractions are cut off.
        var ppu = raster.Width / (float)PortraitFrame.Width;
        return raster.Pixel((int)(unitX * ppu), (int)(unitY * ppu)).A;
    }

    /// <summary>Source-over of a straight-alpha layer onto an opaque-enough body, colour only.</summary>
    private static byte[] Composite(ArtRaster under, ArtRaster over)
    {
        // The body raster is shared between test cases, so the blend is written to a copy.
        var result = (byte[])under.Rgba.Clone();
        for (var i = 0; i < result.Length; i += 4)
        {
            var a = over.Rgba[i + 3] / 255f;
            // A layer value of 200 at alpha 51 over a body value of 100 gives about 200 x 0.2 +
            // 100 x 0.8 = 120. The alpha byte keeps the body's value.
            for (var c = 0; c < 3; c++) result[i + c] = (byte)(over.Rgba[i + c] * a + result[i + c] * (1 - a));
        }
        return result;
    }

    private static int DifferentPixels(byte[] a, byte[] b)
    {
        var n = 0;
        // The three channel differences are summed and must exceed 60, so a shift of 20 in each
        // channel doesn't count but 21 does. Alpha is ignored, and both buffers must have the same
        // length.
        for (var i = 0; i < a.Length; i += 4)
            if (Math.Abs(a[i] - b[i]) + Math.Abs(a[i + 1] - b[i + 1]) + Math.Abs(a[i + 2] - b[i + 2]) > 60) n++;
        return n;
    }
}
