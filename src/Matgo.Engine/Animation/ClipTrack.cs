using System.Numerics;
using Matgo.Engine.Tweens;

namespace Matgo.Engine.Animation;

/// <summary>One segment of a clip: a property of one object (by path from the animator's object) going from a value to another over a time span.</summary>
internal sealed record ClipTrack(string Path, TrackProperty Property, float Start, float Duration, Vector4 From, Vector4 To, Ease Ease, string? SpritePath)
{
    public float End => Start + Duration;

    public bool IsDiscrete => Property is TrackProperty.Active or TrackProperty.Sprite;
}
