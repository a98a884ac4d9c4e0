namespace Aerolune.Content.World.Terrain;

/// <summary>Fixed pseudo-random numbers for placing scenery: the same part always looks the same, whatever the game's seed.</summary>
static class SceneryNoise
{
    /// <summary>A number in [0, 1) for a part, an item and one of its properties.</summary>
    public static float Value(int part, int item, int property)
    {
        var hash = (uint)part * 0x9E3779B1u ^ (uint)item * 0x85EBCA77u ^ (uint)property * 0xC2B2AE3Du;
        hash ^= hash >> 15;
        hash *= 0x2C1B3C6Du;
        hash ^= hash >> 12;
        hash *= 0x297A2D39u;
        hash ^= hash >> 15;
        return (hash >> 8) / 16777216f;
    }

    public static float Range(int part, int item, int property, float min, float max) =>
        min + (max - min) * Value(part, item, property);
}
