using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Table;

namespace Matgo.Desktop.Tests;

/// <summary>A data folder whose story is in the middle of a chapter's matches, with the accounts a test needs.</summary>
internal static class StorySeed
{
    /// <summary>
    /// Chapter <paramref name="chapter"/> with its matches under way (text state 1) at <paramref name="level"/>, the
    /// story's hero against the chapter's opponent, and the three accounts as given.
    /// </summary>
    public static void MatchesUnderWay(string folder, long user, long saved, long opponent, int chapter = 0, int level = 0) =>
        StoredProgress.Write(folder, store =>
        {
            store.setData(StoryKeys.Chapter, chapter);
            store.setData(StoryKeys.TextState, 1);
            store.setData(StoryKeys.Level, level);
            store.setData(StoryKeys.Hero, StoryKeys.StoryHero);
            store.setData(StoryKeys.Opponent, ScenarioScripts.VsEnemyNumber[chapter]);
            StoredProgress.SetAccount(store, TableMoney.UserAccount, user);
            StoredProgress.SetAccount(store, TalkSceneManager.SaveMoney, saved);
            StoredProgress.SetAccount(store, TableMoney.OpponentAccount, opponent);
        });
}
