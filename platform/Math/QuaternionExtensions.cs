using System.Numerics;

namespace Aerolune.Platform;

/// <summary>
/// Euler angles in degrees on the engine's basis: z is applied first, then x, then y
/// (<c>Ry * Rx * Rz</c>). Angles read back in [0, 360).
/// </summary>
public static class QuaternionExtensions
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(y))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(x))
            * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        /// <summary>The shortest turn that takes +y to the unit vector <paramref name="direction"/>.</summary>
        public static Quaternion FromUpTo(Vector3 direction)
        {
            var axis = Vector3.Cross(Vector3.UnitY, direction);
            var cosine = Vector3.Dot(Vector3.UnitY, direction);
            if (axis.LengthSquared() < 1e-8f) return cosine >= 0f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(cosine, -1f, 1f)));
        }
    }

    extension(Quaternion q)
    {
        public Vector3 EulerAngles
        {
            get
            {
                var n = Quaternion.Normalize(q);
                var sinX = Math.Clamp(2f * (n.W * n.X - n.Y * n.Z), -1f, 1f);
                float x, y, z;
                if (MathF.Abs(sinX) > 0.99999f)
                {
                    // Looking straight up or down: y and z turn about the same axis, so z is taken as 0.
                    x = MathF.CopySign(MathF.PI / 2f, sinX);
                    y = MathF.Atan2(-2f * (n.X * n.Z - n.W * n.Y), 1f - 2f * (n.Y * n.Y + n.Z * n.Z));
                    z = 0f;
                }
                else
                {
                    x = MathF.Asin(sinX);
                    y = MathF.Atan2(2f * (n.W * n.Y + n.X * n.Z), 1f - 2f * (n.X * n.X + n.Y * n.Y));
                    z = MathF.Atan2(2f * (n.W * n.Z + n.X * n.Y), 1f - 2f * (n.X * n.X + n.Z * n.Z));
                }
                return new Vector3(Wrap(float.RadiansToDegrees(x)), Wrap(float.RadiansToDegrees(y)), Wrap(float.RadiansToDegrees(z)));
            }
        }
    }

    static float Wrap(float degrees)
    {
        var wrapped = degrees % 360f;
        if (wrapped < 0f) wrapped += 360f;
        return wrapped >= 360f ? 0f : wrapped;
    }
}
