namespace Aerolune.Platform.UI;

public enum CanvasScaleMode
{
    /// <summary>The reference resolution is fitted to the screen, matching width, height or between.</summary>
    ScaleWithScreenSize,

    /// <summary>One canvas unit is <see cref="Canvas.ScaleFactor"/> pixels whatever the screen.</summary>
    ConstantPixelSize,
}
