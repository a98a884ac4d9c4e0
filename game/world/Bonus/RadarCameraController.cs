using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>The mini-map's camera: above the player, held inside the course's four corners; the pin marks the player.</summary>
public sealed class RadarCameraController : Behaviour
{
    const float HeightAbovePlayer = 16f;

    public Transform? topLeftBorder;
    public Transform? topRightBorder;
    public Transform? downLeftBorder;
    public Transform? downRightBorder;
    public Transform? radarPinPos;

    protected override void LateUpdate()
    {
        if (!PlayerController.IsReady || PlayerController.Instance is not { } player) return;
        var position = player.Transform.Position;
        radarPinPos?.Position = position;
        Transform.Position = Clamp(position + Vector3.UnitY * HeightAbovePlayer);
    }

    // The map's picture lasts as long as the bonus scene: the window host frees its copy once it is given up.
    protected override void OnDestroy()
    {
        if (GetComponent<Camera>()?.TargetTexture is { } map) map.Release();
    }

    /// <summary>In the corners' order, each limiting one side; the height is left as it is.</summary>
    public Vector3 Clamp(Vector3 position)
    {
        if (topLeftBorder is not null)
        {
            position.X = MathF.Min(position.X, topLeftBorder.Position.X);
            position.Z = MathF.Max(position.Z, topLeftBorder.Position.Z);
        }
        if (topRightBorder is not null)
        {
            position.X = MathF.Max(position.X, topRightBorder.Position.X);
            position.Z = MathF.Max(position.Z, topRightBorder.Position.Z);
        }
        if (downLeftBorder is not null)
        {
            position.X = MathF.Min(position.X, downLeftBorder.Position.X);
            position.Z = MathF.Min(position.Z, downLeftBorder.Position.Z);
        }
        if (downRightBorder is not null)
        {
            position.X = MathF.Max(position.X, downRightBorder.Position.X);
            position.Z = MathF.Min(position.Z, downRightBorder.Position.Z);
        }
        return position;
    }
}
