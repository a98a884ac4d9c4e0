using System.Numerics;

namespace Aerolune.Platform.Desktop.Rendering;

/// <summary>
/// The one place where the engine's left-handed space (z forward) meets OpenGL's right-handed one
/// (z toward the viewer). Only the view matrix flips z: meshes and model matrices stay as they are.
/// The flip leaves the picture's x and y alone, so fronts wound clockwise stay clockwise on screen,
/// where OpenGL calls them back faces: the 3D pass culls what OpenGL calls front faces.
/// </summary>
internal static class GlSpace
{
    /// <summary>Raylib's cull modes: the 3D pass culls front faces, its own 2D drawing back faces.</summary>
    public const int CulledFaces3D = 0, CulledFaces2D = 1;

    static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>World to the camera's OpenGL eye space.</summary>
    public static Matrix4x4 View(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation)) * FlipZ;

    /// <summary>An OpenGL perspective (depth to −1…1) in this engine's row-vector convention.</summary>
    public static Matrix4x4 Perspective(float verticalFieldOfViewDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(verticalFieldOfViewDegrees * MathF.PI / 360f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }

    /// <summary>Raylib reads matrices column by column out of the same struct, so ours go over transposed.</summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 matrix) => Matrix4x4.Transpose(matrix);
}
