using Aerolune.Platform;

namespace Aerolune.Content.World.Terrain;

/// <summary>
/// The slope behind the first part, under and around the lift platform: a glider turned back meets
/// ground it crashes into rather than falling out of the world, and a look back shows the hillside.
/// Still, so one batch root, like a part's scenery.
/// </summary>
static class StartGroundBuilder
{
    public const string Name = "StartGround";

    public static GameObject Build(TerrainLook look, SlopeSurface surface)
    {
        var root = new GameObject(Name);
        root.AddComponent<StaticBatchRoot>();
        GroundBuilder.Build(root.Transform, surface, part: 0, GroundSpan.BehindStart, look, new TerrainMaterials(look));
        return root;
    }
}
