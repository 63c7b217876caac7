/*
 * Presses the title's and the menu's buttons and keys and checks that each press has one effect.
 * Popups such as the notice, the quit question and the reward results lie over the menu, so the
 * tests ask whether a press on the start button would land to learn if the menu is covered. They
 * also check that a key which closes a popup is not heard by the menu underneath as well.
 */
using Matgo.Engine.Input;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

using Matgo.Game.Tests.Gallery;

namespace Matgo.Game.Tests.Shell;

/// <summary>The menu's buttons and keys: one action per press, notices for screens this build lacks, the quit question.</summary>
public sealed class MenuButtonTests : GameTest
{
    [Fact]
    public void Two_clicks_on_start_in_one_frame_or_in_two_open_the_story_once()
    {
        using var app = ShellApp.Start();
        app.ToMenu();

        // Two presses fall into one frame and a third into the next, when the story is already
        // opening; only the first may count.
        app.Input.Click(ShellNames.GameStart);
        app.Input.TryClick(ShellNames.GameStart);
        app.Step();
        app.Input.TryClick(ShellNames.GameStart);
        app.Step();

        Assert.Equal(1, app.Talk!.Opened);
        Assert.Equal(1, app.Count("GAME START"));
    }

    [Fact]
    public void A_tap_and_a_key_on_the_title_in_one_frame_open_the_menu_once()
    {
        using var app = ShellApp.Start();
        // Being in the title state is not enough; the title has to be armed through _skip before
        // the presses.
        app.RunUntil(() => app.State == GameState.State_Title && app.Title._skip, "an armed title");

        app.Input.Click(ShellNames.TouchScreen);
        app.Input.Press(Key.Space);
        app.Input.Press(Key.Enter);
        app.Step();

        // Counts the transitions in the log, since the final state would look the same after a
        // second opening.
        Assert.Equal(1, app.Count("screen: State_Title -> State_Menu"));
        Assert.Equal(GameState.State_Menu, app.State);
    }

    [Theory]
    [InlineData(ShellNames.Gallery)]
    public void A_button_of_a_screen_this_build_lacks_shows_a_short_notice_and_the_menu_stays(string button)
    {
        using var app = ShellApp.Start();
        if (button == ShellNames.Gallery) app.WithoutGallery();
        app.ToMenu();

        app.Click(button);

        Assert.True(app.Shown(ShellNames.NotReady));
        Assert.Equal(GameState.State_Menu, app.State);
        Assert.Contains(ResourcePaths.SoundMenu, app.Audio.PlayedPaths);
        Assert.False(app.Input.Lands(ShellNames.GameStart)); // the notice's blocker covers the menu

        // Nothing is clicked here: the notice goes away by itself within 1.6 seconds.
        app.Run(1.6);
        Assert.False(app.Shown(ShellNames.NotReady));
        app.Click(ShellNames.GameStart);
        Assert.Equal(1, app.Talk!.Opened);
    }

    [Fact]
    public void How_to_play_opens_over_the_menu_which_waits_until_it_closes()
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        var howTo = app.Stage.Find(Matgo.Game.Common.Flow.FlowNames.HowToPlay)!.GetComponent<Matgo.Game.Scenes.HowTo.HowToPlayManager>()!;

        app.Click(ShellNames.HowToPlay);
        Assert.True(howTo.IsOpen);
        // The page covers the menu, so the start button cannot be hit while it is open.
        Assert.False(app.Input.Lands(ShellNames.GameStart));

        app.Press(Key.Escape);
        app.Run(0.5);
        Assert.False(howTo.IsOpen);
        Assert.Equal(GameState.State_Menu, app.State);
        // The quit question would block this click, so its success also shows that the Escape
        // above did not raise one.
        app.Click(ShellNames.GameStart);
        Assert.Equal(1, app.Talk!.Opened);
    }

    [Fact]
    public void The_notice_closes_with_its_button_or_a_key()
    {
        using var app = ShellApp.Start().WithoutGallery();
        app.ToMenu();

        app.Click(ShellNames.Gallery);
        app.Click(ShellNames.NotReadyOk);
        Assert.False(app.Shown(ShellNames.NotReady));

        // The notice has to open a second time, now to be closed by the key.
        app.Click(ShellNames.Gallery);
        app.Press(Key.Escape);
        Assert.False(app.Shown(ShellNames.NotReady));
        Assert.False(app.Shown(ShellNames.QuitAsk)); // the key closed the notice, it did not also ask to quit
    }

    [Fact]
    public void Escape_on_the_menu_asks_whether_to_quit_and_no_keeps_playing()
    {
        using var app = ShellApp.Start();
        app.ToMenu();

        app.Press(Key.Escape);
        Assert.True(app.Shown(ShellNames.QuitAsk));
        Assert.Contains(ResourcePaths.SoundBack, app.Audio.PlayedPaths);
        Assert.False(app.Input.Lands(ShellNames.GameStart));

        app.Click(ShellNames.QuitNo);
        Assert.False(app.Shown(ShellNames.QuitAsk));
        Assert.False(GameBoot.QuitRequested);

        // The first Escape opens the question and the second answers it with no, so the pair leads
        // back to the menu without a request to quit.
        app.Press(Key.Escape);
        app.Press(Key.Escape);
        Assert.False(app.Shown(ShellNames.QuitAsk));
        Assert.False(GameBoot.QuitRequested);
        Assert.True(app.Shown(FlowNames.MenuScreen));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Confirming_the_quit_by_click_or_Enter_asks_the_host_to_close(bool byKey)
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        app.Press(Key.Escape);

        if (byKey) app.Press(Key.Enter);
        else app.Click(ShellNames.QuitYes);

        // Confirming only raises this flag for the host, which is why the test can go on and read
        // the menu.
        Assert.True(GameBoot.QuitRequested);
        // The menu is disarmed after the confirmation, so further presses do not start anything
        // while the game closes.
        Assert.False(app.Menu._isTouch);
    }

    [Fact]
    public void Only_the_menu_hears_Escape_and_a_start_before_the_menu_asks_nothing()
    {
        using var app = ShellApp.Start();
        app.RunUntil(() => app.State == GameState.State_Title, "the title");
        // The title is showing, and the quit question belongs to the menu alone, so this key must
        // not raise it.
        app.Press(Key.Escape);
        Assert.False(app.Shown(ShellNames.QuitAsk));
    }

    /// <summary>
    /// The rows cross the two popups, success and failure, with the two ways of closing them,
    /// button and Escape.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void The_reward_popups_set_the_menus_popup_state_and_their_button_or_Escape_puts_it_back(bool success, bool byKey)
    {
        using var app = ShellApp.Start();
        app.ToMenu();

        if (success) app.Menu.ShowAdsSuccess(ShellPaths.IconGift);
        else app.Menu.ShowRewardFail();
        app.Step();
        var popup = success ? ShellNames.AdsSuccess : ShellNames.RewardFail;
        Assert.True(app.Shown(popup));
        // The state has to match the popup that is shown, and the checks below expect
        // popupState_NONE once it is closed.
        Assert.Equal(success ? Menu.MenuScreenManager.menuPopupState.popupState_reward_DONE : Menu.MenuScreenManager.menuPopupState.popupState_reward_FAIL,
            app.Menu._menuPopupState);
        Assert.False(app.Input.Lands(ShellNames.GameStart));

        if (byKey) app.Press(Key.Escape);
        else app.Click(success ? ShellNames.AdsSuccessOk : ShellNames.RewardFailNo);

        Assert.False(app.Shown(popup));
        Assert.Equal(Menu.MenuScreenManager.menuPopupState.popupState_NONE, app.Menu._menuPopupState);
        // In the rows that use Escape, one press must close the popup without also asking to quit.
        Assert.False(app.Shown(ShellNames.QuitAsk));
    }
}
