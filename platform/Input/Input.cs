using System.Numerics;

namespace Aerolune.Platform;

/// <summary>
/// The pointer and the keyboard. The mouse is the primary finger: button 0 is the finger, and it is
/// touch 0 while it is down. Positions are pixels from the bottom-left corner of the screen. A press that
/// an overlay claimed is not seen here.
/// </summary>
public static class Input
{
    static InputFrame Frame => Engine.State.Input;

    public static Vector3 MousePosition => new(Frame.PointerPosition, 0f);

    /// <summary>The wheel's steps this frame; y is positive when rolled away from the user.</summary>
    public static Vector2 MouseScrollDelta => Frame.ScrollDelta;

    public static bool GetMouseButtonDown(int button) => button == 0 && Frame.PointerWentDown && !Frame.ClaimedByOverlay;
    public static bool GetMouseButton(int button) => button == 0 && Frame.PointerPressed && !Frame.ClaimedByOverlay;
    public static bool GetMouseButtonUp(int button) => button == 0 && Frame.PointerWentUp && !Frame.ClaimedByOverlay;

    /// <summary>1 while the finger is down and on the frame it lifts, else 0.</summary>
    public static int TouchCount => Frame.TouchCount;

    public static Touch GetTouch(int index) =>
        index < TouchCount ? Frame.PrimaryTouch : throw new ArgumentOutOfRangeException(nameof(index), index, "no such touch this frame");

    /// <summary>Kept for the game's sake; only the first finger is ever seen.</summary>
    public static bool MultiTouchEnabled
    {
        get => Frame.MultiTouchEnabled;
        set => Frame.MultiTouchEnabled = value;
    }

    /// <summary>The printable characters typed since the last frame.</summary>
    public static string InputString => Frame.TypedText;

    /// <summary>True on the frame a key went down, and on each of the system's repeats while it is held.</summary>
    public static bool GetKeyDown(KeyCode key) => Frame.IsKeyDown(key);

    public static bool GetKey(KeyCode key) => Frame.IsKeyHeld(key);
}
