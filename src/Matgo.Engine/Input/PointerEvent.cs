using System.Numerics;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Input;

/// <summary>A pointer event in canvas coordinates (origin bottom-left, y up).</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta, SceneObject? Hit);
