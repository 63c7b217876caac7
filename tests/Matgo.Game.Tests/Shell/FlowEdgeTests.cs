/*
 * Tests the less common ways through the main flow: a start straight at the table, the way back to
 * the menu, a start button whose story screens are missing, and the table of states. ShellApp's
 * options and set-up callback shape the build and its stored data before the start. The tests then
 * drive the flow and check its state, which screens are shown, and whether the menu takes presses
 * again.
 */
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

using Matgo.Game.Tests.Gallery;

namespace Matgo.Game.Tests.Shell;

/// <summary>The developer's start at the table, leaving the table for the menu, and screens a build lacks.</summary>
public sealed class FlowEdgeTests : GameTest
{
    [Fact]
    public void The_start_at_the_table_deals_a_hand_at_once_and_writes_no_story_key()
    {
        using var app = ShellApp.Start((_, data) =>
        {
            // The stored story values are not zero, so a reset by the direct start would be
            // noticed.
            data.setData("scenarioTextState", 1);
            data.setData("scenarioFlowState", 3);
        }, straightToTable: true);
        // Read before the first step, so that the checks below cover the frame that deals the
        // hand.
        var marker = app.Data.getIntData(DataManager.FirstPlayKey);

        app.Step();

        Assert.Equal(GameState.State_Game, app.State);
        Assert.True(app.Shown(SceneNames.TableRoot));
        Assert.False(app.Shown(FlowNames.InfoScreen));
        Assert.False(app.Shown(FlowNames.MenuScreen));
        Assert.Equal(1, app.Data.getIntData("scenarioTextState"));
        Assert.Equal(3, app.Data.getIntData("scenarioFlowState"));
        Assert.Equal(marker, app.Data.getIntData(DataManager.FirstPlayKey));
        // A sum of zero means that neither the story scene nor the versus screen was opened.
        Assert.Equal(0, app.Talk!.Opened + app.Versus!.Opened);
    }

    [Fact]
    public void Leaving_the_table_goes_through_the_flow_to_a_menu_that_arms_again()
    {
        using var app = ShellApp.Start(straightToTable: true);
        app.Step();
        app.Run(1);

        // Leaves by the game screen's own exit, which has to reach the menu through the main flow.
        app.Main._gameScreen!.MatgoGameExit();

        Assert.Equal(GameState.State_Menu, app.State);
        Assert.False(app.Shown(SceneNames.GameScreen));
        Assert.True(app.Shown(FlowNames.MenuScreen));
        // The menu is shown before it takes presses; _isTouch turns true some frames later.
        app.RunUntil(() => app.Menu._isTouch, "an armed menu");
        Assert.True(app.Input.Lands(ShellNames.GameStart));
    }

    [Fact]
    public void Entering_the_game_state_shows_the_table_and_leaving_it_hides_the_whole_game_screen()
    {
        using var app = ShellApp.Start();
        app.ToMenu();

        app.Main.SetGameState(GameState.State_Game);
        Assert.True(app.Shown(SceneNames.TableRoot));
        Assert.False(app.Shown(FlowNames.MenuScreen));

        app.Main.SetGameState(GameState.State_Menu);
        Assert.False(app.Shown(SceneNames.GameScreen));
        Assert.True(app.Shown(FlowNames.MenuScreen));
    }

    /// <summary>
    /// The stored text state picks the screen that start asks for: 0 the story scene, 1 the versus
    /// screen. With story set to false the build has neither.
    /// </summary>
    [Theory]
    [InlineData(0, "story scene")]
    [InlineData(1, "versus screen")]
    public void Without_the_story_screens_the_start_button_logs_and_returns_to_the_menu_with_its_notice(int text, string missing)
    {
        ExpectError("no " + missing);
        using var app = ShellApp.Start((_, data) =>
        {
            data.setData("scenarioTextState", text);
            data.calculatePlus("myMoney_", 50_000L);
            data.calculatePlus("enemyMoney_", 50_000L);
        }, story: false);
        app.ToMenu();
        // Counted just before the click, so that a start that could not go on is shown to have
        // saved nothing.
        var saves = app.Store.SaveCount;

        app.Click(ShellNames.GameStart);

        Assert.Equal(GameState.State_Menu, app.State);
        Assert.True(app.Shown(FlowNames.MenuScreen));
        Assert.True(app.Shown(ShellNames.NotReady));
        Assert.Equal(saves, app.Store.SaveCount);
        // Outlasts the notice, whose blocker would otherwise keep the start button from being hit.
        app.Run(1.6);
        app.RunUntil(() => app.Menu._isTouch, "an armed menu");
        Assert.True(app.Input.Lands(ShellNames.GameStart));
    }

    [Fact]
    public void The_flow_is_found_by_its_name_and_the_state_table_leaves_the_result_state_empty()
    {
        using var app = ShellApp.Start();
        app.Step();

        Assert.Same(app.Main, app.Stage.Find(FlowNames.MainGameManager)!.GetComponent<IMainFlow>());
        Assert.True(app.Main.HasScreen(GameState.State_Gallery));
        // WithoutGallery changes this same app, so the check that the gallery is present has to
        // come first.
        Assert.False(app.WithoutGallery().Main.HasScreen(GameState.State_Gallery));
        Assert.True(app.Main.HasScreen(GameState.State_MenuShop));
        Assert.True(app.Main.HasScreen(GameState.State_MenuOption));
        Assert.True(app.Main.HasScreen(GameState.State_Vs));
        // The result state has no screen of its own here, so entering it only hides the one
        // before.
        app.Main.SetGameState(GameState.State_Result);
        Assert.Equal(GameState.State_Result, app.State);
        Assert.False(app.Shown(FlowNames.InfoScreen)); // leaving the information screen hid it
    }
}
