/*
 * Compares the window with what the previous Poll saw and notifies Application only of
 * differences, while the size is passed on at every poll.
 */
using Raylib_cs;

namespace Aerolune.Platform.Desktop;

/// <summary>Turns the window's size, focus and minimising into the engine's screen size, focus and pause.</summary>
internal sealed class WindowEvents
{
    /// <summary>
    /// Read at construction, so the first Poll reports only later changes.
    /// </summary>
    bool focused = Raylib.IsWindowFocused();
    bool minimised = Raylib.IsWindowMinimized();

    public bool Minimised => minimised;

    public void Poll()
    {
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var nowFocused = Raylib.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            Application.NotifyFocusChanged(nowFocused);
        }
        var nowMinimised = Raylib.IsWindowMinimized();
        if (nowMinimised != minimised)
        {
            // Stored before notifying, so handlers reading Minimised see the new state.
            minimised = nowMinimised;
            Application.NotifyPauseChanged(nowMinimised);
        }
    }
}
