/*
 * Tests SkylinePacker, which fills a page with padded rectangles and, unlike a shelf, can stack
 * short ones beside a tall one. Random mixes check spacing and the used area while the page grows;
 * the remaining tests use sizes chosen so that the room is exactly known, covering stacking,
 * refusal, clearing and the first position after growth.
 */
using Matgo.Desktop.Rendering;

namespace Matgo.Desktop.Tests;

public class SkylinePackerTests
{
    // Rectangles of a table screen's mix: card-like, wide, tall and small.
    private static (int W, int H) RandomSize(Random random) => random.Next(4) switch
    {
        0 => (random.Next(60, 90), random.Next(100, 130)),
        1 => (random.Next(100, 200), random.Next(20, 60)),
        2 => (random.Next(20, 50), random.Next(80, 200)),
        _ => (random.Next(1, 30), random.Next(1, 30)),
    };

    /// <summary>
    /// Checks each rectangle against the margins and against the others; a pair passes if a gap of
    /// at least pad lies between them on one axis. With pad 0 they may share an edge but not
    /// overlap.
    /// </summary>
    private static void AssertApartAndInside(List<(int X, int Y, int W, int H)> placed, int width, int height, int pad)
    {
        foreach (var a in placed)
        {
            Assert.True(a.X >= pad && a.Y >= pad && a.X + a.W + pad <= width && a.Y + a.H + pad <= height, $"{a} leaves the {width} x {height} page or its margin");
            foreach (var b in placed)
            {
                if (a == b) continue;
                var apart = a.X + a.W + pad <= b.X || b.X + b.W + pad <= a.X || a.Y + a.H + pad <= b.Y || b.Y + b.H + pad <= a.Y;
                Assert.True(apart, $"{a} and {b} touch");
            }
        }
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(17, 2)]
    [InlineData(29, 0)]
    [InlineData(41, 5)]
    public void Placed_rectangles_never_overlap_and_keep_their_gap_also_across_growth(int seed, int pad)
    {
        var random = new Random(seed);
        var packer = new SkylinePacker(256, 256, pad);
        var placed = new List<(int X, int Y, int W, int H)>();
        // Fill, grow wider, fill, grow taller, fill: what was placed before a growth never moves.
        foreach (var (w, h) in new[] { (256, 256), (512, 256), (512, 512) })
        {
            // The first round has the size the packer was made with, so it fills without growing.
            if (w > packer.Width || h > packer.Height) packer.Grow(w, h);
            for (var i = 0; i < 150; i++)
            {
                var (rw, rh) = RandomSize(random);
                if (packer.TryPlace(rw, rh, out var x, out var y)) placed.Add((x, y, rw, rh));
            }
            // The list holds the placements of all rounds so far, so a new rectangle laid over one
            // from before a growth is caught here.
            AssertApartAndInside(placed, packer.Width, packer.Height, pad);
        }

        Assert.True(placed.Count > 60, $"only {placed.Count} placed");
        // UsedArea counts the bare rectangles, without their padding; refused ones must add
        // nothing.
        Assert.Equal(placed.Sum(p => (long)p.W * p.H), packer.UsedArea);
    }

    [Fact]
    public void Short_pictures_fill_the_room_beside_a_tall_one()
    {
        // A shelf as tall as the first picture would take two of the squares and refuse the rest.
        var packer = new SkylinePacker(400, 400, 2);
        // The tall picture ends at x = 202, so squares can start at 204 and 296, the second ending
        // at 386. Four fit below each other, at y = 2, 94, 186 and 278, which makes 2 x 4 = 8.
        Assert.True(packer.TryPlace(200, 380, out _, out _));
        for (var i = 0; i < 8; i++)
            Assert.True(packer.TryPlace(90, 90, out _, out _), $"square {i + 1} of 8 found no room beside the tall picture");
    }

    [Fact]
    public void Refuses_what_does_not_fit_and_accepts_again_after_clear()
    {
        var packer = new SkylinePacker(100, 100, 2);
        Assert.False(packer.TryPlace(97, 10, out _, out _));
        // An empty rectangle is refused, not placed with no area.
        Assert.False(packer.TryPlace(0, 10, out _, out _));
        Assert.True(packer.TryPlace(96, 96, out _, out _));
        Assert.False(packer.TryPlace(1, 1, out _, out _));
        packer.Clear();
        Assert.True(packer.TryPlace(1, 1, out var x, out var y));
        Assert.Equal((2, 2), (x, y));
        // Growing refuses a smaller side even when the other side stays the same.
        Assert.Throws<ArgumentOutOfRangeException>(() => packer.Grow(50, 100));
    }

    [Fact]
    public void A_page_grown_wider_places_beside_what_it_holds_from_the_top()
    {
        var packer = new SkylinePacker(100, 100, 2);
        Assert.True(packer.TryPlace(96, 96, out _, out _));
        packer.Grow(200, 100);
        Assert.True(packer.TryPlace(96, 96, out var x, out var y));
        // The first picture ends at 2 + 96 = 98 and the gap brings the next to x = 100; it ends at
        // 196, inside the 198 that the margin leaves.
        Assert.Equal((100, 2), (x, y));
    }
}
