/*
 * Follows a recorded hand from the deal to the moment it is handed to the commit callback. A won
 * hand stays in Finished until Commit is called, while a drawn one is committed as it ends. A hand
 * that was left or never settled is dropped once the next deal starts. The tests find won and
 * drawn hands by trying seeds in order.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Replay;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Replay;

public class HandRecorderTests : GameTest
{
    /// <summary>
    /// The recorder is attached before a deal, so it sees the hand from its start; the list
    /// receives what the recorder commits.
    /// </summary>
    private static (BareTable Table, HandRecorder Recorder, List<HandRecord> Committed) Recorded()
    {
        var committed = new List<HandRecord>();
        var table = BareTable.Create(WaitPolicy.Instance);
        var recorder = new HandRecorder(committed.Add);
        table.Engine.recorder = recorder;
        return (table, recorder, committed);
    }

    [Fact]
    public void A_hand_left_before_its_end_is_not_recorded_and_the_next_one_starts_afresh()
    {
        var (table, recorder, committed) = Recorded();
        Assert.Equal(BareWait.Play, table.Deal(GameRandom.Mix(1, 1)));
        table.Play(0);
        // Kept now, because the next deal puts another hand in its place.
        var left = recorder.Current!;

        // the player leaves: the next deal starts another hand
        table.Policy = new PlayerLikePolicy(RulesPolicy.Instance);
        Assert.Equal(BareWait.HandOver, table.Deal(GameRandom.Mix(1, 2)));

        Assert.NotNull(recorder.Finished);
        Assert.Empty(committed);
        Assert.True(recorder.Commit());
        var only = Assert.Single(committed);
        Assert.NotSame(left, only);
        Assert.NotEqual(left.Start.Random, only.Start.Random);
        Assert.True(HandReplay.Run(only).Ok);
        // A hand can be committed once; a second call finds nothing waiting and returns false.
        Assert.False(recorder.Commit());
    }

    [Fact]
    public void A_hand_ended_but_never_settled_is_dropped_when_the_next_hand_starts()
    {
        var (table, recorder, committed) = Recorded();
        table.Policy = new PlayerLikePolicy(RulesPolicy.Instance);
        ulong seed = 0;
        // a won hand: it waits for its settlement
        while (true)
        {
            table.Deal(GameRandom.Mix(2, (long)seed++));
            if (!table.LastHandDrawn) break;
            // Drawn hands met on the way were committed by themselves and are cleared, so the list
            // is empty when the won hand is found.
            committed.Clear();
        }
        var won = recorder.Finished!;
        Assert.Empty(committed);

        table.Deal(GameRandom.Mix(2, (long)seed));

        Assert.DoesNotContain(won, committed);
        // The following hand may itself be a draw and so be committed at once; what must not
        // appear is the unsettled win.
        Assert.All(committed, h => Assert.True(h.Drawn));
        Assert.NotSame(won, recorder.Finished);
    }

    [Fact]
    public void A_drawn_hand_is_committed_as_it_ends()
    {
        var (table, recorder, committed) = Recorded();
        table.Policy = new PlayerLikePolicy(RulesPolicy.Instance);
        // Stops at the first draw, so exactly one hand is committed.
        for (long seed = 0; seed < 2000 && committed.Count == 0; seed++) table.Deal(GameRandom.Mix(3, seed));

        var drawn = Assert.Single(committed);
        Assert.True(drawn.Drawn);
        Assert.Null(recorder.Finished);
        Assert.True(HandReplay.Run(drawn).Ok);
    }
}
