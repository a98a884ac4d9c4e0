using Raylib_cs;

namespace Aerolune.Platform.Desktop;

/// <summary>
/// Brings back the window's last size, position and full-screen state at start, follows its windowed
/// size and position while it runs, and saves them in the data folder as the run ends.
/// </summary>
internal sealed class RememberedWindow
{
    readonly string? path;
    int x, y, width, height;

    /// <summary>A window that does not <paramref name="remember"/>, or has no data folder, keeps the default and saves nothing.</summary>
    public RememberedWindow(bool remember)
    {
        path = remember && Application.HasDataFolder ? WindowPlacement.PathIn(Application.PersistentDataPath) : null;
        Track();
        if (path is null || WindowPlacement.Read(path) is not { } saved) return;
        Raylib.SetWindowSize(saved.Width, saved.Height);
        (width, height) = (saved.Width, saved.Height);
        if (IsOnMonitor(saved.X, saved.Y))
        {
            Raylib.SetWindowPosition(saved.X, saved.Y);
            (x, y) = (saved.X, saved.Y);
        }
        // The host fills the monitor at the end of the first frame; the windowed placement stays as saved.
        Screen.FullScreen = saved.FullScreen;
    }

    /// <summary>Notes the windowed placement; full screen and minimised say nothing about it.</summary>
    public void Track()
    {
        if (Screen.FullScreen || Raylib.IsWindowMinimized()) return;
        var position = Raylib.GetWindowPosition();
        (x, y, width, height) = ((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    public void Save()
    {
        if (path is not null) new WindowPlacement(x, y, width, height, Screen.FullScreen).Write(path);
    }

    /// <summary>A monitor taken away since would leave the window out of sight.</summary>
    static bool IsOnMonitor(int left, int top)
    {
        for (var monitor = 0; monitor < Raylib.GetMonitorCount(); monitor++)
        {
            var origin = Raylib.GetMonitorPosition(monitor);
            if (left >= origin.X && top >= origin.Y && left < origin.X + Raylib.GetMonitorWidth(monitor) && top < origin.Y + Raylib.GetMonitorHeight(monitor))
                return true;
        }
        return false;
    }
}
