/*
 * Copies the current contents of an X window into managed memory so that tests can compare single
 * pixels. Of opens its own connection to the X server, asks for the window's size, fetches the
 * image and unpacks it into an array, then releases the native image and the connection. The
 * returned object holds just the copy, so At keeps working after the window has closed.
 */
using System.Runtime.InteropServices;

namespace Matgo.Desktop.Tests;

/// <summary>
/// Reads what a window shows right now, straight from the X server: what the player sees, not what
/// the game would draw for a screenshot of its own (which draws a fresh frame first).
/// </summary>
internal sealed class X11Capture
{
    private const string LibX11 = "libX11.so.6";
    /// <summary>
    /// Every bit of the plane mask is set, so no colour bit is left out of the image.
    /// </summary>
    private const ulong AllPlanes = ~0UL;
    private const int ZPixmap = 2;

    /// <summary>
    /// Rows follow one another from the top: in a picture 10 wide, the pixel at (3, 2) has index
    /// 23.
    /// </summary>
    private readonly uint[] _pixels;

    private X11Capture(int width, int height, uint[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel as (r, g, b).</summary>
    public (int R, int G, int B) At(int x, int y)
    {
        // x must stay below Width, because the index alone does not tell the end of one row from
        // the start of the next.
        var p = _pixels[y * Width + x];
        // Expects eight bits a channel with red highest: 0x1F5C3D gives (31, 92, 61). The masks
        // drop whatever lies above the red byte.
        return ((int)(p >> 16) & 255, (int)(p >> 8) & 255, (int)p & 255);
    }

    public static X11Capture Of(ulong window)
    {
        // A null name makes Xlib use the DISPLAY variable.
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) throw new InvalidOperationException("no X display to read the window from");
        try
        {
            if (XGetWindowAttributes(display, window, out var attributes) == 0)
                throw new InvalidOperationException($"window {window} has no attributes");
            var image = XGetImage(display, window, 0, 0, (uint)attributes.Width, (uint)attributes.Height, AllPlanes, ZPixmap);
            if (image == IntPtr.Zero) throw new InvalidOperationException($"window {window} could not be read");
            // The nested finally blocks free the image before the connection closes, also when a
            // pixel read throws.
            try
            {
                var pixels = new uint[attributes.Width * attributes.Height];
                for (var y = 0; y < attributes.Height; y++)
                for (var x = 0; x < attributes.Width; x++)
                    pixels[y * attributes.Width + x] = (uint)XGetPixel(image, x, y);
                return new X11Capture(attributes.Width, attributes.Height, pixels);
            }
            finally
            {
                XDestroyImage(image);
            }
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>
    /// Mirrors Xlib's XWindowAttributes on 64-bit Linux, where a C long has eight bytes. Xlib fills
    /// the whole structure, so fields that are not read here must still keep their place and size.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public IntPtr Visual;
        public ulong Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public ulong BackingPlanes, BackingPixel;
        public int SaveUnder;
        public ulong Colormap;
        public int MapInstalled, MapState;
        public long AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public IntPtr Screen;
    }

    [DllImport(LibX11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(LibX11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(LibX11)] private static extern int XGetWindowAttributes(IntPtr display, ulong window, out WindowAttributes attributes);

    [DllImport(LibX11)]
    private static extern IntPtr XGetImage(IntPtr display, ulong drawable, int x, int y, uint width, uint height, ulong planeMask, int format);

    [DllImport(LibX11)] private static extern ulong XGetPixel(IntPtr image, int x, int y);
    [DllImport(LibX11)] private static extern int XDestroyImage(IntPtr image);
}
