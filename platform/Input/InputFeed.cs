using System.Numerics;
using System.Text;

namespace Aerolune.Platform;

/// <summary>
/// What a host saw of the pointer and the keyboard since the last frame. Presses and releases queue up,
/// so a click shorter than a frame still gives its press and its release, on consecutive frames.
/// </summary>
public sealed class InputFeed
{
    const int MaxQueuedPointerChanges = 8;

    readonly Queue<bool> pointerChanges = new(MaxQueuedPointerChanges);
    readonly bool[] keysHeld = new bool[KeyCodes.Count];
    readonly bool[] keysPressed = new bool[KeyCodes.Count];
    readonly StringBuilder typed = new();
    bool lastQueuedPressed;

    public Vector2 PointerPosition { get; private set; }

    public void MovePointer(Vector2 position) => PointerPosition = position;

    /// <summary>Wheel steps since the last frame; positive rolls away from the user.</summary>
    public void Scroll(Vector2 steps) => scrolled += steps;

    Vector2 scrolled;

    internal Vector2 TakeScroll()
    {
        var steps = scrolled;
        scrolled = Vector2.Zero;
        return steps;
    }

    public void PressPointer() => QueuePointer(true);

    public void ReleasePointer() => QueuePointer(false);

    void QueuePointer(bool pressed)
    {
        if (pressed == lastQueuedPressed || pointerChanges.Count == MaxQueuedPointerChanges) return;
        pointerChanges.Enqueue(pressed);
        lastQueuedPressed = pressed;
    }

    /// <summary>A key went down, or the system repeated it while held.</summary>
    public void PressKey(KeyCode key)
    {
        keysPressed[(int)key] = true;
        keysHeld[(int)key] = true;
    }

    public void ReleaseKey(KeyCode key) => keysHeld[(int)key] = false;

    /// <summary>Printable characters only; editing keys arrive through <see cref="PressKey"/>.</summary>
    public void Type(char character)
    {
        if (!char.IsControl(character)) typed.Append(character);
    }

    internal bool TryTakePointerChange(out bool pressed) => pointerChanges.TryDequeue(out pressed);

    internal bool TakeKeyPressed(KeyCode key)
    {
        var pressed = keysPressed[(int)key];
        keysPressed[(int)key] = false;
        return pressed;
    }

    internal bool IsKeyHeld(KeyCode key) => keysHeld[(int)key];

    internal StringBuilder Typed => typed;
}
