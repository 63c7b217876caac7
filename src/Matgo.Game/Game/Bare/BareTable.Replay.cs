using Velmor;

namespace Matgo.Game.Game.Bare;

// Dealing a recorded hand: the hand draws its numbers from a generator as it stood when the hand was first dealt.
public sealed partial class BareTable
{
    private GameRandom? _nextRandom;

    /// <summary>Deals a new hand drawing from <paramref name="random"/> (used as it is, not copied); runs to the first wait.</summary>
    public BareWait Deal(GameRandom random)
    {
        _nextRandom = random;
        _nextSeed = null;
        return StartHand();
    }
}
