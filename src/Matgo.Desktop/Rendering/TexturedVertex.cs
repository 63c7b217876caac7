using System.Numerics;

namespace Matgo.Desktop.Rendering;

/// <summary>A corner of a drawn shape in local units (y up) with its texture coordinate (v down).</summary>
public readonly record struct TexturedVertex(Vector2 Position, Vector2 Uv);
