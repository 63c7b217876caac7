/*
 * Plays the whole app over a chapter's end, with the autoplayer at the table and the tests
 * clicking through the story. AtTheTable seeds the store and enters chapter 0's table, then
 * UntilTheWinTalk lets hands run until the story scene opens, so each test must call them in that
 * order. The stored text state drives the path: 1 while matches are on, 2 for the win talk, 0 for
 * the next introduction, then 1 again. One test goes on to the next table, the other cancels at
 * the versus screen and starts again from the menu.
 */
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Story;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Seams;

/// <summary>
/// The whole app across a chapter's end: a hand that empties the opponent, the settlement's Next, the win talk,
/// the next chapter's introduction, its versus screen and its first hand at the new level's stake.
/// </summary>
public sealed class ChapterCloseFlowTests : GameTest
{
    private static ResultScreenManager ResultOf(ShellApp app) =>
        app.Stage.Find(FlowNames.ResultScreen)!.GetComponent<ResultScreenManager>()!;

    private static TalkSceneManager TalkOf(ShellApp app) => app.Stage.Find(FlowNames.TalkScene)!.GetComponent<TalkSceneManager>()!;

    // The whole app at chapter 0's table, the opponent holding 1: any hand the user wins closes the chapter.
    private static ShellApp AtTheTable()
    {
        // The store is filled in this callback and saved at its end, so the menu already finds a
        // chapter under way when GameStart is clicked.
        var app = ShellApp.Whole((_, data) =>
        {
            data.setData(StoryKeys.Chapter, 0);
            data.setData(StoryKeys.TextState, 1);
            data.setData(StoryKeys.Level, 0);
            data.setData(StoryKeys.Hero, 2);
            data.setData(StoryKeys.Opponent, 4);
            data.initMoney(TableMoney.UserAccount, 0);
            data.calculatePlus(TableMoney.UserAccount, 10_000_000);
            data.initMoney(TableMoney.OpponentAccount, 0);
            // The account is first set to 0 and then raised by 1, so the smallest win takes
            // everything the opponent has and no particular score is needed.
            data.calculatePlus(TableMoney.OpponentAccount, 1);
            data.saveData();
        });
        app.ToMenu();
        app.Click(Scenes.Shell.ShellNames.GameStart);
        Assert.True(app.Shown(FlowNames.VsScene)); // text state 1: straight to the versus screen
        app.Run(2);
        app.Click(StoryNames.VsStart);
        app.RunUntil(() => app.State == GameState.State_Game && app.Shown(SceneNames.GameScreen), "the table");
        // From here the autoplayer makes the table's moves and presses the settlement's Next, so
        // the tests only advance time until the story scene appears.
        Assert.True(TableAutoplay.Attach(app.Stage));
        return app;
    }

    // Hands until one the user wins: it empties the opponent, and the autoplayer's Next closes the chapter.
    private static void UntilTheWinTalk(ShellApp app)
    {
        var talk = TalkOf(app);
        // A lost hand does not open the talk, so the loop plays on, for at most 20000 steps of
        // 0.1, which is 2000 in all. It stops as soon as the talk is active, and the assertion
        // after it tells that from running out of steps.
        for (int i = 0; i < 20000 && !talk.Owner.ActiveSelf; i++) app.Run(0.1);
        Assert.True(talk.Owner.ActiveSelf, "the win talk never opened");
    }

    [Fact]
    public void A_hand_that_empties_the_opponent_leads_through_the_win_talk_and_the_next_chapter_to_its_table()
    {
        using var app = AtTheTable();
        UntilTheWinTalk(app);
        var talk = TalkOf(app);
        // Text state 2 means the chapter is won but its win talk is still to be read; the chapter
        // number moves on only when that talk ends.
        Assert.Equal(2, app.Data.getIntData(StoryKeys.TextState));
        Assert.False(app.Shown(SceneNames.GameScreen));
        Assert.False(ResultOf(app).IsShown);
        // The talk's looping music must have replaced the settlement's sounds, so both the
        // presence of one and the absence of the other are checked.
        Assert.Contains(app.Audio.Playing, v => v.Path == TalkSceneManager.TalkMusic && v.Loop);
        Assert.DoesNotContain(app.Audio.Playing, v => v.Path.StartsWith("Sound/s_Result"));
        var table = app.Stage.Find(SceneNames.GameScreen)!.GetComponent<Matgo.Game.Game.IMatgoRules>()!;
        // Both factors must be back at 1 before the next chapter, or its first hand would be
        // settled with a multiplier carried over from this one.
        Assert.Equal(1, table.S.push);
        Assert.Equal(1, table.S.nagari);

        // The win talk, then chapter 1's title page and talk, skipped one after the other.
        app.Run(1);
        app.Click(StoryNames.Skip);
        Assert.Equal(1, app.Data.getIntData(StoryKeys.Chapter));
        Assert.Equal(1, app.Data.getIntData(StoryKeys.Level));
        Assert.Equal(0, app.Data.getIntData(StoryKeys.TextState));
        // With _Synopsis set the scene stands on chapter 1's title page. A single Skip from here
        // passes both the page and the talk behind it, which is why the versus screen follows the
        // next click.
        Assert.True(talk._Synopsis);
        // The story scene does not take input the moment it opens, so time has to pass before Skip
        // is clicked.
        app.Run(1);
        app.Click(StoryNames.Skip);
        Assert.True(app.Shown(FlowNames.VsScene));
        Assert.Equal(1, app.Data.getIntData(StoryKeys.TextState));
        Assert.Equal(5, app.Data.getIntData(StoryKeys.Opponent));
        // The opponent starts the new chapter with the amount at index 1, matching the chapter and
        // level just stored, instead of the emptied account.
        Assert.Equal(Instance.enemyMoneyArray[1], TableMoney.ToLong(app.Data.getMoney(TableMoney.OpponentAccount)));
        // The user's money is also copied to saveMoney_ by the time the versus screen shows, so
        // the two must be equal before a hand is played.
        Assert.Equal(app.Data.getMoney(TableMoney.UserAccount), app.Data.getMoney("saveMoney_"));

        app.Run(2);
        app.Click(StoryNames.VsStart);
        app.RunUntil(() => app.State == GameState.State_Game && app.Shown(SceneNames.GameScreen), "the next chapter's table");
        Assert.False(talk.Owner.ActiveSelf);
        Assert.False(app.Shown(FlowNames.VsScene));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Cancelling must not undo the progress: chapter 1 and text state 1 stay stored, so GameStart
    /// opens the versus screen directly and neither the win talk nor the introduction is shown
    /// again.
    /// </summary>
    [Fact]
    public void The_next_chapters_versus_screen_cancelled_leaves_a_menu_that_arms_and_starts_that_chapter_again()
    {
        using var app = AtTheTable();
        UntilTheWinTalk(app);
        app.Run(1);
        app.Click(StoryNames.Skip);
        app.Run(1);
        app.Click(StoryNames.Skip);
        Assert.True(app.Shown(FlowNames.VsScene));

        app.Press(Matgo.Engine.Input.Key.Escape);

        Assert.Equal(GameState.State_Menu, app.State);
        Assert.False(app.Shown(FlowNames.VsScene));
        Assert.False(app.Shown(SceneNames.GameScreen));
        Assert.False(app.Shown(FlowNames.TalkScene));
        // The menu has only just come back, so the test waits for _isTouch before clicking
        // GameStart.
        app.RunUntil(() => app.Menu._isTouch, "an armed menu");
        app.Click(Scenes.Shell.ShellNames.GameStart);
        Assert.True(app.Shown(FlowNames.VsScene));
        Assert.Equal(1, app.Data.getIntData(StoryKeys.Chapter));
        Assert.Equal(1, app.Data.getIntData(StoryKeys.TextState));
        Assert.Empty(Errors);
    }
}
