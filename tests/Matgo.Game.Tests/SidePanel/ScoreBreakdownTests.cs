/*
 * Checks ScoreBreakdown, which turns a rules state into labelled points and multipliers, and the
 * rows SidePanelManager makes from it. The first test plays 400 hands with Comparer as the
 * engine's probe, which sets each breakdown against the totals the rules hold. The others fill a
 * state through Holding, where player 0 has the cards, and change single fields to bring out one
 * case. Points are summed over Items and the multiplier is a product over Factors, so fields that
 * should have no effect must hold 1.
 */
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Panel;
using Matgo.Game.Tests.TestSupport;
using SidePanelManager = Matgo.Game.Game.Panel.SidePanelManager;

namespace Matgo.Game.Tests.SidePanel;

public class ScoreBreakdownTests : GameTest
{
    /// <summary>
    /// After every rescoring (a turn start past the first, the Stop), both players' breakdowns must add up to the
    /// points and multiply up to the multiplier the rules hold, which the settlement pays on.
    /// </summary>
    private sealed class Comparer(BareTable table) : IRulesProbe
    {
        /// <summary>
        /// Tallies of the cases the run met; the test asks for a minimum of each, so that an empty
        /// Problems list means something.
        /// </summary>
        public int Checked, WithFactors, WithSeven, SplitShakes;
        public readonly List<string> Problems = [];
        private int _turns;
        private int _hand = -1;
        private readonly int[] _shakes = new int[2], _bombs = new int[2];

        public void Seen(RulesEvent e)
        {
            var s = table.S;
            // A new hand clears the tallies before its first event is handled, so that event
            // already counts for the new hand.
            if (s.handSerial != _hand)
            {
                _hand = s.handSerial;
                _turns = 0;
                _shakes[0] = _shakes[1] = _bombs[0] = _bombs[1] = 0;
            }
            // Shakes and bombs are counted from the events because the state holds them only as
            // one joint multiplier.
            if (e == RulesEvent.Shake) _shakes[s.now_player]++;
            if (e == RulesEvent.Bomb) _bombs[s.now_player]++;
            // Only turn starts raise the counter: the first gives 1 and returns, the second gives
            // 2 and goes on. Other events skip the increment and are sorted out by the next check.
            if (e == RulesEvent.TurnStart && ++_turns < 2) return;
            if (e is not (RulesEvent.TurnStart or RulesEvent.EndStop)) return;
            for (int p = 0; p < 2; p++)
            {
                var b = ScoreBreakdown.Of(s, p, _shakes[p], _bombs[p]);
                Checked++;
                // Each Go is worth one point on top of the saved card score, so both are added
                // before comparing.
                int points = s.score_save[p, 0] + s.goCount[p];
                if (b.Points != points || b.Multiplier != s.double_Total[p])
                    Problems.Add($"hand {_hand} {e} player {p}: {b.Points} points x {b.Multiplier}, the rules {points} x {s.double_Total[p]}: " +
                                 string.Join(", ", b.Items) + " / " + string.Join(", ", b.Factors));
                if (b.Factors.Count > 0) WithFactors++;
                if (b.Points >= 7) WithSeven++;
                // The joint label also begins with the word for a shake, so it has to be ruled out
                // before the breakdown counts as split.
                if (b.Factors.Any(f => f.Reason.StartsWith("흔들기") || f.Reason.StartsWith("폭탄")) &&
                    !b.Factors.Any(f => f.Reason == "흔들기·폭탄")) SplitShakes++;
            }
        }
    }

    [Fact]
    public void Over_many_hands_the_breakdown_adds_up_to_what_the_rules_score()
    {
        var table = BareTable.Create(RulesPolicy.Instance);
        var comparer = new Comparer(table);
        table.Engine.probe = comparer;
        for (int hand = 0; hand < 400; hand++)
        {
            ulong seed = Velmor.GameRandom.Mix(7070, hand);
            Assert.Equal(BareWait.HandOver, hand == 0 ? table.Deal(seed) : table.NextHand(seed));
        }

        // Five problems are enough to show a pattern and keep the failure message readable.
        Assert.Empty(comparer.Problems.Take(5));
        // Each rescoring gives two checks, one per player, so 4000 over 400 hands means more than
        // five rescorings a hand on average.
        Assert.True(comparer.Checked > 4000, $"only {comparer.Checked} checks");
        Assert.True(comparer.WithFactors > 500, $"only {comparer.WithFactors} checks saw a multiplier");
        Assert.True(comparer.WithSeven > 200, $"only {comparer.WithSeven} checks saw 7 points");
        Assert.True(comparer.SplitShakes > 20, $"only {comparer.SplitShakes} checks told shakes and bombs apart");
        Assert.Empty(Errors);
    }

    private static MatgoState Holding(int[] kwang, int tens = 0, int fives = 0, int singles = 0, int doubles = 0)
    {
        var s = new MatgoState();
        // The cards go into eat_kwang and their number into getCount; the score needs both, as the
        // number sets the points and the cards show whether 44 is among them.
        for (int i = 0; i < kwang.Length; i++) s.eat_kwang[0, i] = kwang[i];
        s.getCount[0, 0] = kwang.Length;
        s.getCount[0, 1] = tens;
        s.getCount[0, 2] = fives;
        s.getCount[0, 3] = singles;
        s.getCount[0, 4] = doubles;
        // A new state's arrays hold 0, which is no neutral factor, so every multiplier is set to 1
        // for both players.
        for (int p = 0; p < 2; p++)
            for (int c = 0; c < 10; c++) s.double_check[p, c] = 1;
        s.item_double[0] = s.item_double[1] = 1;
        return s;
    }

    /// <summary>
    /// Three brights give 3, or 2 when 44 is one of them; with four, 44 costs nothing. All five
    /// give 15. Two give 0 but still have their row.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 8, 28 }, "광", 3)]
    [InlineData(new[] { 0, 44, 28 }, "비광", 2)]
    [InlineData(new[] { 0, 8, 28, 44 }, "광", 4)]
    [InlineData(new[] { 0, 8, 28, 40, 44 }, "광", 15)]
    [InlineData(new[] { 0, 8 }, "광", 0)]
    public void Brights_score_by_their_number_and_the_rain_bright_among_the_first_three(int[] kwang, string label, int points)
    {
        var item = ScoreBreakdown.Of(Holding(kwang), 0).Items[0];
        Assert.Equal((label, kwang.Length + "장", points), (item.Label, item.Held, item.Points));
    }

    /// <summary>
    /// In the first row 7 animals give 7 - 4 = 3, 5 ribbons give 1 and junk worth 8 + 2 × 1 = 10
    /// gives 1. In the last, 6 + 2 × 3 = 12 gives 12 - 9 = 3.
    /// </summary>
    [Theory]
    // animals and ribbons score from the fifth; junk from a value of ten, a double junk counting two
    [InlineData(7, 5, 8, 1, 3 + 1 + 1)]
    [InlineData(4, 4, 9, 0, 0)]
    [InlineData(0, 0, 6, 3, 3)]
    public void Animals_ribbons_and_junk_score_past_their_thresholds(int tens, int fives, int singles, int doubles, int points)
    {
        var b = ScoreBreakdown.Of(Holding([], tens, fives, singles, doubles), 0);
        Assert.Equal(points, b.Points);
        Assert.Equal(["광", "열끗", "띠", "피"], b.Items.Select(i => i.Label));
        // The sum is worked out before the text is appended, so 8 singles and 1 double read as
        // "10장".
        Assert.Equal(singles + 2 * doubles + "장", b.Items[3].Held);
    }

    [Fact]
    public void Each_multiplier_carries_its_reason_and_shakes_and_bombs_are_told_apart_when_counted()
    {
        var s = Holding([]);
        // One shake gives 2 and two bombs give 2 × 2 = 4, stored together as 8. The entries set
        // under index 1 belong to the computer but raise the user's multiplier.
        s.double_check[0, 0] = 8; // one shake, two bombs
        s.double_check[1, 1] = 2; // the user holds seven animals: meong-bak against the computer
        s.double_check[1, 4] = 2; // the computer said Go: go-bak
        s.nagari = 2;

        var counted = ScoreBreakdown.Of(s, 0, shakes: 1, bombs: 2);
        Assert.Equal([new FactorItem("흔들기", 2), new FactorItem("폭탄 2번", 4), new FactorItem("멍박", 2),
            new FactorItem("고박", 2), new FactorItem("나가리", 2)], counted.Factors);
        // 2 × 4 × 2 × 2 × 2 = 64.
        Assert.Equal(64, counted.Multiplier);

        // Without the counts the 8 cannot be divided, so it stays one joint factor and the product
        // is the same.
        var uncounted = ScoreBreakdown.Of(s, 0);
        Assert.Equal(new FactorItem("흔들기·폭탄", 8), uncounted.Factors[0]);
        Assert.Equal(64, uncounted.Multiplier);
    }

    [Fact]
    public void A_president_is_seven_points_for_its_winner_only()
    {
        // Two brights score nothing by themselves, so the seven points can only come from the
        // president, which is then the winner's single item.
        var s = Holding([0, 8]);
        s.isPresidentStop = true;
        s.winner = 0;
        s.ingameState = GlobalData.InGameState.InGame_View_Result;

        var winner = ScoreBreakdown.Of(s, 0);
        Assert.Equal(("총통", 7), (winner.Items.Single().Label, winner.Points));
        Assert.DoesNotContain(ScoreBreakdown.Of(s, 1).Items, i => i.Label == "총통");
    }

    [Fact]
    public void The_panel_lists_points_then_the_multipliers_and_says_how_many_do_not_fit()
    {
        var s = Holding([0, 8, 28], tens: 7);
        var few = SidePanelManager.Rows(ScoreBreakdown.Of(s, 0));
        Assert.Equal([("광", "3장", "3점"), ("열끗", "7장", "3점"), ("띠", "0장", "0점"), ("피", "0장", "0점"), ("배수 없음", "", "")], few);

        // Sets more factors than the panel has rows for, so that the closing line has to appear.
        for (int c = 0; c < 10; c++) s.double_check[0, c] = s.double_check[1, c] = 2;
        s.goCount[0] = 3;
        for (int col = 0; col < 4; col++) s.getJokbocount[0, col] = 3;
        s.item_double[0] = 3;
        s.nagari = 4;
        var b = ScoreBreakdown.Of(s, 0);
        var many = SidePanelManager.Rows(b);
        Assert.Equal(SidePanelManager.ScoreRows, many.Count);
        int heading = many.FindIndex(r => r.Label == "배수");
        Assert.Equal(b.Items.Count, heading);
        // Rows passes on no shake or bomb counts, so the joint label is used.
        Assert.Equal(("흔들기·폭탄", "", "×2"), many[heading + 1]);
        // Of the rows from the heading on, one is the heading and one the closing line; the rest
        // show factors, and the closing line names how many are left over.
        int shown = SidePanelManager.ScoreRows - heading - 2;
        Assert.Equal(($"외 {b.Factors.Count - shown}개", "", ""), many[^1]);
    }
}
