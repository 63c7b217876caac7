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

    public GameWindow()
    {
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
        Raylib.SetWindowMinSize(180, 320);
        FitToMonitor();
        WindowIcon.Apply();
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
        Raylib.SetWindowSize(w, h);
        // The new size arrives with the window system's next events; wait for it so the first frame
        // (and the art painted for it) already has the right scale.
        for (var i = 0; i < 50 && (Raylib.GetScreenWidth() != w || Raylib.GetScreenHeight() != h); i++)
        {
            Thread.Sleep(4);
            Raylib.PollInputEvents();
        }
        Vector2 origin = Raylib.GetMonitorPosition(monitor);
        if (mw > 0 && mh > 0)
            Raylib.SetWindowPosition((int)origin.X + (mw - w) / 2, (int)origin.Y + Math.Max(0, (mh - h) / 2));
        Log.Line($"window: {w} x {h} on a {mw} x {mh} monitor");
    }

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Raylib.CloseWindow();
    }
}
