/*
 * Plays seeded hands on a bare table, records them and checks that the records replay to the same
 * end. PlayRecorded drives the table with a user policy and pairs each committed record with a
 * copy of the state it ended in. The tests then pass records through the text format or straight
 * to HandReplay and compare the replayed table with that copy. One test alters a decision to see
 * the replay refused, and another walks the frames a replay can keep.
 */
using System.Reflection;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Replay;
using Matgo.Game.Tests.Bare;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Replay;

public class ReplayRoundTripTests(Xunit.Abstractions.ITestOutputHelper output) : GameTest
{
    /// <summary>
    /// Found by reflection, so a public array field added to MatgoState is compared without a
    /// change here. Non-public and static fields stay outside the comparison.
    /// </summary>
    private static readonly FieldInfo[] ArrayFields = typeof(MatgoState)
        .GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(f => f.FieldType.IsArray)
        .ToArray();

    /// <summary>Plays hands one after another (factors carried as the game carries them), recording each.</summary>
    internal static List<(HandRecord Record, MatgoState End)> PlayRecorded(IBarePolicy user, int hands, long seed)
    {
        // Keeps the end state beside the record, because a record can only be judged against what
        // the table really reached.
        var played = new List<(HandRecord, MatgoState)>();
        var table = BareTable.Create(user);
        table.Store["level"] = 2;
        var committed = new List<HandRecord>();
        var recorder = new HandRecorder(committed.Add);
        table.Engine.recorder = recorder;
        for (int hand = 0; hand < hands; hand++)
        {
            // Mixing the seed with the hand number gives each hand its own deal, yet the same
            // arguments deal the same series again.
            ulong s = GameRandom.Mix(seed, hand);
            var wait = hand == 0 ? table.Deal(s) : table.NextHand(s);
            Assert.Equal(BareWait.HandOver, wait);
            // Commit hands the finished record to the callback, which adds it to the list. It has
            // to run before the last entry is read, and the count check catches a hand committed
            // twice or not at all.
            recorder.Commit();
            Assert.Equal(hand + 1, committed.Count);
            // The state is cloned because the table plays on into the next hand.
            played.Add((committed[^1], table.S.Clone()));
        }
        return played;
    }

    [Theory]
    [InlineData(false, 1500)]
    [InlineData(true, 1500)]
    public void Recorded_hands_written_read_and_replayed_end_in_identical_arrays(bool randomUser, int hands)
    {
        IBarePolicy user = randomUser ? new RandomPolicy(31) : new PlayerLikePolicy(RulesPolicy.Instance);
        var played = PlayRecorded(user, hands, 20270104);

        // Goes through text and back, so the replay can use only what the written format keeps.
        var text = HandRecordFormat.Write(played.Select(p => p.Record));
        var read = HandRecordFormat.Read(text);
        Assert.Equal(hands, read.Count);

        int drawn = 0, decisions = 0, computer = 0;
        for (int i = 0; i < hands; i++)
        {
            var replay = HandReplay.Run(read[i]);
            Assert.True(replay.Ok, "hand " + i + ": " + replay.Error);
            var end = played[i].End;
            // Cast flattens arrays of more than one dimension, so elements are compared in order
            // by value, and a failure names the field.
            foreach (var f in ArrayFields)
                Assert.True(((Array)f.GetValue(end)!).Cast<object>().SequenceEqual(((Array)f.GetValue(replay.Table.S)!).Cast<object>()),
                    "hand " + i + ": " + f.Name + " differs");
            // The random draws and the winner are not array fields, so they are compared on their
            // own.
            Assert.Equal(StateAssert.Draws(end.random), StateAssert.Draws(replay.Table.S.random));
            Assert.Equal(end.winner, replay.Table.S.winner);
            if (read[i].Drawn) drawn++;
            decisions += read[i].Decisions.Count;
            computer += read[i].Decisions.Count(d => d.Side == 1);
        }
        output.WriteLine($"{hands} hands ({drawn} drawn), {decisions} decisions ({computer} the computer's), file {text.Length} characters");
        // Guards the sample itself: at least one hand must be drawn and at least one decided, or
        // one kind of ending would go untested.
        Assert.InRange(drawn, 1, hands - 1);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_changed_decision_is_refused_at_the_decision_where_the_rules_part_from_it()
    {
        var played = PlayRecorded(new RandomPolicy(5), 40, 77);
        // a hand where the user plays at least three cards: play another card at the user's third play
        var (record, _) = played.First(p => p.Record.Decisions.Count(d => d.Kind == DecisionKind.Play && d.Side == 0) >= 3);
        // Gives the position in the whole decision list, not among the plays. If the user plays at
        // positions 1, 4 and 7, this is 7.
        int third = record.Decisions.Select((d, i) => (d, i)).Where(x => x.d.Kind == DecisionKind.Play && x.d.Side == 0).Skip(2).First().i;
        var d = record.Decisions[third];
        // Writing and parsing the record makes a separate copy, so the change leaves the recorded
        // hand as it was.
        var changed = HandRecordFormat.ParseLine(HandRecordFormat.Line(record));
        // Any value but 0 becomes 0, and 0 becomes 1, so the decision always differs from the
        // recorded one. The error counts decisions from 1, hence third + 1 below.
        changed.Decisions[third] = d with { Value = d.Value == 0 ? 1 : 0 };

        var replay = HandReplay.Run(changed);

        Assert.False(replay.Ok);
        Assert.Contains("decision " + (third + 1), replay.Error);
        Assert.Contains(Errors, e => e.StartsWith("replay refused: "));
        // The refusal is reported as an error on purpose, so the list is emptied once it has been
        // checked.
        Errors.Clear();
    }

    [Fact]
    public void A_replay_with_frames_steps_through_every_decision_to_the_end()
    {
        var (record, end) = PlayRecorded(new PlayerLikePolicy(RulesPolicy.Instance), 12, 4242).First(p => !p.Record.Drawn);
        var replay = HandReplay.Run(record, keepFrames: true);
        Assert.True(replay.Ok, replay.Error);
        // One frame stands before each decision and one more at the end: 20 decisions give 21
        // frames, the last without a decision.
        Assert.Equal(record.Decisions.Count + 1, replay.Frames.Count);
        Assert.Equal(record.Decisions, replay.Frames.Take(record.Decisions.Count).Select(f => f.Decision!.Value));
        Assert.Null(replay.Frames[^1].Decision);
        Assert.Equal(EndDigest.Of(end), EndDigest.Of(replay.Frames[^1].State));
        // at the first play the hand is dealt: the side playing holds ten cards
        var firstPlay = replay.Frames.First(f => f.Decision!.Value.Kind == DecisionKind.Play);
        int side = firstPlay.Decision!.Value.Side;
        Assert.Equal(10, Enumerable.Range(0, 10).Count(s => firstPlay.State.player_Card[side, s] != MatgoState.Empty));
    }
}
