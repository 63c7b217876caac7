/*
 * Records hands in which the computer side is played by a search, then replays them from their
 * written lines. The replay is given only the parsed record, so the computer's choices have to
 * come from there. End digests of the played and replayed tables decide whether they match. The
 * first test also cuts the difficulty from each line to check how shorter lines are read, and the
 * second covers hands where the computer makes a President decision.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Computer;
using Matgo.Game.Game.Replay;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Replay;

/// <summary>Hands against the stronger opponent replay from the choices it made, which the rules would not make again.</summary>
public class StrongReplayTests : GameTest
{
    [Fact]
    public void Hands_against_the_stronger_opponent_replay_to_the_same_end_and_old_lines_read_as_hands_against_the_rules()
    {
        var table = BareTable.Create(new PlayerLikePolicy(RulesPolicy.Instance));
        // Set before the first deal, because the stored values at a hand's start become part of
        // its record, the difficulty as the last of them.
        table.Store[DifficultyOption.Key] = DifficultyOption.Strong;
        table.Engine.ComputerSide = new StrongComputerSide(new StrongSearch(5) { FixedSamples = 3 });
        var committed = new List<HandRecord>();
        var recorder = new HandRecorder(committed.Add);
        table.Engine.recorder = recorder;
        int differed = 0;
        for (int hand = 0; hand < 12; hand++)
        {
            var wait = hand == 0 ? table.Deal(GameRandom.Mix(77, hand)) : table.NextHand(GameRandom.Mix(77, hand));
            Assert.Equal(BareWait.HandOver, wait);
            recorder.Commit();
            // Each hand is checked before the next one is dealt, while table.S still holds its
            // end.
            var line = HandRecordFormat.Line(committed[^1]);

            var replay = HandReplay.Run(HandRecordFormat.ParseLine(line));

            Assert.True(replay.Ok, "hand " + hand + ": " + replay.Error);
            Assert.Equal(EndDigest.Of(table.S), EndDigest.Of(replay.Table.S));
            // the same line without the difficulty (as written before it was kept) is a hand against the rules
            var shorter = HandRecordFormat.ParseLine(line);
            // Drops the last stored value, the difficulty. Writing and reading the shortened
            // record again must fill that place with Rules.
            shorter.Start.Stored = shorter.Start.Stored[..^1];
            var old = HandRecordFormat.ParseLine(HandRecordFormat.Line(shorter));
            Assert.Equal(DifficultyOption.Rules, old.Start.Stored[^1]);
            // A single hand may still replay under the rules if both would choose alike, so the
            // differences are counted over all twelve instead of being required of each.
            if (!HandReplay.Run(old).Ok) differed++;
        }
        // the rules make other choices than the search: replayed by the rules, some of these hands part from the record
        Assert.True(differed > 0);
        // The refused replays counted above report errors, which are expected here.
        Errors.Clear();
    }

    /// <summary>
    /// These hand numbers are mixed with 77 into seeds whose deal leads the computer to a President
    /// decision.
    /// </summary>
    [Theory]
    [InlineData(101)]
    [InlineData(191)]
    [InlineData(219)]
    public void The_stronger_opponents_four_of_a_month_choice_is_recorded_and_replayed(int hand)
    {
        var table = BareTable.Create(new PlayerLikePolicy(RulesPolicy.Instance));
        table.Store[DifficultyOption.Key] = DifficultyOption.Strong;
        table.Engine.ComputerSide = new StrongComputerSide(new StrongSearch(5) { FixedSamples = 1 });
        var committed = new List<HandRecord>();
        var recorder = new HandRecorder(committed.Add);
        table.Engine.recorder = recorder;

        Assert.Equal(BareWait.HandOver, table.Deal(GameRandom.Mix(77, hand)));
        recorder.Commit();
        var record = HandRecordFormat.ParseLine(HandRecordFormat.Line(committed[^1]));
        // Fails if a deal no longer brings up the choice, so the test cannot pass without
        // exercising it.
        Assert.Contains(record.Decisions, d => d.Kind == DecisionKind.President && d.Side == 1);

        var replay = HandReplay.Run(record);

        Assert.True(replay.Ok, replay.Error);
        Assert.Equal(EndDigest.Of(table.S), EndDigest.Of(replay.Table.S));
    }
}
