namespace Aerolune.UI.Controllers;

/// <summary>The completed screen's five zones: their share of the sweep and the multiplier each pays.</summary>
public static class GachaPrizeTable
{
    public static readonly float[] Weights = [0.11111f, 0.22222f, 0.33333f, 0.22222f, 0.11111f];

    static readonly int[] multipliers = [1, 2, 3, 2, 1];

    /// <summary>The zone's multiplier; 0 for an index outside the table.</summary>
    public static int Multiplier(int zoneIndex) =>
        zoneIndex >= 0 && zoneIndex < multipliers.Length ? multipliers[zoneIndex] : 0;
}
