using Matgo.Engine.Logging;

namespace Matgo.Engine.Prefs;

/// <summary>
/// The player's store on disk: one JSON object of string values in the data folder.
/// Saving never leaves a half-written file behind: the new text goes to a temporary file that is
/// flushed to disk and then renamed over the old one; the previous file is kept as a backup.
/// A file that does not parse is replaced by the backup, else by an empty store, with an error line
/// that says what is wrong with it; the broken file is kept aside. Only plain files are ever opened:
/// a directory or a named pipe under the store's name is said once, and the session plays on in memory.
/// </summary>
public sealed class FilePreferences : IPreferences
{
    public const string DefaultFileName = "prefs.json";

    /// <summary>How many broken files are kept aside under each name, the newest first.</summary>
    public const int BrokenCopiesKept = 10;

    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    // Set when the file on disk was found broken: it must not become the backup.
    private bool _keepBackup;

    // What has been said about the store's name holding something other than a file, and about the
    // backup that could not be made: said once, until it is put right.
    private string? _mainProblem;
    private string? _backupProblem;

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
        var kind = FileKindProbe.Of(FilePath);
        if (kind is not (FileKind.Regular or FileKind.Missing))
        {
            // Renaming over it would throw away what someone put there: it waits to be moved away.
            var problem = UnusableMain(kind);
            if (problem != _mainProblem) Log.Error(problem);
            _mainProblem = problem;
            return;
        }
        try
        {
            Directory.CreateDirectory(Folder);
            NewFile.WriteDurably(TempPath, StoreJson.Serialize(_values));
            SaveStepReached?.Invoke(SaveStep.TempWritten);
            if (!_keepBackup && kind == FileKind.Regular) TryKeepCurrentAsBackup();
            File.Move(TempPath, FilePath, overwrite: true);
            SaveStepReached?.Invoke(SaveStep.FileReplaced);
            DirectorySync.Flush(Folder);
            _keepBackup = false;
            LastSaveSucceeded = true;
            if (_mainProblem != null) Log.Line("preferences can be saved again: " + FilePath);
            _mainProblem = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("preferences could not be saved to " + FilePath + ": " + e.Message);
            // A half-written temporary file only takes space a full disk does not have.
            NewFile.DeleteQuietly(TempPath);
            NewFile.DeleteQuietly(BackupTempPath);
        }
    }

    private string UnusableMain(FileKind kind) =>
        $"{Path.GetFileName(FilePath)} in {Folder} {FileKindProbe.Describe(kind)}, not a file; progress cannot be saved until it is moved away";

    // A backup that cannot be made costs the previous save, not this one.
    private void TryKeepCurrentAsBackup()
    {
        try
        {
            KeepCurrentAsBackup();
            if (_backupProblem != null) Log.Line("preferences backup kept again as " + BackupPath);
            _backupProblem = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            NewFile.DeleteQuietly(BackupTempPath);
            var kind = FileKindProbe.Of(BackupPath);
            var why = kind == FileKind.Directory ? BackupPath + " " + FileKindProbe.Describe(kind) + ", not a file" : e.Message;
            if (why != _backupProblem)
                Log.Error("preferences backup could not be kept (" + why + "); the saves go on without one, so the previous save is not kept");
            _backupProblem = why;
        }
    }

    // The file there now becomes the backup. A second name for it costs no space (a disk with room for
    // one new copy still takes the save); a copy is the fallback where links cannot be made.
    private void KeepCurrentAsBackup()
    {
        NewFile.DeleteQuietly(BackupTempPath);
        if (!HardLink.TryCreate(FilePath, BackupTempPath))
            NewFile.WriteDurably(BackupTempPath, File.ReadAllBytes(FilePath));
        SaveStepReached?.Invoke(SaveStep.BackupTempMade);
        File.Move(BackupTempPath, BackupPath, overwrite: true);
        // A rename onto another name of the same file (left so by a save killed just here) does nothing.
        NewFile.DeleteQuietly(BackupTempPath);
        SaveStepReached?.Invoke(SaveStep.BackupReplaced);
    }

    private void Load()
    {
        var mainKind = FileKindProbe.Of(FilePath);
        bool mainExists = mainKind == FileKind.Regular;
        if (!mainExists && mainKind != FileKind.Missing)
        {
            _mainProblem = UnusableMain(mainKind);
            Log.Error(_mainProblem);
        }
        else if (mainExists)
        {
            if (TryRead(FilePath, out var problem, out var broken)) return;
            Log.Error("preferences file does not parse: " + FilePath + " (" + problem + ")");
            if (broken != null) BrokenCopies.Keep(broken, BrokenCopyPath);
        }

        var backupKind = FileKindProbe.Of(BackupPath);
        if (backupKind == FileKind.Regular)
        {
            if (TryRead(BackupPath, out var backupProblem, out var brokenBackup))
            {
                if (_mainProblem != null) Log.Line("preferences of this session read from the backup " + BackupPath);
                else if (mainExists) Log.Error("preferences restored from backup " + BackupPath);
                else Log.Line("preferences file missing, restored from backup " + BackupPath);
                _keepBackup = true;
                return;
            }
            Log.Error("preferences backup does not parse either: " + BackupPath + " (" + backupProblem + ")");
            if (brokenBackup != null) BrokenCopies.Keep(brokenBackup, BackupPath + ".broken");
        }
        else if (backupKind != FileKind.Missing)
        {
            Log.Error("preferences backup is not read: " + BackupPath + " " + FileKindProbe.Describe(backupKind) + ", not a file");
        }

        if (mainExists)
        {
            Log.Error("preferences start empty: " + FilePath);
            _keepBackup = true;
        }
    }

    /// <summary>Where the newest broken file is kept aside; older ones are numbered on from it (".1", ".2" ...).</summary>
    public string BrokenCopyPath => FilePath + ".broken";

    // Reads a plain file (the caller has looked at its kind). Bytes that do not parse come back in
    // broken, to be kept aside as they were read.
    private bool TryRead(string path, out string problem, out byte[]? broken)
    {
        broken = null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return false;
        }
        if (!StoreJson.TryParse(bytes, out var parsed, out problem))
        {
            broken = bytes;
            return false;
        }
        _values.Clear();
        foreach (var pair in parsed) _values[pair.Key] = pair.Value;
        return true;
    }

    /// <summary>The map held in <paramref name="utf8"/>, or null when it is not a JSON object whose values are all strings.</summary>
    internal static Dictionary<string, string>? Parse(byte[] utf8) => StoreJson.TryParse(utf8, out var map, out _) ? map : null;

    internal static byte[] Serialize(IReadOnlyDictionary<string, string> values) => StoreJson.Serialize(values);
}
