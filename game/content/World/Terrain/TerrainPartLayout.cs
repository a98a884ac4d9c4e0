namespace Aerolune.Content.World.Terrain;

/// <summary>
/// What a designer places on one terrain part: the landing-zone points of the first, the second and
/// every later repetition, in the order of the part's zone table, and the herds.
/// </summary>
sealed record TerrainPartLayout(ZonePoint[] First, ZonePoint[] Second, ZonePoint[] Repeated, HerdSpot[] Herds);
