/*
 * Exercises the hub's effects and screens over recording rules: the floor shake, the item button,
 * the result screen with its money transfer, and the detail view. The money tests set both
 * accounts, write winner, score and multiplier into the state and call ResultScreenActive, which
 * moves the money in the store at once, while the table's balances change later. Time passes only
 * when a test steps the stage, so a check right after a call sees the state before any animation.
 */
using System.Numerics;
using Matgo.Game.Common;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

public sealed class HubScreenTests : GameTest
{
    private readonly TestTable _t;

    public HubScreenTests() => _t = TestTable.WithRecordingRules();

    private DataManager Store => GlobalData.Instance._dataManager!;

    [Fact]
    public void The_floor_shake_punches_the_table_and_returns_it_to_rest_even_when_shaken_again_mid_shake()
    {
        var table = _t.Hub._gameScreen!.Transform;
        _t.Hub.ShakeFloor();
        _t.Run(0.13);
        Assert.NotEqual(Vector2.Zero, table.AnchoredPosition);
        // Starts again while the table is displaced. A shake that took its current position as the
        // rest position would leave the table off zero at the end.
        _t.Hub.ShakeFloor();
        _t.Run(0.2);
        _t.Hub.ShakeFloor();
        _t.Run(1);
        Assert.Equal(Vector2.Zero, table.AnchoredPosition);
    }

    [Fact]
    public void The_first_ppeok_notice_shakes_the_floor_as_it_opens()
    {
        var table = _t.Hub._gameScreen!.Transform;
        _t.Hub.popupFirstFuckActive(0, 0);
        // The same moment into the shake as in the test above, when the table is visibly away from
        // rest.
        _t.Run(0.13);
        Assert.NotEqual(Vector2.Zero, table.AnchoredPosition);
        Assert.True(_t.Hub._popup_Fuck_Manager!.IsOpen);
        _t.Run(2);
        Assert.Equal(Vector2.Zero, table.AnchoredPosition);
    }

    [Fact]
    public void The_shake_moves_whole_units_only()
    {
        var table = _t.Hub._gameScreen!.Transform;
        _t.Hub.ShakeFloor();
        // Twenty frames cover a third of a second; the position is checked after each one, since a
        // fraction could appear in any of them.
        for (int i = 0; i < 20; i++)
        {
            _t.Stage.Step(1 / 60f);
            var p = table.AnchoredPosition;
            Assert.Equal(MathF.Round(p.X), p.X);
            Assert.Equal(MathF.Round(p.Y), p.Y);
            Assert.InRange(MathF.Abs(p.X), 0, 50);
        }
    }

    [Theory]
    [InlineData(InGameState.InGame_User)]
    [InlineData(InGameState.InGame_NPC)]
    [InlineData(InGameState.InGame_Select_GOSTOP)]
    public void The_item_button_does_nothing_and_plays_nothing_in_any_state(InGameState state)
    {
        _t.S.ingameState = state;
        _t.Hub.Button_UseItem();
        _t.Run(0.2);
        Assert.Empty(_t.Sounds);
        Assert.Empty(_t.Recording.Calls);
        Assert.Equal(state, _t.S.ingameState);
    }

    /// <summary>
    /// Zeroes each account before adding, so the balance is exactly the given amount whatever the
    /// store held before.
    /// </summary>
    private void Accounts(long user, long opponent)
    {
        Store.initMoney(TableMoney.UserAccount, 0);
        Store.calculatePlus(TableMoney.UserAccount, user);
        Store.initMoney(TableMoney.OpponentAccount, 0);
        Store.calculatePlus(TableMoney.OpponentAccount, opponent);
    }

    private long Held(string account) => TableMoney.ToLong(Store.getMoney(account));

    [Fact]
    public void At_the_hand_end_the_winner_takes_points_times_stake_times_multiplier_and_the_store_is_saved_once()
    {
        Accounts(10_000, 50_000);
        _t.S.winner = 0;
        // 7 points and one go make 8; 8 times the stake of 100 times the multiplier 4 moves 3,200,
        // so 10,000 becomes 13,200 and 50,000 becomes 46,800.
        _t.S.score_save[0, 0] = 7;
        _t.S.goCount[0] = 1;
        _t.S.double_Total[0] = 4;
        var saves = _t.Store.SaveCount;

        _t.Hub.ResultScreenActive();

        Assert.Equal(10_000 + 8 * 100 * 4, Held(TableMoney.UserAccount));
        Assert.Equal(50_000 - 8 * 100 * 4, Held(TableMoney.OpponentAccount));
        Assert.Equal(saves + 1, _t.Store.SaveCount);
        var view = _t.Hub._resultScreen!;
        Assert.True(view.IsShown);
        Assert.Equal("8점", view._scoreText.Content);
        Assert.Equal(" X 4배", view._multiText.Content);
        Assert.Equal("3200냥 획득", view._totalMoney.Content);
        Assert.Equal(ResourcePaths.ResultWin, view._resultText.SpritePath);
        // the balances on the table follow when the flying amounts land
        _t.Stage.RunUntilIdle();
        Assert.Equal("1만3200냥", _t.Table.countCard[0]._myMoney.Content);
        Assert.Equal("4만6800냥", _t.Table.countCard[1]._myMoney.Content);
        // Saved once for the transfer; the amounts landing on the table update the display and
        // must not save again.
        Assert.Equal(saves + 1, _t.Store.SaveCount);
    }

    [Fact]
    public void A_loser_who_cannot_pay_the_hand_pays_what_they_hold_and_starts_again_with_the_starting_purse()
    {
        Accounts(2_000, 80_000);
        _t.S.winner = 1;
        // 10 points times 100 times 8 would cost 8,000, but the user holds 2,000, so the transfer
        // is cut to 2,000 and the winner ends with 82,000.
        _t.S.score_save[1, 0] = 10;
        _t.S.double_Total[1] = 8;

        _t.Hub.ResultScreenActive();

        var view = _t.Hub._resultScreen!;
        Assert.Equal(2_000, TableMoney.ToLong(view.push_money));
        Assert.Equal(82_000, Held(TableMoney.OpponentAccount));
        Assert.Equal(0, Held(TableMoney.UserAccount));
        Assert.Equal("2000냥손실", view._totalMoney.Content);
        Assert.Equal(ResourcePaths.ResultLose, view._resultText.SpritePath);

        // without the menu the table deals on, the bankrupt side refilled
        _t.Stage.RunUntil(() => view._isTouch);
        // The refill to 50,000 happens on this tap, not at the transfer: the account still read 0
        // above. The button is usable once _isTouch is set, hence the wait before it.
        _t.Click(SceneNames.ResultNext);
        Assert.Equal(50_000, Held(TableMoney.UserAccount));
        Assert.Equal(1, _t.Recording.Count("MatoGameInit"));
        Assert.False(view.IsShown);
    }

    [Fact]
    public void The_result_blocks_the_table_below_it()
    {
        Accounts(10_000, 10_000);
        _t.S.winner = 0;
        // Puts a real card in hand slot 2, so that the first refused tap has a target under the
        // result screen.
        _t.Card(Matgo.Game.Game.TableArea.HandHero, new Vector3(-146, 540, 0), 20, 2, GameCardStatus.GameCard_HandHero);
        _t.Hub.ResultScreenActive();
        Assert.False(_t.Input.TryClick(SceneNames.HandCard(0, 2)));
        Assert.False(_t.Input.TryClick(SceneNames.DrawPileButton));
    }

    [Fact]
    public void The_detail_view_opens_through_the_hub_whatever_who_is()
    {
        _t.Recording.Answers["getEatCardCount"] = new int[2, 6];
        _t.Hub.ViewEatCardDetail(1, 0);
        Assert.True(_t.Hub._detailViewManager!.IsOpen);
        Assert.Equal(1, _t.Hub._detailViewManager!.dir);
        _t.Hub.DetailViewClose();
        Assert.False(_t.Hub._detailViewManager!.IsOpen);
        // The hub's close sets the user's turn by itself; this test never put the table in the
        // detail state.
        Assert.Equal(InGameState.InGame_User, _t.S.ingameState);
    }
}
