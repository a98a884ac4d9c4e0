/*
 * Turns float colours into byte ones, clamping first and adding 0.5 so the cast rounds: 0.5
 * becomes 128.
 */
namespace Aerolune.Platform.Desktop.Rendering;

internal static class Colors
{
    public static Raylib_cs.Color ToRaylib(this Color color) => new(
        (byte)(Math.Clamp(color.R, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(color.G, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(color.B, 0f, 1f) * 255f + 0.5f),
        (byte)(Math.Clamp(color.A, 0f, 1f) * 255f + 0.5f));
}
