/*
 * Saves preferences onto a small mounted disk that is filled on purpose, to check that a failed
 * save harms nothing and that a tight save still works. Both tests first save twice, so that the
 * main file and the backup hold generation 1, then fill the disk and try to save generation 2.
 * They are skippable facts, so they can be skipped instead of failing.
 */
using Matgo.Engine.Logging;
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

/// <summary>Saving onto a disk that has run out of space, for real (a small tmpfs).</summary>
public sealed class FullDiskTests
{
    /// <summary>
    /// Generations 1 and 2 differ only in the leading digit of each value, so their files are
    /// equally large and a failure can't be put down to growth.
    /// </summary>
    private static Dictionary<string, string> Progress(int generation) =>
        Enumerable.Range(0, 40).ToDictionary(i => "key_" + i, i => generation + new string('돈', 30));

    /// <summary>
    /// Sets the values in memory only; the caller decides when to save.
    /// </summary>
    private static FilePreferences StoreWith(string folder, int generation)
    {
        var store = new FilePreferences(folder);
        foreach (var (k, v) in Progress(generation)) store.SetString(k, v);
        return store;
    }

    [SkippableFact]
    public void A_save_onto_a_full_disk_keeps_the_previous_file_whole_and_a_later_save_succeeds()
    {
        using var disk = SmallDisk.Mount(64);
        var folder = Path.Combine(disk.Root, "data");
        var errors = new List<string>();
        using var listen = Log.Listen((text, error) => { if (error && text.Contains(folder)) lock (errors) errors.Add(text); });
        var store = StoreWith(folder, 1);
        store.Save();
        // The second save moves generation 1 into the backup too, which the later checks on
        // BackupPath rely on.
        store.Save();
        Assert.True(store.LastSaveSucceeded);
        var before = File.ReadAllBytes(store.FilePath);

        disk.Fill();
        foreach (var (k, v) in Progress(2)) store.SetString(k, v);
        store.Save();

        Assert.False(store.LastSaveSucceeded);
        Assert.Contains(errors, e => e.Contains("could not be saved"));
        // Compared byte for byte, so a main file that was cut short or partly rewritten would be
        // noticed.
        Assert.Equal(before, File.ReadAllBytes(store.FilePath));
        Assert.Equal(Progress(1), FilePreferences.Parse(File.ReadAllBytes(store.BackupPath)));
        // What the failed save began is cleared away, leaving the little space there was.
        Assert.Equal(["prefs.json", "prefs.json.bak"], Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));

        disk.Free();
        // No values are set again: the store kept generation 2 through the failed save, and
        // writing it now moves generation 1 into the backup.
        store.Save();

        Assert.True(store.LastSaveSucceeded);
        Assert.Equal(Progress(2), FilePreferences.Parse(File.ReadAllBytes(store.FilePath)));
        Assert.Equal(Progress(1), FilePreferences.Parse(File.ReadAllBytes(store.BackupPath)));
    }

    // The backup is the file that was there: keeping it needs no second copy of the store's size.
    [SkippableFact]
    public void A_disk_with_room_for_just_one_new_copy_still_takes_the_save_and_keeps_the_backup()
    {
        using var disk = SmallDisk.Mount(512);
        var folder = Path.Combine(disk.Root, "data");
        var errors = new List<string>();
        using var listen = Log.Listen((text, error) => { if (error && text.Contains(folder)) lock (errors) errors.Add(text); });
        var store = StoreWith(folder, 1);
        // Makes the file large beside the 8192 spare bytes left below; with a small file, that
        // slack alone could hold a second copy.
        for (int i = 0; i < 4000; i++) store.SetString("big_" + i, "0123456789");
        store.Save();
        store.Save();
        long size = new FileInfo(store.FilePath).Length;

        disk.Fill(leaveBytes: size + 8192); // pages are 4 KiB
        long free = new DriveInfo(disk.Root).AvailableFreeSpace;
        // Guards the test itself: with room for two copies, a save that duplicated the backup
        // would pass as well.
        Assert.True(free < 2 * size, $"the disk was left too much room: {free} bytes free for a file of {size}");
        foreach (var (k, v) in Progress(2)) store.SetString(k, v);
        store.Save();

        Assert.True(store.LastSaveSucceeded, $"{free} bytes were free for {size}: " + string.Join("\n", errors));
        Assert.Equal(Progress(2)["key_0"], new FilePreferences(folder).GetString("key_0"));
        Assert.Equal(Progress(1)["key_0"], FilePreferences.Parse(File.ReadAllBytes(store.BackupPath))!["key_0"]);
    }
}
