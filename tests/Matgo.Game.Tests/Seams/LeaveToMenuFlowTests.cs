/*
 * Takes the whole app from a settled hand back to the menu and into a second hand, once for each
 * way of leaving. The autoplayer plays both hands, while the test does the leaving and the restart
 * itself. The same rules object is watched throughout, so state left over from the first hand
 * would show up after the return. The run must go in order: settlement armed, factors raised,
 * leave, menu armed, start.
 */
using Matgo.Engine.Input;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Story;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Seams;

/// <summary>The whole app: from a settled hand back to the menu (Home, or Escape and the exit question), and into the chapter again.</summary>
public sealed class LeaveToMenuFlowTests : GameTest
{
    private static ResultScreenManager ResultOf(ShellApp app) =>
        app.Stage.Find(FlowNames.ResultScreen)!.GetComponent<ResultScreenManager>()!;

    // A whole hand played by the autoplayer takes longer than one wait of the host.
    private static void Within(ShellApp app, Func<bool> condition, string what)
    {
        // Polls every 0.1 for up to 20000 steps, then evaluates the condition once more, so a
        // condition met on the last step still passes.
        for (int i = 0; i < 20000 && !condition(); i++) app.Run(0.1);
        Assert.True(condition(), what + " never came");
    }

    [Theory]
    [InlineData("home")]
    [InlineData("escape, then yes")]
    public void The_menu_after_a_settlement_arms_again_and_its_start_deals_one_hand_without_the_paid_factors(string how)
    {
        using var app = ShellApp.Whole((_, data) =>
        {
            // Text state 1 marks matches as already on, so GameStart leads to the versus screen
            // without any story scene in between.
            data.setData(StoryKeys.TextState, 1);
            data.setData(StoryKeys.Hero, 2);
            data.setData(StoryKeys.Opponent, 4);
            data.initMoney(TableMoney.UserAccount, 0);
            data.calculatePlus(TableMoney.UserAccount, 10_000_000);
            data.initMoney(TableMoney.OpponentAccount, 0);
            // Both sides get the same large account, in contrast to an opponent holding 1, whose
            // first loss would end the chapter and lead away from this path.
            data.calculatePlus(TableMoney.OpponentAccount, 10_000_000);
            data.saveData();
        });
        app.ToMenu();
        app.Click(ShellNames.GameStart);
        app.Run(2);
        app.Click(StoryNames.VsStart);
        app.RunUntil(() => app.State == GameState.State_Game && app.Shown(SceneNames.GameScreen), "the table");
        var rules = app.Stage.Find(SceneNames.GameScreen)!.GetComponent<IMatgoRules>()!;
        Assert.True(TableAutoplay.Attach(app.Stage));
        var result = ResultOf(app);
        Within(app, () => result._isTouch, "an armed settlement");
        // The factors are raised by hand once the settlement accepts input, so the later checks
        // for 1 prove a reset; without this they could pass on values that had been 1 all along.
        rules.S.push = 4;
        rules.S.nagari = 2;

        if (how == "home") app.Click(SceneNames.ResultHome);
        else
        {
            app.Press(Key.Escape);
            // Enter answers the question only once it accepts input, so the popup's own _isTouch
            // is awaited, not just its appearance.
            app.RunUntil(() => result._popupExit._isTouch, "the exit question to stand");
            app.Press(Key.Enter);
        }

        Assert.Equal(GameState.State_Menu, app.State);
        Assert.False(result.IsShown);
        Assert.False(app.Shown(SceneNames.GameScreen));
        Assert.Equal(1, rules.S.push);
        Assert.Equal(1, rules.S.nagari);
        // The table must not be left in the user's turn while it is hidden behind the menu.
        Assert.NotEqual(InGameState.InGame_User, rules.S.ingameState);
        app.RunUntil(() => app.Menu._isTouch, "an armed menu");

        // The count is read after the first hand, so the comparison below covers the second hand
        // alone: a stored 1 must become exactly 2, and a hand dealt twice or not counted would
        // miss it.
        var played = app.Data.getIntData("playCount");
        app.Click(ShellNames.GameStart);
        Assert.True(app.Shown(FlowNames.VsScene));
        app.Run(2);
        app.Click(StoryNames.VsStart);
        app.RunUntil(() => app.State == GameState.State_Game && app.Shown(SceneNames.GameScreen), "the table again");
        Within(app, () => result.IsShown, "the next settlement");
        Assert.Equal(played + 1, app.Data.getIntData("playCount"));
        Assert.Empty(Errors);
    }
}
