using Raylib_cs;

namespace Matgo.Desktop.Rendering;

/// <summary>Where a picture sits: its atlas page and pixel rectangle there.</summary>
public readonly record struct Sprite(AtlasPage Page, Rectangle Source);
