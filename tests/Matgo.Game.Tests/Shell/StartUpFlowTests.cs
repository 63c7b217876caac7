/*
 * Follows the app frame by frame from the information screen through logo and title to the menu,
 * and from there into the talk or versus screen. Time passes only when a test steps the stage, so
 * each waiting period can be checked just before and just after its end. Two flags matter
 * throughout: Title._skip and Menu._isTouch turn true when the screen's opening animation ends,
 * and input before that must have no effect.
 */
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Shell;

/// <summary>From start-up through the information screen, the logo and the title to the menu and into the story.</summary>
public sealed class StartUpFlowTests : GameTest
{
    [Fact]
    public void The_first_frame_hides_the_table_and_shows_the_information_screen_for_three_seconds_then_the_logo()
    {
        using var app = ShellApp.Start();
        app.Step();

        // The state is set during the first frame, so it is read only after one Step.
        Assert.Equal(GameState.State_Info, app.State);
        Assert.True(app.Shown(FlowNames.InfoScreen));
        foreach (var hidden in new[] { FlowNames.LogoScreen, FlowNames.TitleScreen, FlowNames.MenuScreen, Scenes.SceneNames.GameScreen, FlowNames.VsScene })
            Assert.False(app.Shown(hidden), hidden + " is shown at start-up");

        // The two runs bracket the three seconds: about 2.92 s have passed at the first check,
        // counting the initial frame, and about 3.12 s at the second.
        app.Run(2.9);
        Assert.Equal(GameState.State_Info, app.State);
        app.Run(0.2);
        Assert.Equal(GameState.State_Logo, app.State);
        Assert.False(app.Shown(FlowNames.InfoScreen));
        Assert.True(app.Shown(FlowNames.LogoScreen));
        // the game's own cards start on the way to the logo, after their consent step
        Assert.Single(app.Lines, l => l.StartsWith("consent:", StringComparison.Ordinal));
        // Single fails on no match as well as on two, so it also shows that the start is not
        // repeated.
        Assert.Single(app.Lines, l => l.StartsWith("cards: started", StringComparison.Ordinal));
    }

    [Fact]
    public void The_logos_animation_end_opens_the_title_with_its_music_and_the_title_takes_taps_only_after_its_own_animation()
    {
        using var app = ShellApp.Start();
        // Waits for the state alone and not for _skip, so the title is still in its animation when
        // the early tap and key arrive.
        app.RunUntil(() => app.State == GameState.State_Title, "the title");
        Assert.False(app.Shown(FlowNames.LogoScreen));
        Assert.True(app.Shown(FlowNames.TitleScreen));
        Assert.Contains("OptionSound = 1", app.Lines);
        Assert.Contains(ShellPaths.TitleMusic, app.Audio.PlayedPaths);
        Assert.Contains(app.Audio.Playing, v => v.Path == ShellPaths.TitleMusic && v.Loop);

        // While the title comes in, taps and keys do nothing.
        app.Click(ShellNames.TouchScreen);
        app.Press(Engine.Input.Key.Enter);
        Assert.Equal(GameState.State_Title, app.State);
        // The touch hint appears together with the arming, so its absence confirms that the title
        // is not yet ready.
        Assert.False(app.Shown(ShellNames.TouchHint));

        app.RunUntil(() => app.Title._skip, "the title's animation end");
        Assert.True(app.Shown(ShellNames.TouchHint));
        app.Click(ShellNames.TouchScreen);

        Assert.Equal(GameState.State_Menu, app.State);
        Assert.False(app.Shown(FlowNames.TitleScreen));
        Assert.True(app.Shown(FlowNames.MenuScreen));
        Assert.DoesNotContain(app.Audio.Playing, v => v.Path == ShellPaths.TitleMusic);
    }

    /// <summary>
    /// With money in both accounts the text state alone decides: 0 opens the talk, 1 the versus
    /// screen.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_menus_start_button_works_once_its_opening_animation_has_armed_it_and_opens_the_story_or_the_versus_screen(int textState, bool versus)
    {
        using var app = ShellApp.Start((_, data) =>
        {
            data.setData("scenarioTextState", textState);
            // Both sides get 50,000, which keeps the bankrupt user's rescue and the beaten
            // opponent's talk out of this test.
            data.initMoney("myMoney_", 0);
            data.calculatePlus("myMoney_", 50_000L);
            data.calculatePlus("enemyMoney_", 50_000L);
        });
        app.RunUntil(() => app.State == GameState.State_Title && app.Title._skip, "an armed title");
        app.Click(ShellNames.TouchScreen);

        // Before the opening animation ends the button is not armed: a press does nothing, without a sound.
        var sounds = app.Audio.PlayedPaths.Count();
        app.Click(ShellNames.GameStart);
        Assert.False(app.Menu._isTouch);
        // The list of played sounds is compared by length, so a sound of any kind from the refused
        // press would show.
        Assert.Equal(sounds, app.Audio.PlayedPaths.Count());
        Assert.Equal(0, app.Talk!.Opened + app.Versus!.Opened);

        app.RunUntil(() => app.Menu._isTouch, "the menu's animation end");
        app.Click(ShellNames.GameStart);

        Assert.Equal(versus ? 0 : 1, app.Talk.Opened);
        Assert.Equal(versus ? 1 : 0, app.Versus.Opened);
        Assert.Contains("GAME START", app.Lines);
        // Skipping the sounds counted earlier makes sure that the menu sound came from this press
        // and not from a previous one.
        Assert.Contains(Scenes.ResourcePaths.SoundMenu, app.Audio.PlayedPaths.Skip(sounds));
        Assert.False(app.Shown(FlowNames.MenuScreen));
        Assert.Equal(GameState.State_Menu, app.State); // the story entries leave the screen state as it was
    }

    [Fact]
    public void The_menus_opening_animation_replays_on_every_entry_and_arms_it_again()
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        app.Click(ShellNames.GameStart);
        // A successful start disarms the menu at once, so it has to be armed again before the next
        // press can work.
        Assert.False(app.Menu._isTouch);

        app.Main.SetGameState(GameState.State_Menu);
        Assert.False(app.Menu._isTouch);
        app.RunUntil(() => app.Menu._isTouch, "the menu armed again");
        app.Click(ShellNames.GameStart);
        // The counter runs over the whole test: one opening from the first press and one from the
        // second.
        Assert.Equal(2, app.Talk!.Opened);
    }
}
