/*
 * Checks the numbers printed on the how-to-play pages against numbers worked out from the card
 * table and the scoring code. TextOf builds a screen and reads one text, Figures pulls out its
 * integers, and Expected builds the list that must equal them in the same order, with help from
 * Points, Fewest, Steps and DoubleWorth. Each call builds its own table or screen, so no result
 * depends on an earlier one. Two further tests compare the month table and the kind strips with
 * the card table directly.
 */
using System.Text.RegularExpressions;
using Matgo.Engine.Components;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.HowTo;
using Matgo.Game.Tests.Scoring;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.HowTo;

/// <summary>
/// Every figure the pages state about cards, points and multipliers, in the order the text states them, against
/// what the card table and the scoring and Go/Stop code do: each expected figure is found by running the rules on
/// small holdings (the fewest cards that score, the points they score, the factor a case multiplies by).
/// </summary>
public sealed class HowToFiguresTests : GameTest
{
    private static readonly int[] Kwang = [0, 8, 28, 40]; // the rain kwang (44) apart
    private const int RainKwang = 44;
    /// <summary>
    /// Fewest and Steps take cards from the front and read the score as coming from the count
    /// alone. Card 29 is left out because with 4 and 12 it would complete godori and add that set's
    /// points.
    /// </summary>
    private static readonly int[] TensNoSet = [16, 20, 24, 36, 45, 4, 12, 32];
    private static readonly int[] FivesNoSet = [46, 1, 13, 21, 33, 5, 17];
    private static readonly int[] Singles = ScoringTable.Singles;
    private const int DoubleBlood = 41;

    /// <summary>
    /// A text such as "3 cards, 5 points" gives [3, 5]. Signs and separators are dropped, so
    /// "1,000" would come out as 1 and 0.
    /// </summary>
    private static int[] Figures(string text) => Regex.Matches(text, @"\d+").Select(m => int.Parse(m.Value)).ToArray();

    private static string TextOf(string rule)
    {
        var h = new HowToHost();
        var found = h.Panel.FindInChildren(rule) ?? throw new InvalidOperationException("no text " + rule);
        return found.GetComponent<Text>()!.Content;
    }

    /// <summary>
    /// Player 0 captures the cards on a new table, so no earlier holding can add to the score.
    /// </summary>
    private static int Points(params int[] cards) => new ScoringTable().Capture(0, cards).Score(0);

    /// <summary>The fewest cards from the front of <paramref name="pool"/> that score.</summary>
    private static int Fewest(int[] pool, Func<int[], int[]>? with = null)
    {
        // Growing from one card makes the first hit the minimum. A pool that never scores throws,
        // so no made-up figure reaches the comparison.
        for (int n = 1; n <= pool.Length; n++)
            if (Points((with ?? (c => c))(pool[..n])) > 0) return n;
        throw new InvalidOperationException("nothing in the pool scores");
    }

    private static int CountOfKind(params int[] kinds)
    {
        var table = MatgoState.NewCardTable();
        // Only ids 0 to 47 are counted, the same range the month table shows, so cards numbered
        // from 48 up do not enter the figure.
        return Enumerable.Range(0, 48).Count(id => kinds.Contains(table[id, 1]));
    }

    /// <summary>How many single blood cards one double blood stands for in the count toward points.</summary>
    private static int DoubleWorth()
    {
        int t = Fewest(Singles);
        // Looks for the k singles that the double card replaces exactly. Take a threshold t of 10
        // and a double worth 2: at k = 1 nine singles plus the double score, but so do eight, so 1
        // is rejected; at k = 2 eight score and seven do not, so 2 is returned.
        for (int k = 1; k < t; k++)
            if (Points([.. Singles[..(t - k)], DoubleBlood]) > 0 && Points([.. Singles[..(t - k - 1)], DoubleBlood]) == 0) return k;
        throw new InvalidOperationException("a double blood card counts for no number of singles");
    }

    private static int[] Expected(string rule)
    {
        var table = MatgoState.NewCardTable();
        switch (rule)
        {
            case HowToNames.RuleKwang:
            {
                int t = Fewest(Kwang);
                // With t = 3 this reads: three cards, their points, the points when the rain kwang
                // is one of the three, four cards, their points, five cards, their points. The
                // last holding is all five kwang, so t + 2 matches it only while t is 3.
                return [t, Points(Kwang[..t]), Points([RainKwang, .. Kwang[..(t - 1)]]), t + 1, Points(Kwang[..(t + 1)]),
                    t + 2, Points([.. Kwang, RainKwang])];
            }
            case HowToNames.RuleGodori: return [Points(ScoringTable.Sets[0])];
            case HowToNames.RuleChungDan: return [Points(ScoringTable.Sets[1])];
            case HowToNames.RuleHongDan: return [Points(ScoringTable.Sets[2])];
            case HowToNames.RuleChoDan: return [Points(ScoringTable.Sets[3])];
            case HowToNames.RuleTen: return Steps(TensNoSet);
            case HowToNames.RuleFive: return Steps(FivesNoSet);
            case HowToNames.RuleBlood: return [.. Steps(Singles), DoubleWorth()];
            case HowToNames.RuleKwangCount: return [CountOfKind(1)];
            case HowToNames.RuleTenCount: return [CountOfKind(2)];
            case HowToNames.RuleFiveCount: return [CountOfKind(3)];
            case HowToNames.RuleBloodCount: return [CountOfKind(4, 5), CountOfKind(5)];
            case HowToNames.RuleDoubleBlood: return [DoubleWorth()];
            case HowToNames.RuleNineCard:
                Assert.Equal(2, table[NineCard, 1]); // a ten, until the choice counts it as double blood
                return [table[NineCard, 0]];
            // Bonus cards are recognised by 13 in the month column, over all CardCount ids and not
            // just the first 48.
            case HowToNames.RuleBonusCount: return [Enumerable.Range(0, MatgoState.CardCount).Count(id => table[id, 0] == 13)];
            default: throw new ArgumentException("no figures known for " + rule);
        }
    }

    /// <summary>The fewest that score, what they score, and what each further card adds ("1장 더할 때마다").</summary>
    private static int[] Steps(int[] pool)
    {
        int t = Fewest(pool);
        // The 1 is the "one more card" that the text names. The pool needs at least t + 1 cards or
        // the slice throws. If five cards score 1 and six score 2, the result is [5, 1, 1, 1].
        return [t, Points(pool[..t]), 1, Points(pool[..(t + 1)]) - Points(pool[..t])];
    }

    /// <summary>The September ten, which the nine-card choice may count as double blood.</summary>
    private const int NineCard = 32;

    [Theory]
    [InlineData(HowToNames.RuleKwang)]
    [InlineData(HowToNames.RuleGodori)]
    [InlineData(HowToNames.RuleHongDan)]
    [InlineData(HowToNames.RuleChungDan)]
    [InlineData(HowToNames.RuleChoDan)]
    [InlineData(HowToNames.RuleTen)]
    [InlineData(HowToNames.RuleFive)]
    [InlineData(HowToNames.RuleBlood)]
    [InlineData(HowToNames.RuleKwangCount)]
    [InlineData(HowToNames.RuleTenCount)]
    [InlineData(HowToNames.RuleFiveCount)]
    [InlineData(HowToNames.RuleBloodCount)]
    [InlineData(HowToNames.RuleDoubleBlood)]
    [InlineData(HowToNames.RuleNineCard)]
    [InlineData(HowToNames.RuleBonusCount)]
    public void The_cards_and_points_pages_state_what_the_rules_count(string rule) =>
        Assert.Equal(Expected(rule), Figures(TextOf(rule)));

    [Fact]
    public void The_kind_labels_of_the_month_table_follow_the_card_table()
    {
        var h = new HowToHost();
        var page = h.Page(0);
        var table = MatgoState.NewCardTable();
        // Indexed by the kind in column 1 of the card table; the empty first entry keeps kind 1 at
        // index 1.
        string[] names = ["", "광", "열끗", "띠", "피", "쌍피"];
        for (int id = 0; id < 48; id++)
        {
            Assert.Equal(ResourcePaths.Card(id), SceneLookup.Child<Image>(page, HowToNames.Card(id)).SpritePath);
            Assert.Equal(names[table[id, 1]], SceneLookup.Child<Text>(page, HowToNames.KindLabel(id)).Content);
            Assert.Equal($"{table[id, 0]}월", SceneLookup.Child<Text>(page, "monthName_" + table[id, 0]).Content);
        }
    }

    [Theory]
    [InlineData(HowToNames.KindsKwang, new[] { 1 })]
    [InlineData(HowToNames.KindsTen, new[] { 2 })]
    [InlineData(HowToNames.KindsFive, new[] { 3 })]
    [InlineData(HowToNames.KindsBlood, new[] { 4, 5 })]
    [InlineData(HowToNames.KindsBonus, new[] { 5, 6 })]
    public void Each_strip_of_the_kinds_page_shows_cards_of_its_kind(string strip, int[] kinds)
    {
        var h = new HowToHost();
        var row = SceneLookup.Child(h.Page(1), strip);
        var table = MatgoState.NewCardTable();
        Assert.True(row.ChildCount > 0);
        for (int i = 0; i < row.ChildCount; i++)
        {
            var card = row.GetChild(i);
            // The id is read back from the object's name, so a child not named "Card_" plus a
            // number makes the test fail here.
            int id = int.Parse(card.Name["Card_".Length..]);
            Assert.Equal(ResourcePaths.Card(id), card.GetComponent<Image>()!.SpritePath);
            Assert.Contains(table[id, 1], kinds);
        }
        // These three strips must show as many cards as the kind has. The blood and bonus strips
        // are held only to showing at least one card, each of an allowed kind.
        if (strip is HowToNames.KindsKwang or HowToNames.KindsTen or HowToNames.KindsFive)
            Assert.Equal(CountOfKind(kinds), row.ChildCount);
    }
}
