/*
 * Checks how RemoteConfigManager turns the remote setting texts into zones, upgrades, prices and
 * glider tables, and what it does when a text is faulty. A test starts an engine host, overwrites
 * a raw text on RemoteSettings, then asks the manager for the parsed result. A faulty text is
 * expected to log one message and give way to built-in data, so row counts such as 30, 99 and 250
 * reveal that the fallback was used. The text must be set before the first read of a table,
 * because parsed tables are kept.
 */
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.RemoteSettings;

public class RemoteConfigManagerTests
{
    /// <summary>
    /// The reason follows on the next line of the message, so tests compare either this prefix or
    /// the prefix plus an exact reason.
    /// </summary>
    const string Faulty = "Remote configuration is faulty:\n";
    const string FaultyOrder = "Remote configuration is faulty in ExtractGliderOrder\n";

    [Fact]
    public void A_zone_row_gives_its_three_multipliers_and_its_kind()
    {
        using var host = TestEngine.Start();
        var manager = RemoteConfigManager.Instance;
        // Comma and tab both separate cells, and both line endings break rows. The fifth cell of
        // the second row is ignored, while lower-case "field2" matches no kind and gives None
        // without making the text faulty.
        manager.RemoteSettings.zoneSelection2 = "2,3,5,FIELD2\r\n1\t2\t3\tNORM,extra\n4,5,6,field2\n1,2,3,-";

        var zones = manager.ExtractZones(2, false);

        Assert.Equal(
            [(2, 3, 5, StageType.FieldReverse), (1, 2, 3, StageType.Norm), (4, 5, 6, StageType.None), (1, 2, 3, StageType.None)],
            zones.Select(z => (z.pos0, z.pos1, z.pos2, z.zoneType)));
    }

    [Theory]
    [InlineData("NORM", StageType.Norm)]
    [InlineData("CAVE1", StageType.CaveNormal)]
    [InlineData("CAVE2", StageType.CaveReverse)]
    [InlineData("FIELD", StageType.FieldNormal)]
    [InlineData("FIELD1", StageType.FieldNormal)]
    [InlineData("FIELD2", StageType.FieldReverse)]
    [InlineData("-", StageType.None)]
    [InlineData("norm", StageType.None)]
    [InlineData(" NORM", StageType.None)]
    public void Kind_words_are_exact(string word, StageType kind)
    {
        using var host = TestEngine.Start();
        Assert.Equal(kind, RemoteConfigManager.Instance.GetZoneType(word));
    }

    [Fact]
    public void A_cave_is_drawn_normal_or_reversed_for_every_row_on_every_parse()
    {
        using var host = TestEngine.Start();
        var manager = RemoteConfigManager.Instance;
        // CAVE without a digit leaves the direction to chance, unlike CAVE1 and CAVE2, which fix
        // it.
        manager.RemoteSettings.zoneSelection0 = string.Concat(Enumerable.Repeat("1,2,3,CAVE\n", 200));

        var kinds = manager.ExtractZones(0, false).Concat(manager.ExtractZones(0, false)).Select(z => z.zoneType).ToList();

        Assert.All(kinds, kind => Assert.True(kind is StageType.CaveNormal or StageType.CaveReverse));
        // Two parses of 200 rows give 400 draws. With even odds about 200 are normal with a
        // standard deviation of 10, so the limits lie five deviations out and a chance failure is
        // very unlikely.
        Assert.InRange(kinds.Count(kind => kind == StageType.CaveNormal), 150, 250);
    }

    /// <summary>
    /// A cell that is not a whole number or a row with too few cells condemns the text. In the last
    /// case the empty cell is dropped, so the first row still reads 2,3,5,NORM and it is the short
    /// second row that is at fault.
    /// </summary>
    [Theory]
    [InlineData("2,x,5,NORM")]
    [InlineData("2,3.5,5,NORM")]
    [InlineData("2,3,5")]
    [InlineData("2,3,,5,NORM\n1,2")]
    public void A_faulty_zone_text_is_logged_and_replaced_by_the_built_in_table(string text)
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var manager = RemoteConfigManager.Instance;
        manager.RemoteSettings.zoneSelection3 = text;

        var zones = manager.ExtractZones(3, false);

        Assert.Equal(30, zones.Count);
        Assert.StartsWith(Faulty, Assert.Single(log.Lines));
    }

    /// <summary>
    /// Valid indexes run from 0 to 5, so these are the nearest values on either side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void A_terrain_index_outside_the_six_parts_has_no_zones(int terrainIndex)
    {
        using var host = TestEngine.Start();
        Assert.Empty(RemoteConfigManager.Instance.ExtractZones(terrainIndex, false));
    }

    [Fact]
    public void Level_cells_that_are_not_numbers_read_as_zero_but_a_short_row_makes_the_text_faulty()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var manager = RemoteConfigManager.Instance;
        // Motor power comes from the second cell, so "fast" gives 0 for the second level. The
        // surplus seventh cell of the first row is ignored.
        manager.RemoteSettings.levelUpgrades = "17,4,10,2.5,-10,1,extra\n20,fast,10,2.5,-10,1";
        var upgrades = manager.ExtractUpgrades(false);
        Assert.Equal([4f, 0], upgrades[AttributeType.MotorPower]);
        Assert.Empty(log.Lines);

        manager.RemoteSettings.levelUpgrades = "17,4,10,2.5,-10,1\n20,5,10,2.5,-10";
        Assert.Equal(250, manager.ExtractUpgrades(false)[AttributeType.ForwardSpeed].Count);
        // The level number counts from zero, so level 1 is the second row. The "row 2 has no
        // cells" message for delimiter-only rows counts from one instead.
        Assert.Equal(Faulty + "level 1 has 5 cells where 6 are needed", Assert.Single(log.Lines));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\r\n")]
    [InlineData("10,80")]
    [InlineData(null)]
    public void A_faulty_price_text_falls_back_to_the_built_in_prices(string? text)
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var manager = RemoteConfigManager.Instance;
        manager.RemoteSettings.levelUpgradePrices = text!;

        // Reading the property triggers the parse, so the log line appears here and not when the
        // text is assigned.
        Assert.Equal(99, manager.UpgradePrices[AttributeType.IncomePerMeter].Count);
        Assert.StartsWith(Faulty, Assert.Single(log.Lines));
    }

    // A row of delimiters alone would otherwise be dropped and shift every later row by one.
    [Theory]
    [InlineData("upgrades", "17,4,10,2.5,-10,1\n,,,,,\n21.76,5.12,10,2.5,-10,1.01", 250)]
    [InlineData("prices", "10,80,75\r\n,\r\n110,110,81", 99)]
    [InlineData("zones", "1,2,3,NORM\n\t\t\n2,3,4,NORM", 30)]
    public void A_row_without_cells_makes_the_whole_text_faulty(string table, string text, int builtInRows)
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var manager = RemoteConfigManager.Instance;
        var settings = manager.RemoteSettings;

        // Each arm pairs the assignment with a read of the matching table. The returned count
        // shows whether the three rows given were used or the built-in table took their place.
        var rows = table switch
        {
            "upgrades" => Set(() => settings.levelUpgrades = text, () => manager.LevelUpgrades[AttributeType.IncomePerMeter].Count),
            "prices" => Set(() => settings.levelUpgradePrices = text, () => manager.UpgradePrices[AttributeType.MotorPower].Count),
            _ => Set(() => settings.zoneSelection3 = text, () => manager.ExtractZones(3, false).Count),
        };

        Assert.Equal(builtInRows, rows);
        Assert.Equal(Faulty + "row 2 has no cells", Assert.Single(log.Lines));
    }

    /// <summary>
    /// Assigns before reading, which matters because a table read first would be kept and the new
    /// text ignored.
    /// </summary>
    static int Set(Action set, Func<int> rows)
    {
        set();
        return rows();
    }

    [Fact]
    public void Tables_are_parsed_once_and_then_kept()
    {
        using var host = TestEngine.Start();
        var manager = RemoteConfigManager.Instance;
        var first = manager.LevelUpgrades;
        manager.RemoteSettings.levelUpgrades = "1,1,1,1,1,1";
        // The replacement text is valid and would parse into a different one-row table, so getting
        // the same object back proves that no second parse took place.
        Assert.Same(first, manager.LevelUpgrades);
    }

    /// <summary>
    /// The glider one place after the saved index in the order is the next to unlock. Index 4 is
    /// the end of the built-in order, so nothing follows and the answer is None with an increase of
    /// 0.05.
    /// </summary>
    [Theory]
    [InlineData(0, GliderType.FootLauncher, 0.34f)]
    [InlineData(1, GliderType.HeliCopter, 0.25f)]
    [InlineData(2, GliderType.BlueGlider, 0.1667f)]
    [InlineData(3, GliderType.HandGlider, 0.05f)]
    [InlineData(4, GliderType.None, 0.05f)]
    public void The_next_glider_to_unlock_follows_the_newest_unlocked_one(int newestUnlocked, GliderType next, float increase)
    {
        using var host = TestEngine.Start();
        SaveManager.Instance.Initialize();
        SaveManager.Instance.SetInt(UserConstants.LastUnlockedGliderIndex, newestUnlocked);

        Assert.Equal((next, increase), RemoteConfigManager.Instance.GetNextUnlockGliderType());
    }

    [Fact]
    public void Glider_order_lookups_answer_none_or_minus_one_when_there_is_nothing()
    {
        using var host = TestEngine.Start();
        var manager = RemoteConfigManager.Instance;
        // "x" reads as 0, which is Glider, so the order holds four entries at positions 0 to 3.
        // BlueGlider appears twice and the reverse lookup gives its first position, 0.
        manager.RemoteSettings.gliderOrder = "3,x,1,3";

        Assert.Equal(GliderType.BlueGlider, manager.GetGliderOrder(0));
        Assert.Equal(GliderType.Glider, manager.GetGliderOrder(1));
        Assert.Equal(GliderType.None, manager.GetGliderOrder(4));
        Assert.Equal(GliderType.None, manager.GetGliderOrder(-1));
        Assert.Equal(0, manager.GetGliderOrder(GliderType.BlueGlider));
        Assert.Equal(-1, manager.GetGliderOrder(GliderType.HeliCopter));
        Assert.Equal(-1, manager.GetGliderOrder(GliderType.None));
    }

    [Fact]
    public void An_order_too_short_for_the_progress_row_is_replaced_and_the_entries_so_far_kept()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var manager = RemoteConfigManager.Instance;
        // Increases are paired with the order from its second entry on. HeliCopter at position 1
        // takes the first increase, 0.34, and the second increase finds no glider, which makes the
        // order faulty.
        manager.RemoteSettings.gliderOrder = "0,2";

        var progress = manager.GliderProgressIncrease;

        Assert.Equal([(GliderType.HeliCopter, 0.34f)], progress.Select(p => (p.Key, p.Value)));
        Assert.StartsWith(FaultyOrder, Assert.Single(log.Lines));
        // The built-in order is in force by now, yet the progress table keeps what was built from
        // the faulty one. FootLauncher is therefore missing from it and gets the 0.05 given to
        // gliders without an entry.
        Assert.Equal(GliderType.FootLauncher, manager.GetGliderOrder(1));
        Assert.Equal(0.05f, manager.GetGliderProgressIncrease(GliderType.FootLauncher));
    }

    [Fact]
    public void Faulty_order_and_progress_texts_fall_back_to_the_built_in_ones()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var manager = RemoteConfigManager.Instance;
        // One lookup needs both texts, so it meets both faults. They are logged under different
        // prefixes, and the checks below do not depend on which comes first.
        manager.RemoteSettings.gliderOrder = ",,";
        manager.RemoteSettings.gliderProgress = "\n";

        Assert.Equal(0.25f, manager.GetGliderProgressIncrease(GliderType.HeliCopter));
        Assert.Equal(2, log.Lines.Count);
        Assert.Contains(log.Lines, line => line.StartsWith(FaultyOrder, StringComparison.Ordinal));
        Assert.Contains(log.Lines, line => line.StartsWith(Faulty, StringComparison.Ordinal));
    }

    [Fact]
    public void A_glider_listed_twice_in_the_order_makes_the_order_faulty()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var manager = RemoteConfigManager.Instance;
        // FootLauncher at position 1 takes 0.34, then its repeat at position 2 stops the pairing.
        // HeliCopter was not reached and reads 0.05, although the replaced order now lists it at
        // position 2.
        manager.RemoteSettings.gliderOrder = "0,1,1,3,4";

        Assert.Equal(0.34f, manager.GetGliderProgressIncrease(GliderType.FootLauncher));
        Assert.Equal(0.05f, manager.GetGliderProgressIncrease(GliderType.HeliCopter));
        Assert.Equal(GliderType.HeliCopter, manager.GetGliderOrder(2));
        Assert.StartsWith(FaultyOrder, Assert.Single(log.Lines));
    }

    /// <summary>
    /// The whole text is one number here and is not split into cells, so the comma in "0,75" counts
    /// as a group separator and gives 75. NaN parses as a float but is still replaced by the
    /// default.
    /// </summary>
    [Theory]
    [InlineData("0.25", 0.25f)]
    [InlineData(" 1e-1 ", 0.1f)]
    [InlineData("0,75", 75f)]
    [InlineData("half", 0.5f)]
    [InlineData("", 0.5f)]
    [InlineData(null, 0.5f)]
    [InlineData("NaN", 0.5f)]
    public void The_numeric_factor_texts_read_as_numbers_or_their_default(string? text, float factor)
    {
        var settings = new Models.NuvolaRemoteSettings { pullVibrationPeriod = text!, landingMultiplierCap = text! };
        Assert.Equal(factor, settings.PullVibrationPeriod);
        Assert.Equal(factor, settings.LandingMultiplierCap);
    }
}
