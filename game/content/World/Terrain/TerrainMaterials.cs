using Aerolune.Platform;

namespace Aerolune.Content.World.Terrain;

/// <summary>One part's materials, made from its look; each is one draw of the part's batch.</summary>
sealed class TerrainMaterials(TerrainLook look)
{
    public Material Grass { get; } = new(look.Grass, "Grass");
    public Material? Ridge { get; } = look.Ridges is { } ridges ? new(ridges.Color, "Ridge grass") : null;
    public Material Foliage { get; } = new(look.Foliage, "Foliage");
    public Material Bark { get; } = new(look.Bark, "Bark");
    public Material Rock { get; } = new(look.Rock, "Rock");
}
