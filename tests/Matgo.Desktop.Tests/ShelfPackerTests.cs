/*
 * Tests ShelfPacker, which places rectangles on a page in rows and keeps a padding between them
 * and along the edges. A seeded random mix checks the spacing of whatever was placed, and small
 * pages with worked sizes pin down refusal, clearing, shelf sharing and growth.
 */
using Matgo.Desktop.Rendering;

namespace Matgo.Desktop.Tests;

public class ShelfPackerTests
{
    [Fact]
    public void Placed_rectangles_never_overlap_and_stay_inside_with_padding()
    {
        var packer = new ShelfPacker(256, 256, padding: 2);
        var random = new Random(3);
        var placed = new List<(int X, int Y, int W, int H)>();
        for (var i = 0; i < 200; i++)
        {
            int w = random.Next(1, 60), h = random.Next(1, 60);
            if (packer.TryPlace(w, h, out var x, out var y)) placed.Add((x, y, w, h));
        }

        Assert.True(placed.Count > 20);
        foreach (var a in placed)
        {
            // The far limit is the page less its padding: 256 - 2 = 254.
            Assert.True(a.X >= 2 && a.Y >= 2 && a.X + a.W <= 254 && a.Y + a.H <= 254, $"{a} leaves the page");
            foreach (var b in placed)
            {
                if (a == b) continue;
                // Two rectangles are apart when one ends at least 2 pixels before the other
                // begins, on either axis; one such side is enough.
                var apart = a.X + a.W + 2 <= b.X || b.X + b.W + 2 <= a.X || a.Y + a.H + 2 <= b.Y || b.Y + b.H + 2 <= a.Y;
                Assert.True(apart, $"{a} and {b} touch");
            }
        }
    }

    [Fact]
    public void Refuses_what_does_not_fit_and_accepts_again_after_clear()
    {
        var packer = new ShelfPacker(100, 100, padding: 2);
        // Padding counts on both sides: 97 + 2 + 2 = 101 is too wide for 100, while 96 + 2 + 2 =
        // 100 just fits.
        Assert.False(packer.TryPlace(97, 10, out _, out _));
        Assert.True(packer.TryPlace(96, 96, out _, out _));
        Assert.False(packer.TryPlace(1, 1, out _, out _));
        packer.Clear();
        Assert.True(packer.TryPlace(1, 1, out var x, out var y));
        Assert.Equal((2, 2), (x, y));
    }

    [Fact]
    public void Similar_heights_share_a_shelf()
    {
        var packer = new ShelfPacker(1000, 1000, padding: 1);
        packer.TryPlace(10, 20, out _, out var y1);
        packer.TryPlace(10, 18, out var x2, out var y2);
        Assert.Equal(y1, y2);
        // The first rectangle covers x from 1 up to 11, and one pixel of padding puts the next at
        // 12.
        Assert.Equal(12, x2);
    }

    [Fact]
    public void A_grown_page_keeps_its_placements_and_takes_what_did_not_fit()
    {
        // A shelf of this page holds two of the rectangles, at x = 2 and 24; a third at 46 would
        // end at 66, beyond 64. Widening to 128 makes room for it there.
        var packer = new ShelfPacker(64, 64, padding: 2);
        var before = new List<(int X, int Y)>();
        while (packer.TryPlace(20, 10, out var x, out var y)) before.Add((x, y));
        Assert.False(packer.TryPlace(20, 10, out _, out _));

        packer.Grow(128, 64);
        Assert.True(packer.TryPlace(20, 10, out var nx, out var ny));
        // The first shelf gets longer: the new rectangle lies right of the old ones on it.
        Assert.Equal(before[0].Y, ny);
        Assert.True(before.Where(b => b.Y == ny).All(b => b.X + 20 + 2 <= nx), $"({nx}, {ny}) lands on an old placement");
        // A page can only grow: going from 128 back to 64 would cut off placed rectangles, so it
        // throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => packer.Grow(64, 64));
    }
}
