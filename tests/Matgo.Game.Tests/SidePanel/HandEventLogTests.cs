/*
 * Checks the Korean lines that HandEventLog makes from the rules' events, first on arranged tables
 * with one known play, then over 300 dealt hands. The log is the engine's probe and hands each
 * event on to the probe behind it, which is Recorder in the first test and StealWitness in the
 * last. StealWitness compares the log's newest line with the table's state while the hands run. A
 * line holds a player and a text, and the next hand clears the old ones.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Panel;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.SidePanel;

// The hand's events in words, from the bare rules: one line per player's turn, in the order the table shows them.
public class HandEventLogTests : RulesTest
{
    private static string Text(HandEventLine line) => line.Player + ": " + line.What;

    [Fact]
    public void A_kiss_that_sweeps_and_completes_godori_makes_one_line_with_the_blood_it_took()
    {
        // Attached before Start, so the log hears the hand from its beginning.
        var log = HandEventLog.Attach(Engine);
        Start(new TablePosition
        {
            User = [29, 24, 25, 42, 43, 39, 35], Computer = [36, 37, 45, 46, 20, 21, 22], Floor = [],
            Pile = [28, 30, 31, 34, 38], Round = 3, UserCaptured = [4, 12], ComputerCaptured = [2, 3, 6, 7],
        });

        // The floor is empty, so 29 lies alone until the pile's first card, 28, pairs it. Taking
        // both is a kiss and also clears the floor, and 29 joins the captured 4 and 12 to complete
        // godori. The two blood taken are named once, on the same line.
        Play(29);

        Assert.Equal("0: 쪽, 싹쓸이 +2피, 고도리", Text(log.Lines[0]));
        Assert.DoesNotContain(log.Lines.Skip(1), l => l.Player == 0);
        // the rules still hear every event: the log passes them on
        Assert.Equal(1, Recorder[RulesEvent.Kiss]);
        // Attaching again returns the log already in place instead of putting a second one in
        // front of it.
        Assert.Same(log, HandEventLog.Attach(Engine));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_ppeok_is_the_player_s_and_the_next_hand_starts_an_empty_log()
    {
        var log = HandEventLog.Attach(Engine);
        var hand = new[] { 18, 25, 28, 29, 39, 42, 1 }.OrderBy(c => c).ToArray();
        Start(new TablePosition
        {
            User = hand, Computer = [16, 17, 20, 21, 30, 34, 36], Floor = [[0], [44]], Pile = [2, 35, 38, 23], Round = 3,
            ComputerCaptured = [6, 7, 10, 11],
        });

        // Card 1 goes onto 0 and the pile's first card, 2, matches them both, so the three stay on
        // the floor as a ppeok.
        Play(1);

        Assert.Equal("0: 뻑", Text(Assert.Single(log.Lines)));
        int version = log.Version;
        Table.NextHand(5);
        Assert.DoesNotContain(log.Lines, l => l.What.Contains('뻑'));
        // The version grows even though the lines were cleared, so a reader can notice a new hand
        // without relying on the number of lines.
        Assert.True(log.Version > version);
    }

    [Fact]
    public void A_drawn_hand_ends_the_log_with_a_line_of_the_table_s_own()
    {
        var log = HandEventLog.Attach(Engine);
        // The user plays the last card and the computer holds none, so the hand ends with this
        // play and nobody has won.
        Start(new TablePosition { User = [24], Computer = [], Floor = [[0]], Pile = [30, 34, 35], Round = 9, Starter = 1 });

        Assert.Equal(BareWait.HandOver, Play(24));

        Assert.True(Table.LastHandDrawn);
        var last = log.Lines[^1];
        Assert.Equal(HandEventLine.Nobody, last.Player);
        Assert.Equal("나가리", last.What);
    }

    /// <summary>Follows the log from behind it: the blood a steal line names is the blood the thief's pile then grew by.</summary>
    private sealed class StealWitness(BareTable table) : IRulesProbe
    {
        /// <summary>
        /// A _thief of -1 means no steal is waiting to be checked; otherwise _before is that
        /// player's blood at the steal and _said the number the line named.
        /// </summary>
        private int _thief = -1, _before, _said;
        /// <summary>
        /// Set after construction, because the log needs this witness as its inner probe and the
        /// witness needs the log.
        /// </summary>
        public HandEventLog Log = null!;
        public int Steals, Ends;
        public readonly List<string> Problems = [];

        /// <summary>
        /// Counts cards and not their value, so a double junk in column 4 counts as one, just as
        /// the stolen number does.
        /// </summary>
        private int Blood(int p) => table.S.getCount[p, 3] + table.S.getCount[p, 4] + table.S.getCount[p, 5];

        public void Seen(RulesEvent e)
        {
            // The cards have not moved yet when the steal is reported, so the growth is measured
            // at the following event. With 5 before, 7 now and "+2피" on the line, 7 - 5 = 2
            // agrees.
            if (_thief >= 0)
            {
                // a bonus card played next goes to the pile before it is reported
                int grown = Blood(_thief) - _before - (e == RulesEvent.BonusFromHand ? 1 : 0);
                if (grown != _said) Problems.Add($"said +{_said}피, the pile grew by {grown} by {e}");
                _thief = -1;
            }
            if (e == RulesEvent.Steal)
            {
                Steals++;
                _thief = table.S.now_player;
                _before = Blood(_thief);
                // This relies on the log writing its line before it passes the event on.
                var line = Log.Lines[^1];
                if (line.Player != _thief) Problems.Add($"a steal by {_thief} on a line of {line.Player}");
                var plus = line.What.LastIndexOf('+');
                // The number stands between the last plus sign and the 피 after it. A line without
                // a plus gives -1, so the next event reports the missing number as a problem.
                _said = plus < 0 ? -1 : int.Parse(line.What[(plus + 1)..line.What.IndexOf('피', plus)]);
            }
            if (e is RulesEvent.EndStop or RulesEvent.EndForcedStop or RulesEvent.EndDrawn or RulesEvent.EndThreePpeoks)
            {
                Ends++;
                // A stop and a forced stop share one word. Only the end of the line is compared,
                // since the same turn's other events may stand before it.
                string expected = e switch { RulesEvent.EndDrawn => "나가리", RulesEvent.EndThreePpeoks => "삼연뻑", _ => "스톱" };
                if (!Log.Lines[^1].What.EndsWith(expected)) Problems.Add($"{e} but the last line is \"{Log.Lines[^1].What}\"");
            }
        }
    }

    [Fact]
    public void Over_many_hands_every_steal_names_the_blood_taken_and_every_hand_ends_with_its_ending()
    {
        var table = BareTable.Create(RulesPolicy.Instance);
        var witness = new StealWitness(table);
        // Built by hand instead of through Attach, so that the witness can sit behind it.
        var log = new HandEventLog(() => table.S, witness);
        witness.Log = log;
        table.Engine.probe = log;

        for (int hand = 0; hand < 300; hand++)
        {
            ulong seed = Velmor.GameRandom.Mix(20270104, hand);
            Assert.Equal(BareWait.HandOver, hand == 0 ? table.Deal(seed) : table.NextHand(seed));
        }

        Assert.Empty(witness.Problems);
        // The minimums keep the test from passing on a run that had hardly any steals or endings
        // to check.
        Assert.True(witness.Steals > 100, $"only {witness.Steals} steals in 300 hands");
        Assert.True(witness.Ends > 250, $"only {witness.Ends} endings in 300 hands");
        Assert.Empty(Errors);
    }
}
