using System.Numerics;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Input;

/// <summary>Hands the mouse (the primary finger) and the keyboard to the engine once before every frame.</summary>
internal static class DesktopInput
{
    public static void Poll(InputFeed feed)
    {
        var mouse = Raylib.GetMousePosition();
        // Raylib counts from the top left; the engine from the bottom left.
        feed.MovePointer(new Vector2(mouse.X, Screen.Height - mouse.Y));
        feed.Scroll(Raylib.GetMouseWheelMoveV());
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) feed.PressPointer();
        // A release the window never saw (the button let go outside it) still lifts the finger.
        if (Raylib.IsMouseButtonReleased(MouseButton.Left) || !Raylib.IsMouseButtonDown(MouseButton.Left)) feed.ReleasePointer();

        foreach (var (key, raylib) in KeyMap.Pairs)
        {
            if (Raylib.IsKeyPressed(raylib) || Raylib.IsKeyPressedRepeat(raylib)) feed.PressKey(key);
            else if (!Raylib.IsKeyDown(raylib)) feed.ReleaseKey(key);
        }

        for (var codepoint = Raylib.GetCharPressed(); codepoint != 0; codepoint = Raylib.GetCharPressed())
        {
            if (codepoint <= char.MaxValue) feed.Type((char)codepoint);
            else foreach (var unit in char.ConvertFromUtf32(codepoint)) feed.Type(unit);
        }
    }
}
