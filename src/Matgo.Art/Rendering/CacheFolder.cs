namespace Matgo.Art.Rendering;

/// <summary>
/// The file handling the picture and sound caches share: where they live, whole-file reads, writes
/// to a temporary name renamed into place (so processes may share a folder), and pruning.
/// </summary>
public static class CacheFolder
{
    /// <summary>$XDG_CACHE_HOME/matgo/NAME, else ~/.cache/matgo/NAME.</summary>
    public static string Of(string name)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(root, "matgo", name);
    }

    /// <summary>The file's bytes, or null when it cannot be read.</summary>
    public static byte[]? TryReadAll(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Writes <paramref name="file"/> through a temporary file; on failure nothing is left behind and the reason is given.</summary>
    public static bool TryWrite(string folder, string file, Action<Stream> write, out string error)
    {
        var temp = file + "." + Environment.ProcessId + "." + Guid.NewGuid().ToString("N")[..8] + ".tmp";
        try
        {
            Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16))
                write(stream);
            File.Move(temp, file, overwrite: true);
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(temp); } catch (Exception) { /* best effort */ }
            error = e.Message;
            return false;
        }
    }

    /// <summary>
    /// Deletes the files ending in <paramref name="extension"/> not named in <paramref name="live"/>
    /// (left by earlier builds) and temporary files older than an hour (left by a process that died
    /// mid-write). Returns how many files went.
    /// </summary>
    public static int Prune(string folder, string extension, IReadOnlySet<string> live)
    {
        if (!Directory.Exists(folder)) return 0;
        var removed = 0;
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder))
            {
                var name = Path.GetFileName(file);
                var stale = name.EndsWith(extension, StringComparison.Ordinal)
                    ? !live.Contains(name)
                    : name.EndsWith(".tmp", StringComparison.Ordinal) && File.GetLastWriteTimeUtc(file) < DateTime.UtcNow.AddHours(-1);
                if (!stale) continue;
                try
                {
                    File.Delete(file);
                    removed++;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // In use or not ours to delete: leave it.
                }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The folder went away or cannot be listed: nothing to prune.
        }

        return removed;
    }
}
