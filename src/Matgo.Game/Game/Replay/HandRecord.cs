namespace Matgo.Game.Game.Replay;

/// <summary>
/// One recorded hand: where it started from, every decision of both sides in order, how it ended and a digest of
/// the rules state at its end (a replay must reach the same digest).
/// </summary>
public sealed class HandRecord
{
    /// <summary>When the hand ended, in seconds since 1970 (UTC).</summary>
    public long PlayedAt;

    public HandStart Start = new();

    public List<HandDecision> Decisions = new();

    /// <summary>The winner (0 the user, 1 the computer), or -1 for a drawn hand.</summary>
    public int Winner = -1;

    /// <summary>The winner's points (Go counts included) and multiplier; 0 for a drawn hand.</summary>
    public int Points;

    public long Multiplier;

    /// <summary>The digest of the rules state at the hand's end (<see cref="EndDigest.Of"/>).</summary>
    public ulong Digest;

    public bool Drawn => Winner < 0;

    /// <summary>The steps of the hand's replay: its decisions, less the stored values noted between them.</summary>
    public int Steps => Decisions.Count(d => d.Kind != DecisionKind.Stored);

    /// <summary>Plays of hand cards in the record (both sides).</summary>
    public int Plays => Decisions.Count(d => d.Kind == DecisionKind.Play);
}
