/*
 * Checks the result text from getScoreDetail and the displayed factor from getMultiScore. The text
 * has a line of points joined by plus signs and, where factors apply, a second line of
 * multipliers. Both queries read the state as it stands, so most tests call Score first and then
 * write grid cells that scoring would have reset. Texts are compared character by character,
 * including trailing and double spaces.
 */
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Scoring;

public sealed class ScoreDetailTests : GameTest
{
    [Fact]
    public void Nothing_scored_and_no_factor_is_an_empty_text()
    {
        var t = new ScoringTable();
        t.Score(0);
        Assert.Equal("", t.Rules.getScoreDetail(0));
    }

    [Fact]
    public void The_score_text_lists_what_applies_in_order_joined_by_plus()
    {
        // Four kwang give 4, godori 5 and the blue ribbons 3. Six tens give 6 - 4 = 2, five
        // ribbons give 5 - 4 = 1, and ten singles with double blood 41 make a value of 12 for 3.
        var t = new ScoringTable().Capture(0, [0, 8, 28, 40, 4, 12, 29, 16, 20, 24, 21, 33, 37, 1, 13, .. ScoringTable.SinglesFrom(0, 10), 41]);
        t.S.goCount[0] = 1;
        t.Score(0);
        // The computer holds no kwang: kwang-bak (and no pi-bak against no blood at all).
        Assert.Equal("1고 1점 + 4광 4점 + 고도리 5점 + 청단 3점 + 열끗 2점 + 띠 1점 + 피 3점\r\n광박 x2배 ", t.Rules.getScoreDetail(0));
    }

    /// <summary>
    /// The last row shows that ribbons count twice: six of them complete two sets for 3 points each
    /// and also give 6 - 4 = 2 as fives.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 8, 44 }, "비3광 2점")]
    [InlineData(new[] { 0, 8, 28 }, "3광 3점")]
    [InlineData(new[] { 0, 8, 28, 44, 40 }, "5광 15점\r\n광박 x2배 ")] // the computer cannot hold a kwang
    [InlineData(new[] { 1, 5, 9, 13, 17, 25 }, "홍단 3점 + 초단 3점 + 띠 2점")]
    public void Kwang_and_sets_read_as_their_labels(int[] cards, string text)
    {
        // The computer holds kwang 40 where it can, so no kwang-bak joins the text.
        var t = new ScoringTable().Capture(0, cards).Capture(1, cards.Contains(40) ? [] : [40]);
        t.Score(0);
        Assert.Equal(text, t.Rules.getScoreDetail(0));
    }

    [Fact]
    public void A_president_win_reads_seven_points_whatever_was_captured()
    {
        // The three kwang would read as 3 points; the president flag replaces them with a fixed
        // seven, while the drawn-hand factor is still listed. Score is not needed for this text.
        var t = new ScoringTable().Capture(1, 0, 8, 28);
        t.S.isPresidentStop = true;
        t.S.nagari = 2;
        Assert.Equal("7점 (대통령)\r\n나가리 2배", t.Rules.getScoreDetail(1));
    }

    [Fact]
    public void The_multiplier_text_lists_every_factor_in_order_joined_by_times_and_never_the_mission()
    {
        // Three kwang and fourteen singles give 3 + 5 = 8 points, enough for the bak factors. The
        // loser's three blood and missing kwang make Score itself set pi-bak and kwang-bak.
        var t = new ScoringTable().Capture(0, [0, 8, 28, .. ScoringTable.SinglesFrom(0, 14)]).Capture(1, ScoringTable.SinglesFrom(14, 3));
        t.Score(0);
        Assert.Equal(8, t.S.score_save[0, 0]);
        // These cells are written after Score, which would put meong-bak back to 1 for a winner
        // without tens and work out item_double anew. The 5 in column 8 is the mission factor,
        // which must not appear in the text.
        int[,] dc = t.S.double_check;
        t.S.goCount[0] = 3;
        dc[0, 5] = 2;
        dc[1, 1] = 2;
        dc[1, 4] = 2;
        dc[0, 0] = 4;
        dc[0, 6] = 2;
        dc[0, 8] = 5;
        dc[0, 9] = 50;
        t.S.nagari = 8;
        t.S.item_double[0] = 3;
        Assert.Equal(
            "3고 3점 + 3광 3점 + 피 5점\r\n" +
            "3고 2배 X 피박 x2배  X 광박 x2배  X 멍박 2배 X 고박 2배 X 흔듬 4배 X 밀기  2배 X 대박찬스 50배 X 나가리 8배 X 기타 3배",
            t.Rules.getScoreDetail(0));
    }

    [Theory]
    [InlineData(0, "피 7점")]                   // a loser with no blood at all
    [InlineData(1, "피 7점\r\n피박 x2배 ")]
    [InlineData(7, "피 7점\r\n피박 x2배 ")]
    [InlineData(8, "피 7점")]
    public void Pi_bak_is_listed_against_a_loser_with_one_to_seven_blood(int loserBlood, string text)
    {
        // 41, 47, 48, 49 and eight singles: blood value 16, seven points on blood alone.
        var t = new ScoringTable().Capture(0, [41, 47, 48, 49, .. ScoringTable.SinglesFrom(0, 8)]);
        t.Capture(1, ScoringTable.SinglesFrom(8, loserBlood));
        t.Score(0);
        Assert.Equal(text, t.Rules.getScoreDetail(0));
    }

    [Fact]
    public void Pi_bak_is_not_listed_below_seven_points_whatever_the_column_kept()
    {
        // The loser's two blood cards would qualify for pi-bak, so only the winner's single point
        // keeps the planted 2 out of the text.
        var t = new ScoringTable().Capture(0, ScoringTable.SinglesFrom(0, 10)).Capture(1, 42, 43);
        t.S.double_check[1, 3] = 2;
        t.Score(0);
        Assert.Equal("피 1점", t.Rules.getScoreDetail(0));
    }

    [Fact]
    public void Go_bak_is_listed_from_seven_points_and_meong_bak_always()
    {
        var t = new ScoringTable().Capture(0, 0, 8, 28).Capture(1, 40);
        t.Score(0);
        // Both columns hold 2, yet at three points only meong-bak is listed. The multiplier test
        // above shows go-bak listed at eight points.
        t.S.double_check[1, 1] = 2;
        t.S.double_check[1, 4] = 2;
        Assert.Equal("3광 3점\r\n멍박 2배", t.Rules.getScoreDetail(0));
    }

    [Fact]
    public void The_display_multiplier_starts_from_push_drawn_hands_and_items()
    {
        var t = new ScoringTable();
        t.S.double_check[0, 6] = t.S.double_check[1, 6] = 4;
        t.S.nagari = 2;
        // A streak of 2 gives the user a factor of 3, so the user shows 4 * 2 * 3 = 24. The
        // computer gets no item factor and stays at 8.
        t.Scene.Store["itemCount_6"] = 1;
        t.Scene.Store["winningCount"] = 2;
        t.Score(0);
        t.Score(1);
        Assert.Equal(4L * 2 * 3, t.Rules.getMultiScore(0));
        Assert.Equal(4L * 2, t.Rules.getMultiScore(1));
        Assert.Equal(t.S.double_Total[0], t.Rules.getMultiScore(0));
    }

    [Fact]
    public void The_display_multiplier_leaves_out_the_mission_and_takes_go_bak_only_from_seven_points()
    {
        var t = new ScoringTable().Capture(0, 0, 8, 28).Capture(1, 40);
        t.Score(0);
        // The 5, the 3 and the go-bak 2 must all leave the displayed factor at 1. The later writes
        // then raise it to 800 without another Score call, because the query multiplies the grid
        // as it finds it.
        t.S.double_check[0, 8] = 5;
        t.S.double_check[0, 7] = 3;
        t.S.double_check[1, 4] = 2;
        Assert.Equal(1, t.Rules.getMultiScore(0));
        t.S.double_check[1, 1] = 2;
        t.S.double_check[0, 5] = 4;
        t.S.double_check[0, 0] = 2;
        t.S.double_check[0, 9] = 50;
        Assert.Equal(2L * 4 * 2 * 50, t.Rules.getMultiScore(0));
    }

    [Fact]
    public void The_display_multiplier_counts_pi_bak_and_kwang_bak_from_seven_points()
    {
        // Eight points against seven blood and no kwang give 2 * 2 = 4, the same as the total the
        // rules stored.
        var t = new ScoringTable().Capture(0, [0, 8, 28, .. ScoringTable.SinglesFrom(0, 14)]).Capture(1, ScoringTable.SinglesFrom(14, 7));
        t.Score(0);
        Assert.Equal(4, t.Rules.getMultiScore(0));
        Assert.Equal(t.S.double_Total[0], t.Rules.getMultiScore(0));
    }
}
