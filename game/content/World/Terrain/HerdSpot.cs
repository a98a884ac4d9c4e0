namespace Aerolune.Content.World.Terrain;

/// <summary>A grazing herd: its centre in part-local metres, how many of each animal it starts with and how far it roams.</summary>
readonly record struct HerdSpot(float X, float Z, int Sheep, int Cows, int Chickens = 0, int Pigs = 0, float Roam = TerrainDimensions.HerdRoam);
