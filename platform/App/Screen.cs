namespace Aerolune.Platform;

/// <summary>The size of the game's picture in pixels, the window on the desktop (540 × 960 headless), and whether it fills the monitor.</summary>
public static class Screen
{
    public static int Width => Engine.World.ScreenWidth;
    public static int Height => Engine.World.ScreenHeight;

    /// <summary>Asks the window to fill the monitor, or to be a window again; a host without a window keeps the wish and nothing else.</summary>
    public static bool FullScreen
    {
        get => Engine.World.FullScreen;
        set => Engine.World.FullScreen = value;
    }

    /// <summary>Called by hosts when the window changes size.</summary>
    public static void Resize(int width, int height)
    {
        Engine.World.ScreenWidth = Math.Max(1, width);
        Engine.World.ScreenHeight = Math.Max(1, height);
    }
}
