using Aerolune.Platform.Desktop.Rendering;
using Aerolune.Platform.UI;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Ui;

/// <summary>Draws the part of a render texture that a raw image shows, tinted, over its box.</summary>
internal static class RawImagePainter
{
    public static void Draw(RawImage image, ScreenBox box, float carried, RenderTargets targets)
    {
        var drawn = image.DrawnColorUnder(carried);
        if (box.IsEmpty || drawn.A <= 0f || image.Texture is not { IsReleased: false } texture || !targets.TryGet(texture, out var target)) return;
        var uv = image.UvRect;
        // A render target's rows run bottom up, as the UV rectangle counts; a negative height tells Raylib so.
        var source = new Rectangle(uv.X * texture.Width, uv.Y * texture.Height, uv.Width * texture.Width, -uv.Height * texture.Height);
        box.Begin();
        Raylib.DrawTexturePro(target.Texture, source, box.Part(SpriteShape.Whole), System.Numerics.Vector2.Zero, 0f, drawn.ToRaylib());
        box.End();
    }
}
