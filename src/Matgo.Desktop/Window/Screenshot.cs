/*
 * Writes the current frame to an image file, creating its folder first, and reports file errors
 * through the log and a false result; call it after drawing and before the buffers are swapped.
 */
using Matgo.Engine.Logging;
using Raylib_cs;

namespace Matgo.Desktop.Window;

/// <summary>Saves what was just drawn to a PNG (read from the back buffer before it is shown).</summary>
public static class Screenshot
{
    public static bool Save(string file)
    {
        try
        {
            var full = Path.GetFullPath(file);
            var dir = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // raylib queues draw calls in a batch; without this flush, the shapes still queued
            // would be missing from the picture.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            var ok = Raylib.ExportImage(image, full);
            Raylib.UnloadImage(image);
            // Width and Height are fields of the local struct, so they stay readable after the
            // pixels are freed.
            if (ok) Log.Line($"screenshot: {full} ({image.Width} x {image.Height})");
            else Log.Error($"screenshot: could not write {full}");
            return ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"screenshot: could not write {file}: {e.Message}");
            return false;
        }
    }
}
