using System.Numerics;
using Matgo.Desktop.Host;
using Matgo.Desktop.Rendering;

namespace Matgo.Bench;

/// <summary>Our side of the window bench: sets up the sprites once, then draws one frame at time t.</summary>
public abstract class WindowBenchScene
{
    public abstract string Name { get; }

    public abstract void Setup(CanvasPainter painter, List<(Vector2 Position, float Phase, float Scale)> placements);

    public abstract void Frame(FrameContext frame, float t);
}
