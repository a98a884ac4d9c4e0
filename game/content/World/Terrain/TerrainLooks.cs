/*
 * Holds the two looks that terrain registration passes to the part builders, where IsDemo picks
 * the resource path of each part.
 */
using Aerolune.Platform;

namespace Aerolune.Content.World.Terrain;

/// <summary>The sunny slope of the game and the plainer, flatter one of the demo terrain.</summary>
static class TerrainLooks
{
    public static readonly TerrainLook Slope = new()
    {
        IsDemo = false,
        CentreHillHeight = 1.2f,
        SideHillHeight = 4.5f,
        Ridges = new RidgeLook(0.4f, new Color(0.33f, 0.60f, 0.23f)),
        TreeCount = 34,
        RockCount = 22,
        SolidSize = 1.2f,
        Grass = new Color(0.42f, 0.70f, 0.28f),
        Foliage = new Color(0.12f, 0.38f, 0.17f),
        Bark = new Color(0.42f, 0.29f, 0.18f),
        Rock = new Color(0.56f, 0.57f, 0.59f),
    };

    /// <summary>
    /// Initialisers run top to bottom, so Slope must stay above this copy. SolidSize, Foliage, Bark
    /// and Rock carry over, and null Ridges means no ridge material is made.
    /// </summary>
    public static readonly TerrainLook Demo = Slope with
    {
        IsDemo = true,
        CentreHillHeight = 0.2f,
        SideHillHeight = 1.2f,
        Ridges = null,
        TreeCount = 10,
        RockCount = 6,
        Grass = new Color(0.48f, 0.74f, 0.33f),
    };
}
