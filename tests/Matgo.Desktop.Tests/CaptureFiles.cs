namespace Matgo.Desktop.Tests;

/// <summary>
/// Keeps a window capture as a picture file (PPM) when MATGO_CAPTURES names a folder, so a person can look at
/// what a window test saw; otherwise nothing is written.
/// </summary>
internal static class CaptureFiles
{
    public static void Keep(X11Capture capture, string name)
    {
        var folder = Environment.GetEnvironmentVariable("MATGO_CAPTURES");
        if (string.IsNullOrWhiteSpace(folder)) return;
        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Combine(folder, name + ".ppm"));
        var header = System.Text.Encoding.ASCII.GetBytes($"P6\n{capture.Width} {capture.Height}\n255\n");
        file.Write(header);
        var row = new byte[capture.Width * 3];
        for (int y = 0; y < capture.Height; y++)
        {
            for (int x = 0; x < capture.Width; x++)
            {
                var (r, g, b) = capture.At(x, y);
                row[3 * x] = (byte)r;
                row[3 * x + 1] = (byte)g;
                row[3 * x + 2] = (byte)b;
            }
            file.Write(row);
        }
    }
}
