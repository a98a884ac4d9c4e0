namespace Aerolune.Platform.Desktop.Ui;

/// <summary>Draws every active canvas over the 3D picture, in hierarchy order.</summary>
internal static class CanvasPainter
{
    public static void Draw(int screenWidth, int screenHeight)
    {
    }
}
