using Matgo.Desktop.Rendering;
using Raylib_cs;

namespace Matgo.Desktop.Tests;

/// <summary>Atlas pages that start small and grow, on a real GL context (a hidden window).</summary>
[Collection(GameWindowsCollection.Name)]
public class AtlasPageTests
{
    private static readonly Color Clear = new(255, 255, 255, 0);

    [Theory]
    [InlineData(512, 512, 4096, 1024, 512)]
    [InlineData(1024, 512, 4096, 1024, 1024)]
    [InlineData(4096, 2048, 4096, 4096, 4096)]
    [InlineData(2048, 4096, 4096, 4096, 4096)]
    [InlineData(3000, 3000, 4096, 4096, 3000)]
    [InlineData(4096, 3000, 4096, 4096, 4096)]
    public void A_full_page_doubles_its_shorter_side_within_the_largest(int w, int h, int max, int nextW, int nextH)
    {
        Assert.Equal((nextW, nextH), AtlasPage.NextSize(w, h, max));
    }

    [Fact]
    public void A_page_at_its_largest_does_not_grow()
    {
        Assert.Null(AtlasPage.NextSize(4096, 4096, 4096));
    }

    // A picture whose every pixel tells where it is and which picture it belongs to.
    private static byte[] Picture(int index, int w, int h)
    {
        var rgba = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var o = (y * w + x) * 4;
            rgba[o] = (byte)(index * 37);
            rgba[o + 1] = (byte)x;
            rgba[o + 2] = (byte)y;
            rgba[o + 3] = (byte)(128 + index);
        }
        return rgba;
    }

    private static Color[,] Read(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        try
        {
            var pixels = new Color[image.Width, image.Height];
            for (var y = 0; y < image.Height; y++)
            for (var x = 0; x < image.Width; x++)
                pixels[x, y] = Raylib.GetImageColor(image, x, y);
            return pixels;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void A_growing_page_keeps_every_picture_where_it_was_and_the_rest_clear()
    {
        GlThread.Run(() =>
        {
            using var page = AtlasPage.ForPictures(32, 32, 256);
            var placed = new List<(int Index, Rectangle At)>();
            for (var i = 0; i < 40; i++)
            {
                var (w, h) = (10 + i % 7 * 3, 12 + i % 5 * 4);
                Assert.True(page.TryAdd(w, h, Picture(i, w, h), out var at), $"picture {i} found no room on a page that may grow to 256");
                placed.Add((i, at));
            }
            Assert.True(page.Growths >= 3, $"the page grew only {page.Growths} times");
            Assert.Equal((page.Width, page.Height), (page.Texture.Width, page.Texture.Height));

            var seen = Read(page.Texture);
            var covered = new bool[page.Width, page.Height];
            foreach (var (i, at) in placed)
            {
                var expected = Picture(i, (int)at.Width, (int)at.Height);
                for (var y = 0; y < (int)at.Height; y++)
                for (var x = 0; x < (int)at.Width; x++)
                {
                    var o = (y * (int)at.Width + x) * 4;
                    var px = seen[(int)at.X + x, (int)at.Y + y];
                    Assert.True((px.R, px.G, px.B, px.A) == (expected[o], expected[o + 1], expected[o + 2], expected[o + 3]),
                        $"picture {i} at ({at.X}, {at.Y}) reads {px} at its pixel ({x}, {y}) after the page grew to {page.Width} x {page.Height}");
                    covered[(int)at.X + x, (int)at.Y + y] = true;
                }
            }

            var (u, v) = page.WhiteUv;
            var wx = (int)(u * page.Width) - AtlasPage.WhiteBlock / 2;
            var wy = (int)(v * page.Height) - AtlasPage.WhiteBlock / 2;
            for (var y = 0; y < AtlasPage.WhiteBlock; y++)
            for (var x = 0; x < AtlasPage.WhiteBlock; x++)
            {
                Assert.Equal(Color.White, seen[wx + x, wy + y]);
                covered[wx + x, wy + y] = true;
            }

            for (var y = 0; y < page.Height; y++)
            for (var x = 0; x < page.Width; x++)
                if (!covered[x, y]) Assert.True(seen[x, y].Equals(Clear), $"({x}, {y}) is {seen[x, y]}, not clear, on a {page.Width} x {page.Height} page");
        });
    }

    [Fact]
    public void A_page_reserved_for_a_screenful_grows_once_and_then_takes_it_all()
    {
        GlThread.Run(() =>
        {
            using var page = AtlasPage.ForPictures(32, 32, 1024);
            page.Reserve(4 * (100 + AtlasPage.Padding) * (100 + AtlasPage.Padding));
            Assert.Equal(1, page.Growths);
            for (var i = 0; i < 4; i++) Assert.True(page.TryAdd(100, 100, Picture(i, 100, 100), out _));
            Assert.Equal(1, page.Growths);
        });
    }

    [Fact]
    public void A_cleared_page_forgets_its_pictures_and_keeps_its_white_block()
    {
        GlThread.Run(() =>
        {
            using var page = AtlasPage.ForGlyphs(64, 64, 64);
            Assert.True(page.TryAdd(40, 40, Picture(3, 40, 40), out var first));
            page.Clear();
            Assert.True(page.TryAdd(8, 8, Picture(5, 8, 8), out _));

            var seen = Read(page.Texture);
            // The old picture's far corner lies outside the new one and the white block: clear again.
            Assert.Equal(Clear, seen[(int)first.X + 39, (int)first.Y + 39]);
            var (u, v) = page.WhiteUv;
            Assert.Equal(Color.White, seen[(int)(u * page.Width), (int)(v * page.Height)]);
        });
    }

    [Fact]
    public void A_page_growing_in_the_middle_of_a_frame_leaves_the_target_and_the_clip_as_they_were()
    {
        GlThread.Run(() =>
        {
            var target = Raylib.LoadRenderTexture(64, 64);
            try
            {
                Raylib.BeginTextureMode(target);
                Raylib.ClearBackground(Color.Black);
                using var page = AtlasPage.ForPictures(16, 16, 128);
                var batch = new QuadBatch();
                batch.BeginFrame();
                ScissorState.Set((0, 0, 32, 32));
                Assert.True(page.TryAdd(40, 40, Picture(1, 40, 40), out _));
                Assert.True(page.Growths > 0);
                batch.Solid(page, 0, 0, 64, 64, Color.Red);
                batch.Flush();
                ScissorState.Lift();
                Raylib.EndTextureMode();

                // A render texture is stored bottom row first: screen row y is texture row 63 - y.
                var seen = Read(target.Texture);
                Color At(int x, int y) => seen[x, 63 - y];
                Assert.True(At(8, 8).Equals(Color.Red), $"inside the clip the fill is {At(8, 8)}: the drawing did not reach the frame it was drawn into");
                Assert.True(At(48, 48).Equals(Color.Black), $"outside the clip the fill is {At(48, 48)}: the clip was not put back after the page grew");
                Assert.True(At(48, 8).Equals(Color.Black) && At(8, 48).Equals(Color.Black), "the fill spilled past the clip's edges");
            }
            finally
            {
                Raylib.UnloadRenderTexture(target);
            }
        });
    }
}
