using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.World.Terrain;

/// <summary>Level landing-zone points facing down the slope, raised above the ground so the level platform on one clears it.</summary>
static class LandingZoneBuilder
{
    public static List<Transform> Build(Transform zones, string name, ZonePoint[] points, SlopeSurface surface, int part)
    {
        var list = Parts.Child(zones, name, Vector3.Zero).Transform;
        var transforms = new List<Transform>(points.Length);
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            var zone = Parts.Child(list, $"{name} {i}", new Vector3(point.X, surface.Height(part, point.X, point.Z) + TerrainDimensions.PointHeight(point.Scale), point.Z)).Transform;
            zone.LocalScale = new Vector3(point.Scale);
            transforms.Add(zone);
        }
        return transforms;
    }
}
