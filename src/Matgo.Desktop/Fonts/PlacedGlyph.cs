namespace Matgo.Desktop.Fonts;

/// <summary>A character's pen position: x from the box's left edge, baseline y down from its top (pixels).</summary>
public readonly record struct PlacedGlyph(int Codepoint, float X, float Baseline);
