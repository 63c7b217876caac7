using Matgo.Engine.Scene;
using Matgo.Engine.Timing;
using Matgo.Engine.Tweens;

namespace Matgo.Engine.Tests.Fuzz;

/// <summary>One tween completion or continuation the fuzz started, with how often it ran (and, for a tween, how often its kill was reported).</summary>
internal sealed class FuzzTicket
{
    public required string What;
    public SceneObject? Owner;
    public long CreatedStep;
    public int Generation;
    public Tween? Tween;
    public Continuation? Continuation;
    public Behaviour? Behaviour;
    public bool Repeating;
    public int Runs;
    public int Kills; // tween kill reports

    public override string ToString() => $"{What} of {Owner?.Name ?? "(none)"} made at step {CreatedStep}";
}
