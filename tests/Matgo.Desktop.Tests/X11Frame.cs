using System.Runtime.InteropServices;

namespace Matgo.Desktop.Tests;

/// <summary>
/// What a reparenting window manager does to a new window: puts it inside a frame window of its own.
/// The frame lives as long as this object (its X connection); dispose it only after the game is gone.
/// </summary>
internal sealed class X11Frame : IDisposable
{
    private const string LibX11 = "libX11.so.6";
    private IntPtr _display;

    private X11Frame(IntPtr display) => _display = display;

    public static X11Frame Around(ulong window)
    {
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) throw new InvalidOperationException("no X display for the frame");
        var root = XDefaultRootWindow(display);
        var frame = XCreateSimpleWindow(display, root, 0, 0, 1200, 1100, 0, 0, 0);
        XMapWindow(display, frame);
        XReparentWindow(display, window, frame, 10, 30);
        XSync(display, 0);
        return new X11Frame(display);
    }

    public void Dispose()
    {
        if (_display == IntPtr.Zero) return;
        XCloseDisplay(_display);
        _display = IntPtr.Zero;
    }

    [DllImport(LibX11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(LibX11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(LibX11)] private static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport(LibX11)] private static extern int XMapWindow(IntPtr display, ulong window);
    [DllImport(LibX11)] private static extern int XSync(IntPtr display, int discard);
    [DllImport(LibX11)] private static extern int XReparentWindow(IntPtr display, ulong window, ulong parent, int x, int y);

    [DllImport(LibX11)]
    private static extern ulong XCreateSimpleWindow(IntPtr display, ulong parent, int x, int y, uint width, uint height,
        uint borderWidth, ulong border, ulong background);
}
