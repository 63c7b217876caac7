using Matgo.Desktop.Window;

namespace Matgo.Desktop.Host;

/// <summary>How the canvas sits in the window this frame and how many pixels a screen unit holds.</summary>
public readonly record struct FrameContext(CanvasFit Fit, float PixelsPerScreenUnit)
{
    /// <summary>Framebuffer pixels per canvas unit: the size text is rasterised for.</summary>
    public float PixelsPerCanvasUnit => Fit.Scale * PixelsPerScreenUnit;
}
