using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Table;

namespace Matgo.Desktop.Tests;

/// <summary>The data folder's store read and written through the game's own store code (the enciphered values).</summary>
internal sealed class StoredProgress
{
    private readonly DataManager _store;

    private StoredProgress(string folder) => _store = new DataManager(new FilePreferences(folder));

    /// <summary>The store as the last game left it.</summary>
    public static StoredProgress Read(string folder)
    {
        Assert.True(File.Exists(Path.Combine(folder, FilePreferences.DefaultFileName)), "no store in " + folder);
        return new StoredProgress(folder);
    }

    /// <summary>A store with the first-run values written, then <paramref name="change"/> applied and saved once.</summary>
    public static void Write(string folder, Action<DataManager> change)
    {
        Directory.CreateDirectory(folder);
        var store = new DataManager(new FilePreferences(folder));
        store.DataReset();
        change(store);
        store.saveData();
    }

    /// <summary>Sets an account to <paramref name="amount"/>, emptied first as the game's purses are.</summary>
    public static void SetAccount(DataManager store, string account, long amount)
    {
        store.initMoney(account, 0);
        store.calculatePlus(account, amount);
    }

    public long UserMoney => TableMoney.ToLong(_store.getMoney(TableMoney.UserAccount));

    public long OpponentMoney => TableMoney.ToLong(_store.getMoney(TableMoney.OpponentAccount));

    public int PlayCount => _store.getIntData("playCount");

    public int Chapter => _store.getIntData(StoryKeys.Chapter);

    public int TextState => _store.getIntData(StoryKeys.TextState);

    public int Level => _store.getIntData(StoryKeys.Level);

    /// <summary>The stored count of item <paramref name="item"/> ("itemCount_N").</summary>
    public int Item(int item) => _store.getIntData("itemCount_" + item);

    /// <summary>Any stored account, as a whole number.</summary>
    public long Money(string account) => TableMoney.ToLong(_store.getMoney(account));
}
