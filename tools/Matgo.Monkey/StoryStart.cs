using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Table;

namespace Matgo.Monkey;

/// <summary>
/// A store in the middle of a chapter's matches, so a run reaches what only a player well into the story meets
/// (the breaks between hands, the chapters' ends): the chapter's opponent down to a few stakes, the user and the
/// savings at an opponent's starting purse.
/// </summary>
public static class StoryStart
{
    public static void Write(string folder, int chapter) => Write(folder, chapter, bankrupt: false);

    /// <summary>As <see cref="Write(string, int)"/>, but the user has nothing left (the savings are kept): the next match is the rescue screen's.</summary>
    public static void WriteBankrupt(string folder, int chapter) => Write(folder, chapter, bankrupt: true);

    private static void Write(string folder, int chapter, bool bankrupt)
    {
        int last = ScenarioScripts.VsEnemyNumber.Length - 1;
        chapter = Math.Clamp(chapter, 0, last);
        var tables = GlobalData.Instance;
        int level = Math.Clamp(chapter, 0, tables.levelMoney.Length - 1);
        long purse = tables.enemyMoneyArray[Math.Min(level, tables.enemyMoneyArray.Length - 1)];
        var store = new DataManager(new FilePreferences(folder));
        store.DataReset();
        store.setData(StoryKeys.Chapter, chapter);
        store.setData(StoryKeys.TextState, 1);
        store.setData(StoryKeys.Level, level);
        store.setData(StoryKeys.Hero, StoryKeys.StoryHero);
        store.setData(StoryKeys.Opponent, ScenarioScripts.VsEnemyNumber[chapter]);
        SetAccount(store, TableMoney.UserAccount, bankrupt ? 0 : purse);
        SetAccount(store, TalkSceneManager.SaveMoney, purse);
        SetAccount(store, TableMoney.OpponentAccount, 3L * tables.levelMoney[level]);
        store.saveData();
    }

    private static void SetAccount(DataManager store, string account, long amount)
    {
        store.initMoney(account, 0);
        store.calculatePlus(account, amount);
    }
}
