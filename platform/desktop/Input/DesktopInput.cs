namespace Aerolune.Platform.Desktop.Input;

/// <summary>Hands the mouse (the primary finger) and the keyboard to the engine once before every frame.</summary>
internal static class DesktopInput
{
    public static void Poll()
    {
    }
}
