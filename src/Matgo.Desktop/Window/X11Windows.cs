using System.Runtime.InteropServices;

namespace Matgo.Desktop.Window;

/// <summary>
/// What the game asks of X11 windows from any thread or process: whether the display answers (and a
/// connection held while the window opens), finding a process's windows, asking one to close the way a
/// window manager's close button does (WM_DELETE_WINDOW, used on SIGTERM and by tests), and bringing
/// one to the front.
/// </summary>
public static class X11Windows
{
    private const string LibX11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int Success = 0;

    /// <summary>
    /// Whether an X display can be reached (Linux). raylib cannot open a window without one and would
    /// crash trying, so the game asks first. Null on other systems (nothing to check).
    /// </summary>
    public static bool? CanConnect()
    {
        using var hold = Hold(attempts: 1);
        return hold?.Connected;
    }

    /// <summary>
    /// Opens a connection to the X display and keeps it until disposed; null on other systems. An X
    /// server without -noreset resets itself when its last client leaves and refuses connections for
    /// a moment while it does, so the game holds this while its window connects, and tries a few times
    /// when another program's leaving has just started such a reset.
    /// </summary>
    public static DisplayHold? Hold(int attempts = 8)
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            for (var attempt = 1; ; attempt++)
            {
                var display = XOpenDisplay(IntPtr.Zero);
                if (display != IntPtr.Zero) return new DisplayHold(display);
                if (attempt >= attempts) return new DisplayHold(IntPtr.Zero);
                Thread.Sleep(50 * attempt);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return new DisplayHold(IntPtr.Zero); // no X11 client library at all
        }
    }

    /// <summary>An open display connection (or a failed attempt at one).</summary>
    public sealed class DisplayHold : IDisposable
    {
        private IntPtr _display;

        internal DisplayHold(IntPtr display) => _display = display;

        public bool Connected => _display != IntPtr.Zero;

        public void Dispose()
        {
            if (_display == IntPtr.Zero) return;
            XCloseDisplay(_display);
            _display = IntPtr.Zero;
        }
    }

    /// <summary>
    /// Windows whose _NET_WM_PID is <paramref name="pid"/>, top-level or inside the frames a window manager
    /// puts them in; empty without X11.
    /// </summary>
    public static List<ulong> WindowsOfProcess(int pid) => WithDisplay(display =>
    {
        var found = new List<ulong>();
        var pidAtom = XInternAtom(display, "_NET_WM_PID", true);
        if (pidAtom != 0) Collect(display, XDefaultRootWindow(display), pidAtom, pid, FrameDepth, found);
        return found;
    }, []);

    // Window managers nest a client window a level or two below the root (frame, then a decoration parent).
    private const int FrameDepth = 3;

    private static void Collect(IntPtr display, ulong parent, ulong pidAtom, int pid, int depth, List<ulong> found)
    {
        if (XQueryTree(display, parent, out _, out _, out var children, out var count) == 0) return;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var w = (ulong)Marshal.ReadInt64(children, i * 8);
                if (PidOf(display, w, pidAtom) == pid) found.Add(w);
                else if (depth > 1) Collect(display, w, pidAtom, pid, depth - 1, found);
            }
        }
        finally
        {
            if (children != IntPtr.Zero) XFree(children);
        }
    }

    /// <summary>Sends WM_DELETE_WINDOW to <paramref name="window"/>; false when there is no X11 display.</summary>
    public static bool RequestClose(ulong window) => WithDisplay(display =>
    {
        var message = Message(display, window, "WM_PROTOCOLS", (long)XInternAtom(display, "WM_DELETE_WINDOW", false));
        var ok = XSendEvent(display, window, 0, 0, ref message) != 0;
        XFlush(display);
        return ok;
    }, false);

    /// <summary>
    /// Raises <paramref name="window"/> (mapping it again if it was iconified) and asks the window
    /// manager, if there is one, to activate it; false without X11.
    /// </summary>
    public static bool BringForward(ulong window) => WithDisplay(display =>
    {
        XMapRaised(display, window);
        var activate = Message(display, window, "_NET_ACTIVE_WINDOW", 1 /* a request from an application */);
        const long substructureNotifyAndRedirect = (1L << 19) | (1L << 20);
        XSendEvent(display, XDefaultRootWindow(display), 0, substructureNotifyAndRedirect, ref activate);
        XFlush(display);
        return true;
    }, false);

    /// <summary>The root's children from bottom to top of the stacking order; empty without X11.</summary>
    internal static List<ulong> StackingOrder() => WithDisplay(display =>
    {
        var order = new List<ulong>();
        if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count) == 0) return order;
        for (var i = 0; i < count; i++) order.Add((ulong)Marshal.ReadInt64(children, i * 8));
        if (children != IntPtr.Zero) XFree(children);
        return order;
    }, []);

    /// <summary>The _NET_WM_PID of one window; -1 when it has none or does not exist (any more).</summary>
    internal static long PidOfWindow(ulong window) =>
        WithDisplay(display => PidOf(display, window, XInternAtom(display, "_NET_WM_PID", false)), -1L);

    /// <summary>Runs <paramref name="work"/> on a connection of its own; <paramref name="fallback"/> without X11.</summary>
    private static T WithDisplay<T>(Func<IntPtr, T> work, T fallback)
    {
        if (!OperatingSystem.IsLinux()) return fallback;
        try
        {
            IgnoreProtocolErrors();
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return fallback;
            try
            {
                return work(display);
            }
            finally
            {
                XCloseDisplay(display);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return fallback; // no X11 client library at all
        }
    }

    private static XClientMessageEvent Message(IntPtr display, ulong window, string type, long data0) => new()
    {
        Type = ClientMessage,
        SendEvent = 1,
        Display = display,
        Window = window,
        MessageType = XInternAtom(display, type, false),
        Format = 32,
        Data0 = data0,
        Data1 = 0, // CurrentTime
    };

    // Xlib's default error handler ends the process. Windows come and go while we walk the tree (at
    // log-out many close at once), and a request about one that has just gone is no reason to die
    // unsaved: the request's own failure is enough. Installed once and kept for the process.
    private static XErrorHandler? _ignore;

    private static void IgnoreProtocolErrors()
    {
        if (_ignore != null) return;
        _ignore = static (_, _) => 0;
        XSetErrorHandler(_ignore);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XErrorHandler(IntPtr display, IntPtr errorEvent);

    [DllImport(LibX11)] private static extern IntPtr XSetErrorHandler(XErrorHandler handler);

    private static long PidOf(IntPtr display, ulong window, ulong pidAtom)
    {
        const ulong xaCardinal = 6;
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, false, xaCardinal, out _, out var format, out var items, out _, out var data) != Success)
            return -1;
        try
        {
            return format == 32 && items == 1 && data != IntPtr.Zero ? Marshal.ReadInt64(data) : -1;
        }
        finally
        {
            if (data != IntPtr.Zero) XFree(data);
        }
    }

    // XEvent is a union of 24 longs; XSendEvent reads all of it.
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct XClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(8)] public ulong Serial;
        [FieldOffset(16)] public int SendEvent;
        [FieldOffset(24)] public IntPtr Display;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public long Data0;
        [FieldOffset(64)] public long Data1;
    }

    [DllImport(LibX11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(LibX11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(LibX11)] private static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport(LibX11)] private static extern ulong XInternAtom(IntPtr display, string name, bool onlyIfExists);
    [DllImport(LibX11)] private static extern int XSendEvent(IntPtr display, ulong window, int propagate, long mask, ref XClientMessageEvent e);
    [DllImport(LibX11)] private static extern int XFlush(IntPtr display);
    [DllImport(LibX11)] private static extern int XMapRaised(IntPtr display, ulong window);
    [DllImport(LibX11)] private static extern int XFree(IntPtr data);

    [DllImport(LibX11)]
    private static extern int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);

    [DllImport(LibX11)]
    private static extern int XGetWindowProperty(IntPtr display, ulong window, ulong property, long offset, long length, bool delete,
        ulong type, out ulong actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out IntPtr data);
}
