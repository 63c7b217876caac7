/*
 * Puts a broken main file in place before each start and checks which copies FilePreferences sets
 * aside. The newest copy has the plain ".broken" name and older ones move up to ".1", ".2" and so
 * on. StoreFolder supplies the paths, the earlier good saves and the logged lines.
 */
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

/// <summary>Broken files set aside over many starts: each one kept, numbered, within a bound.</summary>
public sealed class BrokenCopiesTests : IDisposable
{
    private readonly StoreFolder _folder = new("broken");

    public void Dispose() => _folder.Dispose();

    private string MainFile => _folder.MainFile;

    /// <summary>
    /// The newest copy carries no number: n = 0 gives "x.broken", n = 1 gives "x.broken.1".
    /// </summary>
    private static string Numbered(string first, int n) => n == 0 ? first : first + "." + n;

    /// <summary>
    /// Needs a backup holding "good", since the main file is overwritten here. Saving afterwards
    /// puts a readable main file back, and the backup must still be "good" for the next round.
    /// </summary>
    private void StartOnBroken(string text, bool save)
    {
        File.WriteAllText(MainFile, text);
        var store = new FilePreferences(_folder.Root);
        Assert.Equal("good", store.GetString("v"));
        if (save) store.Save();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Past_the_bound_the_oldest_broken_copy_is_dropped_with_a_line(bool saveEachTime)
    {
        _folder.WriteGenerations("good", "newer");
        // Two rounds more than the bound, so exactly two copies have to be dropped.
        int rounds = FilePreferences.BrokenCopiesKept + 2;
        for (int round = 1; round <= rounds; round++) StartOnBroken("{ broken " + round, saveEachTime);

        var copies = Enumerable.Range(0, FilePreferences.BrokenCopiesKept).Select(n => Numbered(MainFile + ".broken", n)).ToArray();
        // Copy n comes from round rounds - n. With a bound of 3 there would be 5 rounds, leaving
        // 5, 4 and 3.
        for (int n = 0; n < copies.Length; n++) Assert.Equal("{ broken " + (rounds - n), File.ReadAllText(copies[n]));
        Assert.False(File.Exists(Numbered(MainFile + ".broken", FilePreferences.BrokenCopiesKept)));
        var dropped = _folder.Lines.Where(l => l.Contains("dropped")).ToArray();
        Assert.Equal(2, dropped.Length);
        Assert.All(dropped, l => Assert.Contains(copies[^1], l));
    }

    // A game killed before its first save finds the same broken file at every start: keeping it again
    // and again would soon push every other copy out.
    [Fact]
    public void The_same_broken_file_found_start_after_start_is_kept_once()
    {
        _folder.WriteGenerations("good", "newer");
        StartOnBroken("{ first", save: false);
        StartOnBroken("{ second", save: false);
        // Same text as the newest copy, so the numbering must not move: "{ first" stays at ".1".
        StartOnBroken("{ second", save: false);
        StartOnBroken("{ second", save: false);

        Assert.Equal("{ second", File.ReadAllText(MainFile + ".broken"));
        Assert.Equal("{ first", File.ReadAllText(MainFile + ".broken.1"));
        Assert.False(File.Exists(MainFile + ".broken.2"));
    }

    [Fact]
    public void A_broken_backup_is_kept_numbered_the_same_way()
    {
        // No good save comes first, so the folder is made by hand and both files are broken in
        // each round, leaving the store empty.
        Directory.CreateDirectory(_folder.Root);
        for (int round = 1; round <= 2; round++)
        {
            File.WriteAllText(MainFile, "{ main " + round);
            File.WriteAllText(_folder.BackupFile, "{ backup " + round);
            var store = new FilePreferences(_folder.Root);
            Assert.Empty(store.Keys);
        }

        Assert.Equal("{ main 2", File.ReadAllText(MainFile + ".broken"));
        Assert.Equal("{ main 1", File.ReadAllText(MainFile + ".broken.1"));
        Assert.Equal("{ backup 2", File.ReadAllText(_folder.BackupFile + ".broken"));
        Assert.Equal("{ backup 1", File.ReadAllText(_folder.BackupFile + ".broken.1"));
    }
}
