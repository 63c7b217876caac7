using Matgo.Engine.Logging;

namespace Matgo.Game.Game.Replay;

/// <summary>
/// The recent hands of this data folder: the last <see cref="Kept"/> hands played to their end, newest last, in
/// one small file written atomically (a temporary file flushed to disk, then renamed over the old one) on a
/// background thread, so recording never holds up play. A won hand is added with the settlement's save, a drawn
/// hand as its notice opens; a hand left before its end never is. A file that cannot be read (damaged, or of
/// another format version) is refused with an error line, kept aside as "<see cref="FileName"/>.bad", and the
/// list starts empty. With no folder open (tests, a first screen before start-up) the list lives in memory only.
/// </summary>
public static class HandRecords
{
    public const int Kept = 200;
    public const string FileName = "hands.txt";

    private static readonly object Gate = new();
    private static readonly List<HandRecord> Hands = new();
    private static string? _path;
    private static HandRecord[]? _unwritten;
    private static Task _writer = Task.CompletedTask;
    private static bool _writing;
    private static HandRecorder? _recorder;

    /// <summary>The file the list is kept in (null: memory only).</summary>
    public static string? FilePath => _path;

    /// <summary>The recorder of the game's table: its hands come here.</summary>
    public static HandRecorder Recorder => _recorder ??= new HandRecorder(Add);

    /// <summary>The recent hands, oldest first (a copy).</summary>
    public static IReadOnlyList<HandRecord> Recent
    {
        get
        {
            lock (Gate) return Hands.ToArray();
        }
    }

    /// <summary>The hand played last, if any.</summary>
    public static HandRecord? Last
    {
        get
        {
            lock (Gate) return Hands.Count > 0 ? Hands[^1] : null;
        }
    }

    /// <summary>Keeps the list in <paramref name="folder"/>, reading what is there.</summary>
    public static void Open(string folder)
    {
        Flush();
        var path = Path.Combine(folder, FileName);
        var read = ReadFile(path, out var error);
        lock (Gate)
        {
            _path = path;
            Hands.Clear();
            if (read != null) Hands.AddRange(read.Skip(Math.Max(0, read.Count - Kept)));
        }
        if (error != null && File.Exists(path))
        {
            try
            {
                File.Copy(path, path + ".bad", overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error("recorded hands: the refused file could not be kept aside: " + e.Message);
            }
        }
        Log.Line("recorded hands: " + Hands.Count + " in " + path);
    }

    /// <summary>
    /// The hands of a file (null, with the reason in <paramref name="error"/> and an error line, when it cannot be
    /// read; an empty list when there is no file).
    /// </summary>
    public static List<HandRecord>? ReadFile(string path, out string? error)
    {
        error = null;
        if (!File.Exists(path)) return new List<HandRecord>();
        try
        {
            return HandRecordFormat.Read(File.ReadAllText(path));
        }
        catch (FormatException e)
        {
            error = e.Message;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = "it cannot be read: " + e.Message;
        }
        Log.Error("recorded hands: " + path + " is refused: " + error);
        return null;
    }

    /// <summary>Adds a finished hand and writes the list in the background.</summary>
    public static void Add(HandRecord hand)
    {
        lock (Gate)
        {
            Hands.Add(hand);
            if (Hands.Count > Kept) Hands.RemoveRange(0, Hands.Count - Kept);
            if (_path != null)
            {
                // the writer formats and writes the latest list; a list not yet taken is replaced by the newer one
                _unwritten = Hands.ToArray();
                if (!_writing)
                {
                    _writing = true;
                    _writer = Task.Run(WriteLoop);
                }
            }
        }
        Log.Line("hand recorded: " + (hand.Drawn ? "drawn" : "won by " + hand.Winner) + ", " + hand.Decisions.Count + " decisions");
    }

    /// <summary>The settlement saved the hand the table just ended: it is added now.</summary>
    public static void Settled()
    {
        bool committed = _recorder?.Commit() == true;
        SettledHand = committed ? Last : null;
        if (!committed) Log.Line("hand settled with no record waiting (the hand was not recorded from its start)");
    }

    /// <summary>The hand the last settlement added (null when it had no record).</summary>
    public static HandRecord? SettledHand { get; private set; }

    /// <summary>Waits until the list on disk is the latest (the game's close, tests).</summary>
    public static void Flush()
    {
        Task writer;
        lock (Gate) writer = _writer;
        writer.Wait();
    }

    private static void WriteLoop()
    {
        while (true)
        {
            HandRecord[] hands;
            string path;
            lock (Gate)
            {
                if (_unwritten == null || _path == null)
                {
                    _writing = false;
                    return;
                }
                hands = _unwritten;
                path = _path;
                _unwritten = null;
            }
            try
            {
                var text = HandRecordFormat.Write(hands);
                var temp = path + ".tmp";
                using (var f = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    var bytes = System.Text.Encoding.UTF8.GetBytes(text);
                    f.Write(bytes);
                    f.Flush(flushToDisk: true);
                }
                File.Move(temp, path, overwrite: true);
            }
            catch (Exception e)
            {
                // the background writer never stops the game: the next hand writes the whole list again
                Log.Error("recorded hands: " + path + " could not be written: " + e.Message);
            }
        }
    }

    /// <summary>Back to an empty list in memory (tests).</summary>
    public static void Reset()
    {
        Flush();
        lock (Gate)
        {
            Hands.Clear();
            _path = null;
            _unwritten = null;
            _recorder = null;
            SettledHand = null;
        }
    }
}
