using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// Recording four of a month in a hand: each month once, a second month beside the first, and the count of
// months found; the popups show the month found last.
public class PresidentRecordTests : RulesTest
{
    private void Hand(int player, params int[] cards)
    {
        for (int s = 0; s < 10; s++) S.player_Card[player, s] = s < cards.Length ? cards[s] : 99;
    }

    private void Reset(int player)
    {
        for (int c = 0; c < 4; c++) S.president_check[player, c] = 99;
        S.president_select[player] = 99;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Two_months_of_four_are_both_recorded_once_and_the_second_is_shown(int player)
    {
        Reset(player);
        Hand(player, 4, 0, 5, 1, 6, 2, 7, 3, 48, 12);

        Assert.True(Engine.presidentCheck(player));
        Assert.Equal([2, 1, 99, 1], Row(player));
        Assert.Equal(0, S.president_select[player]);
        Assert.Equal(1, Engine.getPresidentCard(player));

        // asked again with nothing new: nothing is recorded twice
        Assert.False(Engine.presidentCheck(player));
        Assert.Equal([2, 1, 99, 1], Row(player));
    }

    [Fact]
    public void A_month_completed_later_goes_beside_the_first_and_is_the_one_shown()
    {
        Reset(0);
        Hand(0, 8, 9, 10, 11, 0, 4, 12, 16, 20, 24);
        Assert.True(Engine.presidentCheck(0));
        Assert.Equal([3, 99, 99, 0], Row(0));
        Assert.Equal(3, Engine.getPresidentCard(0));

        // a bonus exchange brought the fourth card of month 12
        Hand(0, 8, 9, 10, 11, 44, 45, 46, 47, 4, 12);
        Assert.True(Engine.presidentCheck(0));

        Assert.Equal([3, 12, 99, 1], Row(0));
        Assert.Equal(44, S.president_select[0]);
        Assert.Equal(12, Engine.getPresidentCard(0));
    }

    [Fact]
    public void Three_of_a_month_and_bonus_or_dummy_cards_are_no_president()
    {
        Reset(0);
        Hand(0, 0, 1, 2, 48, 49, 50, 51, 51, 4, 5);

        Assert.False(Engine.presidentCheck(0));
        Assert.Equal([99, 99, 99, 99], Row(0));
    }

    private int[] Row(int player) => Enumerable.Range(0, 4).Select(c => S.president_check[player, c]).ToArray();
}
