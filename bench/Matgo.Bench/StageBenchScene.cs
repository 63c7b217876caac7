/*
 * Measures the engine and the drawing together: Setup builds one stage object per placement, and
 * Frame turns, steps and draws them all. The renderer is built on the same painter that Frame
 * opens with BeginFrame, so that call has to come before Draw. Each card's phase is kept beside it
 * because the angle is computed afresh from phase and t, not accumulated.
 */
using System.Numerics;
using Matgo.Desktop.Host;
using Matgo.Desktop.Rendering;
using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;

namespace Matgo.Bench;

/// <summary>
/// The window's real path: an engine stage of 200 image objects, turned each frame, stepped, then
/// walked and drawn by the scene renderer.
/// </summary>
public sealed class StageBenchScene : WindowBenchScene
{
    private Stage _stage = null!;
    private SceneRenderer _renderer = null!;
    private CanvasPainter _painter = null!;
    private readonly List<(SceneObject Card, float Phase)> _cards = new();

    public override string Name => "engine+draw";

    public override void Setup(CanvasPainter painter, List<(Vector2 Position, float Phase, float Scale)> placements)
    {
        _painter = painter;
        _stage = new Stage(resources: new ResourceRegistry(new ListResourceSource().AddSprite("bench/card", 220, 350)));
        _renderer = new SceneRenderer(painter);
        var canvasCentre = _stage.CanvasSize / 2;
        for (var i = 0; i < placements.Count; i++)
        {
            var (p, phase, scale) = placements[i];
            var card = _stage.CreateObject("Card_" + i);
            card.Transform.SizeDelta = new Vector2(WindowBench.CardWidth, WindowBench.CardHeight);
            // Placements are canvas positions, while a card's local position here is relative to
            // the canvas centre; a placement exactly at the centre becomes (0, 0).
            card.Transform.LocalPosition = new Vector3(p - canvasCentre, 0);
            card.Transform.LocalScale = new Vector3(scale, scale, 1);
            card.AddComponent<Image>().SpritePath = "bench/card";
            _cards.Add((card, phase));
        }
    }

    public override void Frame(FrameContext frame, float t)
    {
        // Turned before Step, so the step and the draw both see this frame's angle.
        foreach (var (card, phase) in _cards) card.Transform.LocalRotation = WindowBench.Angle(phase, t);
        _stage.Step(1f / 60f);
        _painter.BeginFrame(frame);
        _renderer.Draw(_stage);
    }
}
