/*
 * Drives the whole shell through clicks and keys to check the question that opens from the menu's
 * gift button. AtTheQuestion brings a fresh app to the open popup, and each test goes on from
 * there and disposes the app. The tests look at what a player would notice, namely popups, sounds
 * and the game state, and at the stored items, to tell an answer that granted from one that did
 * not.
 */
using Matgo.Engine.Input;
using Matgo.Engine.Platform;
using Matgo.Game.Common;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Stats;

/// <summary>The gift's question: over its own blocker, each answer with the menu click, and a yes that acts once.</summary>
public sealed class GiftQuestionTests : GameTest
{
    public GiftQuestionTests() => PlatformServices.Clock = new ManualLocalClock(new DateTime(2026, 12, 24, 20, 0, 0));

    /// <summary>
    /// The short run lets the popup open, and the assertion stops a test at once if it did not,
    /// before a later check could pass for the wrong reason. The caller owns the app and must
    /// dispose it.
    /// </summary>
    private static ShellApp AtTheQuestion()
    {
        var app = ShellApp.Start();
        app.ToMenu();
        app.Click(ShellNames.Gift);
        app.Run(0.3);
        Assert.True(app.Shown(GiftBuilder.RewardPopup));
        return app;
    }

    private static int[] Items(ShellApp app) => Enumerable.Range(0, 6).Select(i => app.Data.getIntData("itemCount_" + i)).ToArray();

    [Fact]
    public void The_menu_under_the_question_takes_no_press()
    {
        using var app = AtTheQuestion();

        Assert.False(app.Input.Lands(ShellNames.GameStart));
        Assert.False(app.Input.TryClick(ShellNames.GameStart));
        // Gives a press that got through the time to leave the menu before the state is checked.
        app.Run(0.5);

        Assert.Equal(GlobalData.GameState.State_Menu, app.State);
        Assert.True(app.Shown(GiftBuilder.RewardPopup));
    }

    [Theory]
    [InlineData(GiftBuilder.RewardHelp)]
    [InlineData(GiftBuilder.RewardHelpClose)]
    [InlineData(GiftBuilder.RewardNo)]
    [InlineData(GiftBuilder.RewardYes)]
    public void Each_answer_plays_the_menu_click_once(string button)
    {
        using var app = AtTheQuestion();
        // The close button belongs to the help page, so the page has to be opened first.
        if (button == GiftBuilder.RewardHelpClose) app.Click(GiftBuilder.RewardHelp);
        // Remembered after the set-up clicks, so that their sounds are not counted with the one
        // under test.
        int from = app.Audio.Events.Count;

        app.Click(button);

        Assert.Equal(1, app.Audio.Events.Skip(from).Count(e => e.Action == "play" && e.Path == ResourcePaths.SoundMenu));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void A_key_over_the_help_page_closes_the_page_and_leaves_the_question(Key key)
    {
        using var app = AtTheQuestion();
        app.Click(GiftBuilder.RewardHelp);
        Assert.True(app.Shown(GiftBuilder.RewardHelpPage));

        app.Press(key);
        app.Run(0.3);

        Assert.False(app.Shown(GiftBuilder.RewardHelpPage));
        Assert.True(app.Shown(GiftBuilder.RewardPopup));
        // Enter could also mean yes to the question below, so the test makes sure that no item was
        // granted and no waiting time was started.
        Assert.Equal(new int[6], Items(app));
        Assert.Equal("", app.Data.getStringData(Matgo.Game.Game.Stats.GiftCooldown.GiftTimeKey));
    }

    [Fact]
    public void Enter_and_a_click_on_yes_in_one_frame_grant_once()
    {
        using var app = AtTheQuestion();

        // Both inputs are given before the one Step, so they arrive in the same frame. Two grants
        // would leave 2 of each item and two log lines.
        app.Input.Press(Key.Enter);
        app.Input.TryClick(GiftBuilder.RewardYes);
        app.Step();
        app.Run(0.5);

        Assert.Equal(new[] { 1, 1, 1, 1, 1, 1 }, Items(app));
        Assert.Equal(1, app.Count("free gift: one of each item 0..5, saved"));
        Assert.Equal(GlobalData.GameState.State_Menu, app.State);
        Assert.True(app.Shown(ShellNames.AdsSuccess));
    }
}
