using Matgo.Engine.Scene;

namespace Matgo.Engine.Components;

/// <summary>Clips the object's descendants to its rectangle, for drawing and for pointer presses (scroll views).</summary>
public sealed class RectMask : Component
{
}
