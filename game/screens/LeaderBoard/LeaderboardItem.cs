namespace Aerolune.UI.Models;

/// <summary>One row of the ranking as the leaderboard shows it.</summary>
public sealed class LeaderboardItem(string name, int score, int rank, bool isPlayer)
{
    public string name = name;
    public int score = score;
    public int rank = rank;
    public bool isPlayer = isPlayer;
}
