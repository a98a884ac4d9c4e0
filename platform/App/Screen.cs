namespace Aerolune.Platform;

/// <summary>The size of the game's picture in pixels, the window on the desktop (540 × 960 headless), and whether it fills the monitor.</summary>
public static class Screen
{
    public static int Width => Engine.State.ScreenWidth;
    public static int Height => Engine.State.ScreenHeight;

    /// <summary>Asks the window to fill the monitor, or to be a window again; a host without a window keeps the wish and nothing else.</summary>
    public static bool FullScreen
    {
        get => Engine.State.FullScreen;
        set => Engine.State.FullScreen = value;
    }

    /// <summary>Called by hosts when the window changes size.</summary>
    public static void Resize(int width, int height)
    {
        Engine.State.ScreenWidth = Math.Max(1, width);
        Engine.State.ScreenHeight = Math.Max(1, height);
    }
}
