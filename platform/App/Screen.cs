namespace Aerolune.Platform;

/// <summary>The size of the game's picture in pixels: the window on the desktop, 540 × 960 headless.</summary>
public static class Screen
{
    public static int Width => Engine.World.ScreenWidth;
    public static int Height => Engine.World.ScreenHeight;

    /// <summary>Called by hosts when the window changes size.</summary>
    public static void Resize(int width, int height)
    {
        Engine.World.ScreenWidth = Math.Max(1, width);
        Engine.World.ScreenHeight = Math.Max(1, height);
    }
}
