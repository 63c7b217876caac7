namespace Matgo.Desktop.Tests;

/// <summary>How much of a window differs between two captures of it.</summary>
internal static class ScreenChange
{
    /// <summary>Share of pixels (every second row and column) that differ by more than a little in any channel.</summary>
    public static double Share(X11Capture before, X11Capture after)
    {
        Assert.Equal((before.Width, before.Height), (after.Width, after.Height));
        int changed = 0, all = 0;
        for (int y = 0; y < after.Height; y += 2)
            for (int x = 0; x < after.Width; x += 2)
            {
                all++;
                var (r0, g0, b0) = before.At(x, y);
                var (r1, g1, b1) = after.At(x, y);
                if (Math.Abs(r0 - r1) > 8 || Math.Abs(g0 - g1) > 8 || Math.Abs(b0 - b1) > 8) changed++;
            }
        return changed / (double)all;
    }
}
