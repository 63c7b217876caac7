/*
 * Puts directories, pipes, sockets and links under the names FilePreferences reads and writes, and
 * checks that it neither hangs nor loses values nor repeats its complaint. OddEntries makes and
 * removes these entries, and its WithoutHanging wraps calls that could block on a pipe.
 * StoreFolder gives the paths and collects log lines, so counting its errors shows that a lasting
 * problem is reported once.
 */
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

/// <summary>The store when the names it reads and writes hold something other than a plain file.</summary>
public sealed class OddEntriesTests : IDisposable
{
    private readonly StoreFolder _folder = new("odd");

    public void Dispose() => _folder.Dispose();

    private string Root => _folder.Root;
    private string MainFile => _folder.MainFile;
    private string BackupFile => _folder.BackupFile;

    /// <summary>
    /// Skip works by throwing, so tests that call this need the Skippable attributes to be counted
    /// as skipped instead of failed.
    /// </summary>
    private static void OnlyWhereMade(string kind) =>
        Skip.IfNot(kind == OddEntries.Directory || OperatingSystem.IsLinux(), "named pipes, sockets and links to them are made here on Linux");

    [Fact]
    public void A_backup_that_cannot_be_made_does_not_stop_the_save_and_is_said_once()
    {
        _folder.WriteGenerations("1");
        Directory.CreateDirectory(BackupFile);
        var store = new FilePreferences(Root);

        store.SetString("v", "2");
        store.Save();
        store.SetString("v", "3");
        store.Save();

        // Success is about the main file: a backup that could not be made does not turn it false.
        Assert.True(store.LastSaveSucceeded);
        Assert.Equal("3", new FilePreferences(Root).GetString("v"));
        // Two saves met the same directory, yet one line is expected.
        var said = Assert.Single(_folder.Errors);
        Assert.Contains("backup", said);
        Assert.Contains(BackupFile + " is a directory", said);
        Assert.Equal(["prefs.json", "prefs.json.bak"], _folder.Names());

        // Moved away: the next save keeps a backup again.
        Directory.Delete(BackupFile);
        store.SetString("v", "4");
        store.Save();
        // The file that stood before the save of "4" held "3", so that is what the backup gets.
        Assert.Equal("3", FilePreferences.Parse(File.ReadAllBytes(BackupFile))!["v"]);
        Assert.Single(_folder.Errors);
    }

    /// <summary>
    /// Pairs each of the five kinds with and without a backup, giving ten cases.
    /// </summary>
    public static TheoryData<string, bool> KindsWithAndWithoutBackup()
    {
        var data = new TheoryData<string, bool>();
        foreach (var kind in OddEntries.All)
        {
            data.Add(kind, false);
            data.Add(kind, true);
        }
        return data;
    }

    [SkippableTheory]
    [MemberData(nameof(KindsWithAndWithoutBackup))]
    public void Something_other_than_a_file_under_the_store_name_is_never_read_and_is_said_once_plainly(string kind, bool withBackup)
    {
        OnlyWhereMade(kind);
        if (withBackup)
        {
            _folder.WriteGenerations("1", "2");
            // Frees the main name for the odd entry and leaves the backup holding "1".
            File.Delete(MainFile);
        }
        OddEntries.Make(kind, MainFile);

        var store = OddEntries.WithoutHanging(() => new FilePreferences(Root), MainFile, MainFile + ".target");

        Assert.Equal(withBackup ? "1" : "", store.GetString("v"));
        var said = Assert.Single(_folder.Errors);
        Assert.Contains("prefs.json in " + Root + " " + OddEntries.Said(kind) + ", not a file", said);
        Assert.Contains("progress cannot be saved until it is moved away", said);
        // The value may come from the backup, but the main name is still blocked, so the log must
        // not claim that anything was restored.
        Assert.DoesNotContain(_folder.Lines, l => l.Contains("restored"));

        store.SetString("w", "played");
        store.Save();
        // Saved a second time without a change, to show that a repeated failure adds no second
        // error line.
        store.Save();
        Assert.False(store.LastSaveSucceeded);
        Assert.Single(_folder.Errors);
        Assert.DoesNotContain(_folder.Names(), n => n.EndsWith(".tmp", StringComparison.Ordinal));

        OddEntries.Remove(MainFile);
        // No value is set again before this save. "w" can reach the disk only if the failed saves
        // kept it in memory.
        store.Save();

        Assert.True(store.LastSaveSucceeded);
        var again = new FilePreferences(Root);
        Assert.Equal("played", again.GetString("w"));
        Assert.Equal(withBackup ? "1" : "", again.GetString("v"));
        Assert.Single(_folder.Errors);
    }

    [SkippableTheory]
    [MemberData(nameof(AllKinds))]
    public void A_backup_that_is_not_a_file_is_never_read_and_the_store_starts_empty(string kind)
    {
        OnlyWhereMade(kind);
        // One save leaves no backup, so the backup name is free for the odd entry.
        _folder.WriteGenerations("1");
        File.WriteAllText(MainFile, "{ broken");
        OddEntries.Make(kind, BackupFile);

        var store = OddEntries.WithoutHanging(() => new FilePreferences(Root), BackupFile, BackupFile + ".target");

        Assert.Empty(store.Keys);
        Assert.Contains(_folder.Errors, e => e.Contains("does not parse") && e.Contains(MainFile));
        Assert.Contains(_folder.Errors, e => e.Contains(BackupFile + " " + OddEntries.Said(kind) + ", not a file"));
        Assert.DoesNotContain(_folder.Lines, l => l.Contains("restored"));

        store.SetString("v", "fresh");
        store.Save();
        // The odd backup must not stop the save, even though the store could read nothing at its
        // start.
        Assert.True(store.LastSaveSucceeded);
        Assert.Equal("fresh", new FilePreferences(Root).GetString("v"));
    }

    public static TheoryData<string> AllKinds => new(OddEntries.All);

    [SkippableTheory]
    [InlineData(".tmp", false)]
    [InlineData(".bak.tmp", false)]
    [InlineData(".broken", true)]
    public void A_named_pipe_under_a_name_the_store_writes_blocks_neither_the_start_nor_the_save(string suffix, bool mainBroken)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "named pipes are made here on Linux");
        _folder.WriteGenerations("1", "2");
        // The ".broken" name is written only when there is a broken main file to set aside, so
        // that case needs one.
        if (mainBroken) File.WriteAllText(MainFile, "{ broken");
        OddEntries.MakeFifo(MainFile + suffix);

        // The start and the save both run inside the time limit, since either could be the one
        // that blocks on the pipe.
        var store = OddEntries.WithoutHanging(() =>
        {
            var s = new FilePreferences(Root);
            s.SetString("v", "3");
            s.Save();
            return s;
        }, MainFile + suffix);

        Assert.True(store.LastSaveSucceeded);
        Assert.Equal("3", new FilePreferences(Root).GetString("v"));
        // A sound main file "2" moves into the backup on saving. A broken one must not, so the
        // backup keeps "1".
        Assert.Equal(mainBroken ? "1" : "2", FilePreferences.Parse(File.ReadAllBytes(BackupFile))!["v"]);
        // Were the pipe still under this name, a plain read would hang the test, hence the guard.
        if (mainBroken) Assert.Equal("{ broken", OddEntries.WithoutHanging(() => File.ReadAllText(store.BrokenCopyPath), store.BrokenCopyPath));
    }

    [SkippableFact]
    public void A_link_to_a_good_file_reads_as_that_file()
    {
        Skip.IfNot(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "links are made here on Unix");
        Directory.CreateDirectory(Root);
        var elsewhere = Path.Combine(Root, "kept-elsewhere.json");
        File.WriteAllText(elsewhere, "{\"v\": \"linked\"}");
        // The link's target is an ordinary file, so the store must follow it and not treat it as
        // an odd entry.
        File.CreateSymbolicLink(MainFile, elsewhere);

        Assert.Equal("linked", new FilePreferences(Root).GetString("v"));
        Assert.Empty(_folder.Errors);
    }
}
