namespace Matgo.Desktop.Host;

/// <summary>
/// Whether the data folder can hold the store and the log: it is made if missing and tried with a
/// small file. A player's typo (a file's name, a folder they may not write to) gets a plain reason.
/// </summary>
public static class DataFolderCheck
{
    /// <summary>Null when the folder is usable; otherwise why not, in words a player understands.</summary>
    public static string? Problem(string folder)
    {
        if (File.Exists(folder)) return $"{folder} is a file, not a folder";
        for (var up = Path.GetDirectoryName(folder); !string.IsNullOrEmpty(up); up = Path.GetDirectoryName(up))
        {
            if (Directory.Exists(up)) break;
            if (File.Exists(up)) return $"{folder} cannot be made: {up} is a file, not a folder";
        }

        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return $"{folder} cannot be made ({e.Message})";
        }

        var probe = Path.Combine(folder, $".matgo-write-test-{Environment.ProcessId}");
        try
        {
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"{folder} cannot be written to" + (e is UnauthorizedAccessException ? " (no permission)" : $" ({e.Message})");
        }
    }

}
