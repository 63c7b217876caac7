/*
 * Checks the position a deal leaves behind, ready for the first play. Each test fixes the cards by
 * hand, floor and pile, or by a seed, lets the table run through the deal, and reads the state
 * mostly from Recorder.TurnStarts[0], the snapshot at the first turn's start. That snapshot
 * already includes the bonus cards taken, the rows refilled, the months stacked and any four of a
 * month captured.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

/// <summary>
/// Cards are numbered four to a month from 0, so 8 to 11 are month 3, and 48 to 50 are the bonus
/// cards; 99 marks an empty entry.
/// </summary>
public class DealTests : RulesTest
{
    // eight floor months apart from each other and from every hand card's month pairing
    private static readonly int[] UserHand = [1, 5, 9, 13, 17, 21, 25, 29, 32, 36];
    private static readonly int[] ComputerHand = [2, 6, 10, 14, 18, 22, 26, 30, 33, 37];
    private static readonly int[] Floor = [0, 4, 8, 12, 16, 20, 24, 28];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_deal_reads_the_deck_by_the_plan_and_the_second_player_receives_first(int starter)
    {
        // The 51 cards are read by position: 0 to 22 form the pile, 23 to 26 go to the floor, 27
        // to 31 to the second player, 32 to 36 to the starter, 37 to 40 to the floor, 41 to 45 to
        // the second player and 46 to 50 to the starter.
        var deck = DeckLayout.Build(UserHand, ComputerHand, Floor, [], starter);
        Table.Deal(deck, starter);

        var first = Recorder.TurnStarts[0];
        Assert.Equal(deck, first.mix_Card);
        Assert.Equal(deck[..23], first.giri_Card);
        int second = 1 - starter;
        var secondGets = deck[27..32].Concat(deck[41..46]).OrderBy(c => c);
        var firstGets = deck[32..37].Concat(deck[46..51]).OrderBy(c => c);
        Assert.Equal(secondGets, Hand(first, second));
        Assert.Equal(firstGets, Hand(first, starter));
        int[] rows = [0, 2, 4, 6, 1, 3, 5, 7];
        // The first four floor cards fill the even rows and the next four the odd ones; for k = 4
        // the card at deck position 37 lies in row 1.
        for (int k = 0; k < 8; k++) Assert.Equal([deck[k < 4 ? 23 + k : 33 + k]], Row(first, rows[k]));
        for (int r = 8; r < 12; r++) Assert.Empty(Row(first, r));
        Assert.Equal(starter, first.now_player);
    }

    [Fact]
    public void A_seed_deals_the_same_table_every_time_and_another_seed_another()
    {
        string DealWith(ulong seed)
        {
            // A new table for each call keeps one deal's state, its generator included, from
            // reaching the next.
            var table = BareTable.Create(WaitPolicy.Instance);
            table.Deal(seed);
            return TableDump.Describe(table.S) + string.Join(",", table.S.mix_Card);
        }

        Assert.Equal(DealWith(42), DealWith(42));
        Assert.NotEqual(DealWith(42), DealWith(43));
        Table.Deal(42);
        Assert.Equal(Enumerable.Range(0, 51), S.mix_Card.OrderBy(c => c));
    }

    public static TheoryData<int[], int[], int[], int> BonusOnTheFloor => new()
    {
        // one bonus card: it goes to the starter, its row takes the first pile card
        { [0, 4, 48, 12, 16, 20, 24, 28], [34], [48], 1 },
        // the refill is a bonus card too: taken on the next pass, the row refilled again
        { [0, 4, 48, 12, 16, 20, 24, 28], [49, 34], [48, 49], 2 },
        // two bonus cards in one pass: both taken, two cards drawn
        { [0, 48, 8, 12, 16, 50, 24, 28], [34, 38], [48, 50], 2 },
    };

    [Theory]
    [MemberData(nameof(BonusOnTheFloor))]
    public void Bonus_cards_dealt_to_the_floor_go_to_the_starter_and_their_rows_are_refilled(int[] floor, int[] pile,
        int[] taken, int drawn)
    {
        Deal(UserHand, ComputerHand, floor, pile, starter: 0);

        var first = Recorder.TurnStarts[0];
        Assert.Equal(taken, Pile(first.eat_blood, 0).OrderBy(c => c));
        Assert.Empty(Pile(first.eat_blood, 1));
        // Each bonus card taken costs one pile card. In the second case row 2 first gets 49, which
        // is taken as well, and then 34: two cards drawn for one row.
        Assert.Equal(drawn, first.giri_pae_count);
        for (int r = 0; r < 8; r++) Assert.Single(Row(first, r));
        for (int r = 0; r < 8; r++) Assert.False(Matgo.Game.Game.MatgoGameManager.IsBonus(first.floor_Card[r, 0]));
        Assert.Equal(taken.Length, Recorder[RulesEvent.BonusAtDeal]);
        // Unlike a bonus card that is played or flipped, one taken at the deal leaves no blood
        // owed.
        Assert.Equal(0, first.plus_p);
    }

    [Fact]
    public void A_bonus_card_dealt_to_a_hand_stays_in_the_hand()
    {
        Deal([48, 5, 9, 13, 17, 21, 25, 29, 32, 36], ComputerHand, Floor, [], starter: 0);

        Assert.Contains(48, Hand(Recorder.TurnStarts[0], 0));
        Assert.Empty(Pile(Recorder.TurnStarts[0].eat_blood, 0));
    }

    [Fact]
    public void Cards_of_one_month_on_the_floor_stack_in_the_lowest_of_their_rows()
    {
        // month 3 in rows 1, 4 and 6; month 1 in rows 0 and 7
        Deal([38, 39, 5, 13, 17, 21, 25, 29, 32, 36], [2, 6, 34, 14, 18, 22, 26, 30, 33, 37],
            [0, 8, 4, 12, 9, 20, 11, 3], [], starter: 0);

        var first = Recorder.TurnStarts[0];
        Assert.Equal([8, 9, 11], Row(first, 1));
        // eat_check is indexed by month less one, so entry 2 is month 3; three stacked cards set
        // it to 2, while the pair in row 0 leaves its entry at 0.
        Assert.Equal(2, first.eat_check[2]);
        Assert.Equal([0, 3], Row(first, 0));
        Assert.Equal(0, first.eat_check[0]);
        Assert.Empty(Row(first, 4));
        Assert.Empty(Row(first, 6));
        Assert.Empty(Row(first, 7));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Four_of_a_month_on_the_floor_are_captured_by_the_starter_before_the_first_play(int starter)
    {
        Deal(UserHand, ComputerHand, [40, 4, 8, 41, 16, 42, 24, 43], [], starter);

        var first = Recorder.TurnStarts[0];
        Assert.Equal([40, 41, 42, 43], Captured(first, starter));
        Assert.Empty(Captured(first, 1 - starter));
        Assert.Equal(1, first.eat_check[10]);
        // The rows of a captured month stay empty, where a row that lost a bonus card would be
        // refilled.
        foreach (int r in new[] { 0, 3, 5, 7 }) Assert.Empty(Row(first, r));
        Assert.Equal(1, Recorder[RulesEvent.FourOfAMonthAtDeal]);
    }

    [Fact]
    public void Two_months_of_four_on_the_floor_are_both_taken_and_the_empty_floor_is_no_sweep()
    {
        // The floor uses up cards 0 to 7, so 1, 5, 2 and 6 leave the hands and 38, 39, 34 and 35
        // take their places; each hand keeps ten cards and no card occurs twice.
        Deal(UserHand.Where(c => c is not 1 and not 5).Append(38).Append(39).ToArray(),
            ComputerHand.Where(c => c is not 2 and not 6).Append(34).Append(35).ToArray(),
            [0, 1, 2, 3, 4, 5, 6, 7], [], starter: 0);

        var first = Recorder.TurnStarts[0];
        Assert.Equal(Enumerable.Range(0, 8), Captured(first, 0));
        for (int r = 0; r < 12; r++) Assert.Empty(Row(first, r));
        Assert.Equal(0, Recorder[RulesEvent.Sweep]);
        // missions are drawn after the deal's captures: nothing of theirs is credited
        for (int r = 0; r < 4; r++) Assert.Equal(99, first.mission_main[r, 1]);
        for (int r = 0; r < 3; r++) Assert.Equal(99, first.mission_sub[r, 1]);
        Assert.Empty(Errors);
    }
}
