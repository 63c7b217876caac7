namespace Matgo.Engine.Components;

public enum FillMethod
{
    /// <summary>Draws the whole sprite; <see cref="Image.FillAmount"/> is ignored.</summary>
    None,

    /// <summary>Fills from the left (or the right when <see cref="Image.FillOrigin"/> is 1).</summary>
    Horizontal,

    /// <summary>Fills from the bottom (or the top when <see cref="Image.FillOrigin"/> is 1).</summary>
    Vertical,

    /// <summary>A pie from the top, clockwise unless <see cref="Image.FillClockwise"/> is false.</summary>
    Radial360,
}
