/*
 * Turns the stored chapter and text state into the story's next step once a talk or page set has
 * run out or been skipped. EndScene picks the branch: a win talk or the ending goes through
 * NextChapter, which starts another scene at once, while states 0 and 1 go through PreMatchEnd,
 * which hides this scene and opens the versus screen. Scenes and screens read their keys back from
 * the store, so the keys must be written before either is started.
 */
using Matgo.Engine.Logging;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;

namespace Matgo.Game.Scenario;

// The end of a scene moves the story on: every branch writes its keys and saves once, then the next scene or
// the versus screen follows.
public sealed partial class TalkSceneManager
{
    public const string MyMoney = "myMoney_";
    public const string EnemyMoney = "enemyMoney_";
    public const string SaveMoney = "saveMoney_";

    private void EndScene()
    {
        using var transaction = global::Matgo.Game.Common.Services.StoreTransaction.Begin();
        CancelContinuations();
        ClearArt();
        var store = Store;
        var state = StoryKeys.TextStateOf(store);
        var c = StoryKeys.ChapterOf(store);
        switch (state)
        {
            // Must stand before the plain case 2, which would otherwise move on to chapter 31
            // without the ending. The level is left alone here because case 3 raises it when the
            // ending pages finish.
            case 2 when c == StoryKeys.LastStoryChapter:
                // The last chapter's win talk leads into the ending pages.
                store.setData(StoryKeys.TextState, 3);
                store.saveData();
                StartScene();
                break;
            case 2:
                var level = StoryKeys.LevelOf(store);
                if (level <= StoryKeys.TopLevel - 1) store.setData(StoryKeys.Level, level + 1);
                NextChapter(store, c);
                break;
            case 3:
                store.setData(StoryKeys.Level, Math.Min(StoryKeys.LevelOf(store) + 1, StoryKeys.TopLevel));
                NextChapter(store, c);
                break;
            default:
                PreMatchEnd(store, state, c);
                break;
        }
    }

    private void NextChapter(DataManager store, int c)
    {
        var next = c + 1;
        store.setData(StoryKeys.Chapter, next);
        store.setData(StoryKeys.TextState, 0);
        // Finishing chapter 30 gives 31, the first bonus chapter. The draw must precede
        // scenarioInit, since the bonus talk picks its lines by the stored opponent.
        if (next > StoryKeys.LastStoryChapter) store.setData(StoryKeys.Opponent, StoryKeys.DrawOpponent());
        store.saveData();
        scenarioInit();
    }

    // The pre-match talk is over: purses at a chapter's introduction, the opponent met, then the versus screen.
    private void PreMatchEnd(DataManager store, int state, int c)
    {
        // State 1 has no rows, so its first tap lands here too; skipping this block then keeps the
        // purses as they are.
        if (state == 0)
        {
            var purses = GlobalData.Instance.enemyMoneyArray;
            int level;
            if (c == 0)
            {
                level = 0;
                store.setData(StoryKeys.Level, 0);
                SetPurse(store, SaveMoney, purses[0]);
                SetPurse(store, MyMoney, purses[0]);
            }
            else
            {
                level = StoryKeys.LevelOf(store);
                // Keeps the user's money as it stood when this chapter was introduced.
                store.setMoney(SaveMoney, store.getMoney(MyMoney));
            }
            // LevelOf clamps to the table, so this index stays in range.
            SetPurse(store, EnemyMoney, purses[level]);
        }

        var opponent = c <= StoryKeys.LastStoryChapter ? ScenarioScripts.VsEnemyNumber[c] : StoryKeys.OpponentOf(store);
        store.setData(StoryKeys.Opponent, opponent);
        StoryKeys.MarkMet(store, opponent);
        store.setData(StoryKeys.Hero, StoryKeys.StoryHero);
        store.setData(StoryKeys.TextState, 1);
        store.saveData();

        GlobalData.Instance._soundController?.SoundStop();
        Owner.SetActive(false);
        if (Stage.Find(FlowNames.MainGameManager)?.GetComponent<IMainFlow>() is { } flow)
        {
            flow.VsState();
            return;
        }
        Log.Error("no screen flow on \"" + FlowNames.MainGameManager + "\"; the versus screen is opened directly");
        if (Stage.Find(FlowNames.VsScene)?.GetComponent<IVsScene>() is { } vs) vs.VsScreenInit();
        else Log.Error("no versus screen on \"" + FlowNames.VsScene + "\"");
    }

    // An account set to a purse: emptied first, so a debt form never meets the addition.
    private static void SetPurse(DataManager store, string account, long amount)
    {
        store.initMoney(account, 0);
        store.calculatePlus(account, amount);
    }
}
