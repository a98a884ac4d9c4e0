using Raylib_cs;

namespace Aerolune.Platform.Desktop;

/// <summary>
/// Turns the window's size, focus and minimising into the engine's screen size, focus and pause. A
/// desktop game pauses when it loses focus as a phone game does in the background; a window that
/// never had focus (a virtual display without a window manager) is not taken for one that lost it.
/// </summary>
internal sealed class WindowEvents(bool pausesOnFocusLoss)
{
    bool focused = Raylib.IsWindowFocused();
    bool minimised = Raylib.IsWindowMinimized();
    bool lostFocus;
    bool paused;

    public bool Minimised => minimised;

    public void Poll()
    {
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var nowFocused = Raylib.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            lostFocus = !nowFocused && pausesOnFocusLoss;
            Application.NotifyFocusChanged(nowFocused);
        }
        minimised = Raylib.IsWindowMinimized();
        var nowPaused = minimised || lostFocus;
        if (nowPaused != paused)
        {
            paused = nowPaused;
            Application.NotifyPauseChanged(nowPaused);
        }
    }
}
