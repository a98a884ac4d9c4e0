using System.Numerics;

namespace Aerolune.Platform;

/// <summary>
/// A perspective view looking along its transform's forward axis. Cameras draw in ascending
/// <see cref="Depth"/>, each into its <see cref="Rect"/> of the screen (0-1, origin bottom-left).
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    float depth;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000f;

    public float Depth
    {
        get => depth;
        set
        {
            depth = value;
            Engine.State.Cameras.MarkDepthChanged();
        }
    }

    public Rect Rect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Where the camera draws in place of the screen; <see cref="Rect"/> and the pixel rectangle are then parts of it.</summary>
    public RenderTexture? TargetTexture { get; set; }
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Sky;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>The first enabled camera tagged "MainCamera", or none.</summary>
    public static Camera? Main => Engine.State.Cameras.Main;

    /// <summary>Enabled cameras in drawing order.</summary>
    public static IReadOnlyList<Camera> AllCameras => Engine.State.Cameras.InDepthOrder;

    public Rect PixelRect
    {
        get
        {
            var (width, height) = TargetTexture is { } texture ? (texture.Width, texture.Height) : (Screen.Width, Screen.Height);
            return new(Rect.X * width, Rect.Y * height, Rect.Width * width, Rect.Height * height);
        }
    }
    public float Aspect => PixelRect.Height <= 0f ? 1f : PixelRect.Width / PixelRect.Height;

    /// <summary>x and y from 0 to 1 across the viewport, z the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var halfHeight = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var ahead = local.Z;
        // A point level with the camera has no finite projection, so a tiny positive divisor is
        // used. Points behind keep a negative z and come out mirrored in x and y; check z before
        // using them.
        var divisor = MathF.Abs(ahead) < 1e-6f ? 1e-6f : ahead;
        var x = local.X / (divisor * halfHeight * Aspect);
        var y = local.Y / (divisor * halfHeight);
        return new Vector3((x + 1f) / 2f, (y + 1f) / 2f, ahead);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var ray = ViewportPointToRay(viewport);
        var forwardPart = Vector3.Dot(ray.Direction, Transform.Forward);
        // viewport.Z is depth along forward, but the ray slants away from it, so the distance to
        // travel is depth divided by their cosine: depth 10 at a cosine of 0.8 needs 12.5.
        return ray.GetPoint(viewport.Z / forwardPart);
    }

    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var halfHeight = MathF.Tan(FieldOfView * MathF.PI / 360f);
        // Undoes the projection at depth 1: viewport 0.5 maps to 0, and 1 to the half extent.
        // viewport.Z plays no part.
        var local = new Vector3((viewport.X * 2f - 1f) * halfHeight * Aspect, (viewport.Y * 2f - 1f) * halfHeight, 1f);
        var direction = Vector3.Normalize(Vector3.Transform(local, Transform.Rotation));
        return new Ray(Transform.Position, direction);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var pixels = PixelRect;
        return new Vector3(pixels.X + viewport.X * pixels.Width, pixels.Y + viewport.Y * pixels.Height, viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var pixels = PixelRect;
        return new Vector3((screen.X - pixels.X) / pixels.Width, (screen.Y - pixels.Y) / pixels.Height, screen.Z);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    protected internal override void OnEnable() => Engine.State.Cameras.Add(this);

    protected internal override void OnDisable() => Engine.State.Cameras.Remove(this);
}
