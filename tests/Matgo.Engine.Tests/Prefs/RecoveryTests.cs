using Matgo.Engine.Logging;
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

/// <summary>What becomes of the backup and the broken copy over starts that find the file broken, again and again.</summary>
public sealed class RecoveryTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "matgo-recovery-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _errors = new();
    private readonly IDisposable _listener;

    public RecoveryTests()
    {
        _listener = Log.Listen((text, error) =>
        {
            if (error && text.Contains(_folder)) lock (_errors) _errors.Add(text);
        });
    }

    public void Dispose()
    {
        _listener.Dispose();
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    private string MainFile => Path.Combine(_folder, FilePreferences.DefaultFileName);
    private string BackupFile => MainFile + ".bak";

    private string[] FilesThere() => Directory.GetFiles(_folder).Select(f => Path.GetFileName(f)!).Order(StringComparer.Ordinal).ToArray();

    [Theory]
    [InlineData(false)] // the game is killed before it saves
    [InlineData(true)]  // each start saves what it came back to
    public void Starts_that_find_the_file_broken_again_and_again_keep_the_good_backup_and_every_broken_copy(bool saveEachTime)
    {
        var first = new FilePreferences(_folder);
        first.SetString("v", "good");
        first.Save();
        first.SetString("v", "newer");
        first.Save();

        for (int round = 1; round <= 4; round++)
        {
            File.WriteAllText(MainFile, "{ broken " + round);
            var store = new FilePreferences(_folder);
            Assert.Equal("good", store.GetString("v"));
            if (saveEachTime) store.Save();

            Assert.Equal("good", FilePreferences.Parse(File.ReadAllBytes(BackupFile))!["v"]);
            Assert.Equal("{ broken " + round, File.ReadAllText(store.BrokenCopyPath));
            // The newest broken file is kept first; the earlier ones are numbered on from it.
            for (int older = 1; older < round; older++)
                Assert.Equal("{ broken " + (round - older), File.ReadAllText(store.BrokenCopyPath + "." + older));
            string[] copies = ["prefs.json.broken", .. Enumerable.Range(1, round - 1).Select(n => "prefs.json.broken." + n)];
            Assert.Equal(["prefs.json", "prefs.json.bak", .. copies], FilesThere());
        }
    }

    [Fact]
    public void After_coming_back_from_the_backup_a_failed_save_does_not_let_the_next_one_replace_the_backup_with_the_broken_file()
    {
        var first = new FilePreferences(_folder);
        first.SetString("v", "good");
        first.Save();
        first.SetString("v", "newer");
        first.Save();
        File.WriteAllText(MainFile, "{ broken");

        var store = new FilePreferences(_folder);
        Directory.CreateDirectory(MainFile + ".tmp"); // in the way of the temporary file: the save fails
        store.SetString("v", "played");
        store.Save();
        Assert.False(store.LastSaveSucceeded);
        Assert.Equal("{ broken", File.ReadAllText(MainFile));
        Directory.Delete(MainFile + ".tmp");

        store.Save();

        Assert.True(store.LastSaveSucceeded);
        Assert.Equal("played", new FilePreferences(_folder).GetString("v"));
        Assert.Equal("good", FilePreferences.Parse(File.ReadAllBytes(BackupFile))!["v"]);
    }

    // With both files broken the game starts over; the two saves of a first start would otherwise
    // leave no trace of the backup, which may hold more than the file did.
    [Fact]
    public void With_file_and_backup_broken_both_are_kept_aside_through_the_saves_of_a_fresh_start()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(MainFile, "{\"v\": \"main\"");
        File.WriteAllText(BackupFile, "{\"v\": \"backup\"");

        var store = new FilePreferences(_folder);
        Assert.Empty(store.Keys);
        store.SetString("v", "fresh");
        store.Save();
        store.Save();
        store.Save();

        Assert.Equal("{\"v\": \"main\"", File.ReadAllText(store.BrokenCopyPath));
        Assert.Equal("{\"v\": \"backup\"", File.ReadAllText(store.BackupPath + ".broken"));
        Assert.Contains(_errors, e => e.Contains("backup does not parse"));

        // A later start on good files leaves both copies as they are.
        _ = new FilePreferences(_folder);
        Assert.Equal("{\"v\": \"backup\"", File.ReadAllText(store.BackupPath + ".broken"));
    }
}
