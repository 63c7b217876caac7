/*
 * Calls the hub's menu entries directly while a played card has taken the state out of the user's
 * turn, and checks that they open and sound nothing. A second test presses the shop button where
 * no item shop was built.
 */
using Matgo.Engine.Logging;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.InGame;

/// <summary>The hub's entries of the in-game menu outside the user's turn: only the log line and the unchecked leave question act.</summary>
public sealed class HubMenuEntryTests : GameTest
{
    [Fact]
    public void Outside_the_users_turn_only_the_log_line_and_the_unchecked_leave_question_act()
    {
        var lines = new List<string>();
        using var listen = Log.Listen((text, _) => lines.Add(text));
        var t = TestTable.Deal();
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        t.PlayFirstCard();
        var state = t.S.ingameState;
        Assert.NotEqual(InGameState.InGame_User, state);
        // Counted after the card was played, so any later sound would come from the four calls
        // below.
        var sounds = t.Sounds.Count;

        t.Hub.popupGameMenuActive();
        t.Hub.popupExitActive();
        t.Hub.popupCloseGameMenu();
        t.Hub.popupCloseGameMenu_Option();

        Assert.Contains("GlobalData.Instance.ingameState = " + state, lines);
        Assert.False(t.Hub._popupOptionManager!.IsOpen);
        Assert.False(t.Hub._exitManager!.IsOpen);
        Assert.Equal(sounds, t.Sounds.Count);

        // This entry does not look at the turn, so the question opens in the very state where
        // popupExitActive did nothing.
        t.Hub.ExitPopup();
        Assert.True(t.Hub._exitManager.IsOpen);
    }

    [Fact]
    public void Without_an_item_shop_the_shop_button_says_so_and_the_popup_stays()
    {
        // Announced before the click that logs it. No ItemShopBuilder call is made here, which is
        // what leaves the table without a shop.
        ExpectError("there is no item shop over this table");
        var t = TestTable.Deal();
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        t.Click(Matgo.Game.Scenes.InGame.InGameNames.MenuButton);

        t.Click(Matgo.Game.Scenes.InGame.InGameNames.OptionShop);

        Assert.True(t.Hub._popupOptionManager!.IsOpen);
        Assert.Equal(ItemBuySubState.subState_None, Instance._itemSubState);
    }
}
