/*
 * Plays one user turn per special move and compares what was taken, stolen and multiplied with the
 * integers in that move's row on page 3. UserTurn must set the position before Play; Stolen and
 * TakenOfMonth then read the result from NextTurn.
 */
using System.Text.RegularExpressions;
using Matgo.Engine.Components;
using Matgo.Game.Game.Bare;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.HowTo;

/// <summary>The special moves' figures against turns played on the bare table: what each takes and steals.</summary>
public sealed class HowToMovesFiguresTests : RulesTest
{
    private static readonly int[] ComputerBlood = [2, 3, 6, 7];

    private static int[] Figures(string row)
    {
        var h = new HowToHost();
        var text = SceneLookup.Child<Text>(h.Page(3), "special_" + row + "/text").Content;
        return Regex.Matches(text, @"\d+").Select(m => int.Parse(m.Value)).ToArray();
    }

    private void UserTurn(int[] hand, int[][] floor, int[] pile) =>
        Assert.Equal(BareWait.Play, Start(new TablePosition
        {
            User = hand, Computer = [36, 37, 45, 46, 20, 21, 22], Floor = floor, Pile = pile, Round = 3,
            ComputerCaptured = ComputerBlood,
        }));

    /// <summary>
    /// The computer starts with four blood cards, so three left in its pile means one was stolen.
    /// </summary>
    private int Stolen => ComputerBlood.Length - Pile(NextTurn.eat_blood, 1).Length;

    /// <summary>
    /// A month is four ids in a row, so 8 covers 8 to 11. The user starts with nothing captured, so
    /// whatever is found came from this turn.
    /// </summary>
    private int[] TakenOfMonth(int first) => Captured(NextTurn, 0).Where(c => c >= first && c < first + 4).ToArray();

    [Fact]
    public void A_kiss_steals_what_its_row_says()
    {
        // No floor card matches 8, so it is the 9 at the front of the pile that pairs with it.
        UserTurn([8, 24, 25, 42, 43], [[0], [44]], [9, 12, 31, 34, 35]);
        Play(8);
        Assert.Equal([8, 9], TakenOfMonth(8));
        Assert.Equal([Stolen], Figures("kiss"));
    }

    [Fact]
    public void A_double_capture_takes_and_steals_what_its_row_says()
    {
        int[][] floor = [[10, 11], [44]];
        UserTurn([8, 24, 25, 42, 43], floor, [9, 12, 31, 34, 35]);
        Play(8);
        Assert.Equal([floor[0].Length, TakenOfMonth(8).Length, Stolen], Figures("ddadak"));
    }

    [Fact]
    public void A_bomb_takes_steals_and_multiplies_as_its_row_says()
    {
        int[] hand = [8, 9, 10, 24, 25, 42, 43];
        int[][] floor = [[11], [44]];
        UserTurn(hand, floor, [12, 30, 16, 34, 35, 31]);
        // Read before the play, because the row states a factor and not the final multiplier.
        int before = S.double_check[0, 0];
        Play(8);
        Assert.Equal([hand.Count(c => c / 4 == 2), floor[0].Length, TakenOfMonth(8).Length, Stolen, NextTurn.double_check[0, 0] / before],
            Figures("bomb"));
    }
}
