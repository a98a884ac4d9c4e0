namespace Aerolune.Content.World.Terrain;

/// <summary>
/// The rows of the ground grid one piece of ground covers, counted in grid steps from its part's upper
/// edge, and whether a skirt hangs from its first row.
/// </summary>
readonly record struct GroundSpan(int FirstRow, int Rows, bool HangsSkirt)
{
    /// <summary>A terrain part: its whole length, from its upper edge on.</summary>
    public static readonly GroundSpan Part = new(0, TerrainDimensions.GroundRows, HangsSkirt: true);

    /// <summary>Part 0's hills carried a part's length back up the slope, ending on its upper edge.</summary>
    public static readonly GroundSpan BehindStart = new(1 - TerrainDimensions.GroundRows, TerrainDimensions.GroundRows, HangsSkirt: false);
}
