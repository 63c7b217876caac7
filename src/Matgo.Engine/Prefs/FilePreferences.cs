using System.Text.Encodings.Web;
using System.Text.Json;
using Matgo.Engine.Logging;

namespace Matgo.Engine.Prefs;

/// <summary>
/// The player's store on disk: one JSON object of string values in the data folder.
/// Saving never leaves a half-written file behind: the new text goes to a temporary file that is
/// flushed to disk and then renamed over the old one; the previous file is kept as a backup.
/// A file that does not parse is replaced by the backup, else by an empty store, with an error line.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    public const string DefaultFileName = "prefs.json";

    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    // Set when the file on disk was found broken: it must not become the backup.
    private bool _keepBackup;

    public string Folder { get; }
    public string FilePath { get; }
    public string BackupPath => FilePath + ".bak";
    private string TempPath => FilePath + ".tmp";
    private string BackupTempPath => FilePath + ".bak.tmp";

    public FilePreferences(string folder, string fileName = DefaultFileName)
    {
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, fileName);
        Load();
    }

    public void SetString(string key, string value) => _values[key] = StoredValue.NotNull(key, value);

    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out var value) ? value : fallback;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>Called at each step of a save; the kill tests stop a process there.</summary>
    internal static Action<SaveStep>? SaveStepReached;

    /// <summary>Whether the latest <see cref="Save"/> reached the disk (false before the first one).</summary>
    public bool LastSaveSucceeded { get; private set; }

    /// <summary>Writes the store to disk; a failure is logged and the store stays in memory.</summary>
    public void Save()
    {
        LastSaveSucceeded = false;
        try
        {
            Directory.CreateDirectory(Folder);
            WriteDurably(TempPath, Serialize(_values));
            SaveStepReached?.Invoke(SaveStep.TempWritten);
            if (!_keepBackup && File.Exists(FilePath)) KeepCurrentAsBackup();
            File.Move(TempPath, FilePath, overwrite: true);
            SaveStepReached?.Invoke(SaveStep.FileReplaced);
            DirectorySync.Flush(Folder);
            _keepBackup = false;
            LastSaveSucceeded = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("preferences could not be saved to " + FilePath + ": " + e.Message);
            // A half-written temporary file only takes space a full disk does not have.
            DeleteQuietly(TempPath);
            DeleteQuietly(BackupTempPath);
        }
    }

    // The file there now becomes the backup. A second name for it costs no space (a disk with room for
    // one new copy still takes the save); a copy is the fallback where links cannot be made.
    private void KeepCurrentAsBackup()
    {
        DeleteQuietly(BackupTempPath);
        if (!HardLink.TryCreate(FilePath, BackupTempPath))
            WriteDurably(BackupTempPath, File.ReadAllBytes(FilePath));
        SaveStepReached?.Invoke(SaveStep.BackupTempMade);
        File.Move(BackupTempPath, BackupPath, overwrite: true);
        // A rename onto another name of the same file (left so by a save killed just here) does nothing.
        DeleteQuietly(BackupTempPath);
        SaveStepReached?.Invoke(SaveStep.BackupReplaced);
    }

    private static void DeleteQuietly(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private void Load()
    {
        bool mainExists = File.Exists(FilePath);
        string problem = "";
        if (mainExists && TryRead(FilePath, out problem)) return;
        if (mainExists)
        {
            Log.Error("preferences file does not parse: " + FilePath + " (" + problem + ")");
            KeepBrokenCopy(FilePath, BrokenCopyPath);
        }

        bool backupExists = File.Exists(BackupPath);
        string backupProblem = "";
        if (backupExists && TryRead(BackupPath, out backupProblem))
        {
            if (mainExists) Log.Error("preferences restored from backup " + BackupPath);
            else Log.Line("preferences file missing, restored from backup " + BackupPath);
            _keepBackup = true;
            return;
        }
        if (backupExists)
        {
            Log.Error("preferences backup does not parse either: " + BackupPath + " (" + backupProblem + ")");
            KeepBrokenCopy(BackupPath, BackupPath + ".broken");
        }
        if (mainExists)
        {
            Log.Error("preferences start empty: " + FilePath);
            _keepBackup = true;
        }
    }

    public string BrokenCopyPath => FilePath + ".broken";

    // The next saves replace a broken file; a copy stays beside it so nothing is lost for good.
    private static void KeepBrokenCopy(string broken, string copy)
    {
        try
        {
            File.Copy(broken, copy, overwrite: true);
            Log.Line("broken preferences file kept as " + copy);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("broken preferences file could not be copied aside: " + e.Message);
        }
    }

    private bool TryRead(string path, out string problem)
    {
        problem = "";
        try
        {
            var parsed = Parse(File.ReadAllBytes(path));
            if (parsed == null)
            {
                problem = "not a JSON object of strings";
                return false;
            }
            _values.Clear();
            foreach (var pair in parsed) _values[pair.Key] = pair.Value;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
    }

    /// <summary>The map held in <paramref name="utf8"/>, or null when it is not a JSON object whose values are all strings.</summary>
    internal static Dictionary<string, string>? Parse(byte[] utf8)
    {
        // A byte order mark (left by an editor) is not part of the JSON text.
        var text = new ReadOnlyMemory<byte>(utf8);
        if (text.Span.StartsWith(Utf8Bom)) text = text[Utf8Bom.Length..];
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            var map = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var property in doc.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind != JsonValueKind.String) return null;
                map[property.Name] = property.Value.GetString()!;
            }
            return map;
        }
        catch (JsonException)
        {
            return null;
        }
        catch (InvalidOperationException)
        {
            return null; // a string escape that is not valid text (half of a surrogate pair)
        }
    }

    private static ReadOnlySpan<byte> Utf8Bom => [0xEF, 0xBB, 0xBF];

    internal static byte[] Serialize(IReadOnlyDictionary<string, string> values)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions
               {
                   Indented = true,
                   Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
               }))
        {
            writer.WriteStartObject();
            foreach (var key in values.Keys.Order(StringComparer.Ordinal))
                writer.WriteString(key, values[key]);
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private static void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}
