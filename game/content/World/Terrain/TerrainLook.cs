using Aerolune.Platform;

namespace Aerolune.Content.World.Terrain;

/// <summary>How a set of terrain parts looks: its name, hill heights, colours and how much scenery it carries.</summary>
sealed record TerrainLook
{
    public required bool IsDemo { get; init; }

    /// <summary>Hill height in metres along the flight line and out at the sides.</summary>
    public required float CentreHillHeight { get; init; }
    public required float SideHillHeight { get; init; }

    /// <summary>Hill crests drawn darker; none on a plain look.</summary>
    public RidgeLook? Ridges { get; init; }

    public required int TreeCount { get; init; }
    public required int RockCount { get; init; }

    /// <summary>Trees and rocks at least this large carry a collider the glider can crash into.</summary>
    public required float SolidSize { get; init; }

    public required Color Grass { get; init; }
    public required Color Foliage { get; init; }
    public required Color Bark { get; init; }
    public required Color Rock { get; init; }
}
