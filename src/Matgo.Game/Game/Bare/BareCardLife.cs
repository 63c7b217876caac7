using System.Numerics;
using Matgo.Game.Common;

namespace Matgo.Game.Game.Bare;

/// <summary>
/// What one card object was told during its life on a bare table (kept only while the table keeps its log): where
/// it was created and as what, and its last move, shrink and turn. Card objects are reused, their lives are not.
/// </summary>
public sealed class BareCardLife
{
    public TableArea Area { get; internal set; }
    public Vector3 CreatedAt { get; internal set; }
    public int Card { get; internal set; }
    public GlobalData.GameCardStatus Status { get; internal set; }
    public bool FlipCard { get; internal set; }

    /// <summary>Moves asked for, in order.</summary>
    public int Moves { get; internal set; }

    public Vector3 MoveTo { get; internal set; }
    public float MoveTime { get; internal set; }
    public float MoveDelay { get; internal set; }
    public GlobalData.EventCallBack MoveTag { get; internal set; }

    /// <summary>The last scale tween (target, time, delay); null when none was asked for.</summary>
    public Vector3? ShrinkTo { get; internal set; }
    public float ShrinkTime { get; internal set; }
    public float ShrinkDelay { get; internal set; }

    /// <summary>Degrees of extra turn asked for (TurnBy), summed; the number of calls.</summary>
    public float Turned { get; internal set; }
    public int Turns { get; internal set; }

    public bool Destroyed { get; internal set; }

    public override string ToString() =>
        $"{Card} {Status} in {Area} at {CreatedAt} -> {MoveTo} ({MoveTime}s after {MoveDelay}s, {MoveTag})";
}
