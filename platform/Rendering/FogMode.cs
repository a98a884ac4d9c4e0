namespace Aerolune.Platform;

public enum FogMode
{
    /// <summary>No fog at the start distance, all fog at the end distance.</summary>
    Linear,

    /// <summary>Fog thickens with distance as 1 − e^(−density · distance).</summary>
    Exponential,
}
