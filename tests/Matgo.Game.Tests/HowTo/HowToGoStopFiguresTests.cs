/*
 * Checks the Go/Stop page's numbers by running the rules and comparing the outcome with the
 * integers Figures reads from the page. Some tests look at the calls the rules make on the hub or
 * at where a bare table waits, to learn when the question comes and with what total. The others
 * score a position with and without one condition and compare the multipliers. Expected values are
 * found by search or division, so a change to the rules shows up as a mismatch with the text.
 */
using System.Text.RegularExpressions;
using Matgo.Engine.Components;
using Matgo.Game.Common;
using Matgo.Game.Game.Bare;
using Matgo.Game.Scenes.HowTo;
using Matgo.Game.Tests.Rules.Support;
using Matgo.Game.Tests.Scoring;

namespace Matgo.Game.Tests.HowTo;

/// <summary>
/// The Go/Stop page's figures against the Go/Stop and scoring code: when the question comes, what a Go adds, from
/// which Go the factor doubles, and each multiplier with the holdings it needs, found by running the rules.
/// </summary>
public sealed class HowToGoStopFiguresTests : RulesTest
{
    private static readonly int[] Singles = ScoringTable.Singles;
    // blood value 16: seven points, all from blood
    private static readonly int[] SevenFromBlood = [50, 48, 49, 41, 47, .. ScoringTable.SinglesFrom(0, 5)];

    private static int[] Figures(string rule)
    {
        var h = new HowToHost();
        var text = (h.Panel.FindInChildren(rule) ?? throw new InvalidOperationException("no text " + rule)).GetComponent<Text>()!.Content;
        return Regex.Matches(text, @"\d+").Select(m => int.Parse(m.Value)).ToArray();
    }

    /// <summary>The call TurnOver makes for the user holding <paramref name="cards"/> after <paramref name="goes"/> Gos.</summary>
    private static string LastCall(int[] cards, int goes = 0)
    {
        // The opponent's singles start at index 12, clear of the first five that SevenFromBlood
        // uses, so no single is captured by both players.
        var t = new ScoringTable().Capture(0, cards).Capture(1, ScoringTable.SinglesFrom(12, 8)).Hand(1, 36, 37, 45);
        t.S.now_player = t.S.winner = 0;
        t.S.throw_count = 4;
        t.S.goCount[0] = goes;
        t.Rules.TurnOver();
        // An empty string stands for no call at all, so Asks can answer false for it.
        return t.Hub.Calls.Count > 0 ? t.Hub.Calls[^1] : "";
    }

    private static bool Asks(string call) => call.StartsWith("Popup_Select_GoStop(", StringComparison.Ordinal);

    /// <summary>
    /// For a call that begins "Popup_Select_GoStop(7," this gives 7. The text must be one that Asks
    /// accepts, since the prefix is cut off by length without being compared.
    /// </summary>
    private static int TotalAsked(string call) => int.Parse(call["Popup_Select_GoStop(".Length..].Split(',')[0]);

    /// <summary>Where the table waits after the user, holding <paramref name="captured"/>, plays a card that scores nothing.</summary>
    private static BareWait AfterAPlay(int[] captured)
    {
        var table = BareTable.Create(WaitPolicy.Instance);
        table.Store["level"] = 0;
        new TablePosition
        {
            User = [24, 16, 20], Computer = [36, 37, 40, 41], Floor = [[25], [0]], Pile = [12, 28, 29, 32, 33, 46], Round = 3,
            UserCaptured = captured,
        }.Start(table);
        Assert.Equal(BareWait.Play, table.RunUntilWaiting());
        // Card 24 matches 25 on the floor, as both give 6 when divided by 4. The returned wait is
        // GoStop when the question came up, and Play when the user is simply asked for the next
        // card.
        return table.PlayCard(24);
    }

    [Fact]
    public void The_question_comes_at_the_points_the_page_names()
    {
        var points = Enumerable.Range(1, 12).ToDictionary(p => p, p => new ScoringTable().Capture(0, Singles[..(9 + p)]).Score(0));
        // The keys were added in rising order, so this finds the smallest holding that brings the
        // question, and the next line shows that one card fewer does not. If first is 7, sixteen
        // singles ask and fifteen do not.
        int first = points.Keys.First(p => AfterAPlay(Singles[..(9 + p)]) == BareWait.GoStop);
        Assert.Equal(BareWait.Play, AfterAPlay(Singles[..(8 + first)]));
        Assert.Equal([points[first]], Figures(HowToNames.RuleStop));
    }

    [Fact]
    public void Each_Go_adds_the_point_the_page_names()
    {
        var cards = SevenFromBlood;
        Assert.True(Asks(LastCall(cards)));
        // Both totals come from the same cards, so everything except the one Go cancels out in the
        // difference.
        int added = TotalAsked(LastCall(cards, goes: 1)) - TotalAsked(LastCall(cards));
        Assert.Equal([added], Figures(HowToNames.RuleGoPoint));
    }

    [Fact]
    public void The_Go_factor_doubles_from_the_Go_the_page_names()
    {
        var t = new ScoringTable();
        var factors = new List<int> { t.S.double_check[0, 5] };
        for (int g = 1; g <= 6; g++)
        {
            // Set again before each press, so that every Go is chosen from the Go/Stop question.
            t.S.ingameState = GlobalData.InGameState.InGame_Select_GOSTOP;
            t.Rules.ButtonSelect_GO();
            factors.Add(t.S.double_check[0, 5]);
        }
        // The list starts with the factor before any Go, so index g holds the factor after g Gos.
        // Six presses fill indexes 0 to 6, which leaves room for from + 2 as long as from is at
        // most 4.
        int from = factors.FindIndex(f => f > 1);
        Assert.Equal([from, factors[from], from + 1, factors[from + 1], from + 2, factors[from + 2]], Figures(HowToNames.RuleGoFactor));
    }

    /// <summary>The winner's total multiplier over its total with the case undone.</summary>
    private static long Ratio(Action<ScoringTable> with, Action<ScoringTable> without, int[] winner, int[] loser)
    {
        long Total(Action<ScoringTable> setup)
        {
            var t = new ScoringTable().Capture(0, winner).Capture(1, loser);
            setup(t);
            t.Score(0);
            return t.S.double_Total[0];
        }
        // The holdings are the same on both sides, so their other multipliers cancel. This is
        // whole-number division and would cut off a fraction.
        return Total(with) / Total(without);
    }

    [Fact]
    public void Pi_bak_applies_to_the_loser_blood_the_page_names()
    {
        long Factor(int loserBlood) => new Func<long>(() =>
        {
            // The loser's singles start at index 5, just after the five the winner holds.
            var t = new ScoringTable().Capture(0, SevenFromBlood).Capture(1, ScoringTable.SinglesFrom(5, loserBlood));
            t.Score(0);
            return t.S.double_Total[0];
        })();
        // Twelve blood cards serve as the undoubled baseline. If the counts 1 to 7 gave twice that
        // factor, the page would have to state 1, 7 and 2.
        var doubled = Enumerable.Range(0, 13).Where(c => Factor(c) == 2 * Factor(12)).ToList();
        Assert.Equal(Enumerable.Range(doubled[0], doubled.Count), doubled); // one run of counts
        Assert.Equal([doubled[0], doubled[^1], (int)(Factor(doubled[0]) / Factor(12))], Figures(HowToNames.RulePiBak));
    }

    [Fact]
    public void Kwang_bak_applies_when_the_loser_holds_the_kwang_the_page_names()
    {
        // three kwang and godori: eight points, scored on kwang
        int[] winner = [0, 8, 28, 4, 12, 29];
        var loserKwang = new[] { 40, 44 };
        long Total(int n)
        {
            var t = new ScoringTable().Capture(0, winner).Capture(1, loserKwang[..n]);
            t.Score(0);
            return t.S.double_Total[0];
        }
        // Holding both kwang is the baseline. Assert.Single below then demands that exactly one of
        // the counts 0, 1 and 2 doubles it.
        var doubled = Enumerable.Range(0, 3).Where(n => Total(n) == 2 * Total(2)).ToList();
        Assert.Equal([Assert.Single(doubled), (int)(Total(doubled[0]) / Total(2))], Figures(HowToNames.RuleGwangBak));
    }

    [Fact]
    public void Meong_bak_comes_from_the_number_of_tens_the_page_names()
    {
        int[] tens = [16, 20, 24, 36, 45, 4, 12, 32, 29];
        long Total(int n)
        {
            var t = new ScoringTable().Capture(0, tens[..n]);
            t.Score(0);
            return t.S.double_Total[0];
        }
        // Tens are added until the multiplier rises above that of an empty capture. The next line
        // requires the same multiplier at every larger count, so the figure is a threshold: a from
        // of 7 would cover 7, 8 and 9.
        int from = Enumerable.Range(0, tens.Length + 1).First(n => Total(n) > Total(0));
        Assert.All(Enumerable.Range(from, tens.Length + 1 - from), n => Assert.Equal(Total(from), Total(n)));
        Assert.Equal([from, (int)(Total(from) / Total(0))], Figures(HowToNames.RuleMeongBak));
    }

    [Fact]
    public void Go_bak_multiplies_by_the_factor_the_page_names()
    {
        long ratio = Ratio(t =>
        {
            // The Go is pressed as player 1, whose opponent is then scored as the winner. This is
            // the only difference between the two tables.
            t.S.now_player = 1;
            t.Rules.ButtonSelect_GO();
        }, _ => { }, SevenFromBlood, Singles[5..13]);
        Assert.Equal([(int)ratio], Figures(HowToNames.RuleGoBak));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shake_and_a_bomb_multiply_by_the_factor_the_page_names(bool bomb)
    {
        // Cards 8, 9 and 10 are of one month. With the fourth, 11, on the floor, playing 8 is a
        // bomb at once; with 0 there instead, the play stops for an answer, and the yes given
        // below makes it a shake.
        var start = new TablePosition
        {
            User = [8, 9, 10, 24, 25, 42, 43], Computer = [36, 37, 45, 46, 20, 21, 22], Floor = bomb ? [[11], [44]] : [[0], [44]],
            Pile = [12, 31, 34, 35, 30, 16], Round = 3, ComputerCaptured = [2, 3, 6, 7],
        };
        Start(start);
        int before = S.double_check[0, 0];
        var wait = Play(8);
        if (!bomb) Answer(wait, true);
        Assert.Equal([NextTurn.double_check[0, 0] / before], Figures(HowToNames.RuleShake));
    }
}
