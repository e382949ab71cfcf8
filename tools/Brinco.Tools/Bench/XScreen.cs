/*
 * Reads the colour in the middle of the X display by calling libX11 directly. Creating an object
 * opens the connection, each MiddlePixel call fetches a fresh one-pixel image of the root window
 * over it, and Dispose closes it, so no pixel can be read afterwards.
 */
using System.Runtime.InteropServices;
using Brinco.Tools.Checks;

namespace Brinco.Tools.Bench;

/// <summary>Looks at the X display from outside, as a player would.</summary>
internal sealed class XScreen : IDisposable
{
    private const string Library = "libX11.so.6";
    /// <summary>
    /// Xlib's ZPixmap format, in which the bits of one pixel lie together.
    /// </summary>
    private const int WholePixels = 2;

    /// <summary>
    /// On other systems the handle stays 0 and the library is not loaded, so the constructor ends
    /// in the same failure as it does when no display opens.
    /// </summary>
    private readonly nint _display = OperatingSystem.IsLinux() ? XOpenDisplay(0) : 0;

    public XScreen()
    {
        if (_display == 0)
            throw new CheckFailedException("The bench needs an X display: see docs/figures.md.");
    }

    /// <summary>As 0xRRGGBB.</summary>
    public uint MiddlePixel()
    {
        var (x, y) = (XDisplayWidth(_display, 0) / 2, XDisplayHeight(_display, 0) / 2);
        var image = XGetImage(_display, XDefaultRootWindow(_display), x, y, 1, 1, 0xffffff, WholePixels);
        var pixel = (uint)XGetPixel(image, 0, 0);
        // Xlib allocates an image for each call, so it is freed here, once its pixel has been
        // copied out.
        _ = XDestroyImage(image);
        return pixel;
    }

    public void Dispose() => _ = XCloseDisplay(_display);

    [DllImport(Library)]
    private static extern nint XOpenDisplay(nint name);

    /// <remarks>Like <see cref="XDestroyImage"/>, it answers the same whatever happens.</remarks>
    [DllImport(Library)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    private static extern int XDisplayWidth(nint display, int screen);

    [DllImport(Library)]
    private static extern int XDisplayHeight(nint display, int screen);

    [DllImport(Library)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    private static extern nint XGetImage(
        nint display, nint window, int x, int y, int width, int height, nuint planes, int format);

    [DllImport(Library)]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(Library)]
    private static extern int XDestroyImage(nint image);
}
