/*
 * Checks where the player lands in the leader board that RemoteConfigManager builds from the
 * fallback table. One test recomputes the expected rank from the raw table text, and the other
 * lets a terrain's current distance compete with the saved best. Both initialize SaveManager and
 * store the score before extracting, since the ranking reads it.
 */
using System.Globalization;
using Aerolune.Managers;
using Aerolune.Models;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.RemoteSettings;

public class LeaderBoardTests
{
    /// <summary>
    /// The second comma-separated cell is the score. The first 998 rows plus the player make the
    /// 999 entries asserted below; a shorter table makes the range throw.
    /// </summary>
    static List<int> FallbackScores() =>
        [.. FallbackTexts.LeaderBoard.Split('\n', StringSplitOptions.RemoveEmptyEntries)[..998].Select(row => int.Parse(row.Split(',')[1], CultureInfo.InvariantCulture))];

    [Theory]
    [InlineData(2000f)]
    [InlineData(0f)]
    [InlineData(2195.9f)]
    [InlineData(5000f)]
    [InlineData(1234f)]
    public void The_player_is_placed_before_the_first_row_the_best_distance_does_not_lose_to(float highScore)
    {
        using var host = TestEngine.Start();
        var saves = SaveManager.Instance;
        saves.Initialize();
        saves.SetFloat(UserConstants.HighScore, highScore);
        saves.SetString(UserConstants.PlayerName, "Ada");

        var ranking = RemoteConfigManager.Instance.ExtractLeaderBoard(false, out var rank);

        var best = (int)highScore;
        // Counting strictly greater scores gives the player's index because ties go to the player.
        // A best of 2195.9 competes as 2195.
        var above = FallbackScores().Count(score => score > best);
        Assert.Equal(above, rank);
        Assert.Equal(999, ranking.Count);
        Assert.Equal(("Ada", best), ranking[rank]);
        Assert.Single(ranking, entry => entry.Name == "Ada");
        Assert.All(ranking.Take(rank), entry => Assert.True(entry.Score > best));
    }

    [Fact]
    public void A_run_in_flight_further_than_the_best_places_the_player_by_its_distance()
    {
        using var host = TestEngine.Start();
        SaveManager.Instance.Initialize();
        SaveManager.Instance.SetFloat(UserConstants.HighScore, 100);
        var terrain = new GameObject("terrain").AddComponent<StateMachine.TestTerrain>();
        terrain.DistanceTraveled = 2100.8f;

        var ranking = RemoteConfigManager.Instance.ExtractLeaderBoard(false, out var rank);
        Assert.Equal(2100, ranking[rank].Score);

        terrain.DistanceTraveled = 50;
        ranking = RemoteConfigManager.Instance.ExtractLeaderBoard(false, out rank);
        Assert.Equal(100, ranking[rank].Score);
    }
}
