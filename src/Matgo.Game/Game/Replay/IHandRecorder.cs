namespace Matgo.Game.Game.Replay;

/// <summary>Told by the rules when a hand starts, at each decision of either side, and when the hand ends.</summary>
public interface IHandRecorder
{
    /// <summary>A hand is dealt: its random numbers are drawn from here on.</summary>
    void HandStarted(MatgoGameManager engine);

    void Decided(MatgoGameManager engine, HandDecision decision);

    /// <summary>The rules ended the hand (won, or drawn when <paramref name="drawn"/>).</summary>
    void HandEnded(MatgoGameManager engine, bool drawn);
}
