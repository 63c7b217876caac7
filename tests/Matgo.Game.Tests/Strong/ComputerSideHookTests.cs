/*
 * Compares hands played through an IComputerSide with the same seed played without one. RulesNow
 * answers inside Ask, while Later returns null, which stops the table as Stuck until
 * AnswerComputer and RunUntilWaiting carry it on. PlainHand supplies the reference state, and
 * StateAssert.Same compares the finished hands. Further tests refuse a second answer to one
 * question and play on from copies made at each stop.
 */
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Computer;
using Matgo.Game.Tests.Bare;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Strong;

/// <summary>
/// The computer's questions put to an outside decider: answered with the computer's own rules, at once or later,
/// a hand plays exactly as it does with no decider; and a copy made at a pending question plays on from it.
/// </summary>
public sealed class ComputerSideHookTests : GameTest
{
    /// <summary>
    /// The count proves that the decider was consulted; without it, a hook that is never called
    /// would pass the comparison.
    /// </summary>
    private sealed class RulesNow : IComputerSide
    {
        public int Asked;

        public int? Ask(MatgoGameManager engine, ComputerQuestion question)
        {
            Asked++;
            return engine.RulesAnswer(question);
        }
    }

    /// <summary>
    /// Records each question and answers none, so the test can match what was asked against what
    /// the engine holds pending.
    /// </summary>
    private sealed class Later : IComputerSide
    {
        public readonly List<ComputerQuestion> Asked = new();

        public int? Ask(MatgoGameManager engine, ComputerQuestion question)
        {
            Asked.Add(question);
            return null;
        }
    }

    /// <summary>
    /// RulesPolicy plays the hand to its end without a stop, so one Deal yields the reference state
    /// for that seed.
    /// </summary>
    private static BareTable PlainHand(ulong seed)
    {
        var table = BareTable.Create(RulesPolicy.Instance);
        Assert.Equal(BareWait.HandOver, table.Deal(seed));
        return table;
    }

    [Theory]
    [InlineData(1UL)]
    [InlineData(2UL)]
    [InlineData(77UL)]
    [InlineData(1234UL)]
    [InlineData(99991UL)]
    public void Answering_with_the_rules_at_once_plays_the_hand_the_rules_play(ulong seed)
    {
        var plain = PlainHand(seed);
        var side = new RulesNow();
        var hooked = BareTable.Create(RulesPolicy.Instance);
        hooked.Engine.ComputerSide = side;
        Assert.Equal(BareWait.HandOver, hooked.Deal(seed));
        Assert.True(side.Asked > 0);
        StateAssert.Same(plain.S, hooked.S);
    }

    [Theory]
    [InlineData(3UL)]
    [InlineData(40UL)]
    [InlineData(555UL)]
    [InlineData(2027UL)]
    public void Answering_later_leaves_the_question_pending_and_plays_on_from_it(ulong seed)
    {
        var plain = PlainHand(seed);
        var side = new Later();
        var hooked = BareTable.Create(RulesPolicy.Instance);
        hooked.Engine.ComputerSide = side;
        var wait = hooked.Deal(seed);
        int answers = 0;
        // Each turn answers the pending question with what the rules would say, then resumes. The
        // pending question must be the last one asked, and the state's computerAsk must be cleared
        // by the answer before play goes on.
        while (wait == BareWait.Stuck)
        {
            var e = hooked.Engine;
            Assert.NotEqual(ComputerQuestion.None, e.PendingComputerQuestion);
            Assert.Equal(side.Asked[^1], e.PendingComputerQuestion);
            Assert.True(e.AnswerComputer(e.RulesAnswer(e.PendingComputerQuestion)));
            Assert.Equal(ComputerQuestion.None, hooked.S.computerAsk);
            answers++;
            wait = hooked.RunUntilWaiting();
        }
        Assert.Equal(BareWait.HandOver, wait);
        // One answer per Ask call: resuming must not put the same question to the decider again.
        Assert.Equal(side.Asked.Count, answers);
        Assert.True(answers > 0);
        StateAssert.Same(plain.S, hooked.S);
    }

    [Fact]
    public void A_second_answer_to_one_question_is_refused()
    {
        var hooked = BareTable.Create(RulesPolicy.Instance);
        hooked.Engine.ComputerSide = new Later();
        // the seed's hand starts with the computer's play (found by trying: the first whose computer plays first)
        ulong seed = 1;
        while (hooked.Deal(seed) != BareWait.Stuck) seed++;
        // The table is now stopped at the computer's first question, so the first answer is
        // accepted and the second finds nothing pending.
        var e = hooked.Engine;
        Assert.True(e.AnswerComputer(e.RulesAnswer(e.PendingComputerQuestion)));
        // Announced before the refused call, because that call logs the error as well as returning
        // false.
        ExpectError("no question of the computer is pending");
        Assert.False(e.AnswerComputer(0));
    }

    [Theory]
    [InlineData(5UL)]
    [InlineData(6UL)]
    [InlineData(321UL)]
    public void A_copy_made_at_a_pending_question_plays_on_as_the_table_would(ulong seed)
    {
        var plain = PlainHand(seed);
        var hooked = BareTable.Create(RulesPolicy.Instance);
        hooked.Engine.ComputerSide = new Later();
        var wait = hooked.Deal(seed);
        int copies = 0;
        while (wait == BareWait.Stuck)
        {
            // The copy must reach the end of the hand without stopping as Stuck, although the
            // table it came from still waits for an answer.
            var copy = hooked.Engine.CopyForPlay(RulesPolicy.Instance);
            Assert.Equal(BareWait.HandOver, copy.RunUntilWaiting());
            StateAssert.Same(plain.S, copy.S);
            copies++;
            // The table itself then moves on by the rules' answer, which keeps it on the plain
            // hand's course. Copies from every later question can thus be compared with the same
            // final state, and a copy's play that leaked into the table would show up in them.
            var e = hooked.Engine;
            e.AnswerComputer(e.RulesAnswer(e.PendingComputerQuestion));
            wait = hooked.RunUntilWaiting();
        }
        // A seed in which the computer is never asked would skip the loop and prove nothing.
        Assert.True(copies > 0);
    }
}
