using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Orrwn.Benchmarks;

/// <summary>
/// Looks at an X display from outside, as a player does: which window a process has shown, and whether it holds a
/// picture yet.
/// </summary>
internal sealed unsafe partial class ScreenWatch : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int IsViewable = 2;
    private const int ZPixmap = 2;
    private static readonly nuint AllPlanes = nuint.MaxValue;

    private readonly nint display;
    private readonly nuint root;
    private readonly nuint processAtom;

    public ScreenWatch(string name)
    {
        display = XOpenDisplay(name);
        if (display == 0) throw new InvalidOperationException($"The display {name} cannot be opened.");
        // A window that goes away between two requests is no fault: it is looked for again.
        XSetErrorHandler(&IgnoreError);
        root = XDefaultRootWindow(display);
        processAtom = XInternAtom(display, "_NET_WM_PID", onlyIfExists: false);
    }

    /// <summary>The process's window once it is on screen, or 0. A window manager puts it in a frame of its own.</summary>
    public nuint ShownWindow(int processId) => Find(root, processId, depth: 2);

    /// <summary>
    /// Whether the window shows anything but one flat colour, which is all it shows before its first frame. A cross through
    /// its middle is enough to tell, and reading no more keeps the display free for the game.
    /// </summary>
    public bool HoldsPicture(nuint window)
    {
        XWindowAttributes attributes;
        if (XGetWindowAttributes(display, window, &attributes) == 0 || attributes.MapState != IsViewable) return false;
        var (width, height) = (attributes.Width, attributes.Height);
        uint[] cross = [.. Pixels(window, 0, height / 2, width, 1), .. Pixels(window, width / 2, 0, 1, height)];
        return cross.Length > 0 && cross.AsSpan().ContainsAnyExcept(cross[0]);
    }

    /// <summary>The colours of a rectangle of the window, row by row; none where it cannot be read.</summary>
    private uint[] Pixels(nuint window, int x, int y, int width, int height)
    {
        var image = XGetImage(display, window, x, y, (uint)width, (uint)height, AllPlanes, ZPixmap);
        if (image is null) return [];
        try
        {
            if (image->BitsPerPixel != 32) throw new InvalidOperationException("Only a display of 32 bits a pixel is read.");
            var pixels = new uint[width * height];
            for (var row = 0; row < height; row++)
            {
                var line = new ReadOnlySpan<uint>(image->Data + row * image->BytesPerLine, width);
                for (var column = 0; column < width; column++) pixels[row * width + column] = line[column] & 0xffffff;
            }

            return pixels;
        }
        finally
        {
            XDestroyImage(image);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    private nuint Find(nuint parent, int processId, int depth)
    {
        nuint rootOut, parentOut, children;
        uint count;
        if (depth == 0 || XQueryTree(display, parent, &rootOut, &parentOut, &children, &count) == 0) return 0;
        try
        {
            foreach (var window in new ReadOnlySpan<nuint>((void*)children, (int)count))
            {
                if (ProcessOf(window) == processId) return IsShown(window) ? window : 0;
                if (Find(window, processId, depth - 1) is not 0 and var found) return found;
            }

            return 0;
        }
        finally
        {
            if (children != 0) XFree((void*)children);
        }
    }

    private bool IsShown(nuint window)
    {
        XWindowAttributes attributes;
        return XGetWindowAttributes(display, window, &attributes) != 0 && attributes.MapState == IsViewable;
    }

    private long ProcessOf(nuint window)
    {
        nuint type, items, left;
        int format;
        byte* value;
        if (XGetWindowProperty(display, window, processAtom, 0, 1, false, 0, &type, &format, &items, &left, &value) != 0)
            return -1;
        try
        {
            return items == 1 && format == 32 ? *(long*)value : -1;
        }
        finally
        {
            if (value is not null) XFree(value);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XQueryTree(
        nint display, nuint window, nuint* root, nuint* parent, nuint* children, uint* count);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(
        nint display, nuint window, nuint property, nint offset, nint length, [MarshalAs(UnmanagedType.Bool)] bool delete,
        nuint wantedType, nuint* type, int* format, nuint* items, nuint* bytesLeft, byte** value);

    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, nuint window, XWindowAttributes* attributes);

    [LibraryImport(X11)]
    private static partial XImage* XGetImage(
        nint display, nuint drawable, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport(X11)]
    private static partial int XDestroyImage(XImage* image);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);

    /// <summary>The leading fields of Xlib's image record.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }

    /// <summary>Xlib's window attributes, of which only the size and the map state are read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XWindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual;
        public nuint Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nuint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nuint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }
}
