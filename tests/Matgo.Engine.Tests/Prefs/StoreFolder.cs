using Matgo.Engine.Logging;
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

/// <summary>A data folder of a test's own, with the log lines that name it (other tests log in parallel).</summary>
internal sealed class StoreFolder : IDisposable
{
    private readonly List<(string Text, bool Error)> _lines = new();
    private readonly IDisposable _listener;

    public StoreFolder(string tag)
    {
        Root = Path.Combine(Path.GetTempPath(), "matgo-" + tag + "-" + Guid.NewGuid().ToString("N"));
        _listener = Log.Listen((text, error) =>
        {
            if (text.Contains(Root)) lock (_lines) _lines.Add((text, error));
        });
    }

    public string Root { get; }

    public string MainFile => Path.Combine(Root, FilePreferences.DefaultFileName);

    public string BackupFile => MainFile + ".bak";

    public string[] Errors
    {
        get { lock (_lines) return _lines.Where(l => l.Error).Select(l => l.Text).ToArray(); }
    }

    public string[] Lines
    {
        get { lock (_lines) return _lines.Select(l => l.Text).ToArray(); }
    }

    /// <summary>Forgets what was logged so far.</summary>
    public void ClearLog()
    {
        lock (_lines) _lines.Clear();
    }

    /// <summary>Saves each value of "v" in turn, from a fresh store: the file holds the last, the backup the one before.</summary>
    public void WriteGenerations(params string[] values)
    {
        var store = new FilePreferences(Root);
        foreach (var v in values)
        {
            store.SetString("v", v);
            store.Save();
        }
    }

    /// <summary>The names in the folder, of every kind of entry, in order.</summary>
    public string[] Names() =>
        Directory.GetFileSystemEntries(Root).Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal).ToArray();

    public void Dispose()
    {
        _listener.Dispose();
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }
}
