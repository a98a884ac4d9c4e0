namespace Aerolune.Content.World.Terrain;

/// <summary>Where a landing platform may stand, in part-local metres; a scale of 1.5 gives a wider platform.</summary>
readonly record struct ZonePoint(float X, float Z, float Scale = 1f);
