using System.Numerics;
using Matgo.Engine.Logging;
using Raylib_cs;

namespace Matgo.Desktop.Window;

/// <summary>
/// The raylib window: portrait, resizable, high-DPI aware, vsync at 60 fps, with the game's title
/// and icon. Everything is drawn in screen units (raylib scales them to framebuffer pixels on
/// high-DPI displays); <see cref="PixelsPerScreenUnit"/> tells how many pixels one unit covers.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Matgo - 맞고";

    private bool _open;

    /// <param name="remembered">where the window was left last time, if that is known; else it opens sized to the monitor</param>
    public GameWindow(WindowPlacement? remembered = null)
    {
        // The icon is painted while the window opens.
        var icon = Task.Run(WindowIcon.Paint);

        // Hold a connection of our own while raylib connects: a virtual X server that is about to
        // reset (its last client just left) would refuse raylib, and raylib cannot recover from that.
        using (var hold = X11Windows.Hold())
        {
            if (hold is { Connected: false })
                throw new InvalidOperationException("no display to open the window on (DISPLAY is " +
                    (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } d ? $"'{d}', which does not answer" : "not set") + ")");
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
            Raylib.InitWindow(540, 960, Title);
        }
        _open = Raylib.IsWindowReady();
        if (!_open) throw new InvalidOperationException("the window could not be opened (is there a display?)");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(60);
        Raylib.SetWindowMinSize(WindowPlacement.MinWidth, WindowPlacement.MinHeight);
        if (remembered?.OnMonitors(Monitors()) is { } place) PlaceAsLeft(place);
        else FitToMonitor();
        if (!IsFullscreen) _windowed = WindowedArea();
        WindowIcon.Apply(icon);
    }

    /// <summary>The monitors there are now, the primary first.</summary>
    public static IReadOnlyList<ScreenArea> Monitors()
    {
        var list = new List<ScreenArea>();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            Vector2 origin = Raylib.GetMonitorPosition(i);
            list.Add(new ScreenArea((int)origin.X, (int)origin.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return list;
    }

    public bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    // The windowed size and place, kept while the window is fullscreen.
    private ScreenArea _windowed;

    /// <summary>Where the window is now: its windowed size and place (the last ones while fullscreen) and whether it is fullscreen.</summary>
    public WindowPlacement Placement
    {
        get
        {
            var fullscreen = IsFullscreen;
            if (!fullscreen) _windowed = WindowedArea();
            return new WindowPlacement
            {
                X = _windowed.X, Y = _windowed.Y, Width = _windowed.Width, Height = _windowed.Height, Fullscreen = fullscreen,
            };
        }
    }

    private static ScreenArea WindowedArea()
    {
        Vector2 at = Raylib.GetWindowPosition();
        return new ScreenArea((int)at.X, (int)at.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private void PlaceAsLeft(WindowPlacement place)
    {
        if (place.Width != Raylib.GetScreenWidth() || place.Height != Raylib.GetScreenHeight()) SettleSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
        var monitor = Raylib.GetCurrentMonitor();
        Log.Line($"window: {place.Width} x {place.Height} on a {Raylib.GetMonitorWidth(monitor)} x {Raylib.GetMonitorHeight(monitor)} monitor, " +
                 $"at {place.X}, {place.Y} as it was left" + (place.Fullscreen ? ", fullscreen" : ""));
        if (!place.Fullscreen) return;
        _windowed = new ScreenArea(place.X, place.Y, place.Width, place.Height);
        ToggleFullscreen();
    }

    public int ScreenWidth => Raylib.GetScreenWidth();

    public int ScreenHeight => Raylib.GetScreenHeight();

    /// <summary>Framebuffer pixels per screen unit (1 unless the display is high-DPI).</summary>
    public float PixelsPerScreenUnit
    {
        get
        {
            var w = Raylib.GetScreenWidth();
            return w > 0 ? Math.Max(1f, Raylib.GetRenderWidth() / (float)w) : 1f;
        }
    }

    public CanvasFit Fit => CanvasFit.Compute(ScreenWidth, ScreenHeight);

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>F11: borderless fullscreen on the current monitor and back (no video mode change).</summary>
    public void ToggleFullscreen()
    {
        Raylib.ToggleBorderlessWindowed();
        Log.Line(Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) ? "window: fullscreen" : "window: windowed");
    }

    private void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var mw = Raylib.GetMonitorWidth(monitor);
        var mh = Raylib.GetMonitorHeight(monitor);
        var (w, h) = CanvasFit.DefaultWindowSize(mw, mh);
        if (w != Raylib.GetScreenWidth() || h != Raylib.GetScreenHeight()) SettleSize(w, h);
        Vector2 origin = Raylib.GetMonitorPosition(monitor);
        if (mw > 0 && mh > 0)
            Raylib.SetWindowPosition((int)origin.X + (mw - w) / 2, (int)origin.Y + Math.Max(0, (mh - h) / 2));
        Log.Line($"window: {w} x {h} on a {mw} x {mh} monitor");
    }

    /// <summary>
    /// Asks for the new size and waits until the window system has given it: raylib takes the new
    /// screen size at once, but the framebuffer (and so the pixel density the art is painted for)
    /// changes only when the window system's resize event comes in. A first frame drawn before it
    /// would paint every picture for the old density and paint them all again on the second frame.
    /// </summary>
    private static void SettleSize(int w, int h)
    {
        var before = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Raylib.SetWindowSize(w, h);
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Whatever size the window manager grants: the framebuffer changing is the resize arriving.
        while (waited.ElapsedMilliseconds < SettleLimitMs && (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) == before)
        {
            Thread.Sleep(2);
            Raylib.PollInputEvents();
        }
        if ((Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) == before)
            Log.Line($"window: the window system has not resized the window after {SettleLimitMs} ms; the first frames follow when it does");
    }

    // A window manager may refuse the size; the loop then follows whatever size comes.
    private const int SettleLimitMs = 300;

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Raylib.CloseWindow();
    }
}
