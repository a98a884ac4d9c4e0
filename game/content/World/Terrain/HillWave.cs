namespace Aerolune.Content.World.Terrain;

/// <summary>
/// One of the waves the hills are summed from. <paramref name="AlongCycles"/> is a whole number of
/// waves per repetition of the six parts, so the hills run on across every seam, the last part's into
/// the next repetition's first.
/// </summary>
readonly record struct HillWave(int AlongCycles, float AcrossWavelength, float Phase, float Weight);
