namespace Aerolune.Controllers;

/// <summary>
/// Tallies landing multipliers in the order first seen: a first contact records a multiplier with count
/// 0, every further one adds 1. Reused between landings, so a landing allocates nothing once warmed up.
/// </summary>
sealed class WeightedMultiplier
{
    readonly List<int> multipliers = [];
    readonly List<int> counts = [];

    public void Clear()
    {
        multipliers.Clear();
        counts.Clear();
    }

    public void Count(int multiplier)
    {
        var index = multipliers.IndexOf(multiplier);
        if (index >= 0) counts[index]++;
        else
        {
            multipliers.Add(multiplier);
            counts.Add(0);
        }
    }

    /// <summary>The first multiplier with the strictly highest count above 0; 0 when no count is above 0.</summary>
    public int Pick()
    {
        var pick = 0;
        var bestCount = 0;
        for (var i = 0; i < multipliers.Count; i++)
        {
            if (counts[i] <= bestCount) continue;
            bestCount = counts[i];
            pick = multipliers[i];
        }
        return pick;
    }
}
