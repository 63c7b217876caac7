using Matgo.Game.Game.Replay;

namespace Matgo.Game.Game;

// The hand's record: the rules tell a recorder (when one is set) of the hand's start, each decision and its end.
public partial class MatgoGameManager
{
    public IHandRecorder? recorder;

    private void Decided(DecisionKind kind, int side, int value, int card = MatgoState.Empty) =>
        recorder?.Decided(this, new HandDecision(kind, side, value, card));

    private void Decided(DecisionKind kind, int side, bool yes) => Decided(kind, side, yes ? 1 : 0);
}
