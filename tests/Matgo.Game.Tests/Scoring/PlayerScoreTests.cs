/*
 * Checks what PlayerScoreCalculate writes for one player: base points in score_save, item factors
 * in item_double, bak columns in double_check and their product in double_Total. Each test fills
 * piles on a fresh ScoringTable, sets the state cells or stored integers it needs, calls Score,
 * and then reads the state back, so the setup must come before Score. Player 0 is the user and
 * player 1 the computer. When player 0 is scored, row 0 of double_check holds the winner's own
 * factors, while the bak factors stand in the loser's row 1.
 */
using Matgo.Game.Game;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Scoring;

public sealed class PlayerScoreTests : GameTest
{
    private static int[] C(params int[] cards) => cards;

    /// <summary>
    /// Each row gives a label, the cards in capture order and the expected base points.
    /// Neighbouring rows sit on both sides of a threshold: four tens give 0 and five give 5 - 4 =
    /// 1; a blood value of 9 gives 0 and 10 gives 10 - 9 = 1. In the last row the godori cards also
    /// count as tens, so 4, 12, 29, 16 and 20 make five tens for one point, and ten singles plus 48
    /// make a blood value of 12 for three.
    /// </summary>
    public static TheoryData<string, int[], int> Holdings => new()
    {
        { "nothing", C(), 0 },
        { "two kwang", C(0, 8), 0 },
        { "three kwang", C(0, 8, 28), 3 },
        { "three kwang with the rain kwang last", C(0, 8, 44), 2 },
        { "three kwang with the rain kwang first", C(44, 0, 8), 2 },
        { "four kwang with the rain kwang", C(0, 8, 44, 28), 4 },
        { "five kwang", C(0, 8, 28, 40, 44), 15 },
        { "godori alone", C(4, 12, 29), 5 },
        { "blue ribbons", C(21, 33, 37), 3 },
        { "red ribbons", C(1, 5, 9), 3 },
        { "plant ribbons", C(13, 17, 25), 3 },
        { "two of a set", C(1, 5), 0 },
        // Every set at once: 5 + 3 + 3 + 3, and nine ribbons are 5 fives past the fourth.
        { "every set", C(4, 12, 29, 21, 33, 37, 1, 5, 9, 13, 17, 25), 19 },
        { "four tens", C(16, 20, 24, 36), 0 },
        { "five tens", C(16, 20, 24, 36, 45), 1 },
        { "seven tens", C(16, 20, 24, 36, 45, 32, 4), 3 },
        { "four fives", C(1, 13, 21, 46), 0 },
        { "five fives", C(1, 13, 21, 46, 33), 1 },
        { "nine single blood", ScoringTable.SinglesFrom(0, 9), 0 },
        { "ten single blood", ScoringTable.SinglesFrom(0, 10), 1 },
        { "eight singles and a double blood make ten", [.. ScoringTable.SinglesFrom(0, 8), 41], 1 },
        { "nine singles and the triple bonus make twelve", [.. ScoringTable.SinglesFrom(0, 9), 50], 3 },
        { "all kinds together", [0, 8, 28, 4, 12, 29, 16, 20, .. ScoringTable.SinglesFrom(0, 10), 48], 3 + 5 + 1 + 3 },
    };

    [Theory]
    [MemberData(nameof(Holdings))]
    public void Points_follow_the_holding(string holding, int[] cards, int points)
    {
        var t = new ScoringTable().Capture(0, cards);
        // The label is passed as the failure message, so a failing row names its holding. The next
        // assertion holds ScoringOracle to the same hand-written number, which keeps the random
        // comparison in ScoringOracleTests anchored.
        Assert.True(points == t.Score(0), holding);
        Assert.Equal(points, ScoringOracle.Points(t.S, 0));
    }

    [Fact]
    public void The_September_ten_counted_as_double_blood_scores_as_blood_not_as_a_ten()
    {
        // The kind of card 32 must change before Capture, because Capture picks the pile and the
        // counter from it. The blood value is then 8 + 2 = 10, one point. Counted as a ten, card
        // 32 would make five tens and also one point, so only the count of four tens tells the two
        // cases apart.
        var t = new ScoringTable();
        t.S.arrayCardIndex[32, 1] = 5;
        t.Capture(0, [.. ScoringTable.SinglesFrom(0, 8), 32, 16, 20, 24, 36]);
        Assert.Equal(4, t.S.getCount[0, 1]);
        Assert.Equal(1, t.Score(0));
    }

    [Theory]
    [InlineData(0, 1)]   // a loser with no blood at all pays no pi-bak
    [InlineData(1, 2)]
    [InlineData(7, 2)]
    [InlineData(8, 1)]
    public void Pi_bak_needs_the_loser_to_hold_one_to_seven_blood(int loserBlood, int factor)
    {
        // 41, 47, 48, 49 and eight singles: blood value 16, seven points on blood alone.
        var t = new ScoringTable().Capture(0, [41, 47, 48, 49, .. ScoringTable.SinglesFrom(0, 8)]);
        // The loser's singles start after the eight the winner took, so no card lies in both
        // piles. With no kwang, tens or items in play, the pi-bak column is the only factor that
        // can move the total.
        t.Capture(1, ScoringTable.SinglesFrom(8, loserBlood));
        Assert.Equal(7, t.Score(0));
        Assert.Equal(factor, t.S.double_check[1, 3]);
        Assert.Equal(factor, t.S.double_Total[0]);
    }

    [Fact]
    public void Pi_bak_needs_seven_points_and_a_column_decided_earlier_stays_below_them()
    {
        // Ten blood value: one point; the loser's column keeps what an earlier rescoring put there.
        var t = new ScoringTable().Capture(0, ScoringTable.SinglesFrom(0, 10)).Capture(1, 42);
        // The 2 is planted so that a column left alone can be told from one rewritten to 1.
        t.S.double_check[1, 3] = 2;
        Assert.Equal(1, t.Score(0));
        Assert.Equal(2, t.S.double_check[1, 3]);

        // Below ten blood value the column is reset whatever the points.
        var u = new ScoringTable().Capture(0, ScoringTable.SinglesFrom(0, 9)).Capture(1, 42);
        u.S.double_check[1, 3] = 2;
        u.Score(0);
        Assert.Equal(1, u.S.double_check[1, 3]);
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(7, 2)]
    [InlineData(8, 2)]
    public void Meong_bak_goes_by_tens_alone_whatever_the_points(int tens, int factor)
    {
        // Card 29 comes last and at most eight tens are taken, so godori never completes. Eight
        // tens therefore score only 8 - 4 = 4, which keeps every row below seven points.
        int[] allTens = [16, 20, 24, 32, 36, 45, 4, 12, 29];
        var t = new ScoringTable().Capture(0, allTens.Take(tens).ToArray());
        t.S.double_check[1, 1] = tens >= 7 ? 1 : 2; // the opposite of what it should become
        int points = t.Score(0);
        Assert.True(points < 7);
        Assert.Equal(factor, t.S.double_check[1, 1]);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1)]
    public void Kwang_bak_needs_seven_points_on_three_kwang_and_a_loser_with_none(int loserKwang, int factor)
    {
        // Three kwang (3) and godori (5): eight points.
        var t = new ScoringTable().Capture(0, 0, 8, 28, 4, 12, 29);
        // Kwang 40 goes to the loser only in the second row; a single kwang is enough to avoid the
        // factor.
        if (loserKwang > 0) t.Capture(1, 40);
        Assert.Equal(8, t.Score(0));
        Assert.Equal(factor, t.S.double_check[1, 2]);
    }

    [Fact]
    public void Kwang_bak_column_is_kept_below_seven_points_and_reset_at_two_kwang()
    {
        // Three kwang score 3, too few to decide the column, so the planted 2 survives. With two
        // kwang no kwang points are possible and the column goes back to 1.
        var t = new ScoringTable().Capture(0, 0, 8, 28);
        t.S.double_check[1, 2] = 2;
        Assert.Equal(3, t.Score(0));
        Assert.Equal(2, t.S.double_check[1, 2]); // kept as it was: not decided below seven points

        var u = new ScoringTable().Capture(0, 0, 8);
        u.S.double_check[1, 2] = 2;
        u.Score(0);
        Assert.Equal(1, u.S.double_check[1, 2]);
    }

    [Fact]
    public void A_loser_who_declared_go_gives_the_winner_go_bak()
    {
        // Sixteen singles give 16 - 9 = 7 points. The loser holds no blood and the winner no
        // kwang, so neither pi-bak nor kwang-bak joins and the total is the go-bak factor alone.
        var t = new ScoringTable().Capture(0, ScoringTable.SinglesFrom(0, 16));
        t.S.goCount[1] = 1;
        t.S.double_check[1, 4] = 2;
        t.Score(0);
        Assert.Equal(2, t.S.double_Total[0]);
        t.Score(1);
        Assert.Equal(1, t.S.double_Total[1]); // the declarer's own total does not carry it
    }

    /// <summary>
    /// The factor is streak + 1, held at 99: 97 gives 98, while 98 and 150 both give 99. The
    /// int.MaxValue row guards the order of the arithmetic, since adding one in 32 bits before the
    /// limit is applied would wrap to a negative number.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 1)]
    [InlineData(1, 3, 4)]
    [InlineData(1, 97, 98)]
    [InlineData(1, 98, 99)]
    [InlineData(1, 150, 99)]
    [InlineData(1, int.MaxValue, 99)]
    public void The_win_streak_item_multiplies_by_the_streak_plus_one_up_to_99(int held, int streak, int factor)
    {
        // Nothing is captured, so every other factor stays 1 and the item factor must equal the
        // whole total.
        var t = new ScoringTable();
        t.Scene.Store["itemCount_6"] = held;
        t.Scene.Store["winningCount"] = streak;
        t.Score(0);
        Assert.Equal(factor, t.S.item_double[0]);
        Assert.Equal(factor, t.S.double_Total[0]);
    }

    /// <summary>
    /// The value in a flag cell tells who completed the set: 4 stands for the user and 5 for the
    /// computer. The cell's index tells which combination it is.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 4, 2)]  // the user completed godori
    [InlineData(1, 5, 4, 2)]  // the user's four kwang count too
    [InlineData(1, 0, 5, 1)]  // the computer's completion does not count
    [InlineData(1, 2, 1, 1)]  // a warning is not a completion
    [InlineData(0, 0, 4, 1)]  // not held
    public void The_combination_item_doubles_on_a_completion_of_the_user(int held, int flagIndex, int flag, int factor)
    {
        var t = new ScoringTable();
        t.Scene.Store["itemCount_8"] = held;
        t.S.jokbo_event_check[flagIndex] = flag;
        t.Score(0);
        Assert.Equal(factor, t.S.item_double[0]);
    }

    [Theory]
    [InlineData(41, 1, 2)]
    [InlineData(50, 1, 2)]
    [InlineData(2, 1, 1)]
    [InlineData(41, 0, 1)]
    public void The_double_blood_item_doubles_once_a_double_or_triple_blood_is_held(int card, int held, int factor)
    {
        var t = new ScoringTable().Capture(0, card);
        t.Scene.Store["itemCount_9"] = held;
        t.Score(0);
        Assert.Equal(factor, t.S.item_double[0]);
    }

    [Fact]
    public void Items_work_for_the_user_only_and_multiply_together()
    {
        // Both players hold a double blood and both have a completed combination, so only the
        // restriction to the user keeps the computer's factor at 1. For the user the streak of 2
        // gives 3, and the other two items give 2 each: 12.
        var t = new ScoringTable().Capture(0, 41).Capture(1, 47);
        foreach (var key in new[] { "itemCount_6", "itemCount_8", "itemCount_9" }) t.Scene.Store[key] = 1;
        t.Scene.Store["winningCount"] = 2;
        t.S.jokbo_event_check[0] = 4;
        t.S.jokbo_event_check[1] = 5;
        t.Score(0);
        t.Score(1);
        Assert.Equal(3 * 2 * 2, t.S.item_double[0]);
        Assert.Equal(1, t.S.item_double[1]);
    }

    [Fact]
    public void The_total_is_the_product_of_the_grid_in_64_bits_with_the_drawn_hand_factor()
    {
        var t = new ScoringTable();
        // dc is a reference to the state's own grid, so these writes are what the rules read. Row
        // 0 supplies the winner's factors; of row 1 only the bak columns may enter the product.
        int[,] dc = t.S.double_check;
        dc[0, 0] = 16; dc[0, 5] = 256; dc[0, 6] = 16; dc[0, 7] = 1; dc[0, 8] = 8; dc[0, 9] = 50;
        dc[1, 4] = 2; dc[1, 0] = 64; dc[1, 5] = 64; dc[1, 8] = 5; // the other's own columns do not count
        t.Capture(0, [0, 8, 28, 4, 12, 29, 41, 47, 48, 49, 50, .. ScoringTable.SinglesFrom(0, 8)]);
        t.Capture(1, ScoringTable.SinglesFrom(8, 3));
        t.Scene.Store["itemCount_6"] = 1;
        t.Scene.Store["winningCount"] = 500;
        t.Scene.Store["itemCount_9"] = 1;
        t.S.nagari = 16;
        Assert.True(t.Score(0) >= 7);
        // Loser's row: meong-bak 1 (three tens), kwang-bak 2, pi-bak 2, go-bak 2.
        long expected = 16L * 256 * 16 * 8 * 50 * (1 * 2 * 2 * 2) * (99 * 2) * 16;
        Assert.True(expected > int.MaxValue);
        Assert.Equal(expected, t.S.double_Total[0]);
    }

    [Fact]
    public void Scoring_a_copy_reads_and_writes_the_copy_only()
    {
        // The live state gets values that differ from what scoring the copy must produce: 3 points
        // against 0, and a total of 4 against 1. A read of the wrong nagari or a write to the
        // wrong state would therefore show.
        var live = MatgoState.Live;
        live.nagari = 1;
        live.score_save[0, 0] = 0;
        live.double_Total[0] = 1;
        var t = new ScoringTable().Capture(0, 0, 8, 28);
        t.S.nagari = 4;
        Assert.Equal(3, t.Score(0));
        Assert.Equal(4, t.S.double_Total[0]);
        Assert.Equal(0, live.score_save[0, 0]);
        Assert.Equal(1, live.double_Total[0]);
    }

    [Fact]
    public void A_player_index_out_of_range_is_logged_and_changes_nothing()
    {
        ExpectError("PlayerScoreCalculate");
        var t = new ScoringTable().Capture(0, 0, 8, 28);
        // The captured kwang have not been scored yet, so a call that fell through to player 0
        // would change score_save and differ from this snapshot. Index 2 is the first one past the
        // two players.
        var before = t.S.Clone();
        t.Rules.PlayerScoreCalculate(2, false);
        Assert.Contains(Errors, e => e.Contains("PlayerScoreCalculate"));
        Assert.Equal(before.score_save, t.S.score_save);
        Assert.Equal(before.double_check, t.S.double_check);
    }
}
