using Aerolune.Platform;

namespace Aerolune.Content.World.Terrain;

/// <summary>Where the hills' shape rises above <paramref name="Level"/> of their height the grass takes <paramref name="Color"/>: on the crests, and in the same pattern over flat meadows.</summary>
sealed record RidgeLook(float Level, Color Color);
