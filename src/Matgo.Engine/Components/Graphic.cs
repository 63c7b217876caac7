using Matgo.Engine.Scene;

namespace Matgo.Engine.Components;

/// <summary>Something drawn in the object's rectangle: a tint colour and whether it catches pointer presses.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Catches presses inside the rectangle (and so blocks what lies below it).</summary>
    public bool RaycastTarget { get; set; }
}
