using System.Diagnostics;
using Matgo.Desktop.Input;
using Matgo.Desktop.Window;
using Matgo.Engine.Logging;
using Raylib_cs;

namespace Matgo.Desktop.Host;

/// <summary>
/// The frame loop. While the scene moves it draws at the display rate (60 fps, vsync). When nothing
/// moves and no input comes it stops drawing: it blocks on the window's events, or, when a timed
/// continuation is waiting, sleeps in short slices until it is due, reading input after every poll.
/// </summary>
public sealed class MainLoop
{
    private readonly GameWindow _window;
    private readonly IHostedScene _scene;
    private readonly RaylibInput _input = new();
    private readonly Func<bool> _mustStayAwake;
    private volatile bool _stopRequested;
    private static readonly bool Debug = Environment.GetEnvironmentVariable("MATGO_DEBUG_LOOP") == "1";

    /// <param name="mustStayAwake">true while something outside the scene needs regular updates (looping music)</param>
    public MainLoop(GameWindow window, IHostedScene scene, Func<bool>? mustStayAwake = null)
    {
        _window = window;
        _scene = scene;
        _mustStayAwake = mustStayAwake ?? (() => false);
    }

    /// <summary>Called once per drawn frame, after the scene and before the frame is shown (screenshots).</summary>
    public Func<FrameInfo, bool>? AfterDraw { get; set; }

    /// <summary>Called before each wait with the seconds to the next outside deadline (a pending screenshot), if any.</summary>
    public Func<double?>? OutsideDeadline { get; set; }

    /// <summary>Before the drawn-frame hook: e.g. audio updates, run every loop turn.</summary>
    public Action? EveryTurn { get; set; }

    public long FramesDrawn { get; private set; }

    public long Waits { get; private set; }

    /// <summary>Ends the loop at the next turn (from any thread; pair it with a window close message to wake a wait).</summary>
    public void Stop() => _stopRequested = true;

    /// <summary>Runs until the window is closed or <see cref="AfterDraw"/> returns false.</summary>
    public void Run()
    {
        var framesSinceChange = 0;
        var scaleKey = -1f;
        var started = Stopwatch.StartNew();
        while (!_stopRequested && !Closing)
        {
            var fit = _window.Fit;
            var frame = new FrameContext(fit, _window.PixelsPerScreenUnit);
            var changed = _input.Collect(fit) | Raylib.IsWindowResized();
            if (frame.PixelsPerCanvasUnit != scaleKey)
            {
                scaleKey = frame.PixelsPerCanvasUnit;
                changed = true;
            }

            // Input gathered while the loop rested counts as a change as much as input read here.
            var events = _input.Drain();
            changed |= events.Count > 0;
            if (Debug && FramesDrawn % 20 == 0)
                Log.Line($"loop: mouse {Raylib.GetMousePosition()} down={Raylib.IsMouseButtonDown(MouseButton.Left)} onScreen={Raylib.IsCursorOnScreen()} focused={Raylib.IsWindowFocused()}");
            if (Debug)
                foreach (var e in events)
                    if (e.Kind != RawInputKind.PointerMove) Log.Line($"loop: input {e}");
            foreach (var e in events)
                if (e.Kind == RawInputKind.KeyDown && e.Key == (int)KeyboardKey.F11) _window.ToggleFullscreen();

            _scene.Feed(events);
            EveryTurn?.Invoke();
            _scene.Step();

            Raylib.BeginDrawing();
            _scene.Draw(frame);
            FramesDrawn++;
            var keepGoing = AfterDraw?.Invoke(new FrameInfo(FramesDrawn, started.Elapsed.TotalSeconds)) ?? true;
            Raylib.EndDrawing(); // polls the window's events
            SeePoll();
            if (!keepGoing) return;
            // A new size reported by this poll (F11 resizes the window only after the frame that asked for
            // it) must get a frame of its own: the next poll, in the rest, forgets it.
            changed |= Raylib.IsWindowResized();

            var busy = _scene.Busy;
            if (Debug)
                Log.Line($"loop: frame {FramesDrawn} changed={changed} busy={busy} resized={Raylib.IsWindowResized()} events={events.Count} due={_scene.SecondsUntilDue} outside={OutsideDeadline?.Invoke()}");
            framesSinceChange = changed || busy ? 0 : framesSinceChange + 1;
            Rest(busy, framesSinceChange);
        }
    }

    // The window system's close request is reported by the one poll that sees it and forgotten by the next: keep it.
    private bool _closeSeen;

    private bool Closing => _closeSeen || _window.CloseRequested;

    private void SeePoll()
    {
        _input.Polled();
        if (_window.CloseRequested) _closeSeen = true;
    }

    private void Rest(bool busy, int framesSinceChange)
    {
        if (_closeSeen) return;
        // The frame's own poll may have brought a key or a click: read it now, because the next poll (in the
        // rest below) clears raylib's pressed flags and key queue, and a wait would then sleep on a lost press.
        _input.Collect(_window.Fit);
        if (_input.HasMoreThanHover) return;
        var outside = OutsideDeadline?.Invoke();
        var due = Min(_scene.SecondsUntilDue, outside);
        var mayBlock = outside == null && !_mustStayAwake();
        var mode = FramePacing.Decide(busy, due, framesSinceChange, mayBlock);
        if (mode == PaceMode.Animate) return;

        Waits++;
        var waitStarted = Stopwatch.GetTimestamp();
        while (!_stopRequested)
        {
            var elapsed = Stopwatch.GetElapsedTime(waitStarted).TotalSeconds;
            double? left = due - elapsed;
            if (mode == PaceMode.WaitForEvents)
            {
                Raylib.EnableEventWaiting();
                Raylib.PollInputEvents(); // blocks until the system reports an event
                Raylib.DisableEventWaiting();
                SeePoll();
            }
            else
            {
                if (left <= FramePacing.DueSoonSeconds * 0.5) return;
                Thread.Sleep(TimeSpan.FromSeconds(FramePacing.SleepSlice(left)));
                Raylib.PollInputEvents();
                SeePoll();
                EveryTurn?.Invoke();
            }

            // Pointer movement alone (no button held) waits for the next frame; anything else wakes the loop.
            var got = _input.Collect(_window.Fit);
            if (got && _input.HasMoreThanHover) return;
            if (Raylib.IsWindowResized() || _closeSeen) return;
            // Woken by something we do not read (an expose, a focus change): redraw to be safe.
            if (mode == PaceMode.WaitForEvents && !got) return;
        }
    }

    private static double? Min(double? a, double? b) => a == null ? b : b == null ? a : Math.Min(a.Value, b.Value);
}
