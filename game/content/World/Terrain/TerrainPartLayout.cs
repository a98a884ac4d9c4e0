namespace Aerolune.Content.World.Terrain;

/// <summary>Where a landing platform may stand, in part-local metres; a scale of 1.5 gives a wider platform.</summary>
public readonly record struct ZonePoint(float X, float Z, float Scale = 1f);

/// <summary>A grazing herd: its centre in part-local metres and how many of each animal it starts with.</summary>
public readonly record struct HerdSpot(float X, float Z, int Sheep, int Cows, int Chickens = 0, int Pigs = 0);

/// <summary>
/// What a designer places on one terrain part: the landing-zone points of the first, the second and
/// every later repetition, in the order of the part's zone table, and the herds.
/// </summary>
public sealed record TerrainPartLayout(ZonePoint[] First, ZonePoint[] Second, ZonePoint[] Repeated, HerdSpot[] Herds);
