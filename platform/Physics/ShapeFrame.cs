using System.Numerics;
using Jitter2.LinearMath;

namespace Aerolune.Platform;

/// <summary>Where a collider sits in the body holding its shapes, and the collider's world scale.</summary>
internal readonly record struct ShapeFrame(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    /// <summary>Smallest extent a shape is given, since the simulation has no flat boxes or points.</summary>
    const float MinimumExtent = 1e-4f;

    /// <summary>A point of the collider's own space, scaled, in the body's frame.</summary>
    public JVector Place(Vector3 local) => Position + Vector3.Transform(local * Scale, Rotation);

    public JMatrix Turn(Quaternion local) => JMatrix.CreateFromQuaternion(Rotation * local);

    public JMatrix Turn() => JMatrix.CreateFromQuaternion(Rotation);

    public static float Extent(float value) => MathF.Max(MathF.Abs(value), MinimumExtent);
}
