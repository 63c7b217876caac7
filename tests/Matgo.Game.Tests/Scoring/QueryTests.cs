/*
 * Checks the read-only questions other code asks of the rules: piles, counts, scores, completed
 * combinations and danger lists. Each test lays out captures on a ScoringTable, or writes state
 * cells directly, then calls the query on Rules and compares the answer with the known layout.
 * Most queries take a player index, while the steal-item counts read the computer's piles and the
 * success checks look at the user.
 */
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Scoring;

public sealed class QueryTests : GameTest
{
    [Fact]
    public void The_queries_hand_out_copies_except_the_multiplier_grid()
    {
        // Each player gets one card of each of the four pile types, so slot 0 of each pile holds a
        // known card. Every returned array is then overwritten with 9, and a query that handed out
        // the state's own array would show that 9 in the assertions below.
        var t = new ScoringTable().Capture(0, 0, 4, 1, 2).Capture(1, 8, 12, 5, 3);
        var m = t.Rules;
        m.getEatCardCount()[0, 0] = 9;
        m.getEatCardCount(0)[0] = 9;
        m.getEatCardBless()[0, 0] = 9;
        m.getEatCardBless(1)[1, 0] = 9;
        m.getBlessCard(0)[0] = 9;
        m.getEatCardTen()[0, 0] = 9;
        m.getEatCardTen(1)[0] = 9;
        m.getEatCardFive()[0, 0] = 9;
        m.getEatCardFive(1)[0] = 9;
        m.getEatCardBlood()[0, 0] = 9;
        m.getEatCardBlood(1)[0] = 9;
        m.jockboCheck(1)[0] = 9;
        Assert.Equal(1, t.S.getCount[0, 0]);
        Assert.Equal([0, 8], new[] { t.S.eat_kwang[0, 0], t.S.eat_kwang[1, 0] });
        Assert.Equal([4, 12], new[] { t.S.eat_ten[0, 0], t.S.eat_ten[1, 0] });
        Assert.Equal([1, 5], new[] { t.S.eat_five[0, 0], t.S.eat_five[1, 0] });
        Assert.Equal([2, 3], new[] { t.S.eat_blood[0, 0], t.S.eat_blood[1, 0] });
        Assert.Equal(1, t.S.getJokbocount[1, 0]);
        // The grid is the exception: a caller that writes to the returned array changes the
        // factors the rules use.
        Assert.Same(t.S.double_check, m.getDeailtMulti());
    }

    [Fact]
    public void Row_queries_give_the_asked_player_and_both_kwang_forms_give_both_rows()
    {
        var t = new ScoringTable().Capture(0, 0, 4, 1, 2).Capture(1, 8, 12, 5, 41);
        var m = t.Rules;
        Assert.Equal(8, m.getBlessCard(1)[0]);
        Assert.Equal(5, m.getBlessCard(1).Length);
        Assert.Equal(12, m.getEatCardTen(1)[0]);
        Assert.Equal(9, m.getEatCardTen(1).Length);
        Assert.Equal(5, m.getEatCardFive(1)[0]);
        Assert.Equal(10, m.getEatCardFive(1).Length);
        Assert.Equal(41, m.getEatCardBlood(1)[0]);
        Assert.Equal(33, m.getEatCardBlood(1).Length);
        // The column is the card's kind minus one, so double blood 41 lands in column 4 and not
        // beside the singles in column 3. In the next row, 12 counts for godori and 5 for the red
        // ribbons.
        Assert.Equal([1, 1, 1, 0, 1, 0], m.getEatCardCount(1));
        Assert.Equal([1, 0, 1, 0], m.jockboCheck(1));
        Assert.Equal(m.getEatCardBless(), m.getEatCardBless(0));
        Assert.Equal(0, m.getEatCardBless(1)[0, 0]);
    }

    [Fact]
    public void Score_queries_read_the_state_the_rules_play_on()
    {
        var t = new ScoringTable().Capture(1, 0, 8, 28);
        t.Score(1);
        t.S.goCount[1] = 2;
        // Set after Score, because scoring writes double_Total and would replace the 12.
        t.S.double_Total[1] = 12;
        Assert.Equal(3, t.Rules.getDetailScore(1));
        Assert.Equal(2, t.Rules.getDetailGoCount(1));
        Assert.Equal(12, t.Rules.getDetailTotalDouble(1));
        Assert.Equal(0, t.Rules.getDetailScore(0));
    }

    [Fact]
    public void The_computer_only_counts_serve_the_steal_items()
    {
        // The user's 28 and 3 are there to be ignored; counting both players would give three
        // kwang and four blood cards.
        var t = new ScoringTable().Capture(1, 0, 8, 4, 1, 5, 2, 41, 50).Capture(0, 28, 3);
        var m = t.Rules;
        Assert.Equal(2, m.getGwangCount());
        Assert.Equal(1, m.getTenCount());
        Assert.Equal(2, m.getFiveCount());
        Assert.Equal(3, m.getBloodCount()); // cards, not the blood value 6
        Assert.Equal(8, m.getAllCount());
    }

    [Theory]
    [InlineData(0, 4, true)]
    [InlineData(6, 4, true)]
    [InlineData(3, 5, false)]
    [InlineData(2, 1, false)]
    public void A_completed_combination_of_the_user_shows_in_its_flag(int flag, int value, bool done)
    {
        var t = new ScoringTable();
        t.S.jokbo_event_check[flag] = value;
        Assert.Equal(done, t.Rules.jokboSuccesState());
    }

    [Theory]
    [InlineData(41, true)]
    [InlineData(50, true)]
    [InlineData(2, false)]
    public void Double_blood_success_needs_a_double_or_triple_blood_of_the_user(int card, bool done)
    {
        // The computer holds double blood 47 in every row, so the false row also shows that its
        // cards do not count.
        var t = new ScoringTable().Capture(0, card).Capture(1, 47);
        Assert.Equal(done, t.Rules.doubleBloodSuccesState());
    }

    [Fact]
    public void Danger_lists_give_the_held_cards_of_the_set_in_capture_order()
    {
        var t = new ScoringTable().Capture(1, 16, 29, 20, 4).Capture(1, 9, 46, 1, 33, 13);
        // Cards 29 and 4 come back in the order they were captured, not sorted, and unused places
        // are 0. Although 0 is also a card number, it belongs to none of these sets, so it cannot
        // be mistaken for a held card.
        Assert.Equal([29, 4, 0], t.Rules.Danger_GodoriIndex(1));
        Assert.Equal([9, 1, 0], t.Rules.Danger_HongDanIndex(1));
        Assert.Equal([33, 0, 0], t.Rules.Danger_ChungDanIndex(1));
        Assert.Equal([13, 0, 0], t.Rules.Danger_ChoDanIndex(1));
        Assert.Equal([0, 0, 0], t.Rules.Danger_GodoriIndex(0));
    }

    [Fact]
    public void Danger_lists_read_only_the_counted_entries()
    {
        // A pile place past the count (left from a card moved away) is not read.
        var t = new ScoringTable().Capture(0, 4, 32);
        // Two tens are counted, so index 2 lies past the count. Card 12 belongs to godori, and a
        // scan of the whole pile would return 4, 12, 0.
        t.S.eat_ten[0, 2] = 12;
        Assert.Equal([4, 0, 0], t.Rules.Danger_GodoriIndex(0));
    }

    [Fact]
    public void A_bad_player_index_is_logged_and_answered_with_an_empty_row()
    {
        ExpectError("getBlessCard");
        ExpectError("Danger index");
        ExpectError("getDetailScore");
        var t = new ScoringTable();
        // Each query answers a bad index in its own shape: a row of 99 for cards, zeros for a
        // danger list and 0 for a score. The indexes lie both below and above the valid range, and
        // each call must log exactly one error.
        Assert.Equal(Enumerable.Repeat(99, 5), t.Rules.getBlessCard(-1));
        Assert.Equal([0, 0, 0], t.Rules.Danger_ChoDanIndex(2));
        Assert.Equal(0, t.Rules.getDetailScore(7));
        Assert.Equal(3, Errors.Count);
    }
}
