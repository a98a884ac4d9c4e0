namespace Aerolune.Platform.Desktop.Rendering;

/// <summary>A camera's part of the window in pixels, from the bottom-left corner as OpenGL counts.</summary>
internal readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    public static Viewport Of(Camera camera)
    {
        var rect = camera.PixelRect;
        int x = (int)MathF.Round(rect.X), y = (int)MathF.Round(rect.Y);
        return new Viewport(x, y, Math.Max(1, (int)MathF.Round(rect.X + rect.Width) - x), Math.Max(1, (int)MathF.Round(rect.Y + rect.Height) - y));
    }
}
