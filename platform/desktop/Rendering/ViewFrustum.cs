/*
 * Culling compares a sphere with six planes. FromViewProjection takes the planes from the camera's
 * matrix, Sphere wraps a mesh's placed bounds in world space, and Touches checks one against the
 * other. The test is cautious: a sphere near a frustum corner may pass though it is outside, but
 * one that touches the view is not rejected.
 */
using System.Numerics;

namespace Aerolune.Platform.Desktop.Rendering;

/// <summary>The six planes of a camera's view, to skip what lies wholly outside it.</summary>
internal struct ViewFrustum
{
    /// <summary>
    /// Unit normals pointing into the view, so a plane's dot product with a point, plus D, is a
    /// signed distance in world units that can be compared with a radius.
    /// </summary>
    Plane left, right, bottom, top, near, far;

    /// <summary>Planes of a row-vector world-to-clip matrix, pointing inward.</summary>
    public static ViewFrustum FromViewProjection(Matrix4x4 m) => new()
    {
        left = Normalized(m.M14 + m.M11, m.M24 + m.M21, m.M34 + m.M31, m.M44 + m.M41),
        right = Normalized(m.M14 - m.M11, m.M24 - m.M21, m.M34 - m.M31, m.M44 - m.M41),
        bottom = Normalized(m.M14 + m.M12, m.M24 + m.M22, m.M34 + m.M32, m.M44 + m.M42),
        top = Normalized(m.M14 - m.M12, m.M24 - m.M22, m.M34 - m.M32, m.M44 - m.M42),
        near = Normalized(m.M14 + m.M13, m.M24 + m.M23, m.M34 + m.M33, m.M44 + m.M43),
        far = Normalized(m.M14 - m.M13, m.M24 - m.M23, m.M34 - m.M33, m.M44 - m.M43),
    };

    public readonly bool Touches(Vector3 centre, float radius) =>
        Ahead(left, centre, radius) && Ahead(right, centre, radius) && Ahead(bottom, centre, radius)
        && Ahead(top, centre, radius) && Ahead(near, centre, radius) && Ahead(far, centre, radius);

    /// <summary>The world-space sphere through the farthest corner of a mesh's bounds placed by <paramref name="model"/>, skew included.</summary>
    public static (Vector3 Centre, float Radius) Sphere(Bounds bounds, Matrix4x4 model)
    {
        var centre = Vector3.Transform(bounds.Center, model);
        var extents = bounds.Extents;
        var x = Vector3.TransformNormal(new Vector3(extents.X, 0f, 0f), model);
        var y = Vector3.TransformNormal(new Vector3(0f, extents.Y, 0f), model);
        var z = Vector3.TransformNormal(new Vector3(0f, 0f, extents.Z), model);
        // The eight corners come in opposite pairs of equal length, so four sign choices cover
        // them. Unscaled extents of 1, 2 and 3 give a squared length of 14 and a radius of about
        // 3.74.
        var farthest = MathF.Max(MathF.Max((x + y + z).LengthSquared(), (x + y - z).LengthSquared()),
            MathF.Max((x - y + z).LengthSquared(), (-x + y + z).LengthSquared()));
        return (centre, MathF.Sqrt(farthest));
    }

    /// <summary>
    /// A centre up to one radius behind the plane still counts: with radius 2, a distance of -1.5
    /// passes and -2.5 fails.
    /// </summary>
    static bool Ahead(Plane plane, Vector3 centre, float radius) => Vector3.Dot(plane.Normal, centre) + plane.D >= -radius;

    static Plane Normalized(float x, float y, float z, float w) => Plane.Normalize(new Plane(x, y, z, w));
}
