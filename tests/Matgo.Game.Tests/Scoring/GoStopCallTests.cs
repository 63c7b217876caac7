/*
 * Drives the scoring rules directly on a ScoringTable: a test fills the captures and the state S,
 * calls one decision or turn end, and reads the last entry of Hub.Calls as what the table was
 * told. The same seven-point capture leads to a question in an earlier round and to the end of the
 * hand in the last.
 */
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Scoring;

// What the Go/Stop decision and the endings hand to the table: the Go effect's player and count, the question's
// point total, multiplier and stake, and the Stop effect of the player who ends the hand.
public class GoStopCallTests : GameTest
{
    // blood value 16: seven points
    private static readonly int[] SevenPoints = [50, 48, 49, 41, 47, .. ScoringTable.SinglesFrom(0, 5)];

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 3)]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    public void Each_Go_opens_the_Go_effect_for_its_player_with_the_count_so_far(int who, int goes)
    {
        var t = new ScoringTable();
        t.S.now_player = who;
        for (int g = 1; g <= goes; g++)
        {
            // The choice state is put back before each Go, since the count has to build up over
            // several calls on the same table.
            t.S.ingameState = GlobalData.InGameState.InGame_Select_GOSTOP;
            t.Rules.ButtonSelect_GO();
            Assert.Equal($"Effect_Go_Active({who}, 0, {g})", t.Hub.Calls[^1]);
        }
    }

    /// <summary>
    /// The total is the seven card points plus one for each Go: 7 + 2 = 9 in the second row.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 7)]
    [InlineData(2, 4, 9)]
    public void Seven_points_ask_the_user_with_the_point_total_the_multiplier_and_the_stake(int goCount, int shake, int total)
    {
        // the computer holds eight blood: no pi-bak
        var t = new ScoringTable().Capture(0, SevenPoints).Capture(1, ScoringTable.SinglesFrom(5, 8));
        // The level is the index into levelMoney, so the stake expected below must use the same 2.
        t.Scene.Store["level"] = 2;
        t.S.now_player = t.S.winner = 0;
        // Any round before the last would do; at 9 the hand would end without a question.
        t.S.throw_count = 4;
        t.S.goCount[0] = goCount;
        t.S.double_check[0, 0] = shake;

        t.Rules.TurnOver();

        long stake = GlobalData.Instance.levelMoney[2];
        Assert.Equal($"Popup_Select_GoStop({total}, {shake}, {stake})", t.Hub.Calls[^1]);
        Assert.Equal(GlobalData.InGameState.InGame_Select_GOSTOP, t.S.ingameState);
        // The saved score stays at 7 even after two Goes, so the Go points are added only for the
        // question.
        Assert.Equal(7, t.S.score_save[0, 1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void On_the_last_round_seven_points_end_the_hand_with_that_players_Stop_effect(int who)
    {
        var t = new ScoringTable().Capture(who, SevenPoints);
        t.S.now_player = t.S.winner = who;
        // Rounds count from 0, so this is the tenth and last.
        t.S.throw_count = 9;

        t.Rules.TurnOver();

        Assert.Equal($"Effect_Stop({who})", t.Hub.Calls[^1]);
        Assert.Equal(who, t.S.winner);
        Assert.Equal(7, t.Rules.getJumsu());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_stop_or_a_president_ends_the_hand_with_the_Stop_effect_of_its_player(int who)
    {
        var t = new ScoringTable();
        t.S.now_player = who;
        t.Rules.ButtonSelect_STOP();
        Assert.Equal($"Effect_Stop({who})", t.Hub.Calls[^1]);
        Assert.Equal(who, t.S.winner);

        var p = new ScoringTable();
        // The turn is given to the other player first, so the later check proves that the
        // president's stop moves it to who.
        p.S.now_player = 1 - who;
        p.Rules.Select_President_Stop(who);
        Assert.Equal($"Effect_Stop({who})", p.Hub.Calls[^1]);
        Assert.Equal(who, p.S.now_player);
        // No cards were captured on this table, so the seven points come from the president alone.
        Assert.Equal(7, p.Rules.getJumsu());
        Assert.True(p.Rules.presidentStopCheck());
    }
}
