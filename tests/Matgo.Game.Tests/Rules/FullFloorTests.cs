/*
 * Tests where cards go when the floor has no empty row, or only one that the played dummy card
 * takes first. Each test fills the rows with one card per month, plays a single card and checks
 * the rows, the captures and that no error was logged.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// A floor with every row taken leaves no empty row where a card would go.
public class FullFloorTests : RulesTest
{
    /// <summary>
    /// Row m gets the first card of its month, so Rows(12) is [0], [4], up to [44], and a card's
    /// row is card / 4.
    /// </summary>
    private static int[][] Rows(int months) => Enumerable.Range(0, months).Select(m => new[] { 4 * m }).ToArray();

    [Fact]
    public void A_flip_with_no_row_for_its_month_lies_on_the_row_of_this_turns_flipped_bonus_card()
    {
        // months 1 to 11 in rows 0 to 10; the dummy takes row 11, a bonus is flipped onto it, then month 12
        Start(new TablePosition
        {
            User = [3, 7, 51], Computer = [2, 6, 10], Floor = Rows(11), Pile = [48, 44, 11, 15, 19], Round = 7,
        });

        Play(51);

        var next = NextTurn;
        Assert.Contains(48, Captured(next, 0));
        // Only the 44 remains: it was placed on the bonus card's row, and the 48 was then captured
        // without taking 44 along.
        Assert.Equal([44], Row(next, 11));
        Assert.Empty(Errors);
    }

    [Fact]
    public void On_the_last_round_with_no_empty_row_the_flip_stays_on_the_played_cards_row_outside_the_capture()
    {
        // Cards 0, 1 and 2 share a month. The played 1 pairs with the 0 in row 0, and the flipped
        // 2 lands on the same row but is left behind when the pair is taken.
        Start(new TablePosition
        {
            User = [1], Computer = [45], Floor = Rows(12), Pile = [2, 46, 47], Round = 9,
        });

        Play(1);

        var next = NextTurn;
        Assert.Equal([0, 1], Captured(next, 0));
        Assert.Equal([2], Row(next, 0));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_dummy_card_on_a_full_floor_is_shown_only_and_a_bonus_flipped_after_it_goes_to_the_blood_pile()
    {
        Start(new TablePosition
        {
            User = [3, 7, 51], Computer = [2, 6, 10], Floor = Rows(12), Pile = [48, 13, 11, 15, 19], Round = 7,
            ComputerCaptured = [14, 18],
        });

        Play(51);

        var next = NextTurn;
        // The flipped 13 still finds its month in row 3 and captures the 12, while the bonus 48 is
        // taken without ever needing a row. The bonus costs the computer one of its two blood
        // cards.
        Assert.Equal([12, 13, 48], Captured(next, 0).Where(c => c is 12 or 13 or 48));
        Assert.Empty(Row(next, 3));
        for (int r = 0; r < 12; r++) Assert.DoesNotContain(51, Row(next, r));
        Assert.Single(Pile(next.eat_blood, 1));
        Assert.Empty(Errors);
    }
}
