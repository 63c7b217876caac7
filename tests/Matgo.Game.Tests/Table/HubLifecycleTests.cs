/*
 * Calls the hub's screen methods directly and checks what they leave behind. Two tests use
 * recording rules, which show when the reset is requested without dealing a hand; the last uses a
 * dealt table, because it checks that values in the live state survive a new hand.
 */
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

/// <summary>Starting a hand, hiding the screen and leaving the table through the hub.</summary>
public sealed class HubLifecycleTests : GameTest
{
    [Fact]
    public void A_hand_start_takes_the_canvas_hides_the_return_button_shows_the_table_and_closes_the_result_after_the_reset()
    {
        var t = TestTable.WithRecordingRules();
        t.S.winner = 0;
        t.Hub.ResultScreenActive();
        // Canvas, return button and table are all put in the wrong condition first, so each check
        // after ScreenInit proves that the call itself set them right.
        t.Hub.parentCanvas = new Rect(0, 0, 1, 1);
        t.Hub.HidePopup();
        t.Hub._gameScreen!.SetActive(false);
        // Stays null if MatoGameInit is never called, which fails the check below; true means the
        // result screen was still up when the reset began.
        bool? resultUpAtReset = null;
        t.Recording.OnCall = call =>
        {
            if (call == "MatoGameInit") resultUpAtReset = t.Hub._resultScreen!.IsShown;
        };

        t.Hub.ScreenInit();

        Assert.Equal(new Rect(0, 0, t.Stage.CanvasSize.X, t.Stage.CanvasSize.Y), t.Hub.parentCanvas);
        Assert.False(t.Hub.buttonShowPopup!.ActiveSelf);
        Assert.True(t.Hub._isHide); // set once, kept for good
        Assert.True(t.Hub._gameScreen.ActiveSelf);
        Assert.Equal(1, t.Recording.Count("MatoGameInit"));
        Assert.True(resultUpAtReset);
        Assert.False(t.Hub._resultScreen!.IsShown);
    }

    [Fact]
    public void Hiding_the_screen_hides_the_result_and_the_table_and_leaving_goes_to_the_menu()
    {
        var t = TestTable.WithRecordingRules();
        t.S.winner = 1;
        t.Hub.ResultScreenActive();

        t.Hub.ScreenDestroy();

        Assert.False(t.Hub._resultScreen!.IsShown);
        Assert.False(t.Hub._gameScreen!.ActiveSelf);

        Instance.gameState = GameState.State_Game;
        t.Hub.MatgoGameExit();
        Assert.Equal(GameState.State_Menu, Instance.gameState);
    }

    [Fact]
    public void The_item_cool_time_and_last_item_are_the_live_tables_and_outlive_a_new_hand()
    {
        var t = TestTable.Deal();
        // Written through the static members and read back through the state as well, which shows
        // that both reach the same storage before and after ScreenInit.
        GameScreenManager.itemCoolTime = 2;
        GameScreenManager.preUseItem = 4;

        t.Hub.ScreenInit();

        Assert.Same(MatgoState.Live, t.S);
        Assert.Equal(2, t.S.itemCoolTime);
        Assert.Equal(4, t.S.preUseItem);
        Assert.Equal(2, GameScreenManager.itemCoolTime);
        Assert.Equal(4, GameScreenManager.preUseItem);
    }
}
