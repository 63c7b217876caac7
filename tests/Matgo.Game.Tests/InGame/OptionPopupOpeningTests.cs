/*
 * Looks at the option popup in its first moments and at the menu sound of the buttons around it.
 * The constructor stops at the user's turn, the only state in which the menu button opens the
 * popup. Sound tests take MenuClicks right before the press under test and compare the difference,
 * since the button presses that lead there click as well.
 */
using Matgo.Engine.Logging;
using Matgo.Game.Game.InGame;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.InGame;
using Matgo.Game.Scenes.Shop;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.InGame;

/// <summary>The option popup as it opens, the clicks of its ways on, and the leave question's answers' clicks.</summary>
public sealed class OptionPopupOpeningTests : GameTest
{
    private readonly TestTable _t;

    public OptionPopupOpeningTests()
    {
        _t = TestTable.Deal();
        Assert.Equal(TableWait.UserTurn, _t.RunUntilWaiting());
    }

    private GameOptionManager Popup => _t.Hub._popupOptionManager!;

    /// <summary>
    /// A running total since the deal, so only differences between two reads mean anything.
    /// </summary>
    private int MenuClicks => _t.Sounds.Count(s => s == ResourcePaths.SoundMenu);

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(3, 0, 1)]
    public void It_opens_showing_the_options_as_they_stand(int speed, int sound, int vibration)
    {
        (Instance.gameOptionSpeed, Instance.gameOptionSound, Instance.gameOptionVibrator) = (speed, sound, vibration);

        _t.Click(InGameNames.MenuButton);

        Assert.True(Popup.IsOpen);
        // Segments light up to and including the speed: at speed 1, segments 0 and 1 are on and
        // the rest off.
        Assert.Equal(Enumerable.Range(0, GameOptionManager.SpeedSteps).Select(i => i <= speed),
            Popup._optionSpped.Select(o => o!.ActiveSelf));
        // Comparing the pair makes sure that exactly one of the two marks shows.
        Assert.Equal((sound == 1, sound == 0), (Popup._optionSound_On!.ActiveSelf, Popup._optionSound_Off!.ActiveSelf));
        Assert.Equal((vibration == 1, vibration == 0), (Popup._optionVibrator_On!.ActiveSelf, Popup._optionVibrator_Off!.ActiveSelf));
    }

    [Fact]
    public void The_menu_button_in_the_users_turn_writes_the_state_line_too()
    {
        // The listener is in place before the press and is removed when the test ends.
        var lines = new List<string>();
        using var listen = Log.Listen((text, _) => lines.Add(text));

        _t.Click(InGameNames.MenuButton);

        Assert.Contains("GlobalData.Instance.ingameState = " + InGameState.InGame_User, lines);
    }

    [Fact]
    public void The_shop_button_clicks_once()
    {
        // The shop must exist first, or the button logs an error instead of opening it.
        ItemShopBuilder.Build(_t.Stage.Root);
        _t.Click(InGameNames.MenuButton);
        var clicks = MenuClicks;

        _t.Click(InGameNames.OptionShop);

        Assert.Equal(clicks + 1, MenuClicks);
    }

    [Fact]
    public void The_way_out_and_close_do_not_click()
    {
        _t.Click(InGameNames.MenuButton);
        var clicks = MenuClicks;
        _t.Click(InGameNames.OptionLeave);
        Assert.Equal(clicks, MenuClicks);

        _t.Click(InGameNames.ExitNo); // back to the popup (that clicks), then its close
        // Taken again because the no answer adds clicks of its own, which must not be laid to the
        // close button.
        clicks = MenuClicks;
        _t.Click(InGameNames.OptionClose);
        Assert.Equal(clicks, MenuClicks);
    }

    // No clicks for itself, for the menu button it presses and for the reopened popup's refresh.
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 3)]
    public void Each_answer_of_the_leave_question_clicks(bool yes, int clicks)
    {
        _t.Click(InGameNames.MenuButton);
        _t.Click(InGameNames.OptionLeave);
        // Read with the question up, so the clicks on the way to it are left out.
        var before = MenuClicks;

        _t.Click(yes ? InGameNames.ExitYes : InGameNames.ExitNo);
        // Gives any late click time to arrive, so the count is exact and not just a minimum.
        _t.Run(1);

        Assert.Equal(before + clicks, MenuClicks);
    }
}
