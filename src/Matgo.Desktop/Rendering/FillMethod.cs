namespace Matgo.Desktop.Rendering;

/// <summary>How a partly filled picture (a gauge, a cool-down overlay) is cut.</summary>
public enum FillMethod
{
    /// <summary>Shown from the left edge; amount is the visible fraction of the width.</summary>
    Horizontal,

    /// <summary>Shown from the bottom edge up.</summary>
    Vertical,

    /// <summary>A clock hand sweeping clockwise from twelve o'clock.</summary>
    Radial360,
}
