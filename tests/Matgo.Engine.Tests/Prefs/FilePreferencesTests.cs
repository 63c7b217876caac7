/*
 * Runs FilePreferences against a real temporary folder: saving, reopening, falling back to the
 * backup and reporting errors. Most tests first use WriteGenerations to leave known values in the
 * main file and its backup, then damage or remove a file and open a new store, which reads from
 * disk. The constructor listens to the log, so a test can demand particular error lines or none at
 * all.
 */
using Matgo.Engine.Logging;
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

public sealed class FilePreferencesTests : IDisposable
{
    /// <summary>
    /// Only a name so far: the folder is not created here, which the fresh-folder test relies on.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "matgo-prefs-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _errors = new();
    private readonly IDisposable _listener;

    public FilePreferencesTests()
    {
        // Other test classes log in parallel: keep only the lines about this test's folder.
        _listener = Log.Listen((text, error) =>
        {
            // Tests running in parallel can log from other threads, hence the lock around the
            // list.
            if (error && text.Contains(_folder)) lock (_errors) _errors.Add(text);
        });
    }

    public void Dispose()
    {
        _listener.Dispose();
        // A test that never saved has no folder. The DirectoryNotFoundException this raises is an
        // IOException, so it is swallowed here as well.
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    private string MainFile => Path.Combine(_folder, FilePreferences.DefaultFileName);
    private string BackupFile => MainFile + ".bak";

    [Fact]
    public void Values_survive_a_save_and_a_new_start()
    {
        var store = new FilePreferences(_folder);
        store.SetString("myMoney_0", "abc+/=");
        // Quotes, a backslash, a line break and Korean text all have to pass through JSON escaping
        // and UTF-8 and come back the same.
        store.SetString("이름", "맞고여제 \"따옴표\" \\ \n줄");
        store.SetString("empty", "");
        store.Save();

        var again = new FilePreferences(_folder);
        Assert.Equal("abc+/=", again.GetString("myMoney_0"));
        Assert.Equal("맞고여제 \"따옴표\" \\ \n줄", again.GetString("이름"));
        // HasKey is asked because an empty string from GetString would not tell a stored empty
        // value from a missing key.
        Assert.True(again.HasKey("empty"));
        Assert.Equal(3, again.Keys.Count);
        Assert.Empty(_errors);
    }

    [Fact]
    public void A_fresh_folder_starts_empty_without_an_error()
    {
        var store = new FilePreferences(_folder);
        Assert.Empty(store.Keys);
        Assert.Empty(_errors);
        // Opening a store only reads; the folder must not appear before the first save.
        Assert.False(Directory.Exists(_folder));
    }

    [Fact]
    public void Each_save_keeps_the_previous_file_as_the_backup()
    {
        var store = new FilePreferences(_folder);
        store.SetString("v", "1");
        store.Save();
        store.SetString("v", "2");
        store.Save();

        Assert.Equal("2", FilePreferences.Parse(File.ReadAllBytes(MainFile))!["v"]);
        Assert.Equal("1", FilePreferences.Parse(File.ReadAllBytes(BackupFile))!["v"]);
        // The temporary file used for writing must not be left over after a save.
        Assert.False(File.Exists(MainFile + ".tmp"));
    }

    /// <summary>
    /// Some entries are not JSON at all, others are JSON of the wrong shape. The store accepts just
    /// an object whose values are all strings, so an array, a number or a null makes the whole file
    /// count as broken.
    /// </summary>
    public static TheoryData<string> BrokenFiles => new()
    {
        "",
        "{",
        "{\"v\": \"2\"",
        "[\"v\", \"2\"]",
        "{\"v\": 2}",
        "{\"v\": null}",
        "\"just text\"",
        "\u0000\u0001garbage\u00ff",
        "{\"v\": \"\\uD800\"}", // an escaped half of a surrogate pair: valid JSON, not valid text
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_is_replaced_by_the_backup_with_an_error_line(string broken)
    {
        // Leaves "2" in the main file and "1" in the backup, so reading "1" below proves that the
        // value came from the backup.
        WriteGenerations("1", "2");
        File.WriteAllText(MainFile, broken);

        var store = new FilePreferences(_folder);

        Assert.Equal("1", store.GetString("v"));
        Assert.Contains(_errors, e => e.Contains("does not parse") && e.Contains(MainFile));
        Assert.Contains(_errors, e => e.Contains("restored from backup"));
    }

    [Fact]
    public void A_file_saved_with_a_byte_order_mark_reads_as_it_stands()
    {
        WriteGenerations("1", "2");
        // The value 3 is in neither generation, so reading it shows that this file was parsed,
        // mark and all, and not replaced by the backup.
        File.WriteAllText(MainFile, "{\"v\": \"3\"}", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        var store = new FilePreferences(_folder);

        Assert.Equal("3", store.GetString("v"));
        Assert.Empty(_errors);
    }

    // A null written as JSON null would make the whole file unreadable at the next start.
    [Fact]
    public void A_null_value_is_stored_as_empty_text_and_the_file_stays_readable()
    {
        var store = new FilePreferences(_folder);
        store.SetString("v", "kept");
        store.SetString("missing", null!);
        store.Save();

        var again = new FilePreferences(_folder);
        Assert.Equal("kept", again.GetString("v"));
        Assert.True(again.HasKey("missing"));
        // The fallback is for missing keys. This key exists with empty text, so "" comes back.
        Assert.Equal("", again.GetString("missing", "fallback"));
        Assert.DoesNotContain(_errors, e => e.Contains("does not parse"));
    }

    [Fact]
    public void A_broken_file_never_becomes_the_backup()
    {
        WriteGenerations("1", "2");
        File.WriteAllText(MainFile, "{ broken");

        var store = new FilePreferences(_folder);
        store.SetString("v", "3");
        // This save finds the broken text in the main file. Rotating it as usual would overwrite
        // the last good backup, so "1" must stay in the backup and the broken text goes to
        // BrokenCopyPath.
        store.Save();

        Assert.Equal("3", FilePreferences.Parse(File.ReadAllBytes(MainFile))!["v"]);
        Assert.Equal("1", FilePreferences.Parse(File.ReadAllBytes(BackupFile))!["v"]);
        Assert.Equal("{ broken", File.ReadAllText(store.BrokenCopyPath));
    }

    [Fact]
    public void With_file_and_backup_broken_the_store_starts_empty_with_error_lines()
    {
        WriteGenerations("1", "2");
        File.WriteAllText(MainFile, "{ broken");
        File.WriteAllText(BackupFile, "also broken");

        var store = new FilePreferences(_folder);

        Assert.Empty(store.Keys);
        Assert.Contains(_errors, e => e.Contains("does not parse") && e.Contains(MainFile));
        Assert.Contains(_errors, e => e.Contains("backup does not parse") && e.Contains(BackupFile));
        Assert.Contains(_errors, e => e.Contains("start empty") && e.Contains(MainFile));

        // Starting empty must not leave the store unusable: a new value saves and reads back.
        store.SetString("v", "fresh");
        store.Save();
        Assert.Equal("fresh", new FilePreferences(_folder).GetString("v"));
    }

    [Fact]
    public void A_missing_file_with_a_backup_comes_back_from_the_backup()
    {
        WriteGenerations("1", "2");
        // Unlike a fresh folder, a backup is there, so the missing main file must not mean an
        // empty start.
        File.Delete(MainFile);

        Assert.Equal("1", new FilePreferences(_folder).GetString("v"));
    }

    [Fact]
    public void A_half_written_temporary_file_is_ignored()
    {
        // A single save leaves no backup, so "1" can only be read from the main file.
        WriteGenerations("1");
        File.WriteAllText(MainFile + ".tmp", "{\"v\": \"tor");

        Assert.Equal("1", new FilePreferences(_folder).GetString("v"));
        Assert.Empty(_errors);
    }

    [Fact]
    public void A_save_that_cannot_write_logs_an_error_and_keeps_the_values()
    {
        Directory.CreateDirectory(_folder);
        // A folder where the temporary file should be: every write of it fails.
        Directory.CreateDirectory(MainFile + ".tmp");
        var store = new FilePreferences(_folder);
        store.SetString("v", "kept");

        // Must return without throwing; the failure shows up as an error line while the value
        // stays in memory.
        store.Save();

        Assert.Equal("kept", store.GetString("v"));
        Assert.Contains(_errors, e => e.Contains("could not be saved"));
    }

    /// <summary>
    /// Saves once per value through the same store, so the last value ends in the main file and the
    /// one before it in the backup. A single value leaves no backup.
    /// </summary>
    private void WriteGenerations(params string[] values)
    {
        var store = new FilePreferences(_folder);
        foreach (var v in values)
        {
            store.SetString("v", v);
            store.Save();
        }
    }
}
