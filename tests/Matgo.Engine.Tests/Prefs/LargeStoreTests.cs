/*
 * Saves stores with unusual text or a great deal of it, then reads them through a second
 * FilePreferences on the same folder, so that the values compared come from the disk and not from
 * the first store's memory. The large test saves twice, which also lets it check the backup.
 */
using Matgo.Engine.Logging;
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

public sealed class LargeStoreTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "matgo-large-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // A folder that was never created raises DirectoryNotFoundException, which is an
        // IOException and is passed over too.
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    public static TheoryData<string, string> OddKeys => new()
    {
        { "이름_맞고여제", "값" },
        { "🎴花札", "🀄" },           // outside the basic plane: surrogate pairs
        { "quote\"back\\slash", "\"\\" },
        { "control\u0001\t\n\r", "\u0000\u001f" },
        { "", "empty key" },
        { "\u2028\u2029", "line separators" },
        { "e\u0301 vs \u00e9", "not normalised" },
    };

    [Theory]
    [MemberData(nameof(OddKeys))]
    public void Keys_and_values_of_any_text_come_back_as_they_were(string key, string value)
    {
        var store = new FilePreferences(_folder);
        store.SetString(key, value);
        // These two keys look alike and become equal under Unicode normalisation, but must stay
        // apart. With the theory's own key they make the 3 counted below.
        store.SetString("e\u0301", "one");
        store.SetString("\u00e9", "two");
        store.Save();

        var again = new FilePreferences(_folder);
        Assert.Equal(value, again.GetString(key, "absent"));
        Assert.Equal("one", again.GetString("e\u0301"));
        Assert.Equal("two", again.GetString("\u00e9"));
        Assert.Equal(3, again.Keys.Count);
    }

    [Fact]
    public void Many_keys_and_a_very_large_value_survive_saves_and_a_new_start()
    {
        var errors = new List<string>();
        using var listen = Log.Listen((text, error) => { if (error && text.Contains(_folder)) lock (errors) errors.Add(text); });
        var store = new FilePreferences(_folder);
        for (int i = 0; i < 50_000; i++) store.SetString("key_" + i + "_값", "v" + i);
        // One repeat is 15 characters, 5 of them Hangul at 3 bytes each, so 25 bytes; times
        // 400,000 that is 10,000,000 bytes.
        var huge = string.Concat(Enumerable.Repeat("맞고 1234억5678만냥 ", 400_000)); // about 10 MB of UTF-8
        store.SetString("huge", huge);
        store.Save();
        store.SetString("key_7_값", "changed");
        store.Save();

        var again = new FilePreferences(_folder);
        Assert.Empty(errors);
        // The 50,000 numbered keys and "huge"; changing key_7 adds none.
        Assert.Equal(50_001, again.Keys.Count);
        Assert.Equal(huge, again.GetString("huge"));
        Assert.Equal("changed", again.GetString("key_7_값"));
        Assert.Equal("v49999", again.GetString("key_49999_값"));
        // The second save turned the first save's file into the backup, so the old value is still
        // there.
        Assert.Equal("v7", FilePreferences.Parse(File.ReadAllBytes(again.BackupPath))!["key_7_값"]);
    }
}
