namespace Matgo.Engine.Components;

public enum ScrollMovement
{
    /// <summary>The content may move anywhere.</summary>
    Unrestricted,

    /// <summary>The content never leaves the viewport's edges (a smaller content stays at its start edge).</summary>
    Clamped,
}
