using System.Numerics;

namespace Aerolune.Managers;

/// <summary>The floating joystick's arithmetic, shared by the joystick screen and the input's own reckoning when no joystick is mounted.</summary>
public static class JoystickGeometry
{
    /// <summary>
    /// Drops the directions that do not count by holding the point level with the centre: a point above
    /// the centre is the joystick's down direction, one below it its up direction.
    /// </summary>
    public static Vector2 Restrict(Vector2 centre, Vector2 point, bool horizontal, bool up, bool down)
    {
        if (!down && point.Y > centre.Y) point.Y = centre.Y;
        if (!up && point.Y < centre.Y) point.Y = centre.Y;
        if (!horizontal) point.X = centre.X;
        return point;
    }

    /// <summary>The offset held within the joystick's radius.</summary>
    public static Vector2 Clamp(Vector2 offset, float range) =>
        offset.Length() > range ? Vector2.Normalize(offset) * range : offset;
}
