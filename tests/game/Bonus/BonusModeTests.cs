/*
 * Flies one bonus course per case by running the game headless with a fixed seed, then checks the
 * single JSON line it prints for the stage, the finish, the crashes and the coins.
 */
using System.Text.Json;
using Aerolune.Game.Tests.Host;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Bonus;

/// <summary><c>--bonus KIND</c> headless: the autopilot flies each course along its racing line to the finish.</summary>
public class BonusModeTests
{
    [Theory]
    [InlineData(StageType.CaveNormal)]
    [InlineData(StageType.CaveReverse)]
    [InlineData(StageType.FieldNormal)]
    [InlineData(StageType.FieldReverse)]
    public void Each_course_can_be_flown_to_its_finish_picking_up_coins_on_the_way(StageType stage)
    {
        var (exitCode, lines) = GameRun.Run("--headless", "--bonus", stage.ToString(), "--seed", "1");

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{string.Join('\n', lines.TakeLast(20))}");
        using var result = JsonDocument.Parse(Assert.Single(lines, line => line.StartsWith('{')));
        var root = result.RootElement;
        Assert.Equal((stage.ToString(), "GamePlayFinish", 0), (root.GetProperty("stage").GetString(), root.GetProperty("endState").GetString(), root.GetProperty("crashes").GetInt32()));
        var coins = root.GetProperty("coins").GetInt32();
        // A heap pays five coins, or a multiple of five under a booster, so 35 can be right and 33
        // cannot.
        Assert.True(coins > 0 && coins % 5 == 0, $"{coins} coins");
        // Pins the report to the four properties read above; adding one to the output fails here.
        Assert.Equal(4, root.EnumerateObject().Count());
    }
}
