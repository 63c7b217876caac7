/*
 * Captures the saved state in a data folder, prepares such a folder for a run, and checks how its
 * money is stored. Seed resets a folder's store and writes a known starting point; Read later
 * turns the folder's values into a snapshot that has no public setters. The long properties and
 * BadForms then work from the money groups that Read collected, without going back to the disk.
 * Read and Seed each build their own DataManager, so they share nothing but the folder.
 */
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Game.Items;
using Matgo.Game.Game.Stats;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Table;

namespace Matgo.Kill;

/// <summary>What a data folder's store holds, read through the game's own store code.</summary>
public sealed class StoreSnapshot
{
    /// <summary>Every money account the game keeps.</summary>
    public static readonly string[] Accounts =
    [
        TableMoney.UserAccount, TableMoney.OpponentAccount, TalkSceneManager.SaveMoney,
        HistoryDataManager.WonAccount, HistoryDataManager.LostAccount,
    ];

    public int PlayCount { get; private init; }
    public int WinningCount { get; private init; }
    /// <summary>
    /// Indexed by position in HistoryDataManager.dataName, the order in which Read fills it.
    /// </summary>
    public int[] Stats { get; private init; } = [];
    /// <summary>
    /// Counts indexed by item number in ItemCatalogue, from 0 to Count - 1.
    /// </summary>
    public int[] Items { get; private init; } = [];
    /// <summary>
    /// Raw groups per account name, kept unconverted so that BadForms can judge the stored form
    /// itself. Read fills one entry for each name in Accounts, and the properties below depend on
    /// their keys being there.
    /// </summary>
    public Dictionary<string, int[]> Money { get; private init; } = new();
    public int Chapter { get; private init; }
    public int TextState { get; private init; }
    public int Level { get; private init; }

    public long User => TableMoney.ToLong(Money[TableMoney.UserAccount]);
    public long Opponent => TableMoney.ToLong(Money[TableMoney.OpponentAccount]);
    public long Won => TableMoney.ToLong(Money[HistoryDataManager.WonAccount]);
    public long Lost => TableMoney.ToLong(Money[HistoryDataManager.LostAccount]);
    public int Stat(int index) => Stats[index];

    public static StoreSnapshot Read(string folder)
    {
        var file = Path.Combine(folder, FilePreferences.DefaultFileName);
        // Checked before the store is opened, so a folder without a store file throws here instead
        // of yielding a snapshot.
        if (!File.Exists(file)) throw new InvalidOperationException("no store in " + folder);
        var store = new DataManager(new FilePreferences(folder));
        return new StoreSnapshot
        {
            PlayCount = store.getIntData("playCount"),
            WinningCount = store.getIntData("winningCount"),
            Stats = Enumerable.Range(0, HistoryDataManager.dataName.Length).Select(i => HistoryDataManager.Get(store, i)).ToArray(),
            Items = Enumerable.Range(0, ItemCatalogue.Count).Select(i => store.getIntData(ItemCatalogue.CountKey(i))).ToArray(),
            Money = Accounts.ToDictionary(a => a, a => store.getMoney(a)),
            Chapter = store.getIntData(StoryKeys.Chapter),
            TextState = store.getIntData(StoryKeys.TextState),
            Level = store.getIntData(StoryKeys.Level),
        };
    }

    /// <summary>
    /// A story in the middle of chapter 0's matches, both purses and the saved purse at the starting purse,
    /// and <paramref name="passiveItems"/> of each item the settlement can spend.
    /// </summary>
    public static void Seed(string folder, int passiveItems)
    {
        Directory.CreateDirectory(folder);
        var store = new DataManager(new FilePreferences(folder));
        // The reset comes first, so the values set below are not wiped by it.
        store.DataReset();
        store.setData(StoryKeys.Chapter, 0);
        store.setData(StoryKeys.TextState, 1);
        store.setData(StoryKeys.Level, 0);
        store.setData(StoryKeys.Hero, StoryKeys.StoryHero);
        store.setData(StoryKeys.Opponent, ScenarioScripts.VsEnemyNumber[0]);
        // Index 0 matches the chapter set above, as does the opponent's entry; a seed for another
        // chapter has to change all three together.
        var purse = GlobalData.Instance.enemyMoneyArray[0];
        foreach (var account in new[] { TableMoney.UserAccount, TableMoney.OpponentAccount, TalkSceneManager.SaveMoney })
        {
            // Each account is set to 0 and the purse is then added, so the balance goes in through
            // the store's own money arithmetic.
            store.initMoney(account, 0);
            store.calculatePlus(account, purse);
        }
        foreach (var item in new[] { ItemCatalogue.WinStreak, ItemCatalogue.JokboDouble, ItemCatalogue.DoubleBlood })
            store.setData(ItemCatalogue.CountKey(item), passiveItems);
        // Saved last, so that this one save covers all the values set above.
        store.saveData();
    }

    /// <summary>The accounts whose groups are not in the stored form: each lower group 0..9,999, the top one 0..its cap.</summary>
    public IEnumerable<string> BadForms()
    {
        foreach (var (account, groups) in Money)
        {
            // An account with the wrong number of groups gets one message and no check per group,
            // since the top group is recognised by being last.
            if (groups.Length != DataManager.MoneyGroups)
            {
                yield return account + " has " + groups.Length + " groups";
                continue;
            }
            for (int i = 0; i < groups.Length; i++)
            {
                // The last group is the top one and has its own cap; a lower group must stay below
                // GroupBase. With a base of 10,000, a lower group of 9,999 passes, while 10,000 or
                // -1 is reported.
                int max = i == groups.Length - 1 ? DataManager.TopGroupMax : DataManager.GroupBase - 1;
                if (groups[i] < 0 || groups[i] > max)
                    yield return account + " group " + i + " = " + groups[i];
            }
        }
    }
}
