namespace Aerolune.Platform.UI;

/// <summary>A render texture stretched over the rectangle, tinted by the colour: how a camera's off-screen picture is shown.</summary>
public sealed class RawImage : Graphic
{
    public RenderTexture? Texture { get; set; }

    /// <summary>The part of the texture shown, in fractions from its lower left.</summary>
    public Rect UvRect { get; set; } = new(0f, 0f, 1f, 1f);
}
