namespace Matgo.Art.Characters;

/// <summary>
/// The canvas every portrait layer shares: 320 x 440 units at scale 1, rasterised at 2.25 pixels
/// a unit so the largest on-screen scale (2.5) stays sharp on a 4K-class display.
/// </summary>
public static class PortraitFrame
{
    public const int Width = 320;

    public const int Height = 440;

    public const float PixelsPerUnit = 2.25f;

    public const float CentreX = 160;
}
