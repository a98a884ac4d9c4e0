/*
 * Turns what the feed gathered between frames into one snapshot that stays the same for the rest
 * of the frame. Begin has to run before anything reads it, since it compares the new pointer state
 * with the one left from the previous frame to find presses and releases. TouchCount and
 * PrimaryTouch then present that pointer as a single touch.
 */
using System.Numerics;

namespace Aerolune.Platform;

/// <summary>The pointer and keys as this frame sees them, with their edges, taken from the feed once at the frame's start.</summary>
internal sealed class InputFrame
{
    readonly bool[] keysDown = new bool[KeyCodes.Count];
    readonly bool[] keysHeld = new bool[KeyCodes.Count];

    public InputFeed Feed { get; } = new();

    public bool PointerPressed { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }
    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public Vector2 ScrollDelta { get; private set; }
    public string TypedText { get; private set; } = "";
    public bool MultiTouchEnabled { get; set; }

    /// <summary>The press under way belongs to an overlay: the game sees no finger until it lifts.</summary>
    public bool ClaimedByOverlay { get; set; }

    public void Begin()
    {
        var wasPressed = PointerPressed;
        // Without a change to take, the last state stands, so both edges below come out false.
        if (Feed.TryTakePointerChange(out var pressed)) PointerPressed = pressed;
        PointerWentDown = PointerPressed && !wasPressed;
        PointerWentUp = !PointerPressed && wasPressed;

        var position = Feed.PointerPosition;
        // A press may land far from the last position: from (10, 10) to (200, 300) would otherwise
        // count as a drag of (190, 290).
        PointerDelta = PointerWentDown ? Vector2.Zero : position - PointerPosition;
        PointerPosition = position;
        ScrollDelta = Feed.TakeScroll();

        for (var key = 0; key < KeyCodes.Count; key++)
        {
            keysDown[key] = Feed.TakeKeyPressed((KeyCode)key);
            // A key reported as pressed counts as held for this frame even if the feed no longer
            // holds it.
            keysHeld[key] = keysDown[key] || Feed.IsKeyHeld((KeyCode)key);
        }

        var typed = Feed.Typed;
        TypedText = typed.Length == 0 ? "" : typed.ToString();
        typed.Clear();
    }

    public bool IsKeyDown(KeyCode key) => keysDown[(int)key];

    public bool IsKeyHeld(KeyCode key) => keysHeld[(int)key];

    /// <summary>
    /// The frame of the release still counts one touch, so that its Ended phase can be seen.
    /// </summary>
    public int TouchCount => !ClaimedByOverlay && (PointerPressed || PointerWentUp) ? 1 : 0;

    public Touch PrimaryTouch
    {
        get
        {
            var phase = PointerWentDown ? TouchPhase.Began
                : PointerWentUp ? TouchPhase.Ended
                : PointerDelta != Vector2.Zero ? TouchPhase.Moved
                : TouchPhase.Stationary;
            return new Touch(0, PointerPosition, PointerDelta, phase);
        }
    }
}
