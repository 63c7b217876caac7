using System.Diagnostics;
using System.Text;
using Matgo.Engine.Logging;

namespace Matgo.Desktop.Window;

/// <summary>
/// The window's place between runs, in a small file of its own in the data folder: read once at start (a damaged
/// file is logged and ignored), written whole under a temporary name and renamed over the old one when the window
/// has moved, been resized or gone fullscreen (at most a few times a second while a drag goes on) and when it
/// closes.
/// </summary>
public sealed class WindowMemory
{
    public const string FileName = "window.json";

    /// <summary>Changes closer together than this are written once, when the last of them is this old.</summary>
    public const double WriteSpacingSeconds = 0.4;

    private readonly Func<double> _now;
    private WindowPlacement? _written;
    private WindowPlacement? _pending;
    private double _lastWrite = double.NegativeInfinity;

    public WindowMemory(string dataDir, Func<double>? now = null)
    {
        FilePath = Path.Combine(dataDir, FileName);
        var clock = Stopwatch.StartNew();
        _now = now ?? (() => clock.Elapsed.TotalSeconds);
    }

    public string FilePath { get; }

    private string TempPath => FilePath + ".tmp";

    /// <summary>The placement last written (or read), which the file holds.</summary>
    public WindowPlacement? Written => _written;

    /// <summary>The placement the file holds, or null when there is none or it cannot be used (logged).</summary>
    public WindowPlacement? Load()
    {
        string json;
        try
        {
            if (!File.Exists(FilePath)) return null;
            json = File.ReadAllText(FilePath, Encoding.UTF8);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"window: {FilePath} cannot be read ({e.Message}); the window opens at its usual size");
            return null;
        }
        var (placement, problem) = WindowPlacement.FromJson(json);
        if (placement == null)
        {
            Log.Error($"window: {FilePath} is ignored: {problem}; the window opens at its usual size");
            return null;
        }
        _written = placement;
        return placement;
    }

    /// <summary>
    /// The window as it is now (every loop turn): a change from what the file holds is written at once, or, when the
    /// last write is too recent, as soon as <see cref="SecondsUntilDue"/> comes round.
    /// </summary>
    public void Seen(WindowPlacement now)
    {
        if (now == (_pending ?? _written)) return;
        _pending = now == _written ? null : now;
        WriteIfDue();
    }

    /// <summary>Seconds until a waiting change is written, or null when nothing waits (the loop may rest as long as it likes).</summary>
    public double? SecondsUntilDue => _pending == null ? null : Math.Max(0, _lastWrite + WriteSpacingSeconds - _now());

    /// <summary>Writes a waiting change whose time has come.</summary>
    public void WriteIfDue()
    {
        if (_pending is { } p && _now() - _lastWrite >= WriteSpacingSeconds) Write(p);
    }

    /// <summary>The window closes: its last place is written now, whatever the spacing.</summary>
    public void Closing(WindowPlacement last)
    {
        _pending = null;
        if (last != _written) Write(last);
    }

    private void Write(WindowPlacement p)
    {
        _pending = null;
        _lastWrite = _now();
        try
        {
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(Encoding.UTF8.GetBytes(p.ToJson()));
                stream.Flush(flushToDisk: true);
            }
            File.Move(TempPath, FilePath, overwrite: true);
            _written = p;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The game goes on; the window opens at its usual size next time.
            Log.Error($"window: its place cannot be kept in {FilePath} ({e.Message})");
        }
    }
}
