using System.Numerics;

namespace Aerolune.Platform.Hosting;

/// <summary>A finger moved by code instead of a hand: each call takes effect on the next frame. Positions are pixels from the bottom-left corner.</summary>
public class ScriptedFinger
{
    static InputFeed Feed => Engine.State.Input.Feed;

    public Vector2 Position => Feed.PointerPosition;

    public void Press(float x, float y)
    {
        Feed.MovePointer(new Vector2(x, y));
        Feed.PressPointer();
    }

    public void MoveTo(float x, float y) => Feed.MovePointer(new Vector2(x, y));

    public void Release() => Feed.ReleasePointer();

    /// <summary>Rolls the wheel <paramref name="steps"/> with the pointer at a point; positive rolls away from the user.</summary>
    public void Scroll(float x, float y, float steps)
    {
        Feed.MovePointer(new Vector2(x, y));
        Feed.Scroll(new Vector2(0f, steps));
    }
}
