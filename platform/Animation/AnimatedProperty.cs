namespace Aerolune.Platform;

/// <summary>
/// What a clip curve drives on its target: local position, local euler rotation and local scale by
/// axis, colour by channel (through <see cref="IColored"/>), and activity (on at 0.5 and above).
/// </summary>
public enum AnimatedProperty
{
    PositionX,
    PositionY,
    PositionZ,
    RotationX,
    RotationY,
    RotationZ,
    ScaleX,
    ScaleY,
    ScaleZ,
    ColorR,
    ColorG,
    ColorB,
    ColorA,
    Active,
}
