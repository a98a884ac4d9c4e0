using System.Runtime.InteropServices;

namespace Aerolune.Platform.Desktop;

/// <summary>
/// X errors would end the process on the spot, with the last second of preferences unsaved. A window
/// destroyed under the game (by the window manager, xkill, a lost display) instead ends the run the
/// ordinary way; a lost connection, after which nothing can be drawn, writes the preferences first.
/// </summary>
internal static unsafe partial class WindowSystemErrors
{
    const string X11 = "libX11.so.6";
    const byte BadWindow = 3;
    const byte BadDrawable = 9;

    [StructLayout(LayoutKind.Sequential)]
    struct XErrorEvent
    {
        public int Type;
        public IntPtr Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [LibraryImport(X11)]
    private static partial IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, XErrorEvent*, int> handler);

    [LibraryImport(X11)]
    private static partial IntPtr XSetIOErrorHandler(delegate* unmanaged<IntPtr, int> handler);

    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        try
        {
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnConnectionLost);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Debug.LogWarning($"Cannot watch the window system's errors ({e.Message})");
        }
    }

    [UnmanagedCallersOnly]
    static int OnError(IntPtr display, XErrorEvent* error)
    {
        var code = error->ErrorCode;
        if (code is BadWindow or BadDrawable)
        {
            if (!Application.QuitRequested) Debug.LogWarning("The window was destroyed by the window system; the run ends");
            Application.Quit();
        }
        else
        {
            Debug.LogWarning($"The window system reported error {code} (request {error->RequestCode})");
        }
        return 0;
    }

    [UnmanagedCallersOnly]
    static int OnConnectionLost(IntPtr display)
    {
        Debug.LogError("The connection to the display was lost; the preferences are saved and the game ends");
        PlayerPrefs.Save();
        return 0;
    }
}
