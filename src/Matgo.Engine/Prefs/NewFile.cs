namespace Matgo.Engine.Prefs;

/// <summary>Writing a file of the store's own under a name that may hold something left behind.</summary>
internal static class NewFile
{
    /// <summary>
    /// Puts <paramref name="bytes"/> under <paramref name="path"/> as a new file, flushed to disk. What was
    /// there is removed first and never opened: a named pipe left under the name would hold the write up
    /// until something read it. A directory there makes the write fail.
    /// </summary>
    public static void WriteDurably(string path, byte[] bytes)
    {
        DeleteQuietly(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public static void DeleteQuietly(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
