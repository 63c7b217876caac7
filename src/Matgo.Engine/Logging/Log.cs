namespace Matgo.Engine.Logging;

/// <summary>
/// The game's log: plain lines and error lines, written to standard output and,
/// once <see cref="OpenFile"/> has been called, to a log file as well.
/// Tests can attach a sink to read what was written.
/// </summary>
public static class Log
{
    private static readonly object Gate = new();
    private static StreamWriter? _file;
    private static readonly List<Action<string, bool>> Sinks = new();

    /// <summary>When false, nothing goes to standard output (tests keep their output quiet).</summary>
    public static bool ToConsole { get; set; } = true;

    public static void Line(string text) => Write(text, false);

    public static void Error(string text) => Write(text, true);

    /// <summary>A log file at least this long is set aside as "NAME.1" when the log is opened again.</summary>
    public const long RotateAtBytes = 1 << 20;

    /// <summary>
    /// Appends every later line to <paramref name="path"/>; a failure to open it is itself logged and
    /// ignored. A file grown past <see cref="RotateAtBytes"/> is first kept as "NAME.1" (replacing the
    /// one before), so the log of a long-played game never grows without end.
    /// </summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            try
            {
                _file?.Dispose();
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                var existing = new FileInfo(path);
                if (existing.Exists && existing.Length >= RotateAtBytes) File.Move(path, path + ".1", overwrite: true);
                _file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
            catch (Exception e)
            {
                _file = null;
                Console.Error.WriteLine("ERROR log file could not be opened: " + e.Message);
            }
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    /// <summary>Adds a sink that receives (text, isError) for every line; dispose the result to remove it.</summary>
    public static IDisposable Listen(Action<string, bool> sink)
    {
        lock (Gate) Sinks.Add(sink);
        return new Unlisten(sink);
    }

    private static void Write(string text, bool error)
    {
        var line = (error ? "ERROR " : "") + text;
        Action<string, bool>[] sinks;
        lock (Gate)
        {
            if (ToConsole)
            {
                if (error) Console.Error.WriteLine(line); else Console.WriteLine(line);
            }
            try { _file?.WriteLine(DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff ", System.Globalization.CultureInfo.InvariantCulture) + line); }
            catch (IOException) { _file = null; }
            sinks = Sinks.ToArray();
        }
        foreach (var s in sinks) s(text, error);
    }

    private sealed class Unlisten(Action<string, bool> sink) : IDisposable
    {
        public void Dispose()
        {
            lock (Gate) Sinks.Remove(sink);
        }
    }
}
