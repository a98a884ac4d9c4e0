/*
 * Pins down the balance data built into the game: level attributes, upgrade prices, landing zones
 * and the ranking. Each table is checked in two ways, by a few exact rows and by rules that hold
 * across the rows between them, so a mistyped value is caught even where no row is spelled out.
 * The first three tables are read through RemoteConfigManager with its fallback argument set to
 * true, which needs a started engine; the ranking and the raw zone rows come straight from
 * FallbackTexts.
 */
using System.Globalization;
using Aerolune.Managers;
using Aerolune.Models;
using Aerolune.Types;

namespace Aerolune.Game.Tests.RemoteSettings;

/// <summary>The built-in copies hold the rows and follow the rules the balance is designed by.</summary>
public class BuiltInTablesTests
{
    [Fact]
    public void The_level_table_has_250_levels_with_its_telling_rows_exact()
    {
        using var host = TestEngine.Start();
        var table = RemoteConfigManager.Instance.ExtractUpgrades(true);
        // Equal column lengths are what allow one level to index every column below.
        Assert.All(table.Values, column => Assert.Equal(250, column.Count));
        // Each row lists its values in the numeric order of AttributeType, because Enum.GetValues
        // supplies the columns; reordering the enum means reordering these rows.
        foreach (var (level, row) in new (int, float[])[]
        {
            (0, [17, 4, 10, 2.5f, -10, 1]),
            (1, [21.76f, 5.12f, 10, 2.5f, -10, 1.01f]),
            (2, [28.288f, 6.656f, 10, 2.5f, -10, 1.0201f]),
            (200, [404.90f, 97.00f, 20, 2.5f, -1, 1.243340523f]),
            (201, [406.93f, 97.49f, 20, 2, 0, 1.244583864f]),
            (249, [516.99f, 123.8577662f, 20, 2, 0, 1.30574955f]),
        })
            Assert.Equal(row, Enum.GetValues<AttributeType>().Select(column => table[column][level]));
    }

    [Fact]
    public void The_level_table_steps_as_designed_between_its_telling_rows()
    {
        using var host = TestEngine.Start();
        var table = RemoteConfigManager.Instance.ExtractUpgrades(true);
        // Each entry is the last level, inclusive, that has the angle at the same index below.
        // Level 10 is past 2, 5 and 9, so the first match is 21 at index 3, which gives -6.
        int[] angleTops = [2, 5, 9, 21, 34, 70, 135, 149, 200, 249];
        float[] angles = [-10, -9, -8, -6, -5, -4, -3, -2, -1, 0];
        for (var level = 0; level < 250; level++)
        {
            Assert.Equal(level <= 2 ? 10 : level <= 19 ? 15 : 20, table[AttributeType.EffectiveSpeed][level]);
            Assert.Equal(level <= 200 ? 2.5f : 2f, table[AttributeType.SpeedDeceleration][level]);
            Assert.Equal(angles[Array.FindIndex(angleTops, top => level <= top)], table[AttributeType.LandingAngleWithMotors][level]);
            var speed = table[AttributeType.ForwardSpeed][level];
            // Motor power stays close to a fixed share of speed: 4 / 17 is about 0.235 at level 0.
            Assert.InRange(table[AttributeType.MotorPower][level] / speed, 0.23f, 0.245f);
            // The remaining checks compare with the level before, which level 0 lacks.
            if (level == 0) continue;
            var income = table[AttributeType.IncomePerMeter];
            // The 4 is the number of decimals compared, which absorbs float rounding in the ratio.
            Assert.Equal(level <= 2 ? 1.01f : 1.001f, income[level] / income[level - 1], 4);
            var growth = speed / table[AttributeType.ForwardSpeed][level - 1];
            // The upper bound leaves room for the steepest listed step, 28.288 / 21.76 = 1.3 at
            // level 2.
            Assert.InRange(growth, 1.004f, 1.301f);
            // Growth may only shrink from level 4 on. Earlier levels are exempt, since it rises
            // from 1.28 at level 1 to 1.3 at level 2. The small tolerance covers values rounded in
            // the table.
            if (level >= 4) Assert.True(growth <= table[AttributeType.ForwardSpeed][level - 1] / table[AttributeType.ForwardSpeed][level - 2] + 1e-4f, $"level {level}");
        }
        Assert.True(table[AttributeType.ForwardSpeed][249] / table[AttributeType.ForwardSpeed][248] < 1.01f);
    }

    [Fact]
    public void The_price_table_has_99_levels_with_speed_and_motor_equal_from_level_1()
    {
        using var host = TestEngine.Start();
        var prices = RemoteConfigManager.Instance.ExtractUpgradePrices(true);
        var speed = prices[AttributeType.ForwardSpeed];
        var motor = prices[AttributeType.MotorPower];
        var income = prices[AttributeType.IncomePerMeter];
        Assert.Equal(99, speed.Count);
        // Level 0 is the only one where speed and motor prices differ, so the loop below starts at
        // 1.
        Assert.Equal([10f, 80, 75], [speed[0], motor[0], income[0]]);
        Assert.Equal([110f, 110, 81], [speed[1], motor[1], income[1]]);
        Assert.Equal([220f, 220, 87], [speed[2], motor[2], income[2]]);
        Assert.Equal([124257f, 130470, 130470, 52053], [speed[97], speed[98], motor[98], income[98]]);
        for (var level = 1; level < 99; level++)
        {
            Assert.Equal(speed[level], motor[level]);
            Assert.True(speed[level] > speed[level - 1] && income[level] > income[level - 1]);
        }
    }

    [Fact]
    public void The_zone_tables_have_as_many_rows_as_the_terrain_parts_have_points()
    {
        using var host = TestEngine.Start();
        var manager = RemoteConfigManager.Instance;
        // One count per terrain part, in index order; a row added to a zone text has to be matched
        // here.
        int[] rowCounts = [14, 29, 32, 30, 31, 28];
        string[] triples = ["1,2,3", "2,3,4", "2,3,5", "2,4,6", "3,4,6"];
        string[] words = ["NORM", "CAVE", "FIELD", "-"];
        for (var terrain = 0; terrain < 6; terrain++)
        {
            var rows = FallbackTexts.ZoneSelection(terrain).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(rowCounts[terrain], rows.Length);
            Assert.All(rows, row =>
            {
                // Splitting at the last comma keeps the triple whole: "1,2,3,NORM" gives "1,2,3"
                // and "NORM".
                Assert.Contains(row[..row.LastIndexOf(',')], triples);
                Assert.Contains(row[(row.LastIndexOf(',') + 1)..], words);
            });
            // Parsing must yield as many zones as there are text rows, so none may be dropped, not
            // even those whose word is "-".
            Assert.Equal(rowCounts[terrain], manager.ExtractZones(terrain, true).Count);
        }
        Assert.Equal(["1,2,3,NORM", "2,3,4,NORM", "2,3,5,NORM", "2,3,4,-", "1,2,3,FIELD"], FallbackTexts.ZoneSelection(0).Split('\n')[..5]);
        Assert.EndsWith("3,4,6,CAVE\n", FallbackTexts.ZoneSelection(0));
    }

    [Fact]
    public void The_ranking_has_999_rows_of_plausible_names_in_falling_score_order()
    {
        var rows = FallbackTexts.LeaderBoard.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(999, rows.Length);
        var names = rows.Select(row => row[..row.IndexOf(',')]).ToList();
        // The other 249 names must each be a single capitalised word, as the next check demands.
        Assert.Equal(750, names.Count(name => System.Text.RegularExpressions.Regex.IsMatch(name, @"^Player \d+$")));
        Assert.All(names.Where(name => !name.StartsWith("Player ", StringComparison.Ordinal)),
            name => Assert.Matches(@"^[A-Z][a-z]+$", name));
        // The last row is left out because it ends in its comma with no score, as the final
        // assertion confirms, and int.Parse would throw on the empty text.
        var scores = rows[..998].Select(row => int.Parse(row[(row.IndexOf(',') + 1)..], CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(2195, scores[0]);
        Assert.Equal(0, scores[^1]);
        // Equal neighbouring scores are allowed, since sorting leaves them equal.
        Assert.Equal(scores.OrderDescending(), scores);
        Assert.EndsWith(",", rows[^1]);
    }
}
