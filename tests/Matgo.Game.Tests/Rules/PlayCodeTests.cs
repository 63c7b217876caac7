/*
 * Checks how the engine classifies the user's hand before a play and when a card is thrown. Each
 * case lays out a small position through Start, whose set-up calls possible_eat_pae for the user.
 * The results are then read from eatPossible_check, with the code in its first row and the target
 * floor row in its second. The throw test asks getThrowCardEffect about slot 0 directly.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

public class PlayCodeTests : RulesTest
{
    /// <summary>
    /// The columns are label, hand, floor rows, cards the computer has captured, expected codes and
    /// expected rows. Captured cards mark their month as touched: with 8 in hand and no match,
    /// capturing 9 (also month 3) turns code 6 into 5. Row 99 means no target.
    /// </summary>
    public static TheoryData<string, int[], int[][], int[], int[], int[]> Codes => new()
    {
        { "dummy card", [51], [[0]], [], [4], [99] },
        { "bonus card", [48], [[0]], [], [1], [99] },
        { "three in hand, one on the floor: a bomb", [8, 9, 10], [[0], [11]], [], [3, 3, 3], [1, 1, 1] },
        { "two in hand against a floor pair: a small bomb", [8, 9], [[10, 11]], [], [8, 8], [0, 0] },
        { "two in hand against a single floor card", [8, 9], [[10]], [], [0, 0], [0, 0] },
        { "a floor match, month untouched", [8], [[0], [1], [9]], [], [0], [2] },
        { "a floor match, month touched", [8], [[9]], [10], [2], [0] },
        { "three in hand, none on the floor: a shake", [8, 9, 10], [[0]], [], [7, 7, 7], [99, 99, 99] },
        { "no match, month untouched", [8], [[0]], [], [6], [99] },
        { "no match, month touched", [8], [[0]], [9], [5], [99] },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void Each_hand_card_gets_its_play_code_and_target_row(string what, int[] hand, int[][] floor, int[] touched,
        int[] codes, int[] rows)
    {
        Assert.Equal(BareWait.Play, Start(new TablePosition
        {
            User = hand, Computer = [44], Floor = floor, Pile = [45, 46], ComputerCaptured = touched,
            Round = 10 - hand.Length, Starter = 0, Turn = 0,
        }));

        for (int s = 0; s < hand.Length; s++)
        {
            Assert.True(codes[s] == S.eatPossible_check[0, s], what + ": code of slot " + s);
            Assert.True(rows[s] == S.eatPossible_check[1, s], what + ": row of slot " + s);
        }
        for (int s = hand.Length; s < 10; s++) Assert.Equal(99, S.eatPossible_check[0, s]);
    }

    [Theory]
    [InlineData(new[] { 8, 9, 10 }, new[] { 0 }, 1)]
    [InlineData(new[] { 8 }, new[] { 9, 10, 11 }, 2)]
    [InlineData(new[] { 8 }, new[] { 9 }, 0)]
    public void The_throw_test_marks_a_shake_or_a_ppeok_on_the_floor(int[] hand, int[] row, int expected)
    {
        // A row of three needs its ppeok recorded too, so month 3, the month of cards 8 to 11, is
        // passed only then.
        Start(new TablePosition
        {
            User = hand, Computer = [44], Floor = [row], Pile = [45, 46], Round = 10 - hand.Length,
            UserPpeoks = row.Length == 3 ? [3] : [],
        });

        Assert.Equal(expected, Engine.getThrowCardEffect(0));
    }
}
