/*
 * Opens its own connection to an X display, walks the windows directly under the root, and
 * destroys those whose title matches exactly. The private imports map one to one to Xlib
 * functions, and DestroyWindowsTitled is the single way in. Memory that Xlib hands out, the child
 * list and each name, is copied or compared first and then released with XFree. The connection is
 * closed on every path once it has opened.
 */
using System.Runtime.InteropServices;

namespace Aerolune.Desktop.Tests;

/// <summary>Just enough of Xlib to find a window by its title and destroy it, as a window manager or xkill would.</summary>
static partial class X11
{
    const string Library = "libX11.so.6";

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport(Library)]
    private static partial IntPtr XDefaultRootWindow(IntPtr display);

    [LibraryImport(Library)]
    private static partial int XQueryTree(IntPtr display, IntPtr window, out IntPtr root, out IntPtr parent, out IntPtr children, out uint count);

    [LibraryImport(Library)]
    private static partial int XFetchName(IntPtr display, IntPtr window, out IntPtr name);

    [LibraryImport(Library)]
    private static partial int XFree(IntPtr data);

    [LibraryImport(Library)]
    private static partial int XDestroyWindow(IntPtr display, IntPtr window);

    /// <summary>
    /// Xlib's Bool is a C int, so the argument is marshalled as four bytes.
    /// </summary>
    [LibraryImport(Library)]
    private static partial int XSync(IntPtr display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    /// <summary>Destroys every top-level window titled <paramref name="title"/> on <paramref name="displayName"/>; how many there were.</summary>
    public static int DestroyWindowsTitled(string displayName, string title)
    {
        var display = XOpenDisplay(displayName);
        if (display == IntPtr.Zero) throw new InvalidOperationException($"cannot open display {displayName}");
        try
        {
            // Only direct children of the root are listed; a window nested inside another one is
            // not found.
            XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out var count);
            var windows = new IntPtr[count];
            if (count > 0)
            {
                // The handles are copied into managed memory first, because the native list is
                // gone after XFree. With no children there is no list to copy or free.
                Marshal.Copy(children, windows, 0, (int)count);
                XFree(children);
            }
            var destroyed = 0;
            foreach (var window in windows)
            {
                // A window without a title yields zero and no name, so there is nothing to free.
                if (XFetchName(display, window, out var name) == 0 || name == IntPtr.Zero) continue;
                var titled = Marshal.PtrToStringUTF8(name) == title;
                XFree(name);
                if (!titled) continue;
                XDestroyWindow(display, window);
                destroyed++;
            }
            // Xlib buffers requests; this sends them and waits until the server has handled them,
            // so the windows are gone when the count is returned. False keeps queued events
            // instead of discarding them.
            XSync(display, false);
            return destroyed;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }
}
