/*
 * Connects MainLoop to the engine's stage. Each turn the loop calls Feed, Step and Draw in that
 * order, so input reaches the stage before its tick and the picture follows the tick; it then
 * reads Busy and SecondsUntilDue to decide how to rest. Draw and the renderer share one painter.
 */
using System.Text;
using Matgo.Desktop.Host;
using Matgo.Desktop.Input;
using Matgo.Desktop.Rendering;
using Matgo.Engine;
using Matgo.Engine.Input;
using Matgo.Game.Game.Panel;
using Matgo.Game.Scenes.SidePanel;
using Raylib_cs;

namespace Matgo.Desktop.Host;

/// <summary>The engine's stage in the window: input goes to its queue, its clock drives the step, the renderer draws it.</summary>
public sealed class StageScene(Matgo.Engine.Stage stage, CanvasPainter painter, Raylib_cs.Color background) : IHostedScene
{
    private readonly SceneRenderer _renderer = new(painter);
    private static readonly Raylib_cs.Color MaskColor = new(0, 0, 0, 255);

    public Matgo.Engine.Stage Stage => stage;

    public SceneRenderer Renderer => _renderer;

    public void Feed(IReadOnlyList<RawInput> input)
    {
        foreach (var e in input)
        {
            // Events that match no case, such as the wheel or the right and middle buttons, are
            // dropped here.
            switch (e.Kind)
            {
                case RawInputKind.PointerDown when e.Button == (int)MouseButton.Left:
                    stage.Input.PointerDown(e.Position);
                    break;
                case RawInputKind.PointerUp when e.Button == (int)MouseButton.Left:
                    stage.Input.PointerUp(e.Position);
                    break;
                case RawInputKind.PointerMove:
                    stage.Input.PointerMove(e.Position);
                    break;
                case RawInputKind.KeyDown:
                    if (KeyMap.FromRaylib(e.Key) is var down and not Key.None) stage.Input.KeyDown(down);
                    break;
                case RawInputKind.KeyUp:
                    if (KeyMap.FromRaylib(e.Key) is var up and not Key.None) stage.Input.KeyUp(up);
                    break;
                // Key carries a code point here; the check keeps out surrogates and values above
                // 0x10FFFF, for which the Rune constructor throws.
                case RawInputKind.Character when Rune.IsValid(e.Key):
                    stage.Input.TextInput(new Rune(e.Key).ToString());
                    break;
            }
        }
    }

    public void Step() => stage.Tick();

    public bool Busy => stage.IsAnimating;

    public double? SecondsUntilDue => stage.NextRefreshIn;

    public void Draw(FrameContext frame)
    {
        // The canvas's ground is the clear colour; the masks then cover the bars beside it, and the side panel,
        // which lives in those bars, is drawn over them.
        Raylib.ClearBackground(background);
        painter.BeginFrame(frame);
        var panel = SidePanel();
        // Turns the bar's width into canvas units: an offset of 240 at scale 1.5 leaves room for
        // 160. A scale of zero gives no room instead of a division by zero.
        panel?.SetRoom(frame.Fit.Scale > 0 ? frame.Fit.OffsetX / frame.Fit.Scale : 0f);
        _renderer.Draw(stage, panel?.Owner);
        painter.Masks(MaskColor);
        if (panel is { Owner.ActiveSelf: true }) _renderer.DrawLater(panel.Owner);
    }

    private SidePanelManager? _panel;

    private SidePanelManager? SidePanel()
    {
        // The found panel is reused until its owner is destroyed; while none is found, the stage
        // is searched again at every draw.
        if (_panel is { Owner.IsDestroyed: false }) return _panel;
        return _panel = stage.Find(SidePanelNames.Root)?.GetComponent<SidePanelManager>();
    }
}
