/*
 * Tests how a hand ends or goes on: the Go/Stop question, the forced Stop, the drawn hand and the
 * factors that pass to the next deal. UserTurn sets up a position with the user to play, Play and
 * Answer drive it to the next wait, and the results are read from S, Table and Recorder. Some
 * tests instead set the state by hand and call the button handlers directly. In S.double_check the
 * first index is the player and the second the factor's column.
 */
using Matgo.Game.Common;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// Go and Stop, the forced Stop of the last round, drawn hands, the factors carried between hands, the
// five-point Go and the item cool time.
public class GoStopTests : RulesTest
{
    // blood value 15 (six points): 50, 48, 49, 41, 47 and four singles
    private static readonly int[] SixPoints = [50, 48, 49, 41, 47, 14, 15, 18, 19];

    /// <summary>
    /// The user starts by default and has captured nothing. Tests that need the user's card to be
    /// the very last of the hand pass starter 1 and an empty computer hand.
    /// </summary>
    private BareWait UserTurn(int[] hand, int[][] floor, int[] pile, int round = 3, int[]? captured = null,
        int starter = 0, int[]? computer = null) =>
        Start(new TablePosition
        {
            User = hand, Computer = computer ?? [36, 37, 38, 39, 45, 46, 20], Floor = floor, Pile = pile, Round = round,
            Starter = starter, UserCaptured = captured ?? [],
        });

    [Fact]
    public void Seven_points_ask_Go_or_Stop_and_after_a_Go_only_new_points_ask_again()
    {
        // the computer holds nothing of the floor's months, so row 1 (22) waits for the user's 23
        UserTurn([11, 23, 24, 28, 32, 33, 42], [[10], [22], [0]], [30, 34, 5, 16, 26, 27, 9], captured: SixPoints,
            computer: [36, 37, 38, 40, 43, 45, 46]);

        // Playing 11 takes the 10, and these two blood lift the six points over the threshold, so
        // the question comes.
        Assert.Equal(BareWait.GoStop, Play(11));
        Assert.Equal(BareWait.Play, Answer(BareWait.GoStop, true));
        Assert.Equal(1, S.goCount[0]);
        Assert.Equal(2, S.double_check[0, 4]);

        // nothing scores this turn: eight points with the Go, but no new base points
        Assert.Equal(BareWait.Play, Play(24));
        // two more blood: asked again
        Assert.Equal(BareWait.GoStop, Play(23));
        Assert.Contains(22, Captured(S, 0));
        Assert.Equal(BareWait.HandOver, Answer(BareWait.GoStop, false));
        Assert.Equal(0, S.winner);
        // The final score is the saved base score plus one point for the single Go.
        Assert.Equal(S.score_save[0, 0] + 1, Engine.getJumsu());
    }

    /// <summary>
    /// The factor is 1 for one or two Goes and 2^(goes - 2) from the third on: 3 gives 2, 4 gives 4
    /// and 5 gives 8. Column 4 of double_check is set to 2 by the first Go and does not grow with
    /// later ones.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 4)]
    [InlineData(5, 8)]
    public void Each_Go_adds_a_point_go_bak_stands_and_the_Go_factor_doubles_from_the_third(int goes, int factor)
    {
        UserTurn([11, 23, 24, 28, 32, 33, 42], [[10], [0]], [30, 34, 35, 31]);
        for (int g = 0; g < goes; g++)
        {
            // ButtonSelect_GO is refused outside the question state, so the state is put back
            // before each call. This reaches five Goes without playing for the points.
            S.ingameState = GlobalData.InGameState.InGame_Select_GOSTOP;
            Engine.ButtonSelect_GO();
        }

        Assert.Equal(goes, S.goCount[0]);
        Assert.Equal(2, S.double_check[0, 4]);
        Assert.Equal(factor, S.double_check[0, 5]);
    }

    [Fact]
    public void A_Go_outside_the_question_is_ignored()
    {
        // The refused Go leaves the count at 0 and logs exactly one error, which the test
        // announces beforehand.
        ExpectError("outside the Go/Stop question");
        UserTurn([11, 23, 24, 28, 32, 33, 42], [[10], [0]], [30, 34, 35, 31]);

        Engine.ButtonSelect_GO();

        Assert.Equal(0, S.goCount[0]);
        Assert.Single(Errors);
    }

    [Fact]
    public void Reaching_seven_on_the_last_round_forces_a_Stop_without_asking()
    {
        // The computer still holds 36, so the hand ends because of the Stop and not because the
        // cards ran out.
        UserTurn([11], [[10], [0]], [30, 34, 35], round: 9, captured: SixPoints, computer: [36]);

        Assert.Equal(BareWait.HandOver, Play(11));

        Assert.Equal(0, S.winner);
        Assert.Equal(1, Recorder[RulesEvent.EndForcedStop]);
        Assert.Equal(0, S.goCount[0]);
    }

    /// <summary>
    /// The new factor is twice the old one, capped at 16: 8 becomes 16, and 16 stays 16.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(8, 16)]
    [InlineData(16, 16)]
    public void Ten_rounds_without_a_Stop_draw_the_hand_and_double_the_drawn_hand_factor_up_to_16(int before, int after)
    {
        S.nagari = before;
        UserTurn([24], [[0]], [30, 34, 35], round: 9, starter: 1, computer: []);

        Assert.Equal(BareWait.HandOver, Play(24));

        Assert.True(Table.LastHandDrawn);
        Assert.Equal(after, S.nagari);
        // Nobody stopped, so winner is the player who started the hand, here the computer. The
        // next hand takes its starter from this.
        Assert.Equal(1, S.winner);
        Assert.Equal(GlobalData.InGameState.InGame_View_Result, S.ingameState);
    }

    [Fact]
    public void After_a_drawn_hand_the_factor_carries_on_and_the_same_player_starts()
    {
        UserTurn([24], [[0]], [30, 34, 35], round: 9, starter: 1, computer: []);
        Play(24);
        // The count is taken before the next deal, so it is the index of the new hand's first
        // recorded turn start.
        int turns = Recorder.TurnStarts.Count;

        Table.NextHand(5);

        var first = Recorder.TurnStarts[turns];
        Assert.Equal(2, first.nagari);
        Assert.Equal(1, first.now_player);
    }

    [Fact]
    public void After_a_won_hand_the_next_deal_resets_the_drawn_hand_and_push_factors()
    {
        // Both factors are raised before the position is set up, so the values of 1 after the next
        // deal prove a reset. Column 6 of double_check takes its value from push at a hand start
        // and must fall back with it.
        S.nagari = 4;
        S.push = 2;
        UserTurn([11], [[10], [0]], [30, 34, 35], round: 9, captured: SixPoints, computer: [36]);
        Play(11);

        Table.NextHand(5);

        Assert.Equal(1, S.nagari);
        Assert.Equal(1, S.push);
        Assert.Equal(1, S.double_check[0, 6]);
        Assert.Equal(0, S.winner);
    }

    [Fact]
    public void The_five_point_Go_item_offers_the_decision_at_five_points_and_is_spent()
    {
        Table.Store["itemCount_7"] = 1;
        // blood value 13: four points; two more blood make six
        UserTurn([11, 23, 24, 28, 32, 33, 42], [[10], [0]], [30, 34, 35, 31],
            captured: [50, 48, 49, 41, 47, 14, 15]);
        S.point5_Go = 1;

        // Six points would not normally bring the question, which comes at seven. Asking it spends
        // the item: the stored count drops from 1 to 0 and preUseItem takes the item's number, 7.
        Assert.Equal(BareWait.GoStop, Play(11));
        Assert.Equal(0, Table.StoredInt("itemCount_7"));
        Assert.Equal(7, S.preUseItem);
        Assert.Equal(BareWait.HandOver, Answer(BareWait.GoStop, false));
        Assert.Equal(6, Engine.getJumsu());
    }

    [Fact]
    public void The_item_cool_time_runs_down_at_each_user_turn()
    {
        UserTurn([23, 24, 28, 32, 33, 42, 43], [[10], [0]], [30, 34, 35, 31, 26, 27]);
        S.itemCoolTime = 2;
        S.preUseItem = 4;

        // Play returns at the user's next turn, so each call lowers the cool time by one.
        // preUseItem keeps its 4 while the time is 1 and is cleared when it reaches 0.
        Play(24);
        Assert.Equal(1, S.itemCoolTime);
        Assert.Equal(4, S.preUseItem);
        Play(28);
        Assert.Equal(0, S.itemCoolTime);
        Assert.Equal(0, S.preUseItem);
    }

    [Theory]
    [InlineData(0, 0, 7, 1)]
    [InlineData(1, 0, 99, 100000)]
    [InlineData(2, 1, 7, 1)]
    [InlineData(3, 1, 99, 100000)]
    public void The_diagnostic_entries_end_the_hand_at_once_for_their_player(int entry, int winner, int points,
        long multiplier)
    {
        UserTurn([11, 23, 24, 28, 32, 33, 42], [[10], [0]], [30, 34, 35, 31]);

        // Entries 0 and 1 end the hand for the user, 2 and 3 for the computer. The Stop entries
        // give 7 points at factor 1, the Pasan entries 99 points at factor 100000.
        Action stop = entry switch
        {
            0 => Engine.TempStopButton,
            1 => Engine.TempPasanButton,
            2 => Engine.TempEStopButton,
            _ => Engine.TempPlayerPasanButton,
        };
        stop();

        Assert.Equal(BareWait.HandOver, Table.RunUntilWaiting());
        Assert.Equal(winner, S.winner);
        Assert.Equal(points, Engine.getJumsu());
        Assert.Equal(multiplier, Engine.getDouble());
    }
}
