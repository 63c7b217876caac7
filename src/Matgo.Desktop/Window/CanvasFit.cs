using System.Numerics;

namespace Matgo.Desktop.Window;

/// <summary>
/// How the portrait logical canvas sits inside the window: scaled uniformly to fit and centred,
/// with masks over the bars left at the sides (or top and bottom). Canvas coordinates have y up
/// and the origin at the canvas's bottom-left corner; screen coordinates have y down.
/// </summary>
public readonly record struct CanvasFit(float Scale, float OffsetX, float OffsetY, float ScreenWidth, float ScreenHeight,
    float CanvasWidth, float CanvasHeight)
{
    public const float DefaultCanvasWidth = 1440f;
    public const float DefaultCanvasHeight = 2560f;

    public static CanvasFit Compute(float screenWidth, float screenHeight,
        float canvasWidth = DefaultCanvasWidth, float canvasHeight = DefaultCanvasHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0)
            return new CanvasFit(0f, 0f, 0f, Math.Max(0, screenWidth), Math.Max(0, screenHeight), canvasWidth, canvasHeight);
        var scale = MathF.Min(screenWidth / canvasWidth, screenHeight / canvasHeight);
        var w = canvasWidth * scale;
        var h = canvasHeight * scale;
        return new CanvasFit(scale, (screenWidth - w) * 0.5f, (screenHeight - h) * 0.5f, screenWidth, screenHeight,
            canvasWidth, canvasHeight);
    }

    /// <summary>Width of the canvas on screen.</summary>
    public float ViewWidth => CanvasWidth * Scale;

    public float ViewHeight => CanvasHeight * Scale;

    public Vector2 CanvasToScreen(Vector2 canvas) =>
        new(OffsetX + canvas.X * Scale, OffsetY + (CanvasHeight - canvas.Y) * Scale);

    /// <summary><see cref="CanvasToScreen"/> as a matrix, to chain after an object's world matrix.</summary>
    public Matrix3x2 CanvasToScreenMatrix => new(Scale, 0, 0, -Scale, OffsetX, OffsetY + CanvasHeight * Scale);

    public Vector2 ScreenToCanvas(Vector2 screen) => Scale <= 0
        ? Vector2.Zero
        : new((screen.X - OffsetX) / Scale, CanvasHeight - (screen.Y - OffsetY) / Scale);

    /// <summary>True when the screen point falls on the canvas rather than on a mask.</summary>
    public bool ContainsScreenPoint(Vector2 screen) =>
        screen.X >= OffsetX && screen.X < OffsetX + ViewWidth && screen.Y >= OffsetY && screen.Y < OffsetY + ViewHeight;

    /// <summary>The mask rectangles (x, y, width, height in screen units) over the bars; empty ones are left out.</summary>
    public IReadOnlyList<(float X, float Y, float Width, float Height)> Masks()
    {
        var list = new List<(float, float, float, float)>(2);
        if (OffsetX > 0.5f)
        {
            list.Add((0, 0, OffsetX, ScreenHeight));
            list.Add((OffsetX + ViewWidth, 0, ScreenWidth - OffsetX - ViewWidth, ScreenHeight));
        }
        else if (OffsetY > 0.5f)
        {
            list.Add((0, 0, ScreenWidth, OffsetY));
            list.Add((0, OffsetY + ViewHeight, ScreenWidth, ScreenHeight - OffsetY - ViewHeight));
        }
        return list;
    }

    /// <summary>
    /// The window size to open with: about 85 % of the monitor's height, in the canvas's aspect,
    /// shrunk to fit the monitor's width too.
    /// </summary>
    public static (int Width, int Height) DefaultWindowSize(int monitorWidth, int monitorHeight,
        float canvasWidth = DefaultCanvasWidth, float canvasHeight = DefaultCanvasHeight)
    {
        if (monitorWidth <= 0 || monitorHeight <= 0) return (540, 960);
        var h = monitorHeight * 0.85f;
        var w = h * canvasWidth / canvasHeight;
        if (w > monitorWidth * 0.95f)
        {
            w = monitorWidth * 0.95f;
            h = w * canvasHeight / canvasWidth;
        }
        return (Math.Max(90, (int)MathF.Round(w)), Math.Max(160, (int)MathF.Round(h)));
    }
}
