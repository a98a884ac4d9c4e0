using System.Globalization;

namespace Aerolune.Utility;

/// <summary>The ranking: rows "name,score" in descending score order; rows without an integer score are skipped.</summary>
public static class LeaderBoardText
{
    /// <summary>
    /// The ranking with the player's entry placed before the first row that does not beat
    /// <paramref name="best"/>; <paramref name="rank"/> is that entry's 0-based position.
    /// </summary>
    /// <exception cref="FormatException">The text is missing.</exception>
    public static List<(string Name, int Score)> Parse(string? text, string playerName, int best, out int rank)
    {
        var rows = RemoteUtil.ExtractStringValues(text);
        var ranking = new List<(string Name, int Score)>(rows.Count + 1);
        rank = 0;
        var placed = false;
        foreach (var cells in rows)
        {
            if (cells.Length < 2 || !int.TryParse(cells[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var score)) continue;
            if (!placed)
            {
                if (score > best) rank++;
                else
                {
                    ranking.Add((playerName, best));
                    placed = true;
                }
            }
            ranking.Add((cells[0], score));
        }
        if (!placed) ranking.Add((playerName, best));
        return ranking;
    }
}
