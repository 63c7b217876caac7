/*
 * Draws the placements straight through CanvasPainter, so comparing it with the stage scene shows
 * what the engine adds. Setup must run before Frame, which needs the painter and placements it
 * stores.
 */
using System.Numerics;
using Matgo.Desktop.Host;
using Matgo.Desktop.Rendering;
using Raylib_cs;

namespace Matgo.Bench;

/// <summary>Our painter alone (no engine scene): the drawing path's own cost.</summary>
public sealed class PainterOnlyScene : WindowBenchScene
{
    private CanvasPainter _painter = null!;
    private List<(Vector2 Position, float Phase, float Scale)> _placements = new();
    private Sprite? _sprite;

    public override string Name => "painter";

    public override void Setup(CanvasPainter painter, List<(Vector2 Position, float Phase, float Scale)> placements)
    {
        _painter = painter;
        _placements = placements;
        _sprite = painter.Sprites.Get("bench/card");
    }

    public override void Frame(FrameContext frame, float t)
    {
        _painter.BeginFrame(frame);
        _sprite = _painter.Sprites.Get("bench/card"); // the atlas may have been rebuilt for a new window size
        // Half extents, 110 and 175: the quad is centred on the origin, so it turns about its own
        // middle.
        const float w = WindowBench.CardWidth / 2, h = WindowBench.CardHeight / 2;
        foreach (var (p, phase, scale) in _placements)
        {
            // Row-vector order: scale, then turn, then move; translating earlier would swing the
            // card around the canvas origin.
            var world = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(WindowBench.Angle(phase, t) * MathF.PI / 180f) *
                        Matrix3x2.CreateTranslation(p);
            _painter.Picture(world, -w, -h, w, h, _sprite, Color.White);
        }
    }
}
