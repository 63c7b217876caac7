namespace Matgo.Game.Game.Replay;

/// <summary>
/// One step of a replayed hand: the rules state as it stood when <see cref="Decision"/> was taken (the last frame:
/// the hand's end, with no decision).
/// </summary>
public sealed record ReplayFrame(MatgoState State, HandDecision? Decision);
