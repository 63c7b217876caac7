namespace Matgo.Desktop.Rendering;

/// <summary>Straight-alpha RGBA pixels of one picture, ready for upload.</summary>
public sealed record SpriteRaster(int Width, int Height, byte[] Rgba);
