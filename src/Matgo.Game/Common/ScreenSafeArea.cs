using Matgo.Engine;
using Matgo.Engine.Scene;

namespace Matgo.Game.Common;

/// <summary>The device's safe rectangle. A desktop window has no notch or rounded corners: it is the whole canvas.</summary>
public static class ScreenSafeArea
{
    public static Rect GetSafeArea(Stage stage) => new(0, 0, stage.CanvasSize.X, stage.CanvasSize.Y);
}
