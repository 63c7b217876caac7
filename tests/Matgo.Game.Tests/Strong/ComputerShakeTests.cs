/*
 * Checks that a decider can have the computer shake three cards of one month or play without
 * shaking. PlayFirst answers the first play question with a chosen card and leaves the rest to the
 * engine's rules. The test deals a fixed layout with the computer starting, then reads the factor
 * and shown cards from the state.
 */
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Computer;
using Matgo.Game.Tests.Rules.Support;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Strong;

/// <summary>The computer's play of a shakable card: shaken (as its rules always do) or not, as its decider says.</summary>
public sealed class ComputerShakeTests : GameTest
{
    private sealed class PlayFirst : IComputerSide
    {
        public int Card, Extra;
        public bool Done;

        /// <summary>
        /// The answer is the card's hand slot plus Extra, so adding NoShake to the slot number
        /// carries the choice within one integer.
        /// </summary>
        public int? Ask(MatgoGameManager engine, ComputerQuestion question)
        {
            if (Done || question != ComputerQuestion.Play) return engine.RulesAnswer(question);
            Done = true;
            for (int s = 0; s < 10; s++)
                if (engine.S.player_Card[1, s] == Card) return s + Extra;
            throw new InvalidOperationException("card " + Card + " is not in the computer's hand");
        }
    }

    // three January cards (0, 1, 2) in the computer's hand, none on the floor; the computer plays first
    private static readonly int[] User = [3, 5, 6, 7, 9, 10, 11, 14, 15, 18];
    private static readonly int[] Computer = [0, 1, 2, 13, 17, 21, 25, 29, 33, 37];
    private static readonly int[] Floor = [8, 12, 16, 20, 24, 28, 32, 36];

    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(ComputerAnswers.NoShake, 1, false)]
    public void The_decider_chooses_the_shake(int extra, int factor, bool shown)
    {
        var table = BareTable.Create(WaitPolicy.Instance);
        var side = new PlayFirst { Card = 0, Extra = extra };
        table.Engine.ComputerSide = side;
        var deck = DeckLayout.Build(User, Computer, Floor, [], starter: 1);
        Assert.Equal(BareWait.Play, table.Deal(deck, 1));
        Assert.True(side.Done);
        Assert.Equal(factor, table.S.double_check[1, 0]);
        // Bits 0, 1 and 2 stand for cards 0, 1 and 2, so 0b111 means all three were shown.
        Assert.Equal(shown ? 0b111L : 0L, table.S.shownCards[1]);
        // Expected false in both cases: the refusal must not linger in the state after the play.
        Assert.False(table.S.computerNoShake);
    }
}
