namespace Aerolune.Platform;

/// <summary>What a camera paints before drawing the scene.</summary>
public enum CameraClearFlags
{
    Sky,
    SolidColor,
    DepthOnly,
}
