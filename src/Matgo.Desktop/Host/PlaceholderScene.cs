/*
 * Draws one fixed picture through the painter and ignores input and time. With Busy false and no
 * due time, the scene itself never asks the main loop for another frame.
 */
using System.Numerics;
using Matgo.Desktop.Fonts;
using Matgo.Desktop.Input;
using Matgo.Desktop.Rendering;
using Raylib_cs;

namespace Matgo.Desktop.Host;

/// <summary>A still picture for the loop before the engine's stage drives it.</summary>
public sealed class PlaceholderScene(CanvasPainter painter) : IHostedScene
{
    public void Feed(IReadOnlyList<RawInput> input) { }

    public void Step() { }

    public bool Busy => false;

    public double? SecondsUntilDue => null;

    public void Draw(FrameContext frame)
    {
        Raylib.ClearBackground(new Color(20, 60, 40, 255));
        painter.BeginFrame(frame);
        var m = Matrix3x2.Identity;
        painter.Solid(m, 100, 100, 1340, 2460, new Color(30, 90, 60, 255));
        painter.Picture(m, 200, 1800, 420, 2150, painter.Sprites.Get("Atlas/Card/0"), Color.White);
        painter.Text(m, 100, 1200, 1340, 1400, "맞고 1234억5678만냥", 96, Color.White, HorizontalAlign.Center, VerticalAlign.Middle, false);
        // Masks come after the content, since later drawing covers earlier drawing; painted first,
        // they could not hide what spills past the canvas.
        painter.Masks(Color.Black);
    }
}
