using Matgo.Engine.Prefs;
using Matgo.Game.Common.Shop;
using Matgo.Game.Common.Services;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Services;

/// <summary>A pack grant writes its keys and saves inside a marked transaction, so a crash in it does not save a half.</summary>
public sealed class TransactionMarkTests : GameTest
{
    private sealed class WatchingPreferences(IPreferences inner) : IPreferences
    {
        public List<(string What, bool Open)> Seen { get; } = new();
        public void SetString(string key, string value)
        {
            Seen.Add(("set " + key, StoreTransaction.IsOpen));
            inner.SetString(key, value);
        }
        public string GetString(string key, string fallback = "") => inner.GetString(key, fallback);
        public bool HasKey(string key) => inner.HasKey(key);
        public void DeleteKey(string key) => inner.DeleteKey(key);
        public void DeleteAll() => inner.DeleteAll();
        public void Save()
        {
            Seen.Add(("save", StoreTransaction.IsOpen));
            inner.Save();
        }
        public IReadOnlyCollection<string> Keys => inner.Keys;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Every_write_and_the_save_of_a_pack_grant_happen_inside_the_transaction(int code)
    {
        using var app = ShellApp.Start();
        app.Step();
        var watch = new WatchingPreferences(app.Data.preferences);
        app.Data.preferences = watch;

        Assert.True(ItemBuyManager.ItemBuyComplete(app.Stage, code));

        var inside = watch.Seen.SkipWhile(s => s.What.StartsWith("set " + ItemPacks.CodeKey)).ToList();
        Assert.Contains(("save", true), inside);
        Assert.Contains(inside, s => s.What.StartsWith("set " + ItemPacks.CountKey(0)[..^1]));
        Assert.All(inside, s => Assert.True(s.Open, s.What + " outside the transaction"));
        Assert.False(StoreTransaction.IsOpen);
    }
}
