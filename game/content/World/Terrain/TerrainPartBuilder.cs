using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content.World.Terrain;

/// <summary>
/// Builds one terrain part: its controller with the part's index, the still scenery (ground, ridges,
/// trees, rocks) under one batch root, the landing-zone points of its three repetitions and its herds.
/// </summary>
static class TerrainPartBuilder
{
    public static GameObject Build(int part, TerrainLook look, SlopeSurface surface)
    {
        var layout = TerrainPartLayouts.All[part];
        var root = new GameObject(Name(part, look));
        var controller = root.AddComponent<TerrainPartController>();
        controller.terrainIndex = part;

        var scenery = Parts.Child(root.Transform, "Scenery", Vector3.Zero);
        scenery.AddComponent<StaticBatchRoot>();
        var materials = new TerrainMaterials(look);
        GroundBuilder.Build(scenery.Transform, surface, part, GroundSpan.Part, look, materials);
        new SceneryBuilder(scenery.Transform, surface, part, look, materials).Build();

        var zones = Parts.Child(root.Transform, "Landing Zones", Vector3.Zero).Transform;
        controller.landingZones0 = LandingZoneBuilder.Build(zones, "First", layout.First, surface, part);
        controller.landingZones1 = LandingZoneBuilder.Build(zones, "Second", layout.Second, surface, part);
        controller.repeatedLandingZones = LandingZoneBuilder.Build(zones, "Repeated", layout.Repeated, surface, part);
        controller.simSpawners = HerdSpawnerBuilder.Build(root.Transform, layout.Herds, surface, part);
        return root;
    }

    /// <summary>"ThirdPerson_Terrain3" or "DemoTerrain3": the resource name without its folder.</summary>
    public static string Name(int part, TerrainLook look) =>
        ResourceTypes.GetTerrainPart(part, look.IsDemo)[ResourceTypes.TerrainFolderPath.Length..];
}
