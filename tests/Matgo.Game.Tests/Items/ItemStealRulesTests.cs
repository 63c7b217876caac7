/*
 * Runs the steal items against the rules engine on the bare table, without popup or banner.
 * UserTurn lays out a fixed position with chosen captured piles, Steal names the item in the state
 * and lets the engine take the cards, and the tests compare piles, counters, marks and scores. The
 * order of a captured list matters, because the card listed last in a kind is the one taken. In
 * the per-player arrays index 0 is the user and 1 the computer.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Items;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Items;

// What a steal item takes from the computer's piles and what it leaves behind: the most recent card of each
// kind, the combinations both sides hold, card 32's open question, both players' scores.
public class ItemStealRulesTests : RulesTest
{
    /// <summary>
    /// Hands, floor and pile stay the same in all tests, so differences come only from the captured
    /// cards. Leaving out userCaptured gives the user none.
    /// </summary>
    private BareWait UserTurn(int[] computerCaptured, int[]? userCaptured = null) =>
        Start(new TablePosition
        {
            User = [18, 19, 22, 23, 26, 27, 30], Computer = [31, 34, 35, 38, 39, 42, 43], Floor = [[24], [36]],
            Pile = [20, 14, 45, 46, 48, 49], Round = 3, ComputerCaptured = computerCaptured, UserCaptured = userCaptured ?? [],
        });

    private void Steal(int item)
    {
        // The engine reads the item to apply from preUseItem, so it has to be set before the call.
        S.preUseItem = item;
        Engine.itemUseSteal();
        Table.RunUntilWaiting();
    }

    /// <summary>
    /// Columns are the item, the computer's cards in order of capture, and the cards taken. With 2,
    /// 41, 3 the blood steal takes 3; with 2, 3, 41 it takes 41. The all-kinds steal skips kinds
    /// the computer lacks, so 8, 0, 3, 41 yields just 0 and 41.
    /// </summary>
    [Theory]
    [InlineData(ItemCatalogue.Gwang, new[] { 0, 8, 2 }, new[] { 8 })]
    [InlineData(ItemCatalogue.Ten, new[] { 16, 4, 2 }, new[] { 4 })]
    [InlineData(ItemCatalogue.Five, new[] { 1, 13, 2 }, new[] { 13 })]
    [InlineData(ItemCatalogue.Blood, new[] { 2, 41, 3 }, new[] { 3 })]
    [InlineData(ItemCatalogue.Blood, new[] { 2, 3, 41 }, new[] { 41 })]
    [InlineData(ItemCatalogue.All, new[] { 0, 16, 1, 2 }, new[] { 0, 16, 1, 2 })]
    [InlineData(ItemCatalogue.All, new[] { 2, 3 }, new[] { 3 })]
    [InlineData(ItemCatalogue.All, new[] { 8, 0, 3, 41 }, new[] { 0, 41 })]
    public void A_steal_takes_the_most_recent_card_of_each_kind_it_names(int item, int[] computerHas, int[] taken)
    {
        UserTurn(computerHas);
        var before = Captured(S, 0);

        Steal(item);

        Assert.Equal(before.Concat(taken).OrderBy(c => c), Captured(S, 0));
        Assert.Equal(computerHas.Except(taken).OrderBy(c => c), Captured(S, 1));
        // The counters are checked against a recount of the piles for both players. KindOf starts
        // at 1 while getCount's columns start at 0, hence the minus one.
        for (int p = 0; p < 2; p++)
        {
            int[] kinds = new int[6];
            foreach (int c in Captured(S, p)) kinds[Engine.KindOf(c) - 1]++;
            Assert.Equal(kinds, Enumerable.Range(0, 6).Select(k => S.getCount[p, k]));
        }
    }

    [Fact]
    public void Stealing_the_computers_third_godori_card_breaks_its_godori()
    {
        UserTurn([4, 12, 29]);
        // The mark is set by hand to a nonzero value, so that its clearing by the steal can be
        // seen.
        S.jokbo_event_check[0] = 5;

        Steal(ItemCatalogue.Ten);

        Assert.Equal([29], Pile(S.eat_ten, 0));
        Assert.Equal(2, S.getJokbocount[1, 0]);
        Assert.Equal(1, S.getJokbocount[0, 0]);
        Assert.Equal(0, S.jokbo_event_check[0]);
        Assert.Equal(0, S.score_save[1, 0]);
    }

    /// <summary>
    /// The column indexes both getJokbocount and jokbo_event_check. The last card of each set is
    /// the one stolen, which leaves counts of 2 and 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 5, 9 }, 2, 9)]
    [InlineData(new[] { 21, 33, 37 }, 1, 37)]
    [InlineData(new[] { 13, 17, 25 }, 3, 25)]
    public void Stealing_a_ribbon_of_a_set_clears_that_sets_mark_and_the_computers_count(int[] set, int column, int last)
    {
        UserTurn(set);
        S.jokbo_event_check[column] = 5;

        Steal(ItemCatalogue.Five);

        Assert.Equal([last], Pile(S.eat_five, 0));
        Assert.Equal(2, S.getJokbocount[1, column]);
        Assert.Equal(1, S.getJokbocount[0, column]);
        Assert.Equal(0, S.jokbo_event_check[column]);
    }

    [Fact]
    public void A_kwang_that_gives_the_user_three_clears_the_mark_so_the_users_three_kwang_is_shown_at_the_next_capture()
    {
        UserTurn([40], userCaptured: [0, 8]);
        S.jokbo_event_check[4] = 5;

        Steal(ItemCatalogue.Gwang);

        Assert.Equal(3, S.getCount[0, 0]);
        Assert.Equal(0, S.jokbo_event_check[4]);
        Assert.Equal(3, S.score_save[0, 0]);
        // The steal scores the three kwang at once but raises no event; the cleared mark lets the
        // next play raise it and set the mark to 4.
        Assert.Equal(0, Recorder[RulesEvent.ThreeKwang]);

        Play(18);

        Assert.Equal(1, Recorder[RulesEvent.ThreeKwang]);
        Assert.Equal(4, S.jokbo_event_check[4]);
    }

    /// <summary>
    /// A value of 1 is cleared to 0 when card 32 changes sides, while 101 must survive the steal
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(101, 101)]
    public void The_computers_undecided_nine_card_becomes_the_users_question(int before, int after)
    {
        UserTurn([16, 32]);
        S.check_9P = before;

        Steal(ItemCatalogue.Ten);

        Assert.Equal([32], Pile(S.eat_ten, 0));
        Assert.Equal(after, S.check_9P);
    }

    [Fact]
    public void Both_players_are_scored_again_after_the_steal()
    {
        // three kwang with the rain kwang: two points for the computer, none left after the steal
        UserTurn([0, 8, 44, 2, 3], userCaptured: [40]);
        Assert.Equal(2, S.score_save[1, 0]);

        // Card 44 is the computer's latest kwang. Losing it leaves two, worth nothing, and the
        // user's 40 and 44 are also only two.
        Steal(ItemCatalogue.Gwang);

        Assert.Equal(0, S.score_save[1, 0]);
        Assert.Equal(0, S.score_save[0, 0]);
        Assert.Equal([40, 44], Pile(S.eat_kwang, 0));
    }

    [Fact]
    public void A_double_blood_taken_by_the_blood_steal_doubles_the_users_item_factor_when_the_item_is_held()
    {
        // The item is put in stock before the position starts; holding it alone leaves the factor
        // at 1 until card 41 is taken.
        Table.Store[ItemCatalogue.CountKey(ItemCatalogue.DoubleBlood)] = 1;
        UserTurn([2, 41]);
        Assert.Equal(1, S.item_double[0]);

        Steal(ItemCatalogue.Blood);

        Assert.Equal(1, S.getCount[0, 4]);
        Assert.Equal(2, S.item_double[0]);
    }

    [Fact]
    public void A_combination_completed_by_a_steal_doubles_the_users_item_factor_once_it_has_been_announced()
    {
        Table.Store[ItemCatalogue.CountKey(ItemCatalogue.JokboDouble)] = 1;
        UserTurn([40], userCaptured: [0, 8]);

        Steal(ItemCatalogue.Gwang);
        // The third kwang is already in the user's pile, but the factor stays 1 until the
        // following play has announced the combination.
        Assert.Equal(1, S.item_double[0]);

        Play(18);

        Assert.Equal(4, S.jokbo_event_check[4]);
        Assert.Equal(2, NextTurn.item_double[0]);
    }

    [Fact]
    public void With_nothing_of_the_kind_nothing_moves_and_an_error_line_says_so()
    {
        ExpectError("found nothing to take");
        UserTurn([2, 3]);

        Steal(ItemCatalogue.Gwang);

        Assert.Empty(Captured(S, 0));
        Assert.Equal([2, 3], Captured(S, 1));
    }

    [Fact]
    public void The_cool_time_reset_takes_nothing()
    {
        UserTurn([0, 2]);

        // Unlike a steal that finds no card, the reset is a quiet no-op, so no error line is
        // expected here.
        Steal(ItemCatalogue.Reset);

        Assert.Empty(Captured(S, 0));
        Assert.Equal([0, 2], Captured(S, 1));
    }

    [Fact]
    public void Outside_the_users_turn_a_steal_takes_nothing()
    {
        ExpectError("is not a steal of the user's turn");
        UserTurn([0, 2]);
        // The player is switched only after the position has started, because UserTurn itself runs
        // up to the user's turn.
        S.now_player = 1;

        S.preUseItem = ItemCatalogue.Gwang;
        // The engine is called directly instead of through Steal, which would also run the table
        // on with the player switched.
        Engine.itemUseSteal();

        Assert.Equal([0, 2], Captured(S, 1));
    }
}
