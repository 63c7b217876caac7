namespace Matgo.Engine.Components;

public enum TextOverflow
{
    /// <summary>Lines wrap at the rectangle's width; lines below the rectangle are cut.</summary>
    WrapAndClip,

    /// <summary>Lines wrap at the rectangle's width and may run past its bottom.</summary>
    Wrap,

    /// <summary>No wrapping (only at '\n'); text may run past the rectangle.</summary>
    Overflow,

    /// <summary>Wrap, and shrink the font (not below <see cref="Text.MinFontSize"/>) until it fits.</summary>
    ShrinkToFit,
}
