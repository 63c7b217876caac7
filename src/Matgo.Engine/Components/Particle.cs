using System.Numerics;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Components;

/// <summary>One live particle, in the emitter's local coordinates (origin at its pivot).</summary>
public struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Rotation;
    public float Spin;
    /// <summary>Current colour and size (interpolated from start to end over the lifetime).</summary>
    public Color Color;
    public float Size;
}
