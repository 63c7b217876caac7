/*
 * Checks that CopyForPlay yields a table that can be played on its own from the point the source
 * table has reached. The tests deal a hand under WaitPolicy, which stops at the first Play
 * question, copy the engine there, and then compare state, random numbers and card objects of both
 * tables.
 */
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Bare;

public class CopyForPlayTests : GameTest
{
    [Fact]
    public void A_copy_played_to_the_end_of_its_hand_leaves_the_live_table_and_the_original_untouched()
    {
        var live = BareTable.Create(WaitPolicy.Instance, MatgoState.Live);
        Assert.Equal(BareWait.Play, live.Deal(21));
        // This table runs on the shared MatgoState.Live, so a clone is needed as the reference;
        // comparing Live with itself would prove nothing.
        var before = MatgoState.Live.Clone();
        string generator = StateAssert.Draws(Utils.Generator);
        int objects = live.LiveCards;

        var copy = live.Engine.CopyForPlay(RulesPolicy.Instance);

        Assert.Equal(BareWait.HandOver, copy.RunUntilWaiting());
        Assert.NotSame(MatgoState.Live, copy.S);
        StateAssert.Same(before, MatgoState.Live);
        Assert.Equal(generator, StateAssert.Draws(Utils.Generator));
        Assert.Equal(objects, live.LiveCards);
        // Running the live table again must still report the same unanswered question.
        Assert.Equal(BareWait.Play, live.RunUntilWaiting());
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_copy_answered_as_the_original_is_answered_plays_the_same_hand()
    {
        var original = BareTable.Create(RulesPolicy.Instance);
        original.Policy = WaitPolicy.Instance;
        Assert.Equal(BareWait.Play, original.Deal(8));

        var copy = original.Engine.CopyForPlay(RulesPolicy.Instance);
        original.Policy = RulesPolicy.Instance;
        // The original already stands at its question, so its first card is answered by hand with
        // the engine's own choice; the copy gets that answer from RulesPolicy.
        original.Play(original.Engine.ai_ThrowPae(0));
        copy.RunUntilWaiting();

        Assert.Equal(BareWait.HandOver, original.Ended);
        Assert.Equal(TableDump.Describe(original.S), TableDump.Describe(copy.S));
        StateAssert.Same(original.S, copy.S);
    }

    [Fact]
    public void A_copy_waits_at_the_question_the_original_waits_at()
    {
        var original = BareTable.Create(WaitPolicy.Instance);
        original.Deal(8);

        var copy = original.Engine.CopyForPlay(WaitPolicy.Instance);

        Assert.Equal(BareWait.Play, copy.Waiting);
        for (int s = 0; s < 10; s++)
        {
            Assert.Equal(original.S.player_Card[0, s], copy.S.player_Card[0, s]);
            // 99 marks an empty hand slot, and a card object must be absent in exactly those
            // slots.
            Assert.Equal(copy.S.player_Card[0, s] == 99, copy.Engine.CardHand[0, s] == null);
        }
    }
}
