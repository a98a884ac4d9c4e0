namespace Aerolune.Types;

/// <summary>The selectable gliders. <see cref="None"/> is 404 because the value is saved through the glider order.</summary>
public enum GliderType
{
    Glider = 0,
    FootLauncher = 1,
    HeliCopter = 2,
    BlueGlider = 3,
    HandGlider = 4,
    None = 404,
}
