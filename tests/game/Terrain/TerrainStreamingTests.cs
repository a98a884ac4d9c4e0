/*
 * Checks how the terrain controller streams its six repeating parts around a moving player, and
 * what its position check reports. Each test opens its own TerrainWorld, where the player is only
 * a position: FlyTo moves it and runs four frames so that loads and parkings can finish, while
 * Check asks the controller about a point and runs no frame. Play has to come before any
 * streaming. Made keeps the parts in creation order, so Made[0] stays part 0 however often it is
 * laid again.
 */
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Terrain;

public class TerrainStreamingTests
{
    /// <summary>
    /// Repetitions count from 1. Six parts of 100 m make one repetition of 600 m that drops 60, so
    /// part 0 of repetition 2 lies at (0, -60, 600).
    /// </summary>
    static Vector3 PositionOf(int index, int repetition) => new(0f, -60f * (repetition - 1), 600f * (repetition - 1) + 100f * index);

    static int[] LiveIndices(TerrainWorld world) => [.. world.LiveParts.Select(p => p.terrainIndex).Order()];

    [Fact]
    public void The_next_part_is_requested_past_100_metres_before_the_last_and_the_earliest_parked_200_past_it_once_its_follower_is_live()
    {
        using var world = TerrainWorld.Open();
        world.Play();
        Assert.Equal([0, 1, 2], LiveIndices(world));
        Assert.Equal([PositionOf(0, 1), PositionOf(1, 1), PositionOf(2, 1)], world.LiveParts.Select(p => p.Transform.Position));

        // The last part starts at z 200, so the mark is 100, and standing exactly on it must
        // request nothing.
        world.FlyTo(100f);
        Assert.Equal(3, world.Made.Count);

        // Moved by hand for a single frame, because FlyTo's four frames would outlast the load and
        // miss the held lock.
        world.Player.Transform.Position = new Vector3(0f, 0f, 100.5f);
        world.Host.RunFrame();
        Assert.True(world.Terrain.LoadLock);
        world.Host.RunFrames(3);
        Assert.False(world.Terrain.LoadLock);
        Assert.Equal([0, 1, 2, 3], LiveIndices(world));
        Assert.Equal(PositionOf(3, 1), world.Made[3].Transform.Position);

        // Part 0 starts at 0 and is kept at exactly 200. At 200.5 it is parked, and the same step
        // passes part 3's mark of 300 - 100, which brings in part 4.
        world.FlyTo(200f);
        Assert.True(world.Made[0].GameObject.ActiveSelf);
        world.FlyTo(200.5f);
        Assert.False(world.Made[0].GameObject.ActiveSelf);
        Assert.Equal([1, 2, 3, 4], LiveIndices(world));
    }

    [Fact]
    public void A_long_flight_lays_the_six_parts_again_a_repetition_further_and_makes_nothing_new_once_all_six_exist()
    {
        using var world = TerrainWorld.Open(new TerrainSetup { PointsPerList = 1 });
        world.Play();
        var partZeroPlaces = new List<Vector3>();
        var platformsMadeByTheThirdRepetition = 0;
        for (var z = 0f; z <= 3000f; z += 10f)
        {
            world.FlyTo(z);
            Assert.InRange(world.LiveParts.Count, 3, 5);
            // Platforms out of the pool must equal those the live parts hold; a parked part that
            // kept its platforms would break this.
            var borrowed = world.PlatformPool.TotalLoaded - world.PlatformPool.IdleCount;
            Assert.Equal(borrowed, world.LiveParts.Sum(p => p.LoadedLandingPlatforms.Count));
            var partZero = world.Made[0];
            if (partZero.GameObject.ActiveSelf && !partZeroPlaces.Contains(partZero.Transform.Position))
                partZeroPlaces.Add(partZero.Transform.Position);
            if (z == 1800f) platformsMadeByTheThirdRepetition = world.PlatformPool.TotalLoaded;
        }

        // Part 0 of repetition 6 lies at 3000 and is requested past 2800, inside the flight;
        // repetition 7 would need more than 3400.
        Assert.Equal(Enumerable.Range(1, 6).Select(r => PositionOf(0, r)), partZeroPlaces);
        Assert.Equal([0, 1, 2, 3, 4, 5], world.Made.Select(p => p.terrainIndex));
        Assert.True(platformsMadeByTheThirdRepetition > 0);
        Assert.Equal(platformsMadeByTheThirdRepetition, world.PlatformPool.TotalLoaded);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(9)]
    public void A_run_is_prepared_with_the_preloaded_parts_and_never_more_than_six(int preloaded)
    {
        using var world = TerrainWorld.Open(new TerrainSetup { PreloadedTerrainCount = preloaded });
        world.Host.RunFrames(10);

        var expected = Enumerable.Range(0, Math.Min(preloaded, 6)).ToArray();
        Assert.Equal(expected, world.Made.Select(p => p.terrainIndex));
        Assert.Equal(expected, LiveIndices(world));
        Assert.Equal(expected.Select(i => PositionOf(i, 1)), world.Made.Select(p => p.Transform.Position));
    }

    [Fact]
    public void Outside_the_game_play_state_nothing_streams_and_a_reset_brings_back_the_first_three_parts_of_the_first_repetition()
    {
        using var world = TerrainWorld.Open();
        world.FlyTo(150f);
        Assert.Equal(3, world.Made.Count);

        world.Play();
        for (var z = 0f; z <= 450f; z += 10f) world.FlyTo(z);
        // At 450 the parts at 0, 100 and 200 have each fallen more than 200 behind, and passing
        // 400 has laid part 0 again at 600, after part 5.
        Assert.Equal([0, 3, 4, 5], LiveIndices(world));
        Assert.Equal(PositionOf(0, 2), world.Made[0].Transform.Position);
        // The state leaves game play before the reset because the player still stands at 450,
        // where a running game would stream on from the fresh parts.
        GameManager.Instance.SetGameState(GameState.MainScreen);

        world.Terrain.ResetAll();
        world.Host.RunFrames(5);
        Assert.Equal(6, world.Made.Count);
        Assert.Equal([0, 1, 2], LiveIndices(world));
        Assert.Equal([PositionOf(0, 1), PositionOf(1, 1), PositionOf(2, 1)], world.Made.Take(3).Select(p => p.Transform.Position));
        Assert.All(world.Made.Take(3), p => Assert.Equal(1, p.RepetitionCount));
        Assert.All(world.Made.Skip(3), p => Assert.Equal(0, p.RepetitionCount));
    }

    [Fact]
    public void Flying_back_behind_the_earliest_part_fails_the_run_until_the_next_reset()
    {
        using var world = TerrainWorld.Open();
        world.Play();

        world.FlyTo(-14.9f);
        Assert.False(world.Check(new Vector3(0f, 0f, -14.9f)).OutsideFail);
        // The bound is 15 m behind part 0. The frames run here record the failure, so the check
        // reports it even for a point back at the start.
        world.FlyTo(-15.1f);
        Assert.True(world.Check(new Vector3(0f, 0f, 0f)).OutsideFail);

        world.Terrain.ResetAll();
        world.FlyTo(0f);
        Assert.False(world.Check(Vector3.Zero).OutsideFail);

        // Once part 0 is parked the bound is the earliest live part's own z.
        world.FlyTo(150f);
        // 250 is past part 0's parking mark of 200 but short of part 1's 300, so the bound moves
        // to part 1 at z 100.
        world.FlyTo(250f);
        Assert.Equal(1, world.LiveParts.Min(p => p.terrainIndex));
        world.FlyTo(100.1f);
        Assert.False(world.Check(new Vector3(0f, 0f, 100.1f)).OutsideFail);
        world.FlyTo(99.9f);
        Assert.True(world.Check(new Vector3(0f, 0f, 99.9f)).OutsideFail);
    }

    [Fact]
    public void The_check_measures_the_run_and_finds_the_sky_limit_and_the_inclusive_side_limits_from_the_controllers_x()
    {
        // The side limits lie 75 to each side of the controller's x, so an x of 10 gives -65 and
        // 85 instead of a symmetric pair.
        using var world = TerrainWorld.Open(new TerrainSetup { TerrainX = 10f });
        Configuration.IncomePerMeter = 2f;
        world.Terrain.RefreshConfigurationParameters();

        // The start is at y 4 and the sky 5 above it, falling 0.1 per metre down the slope.
        (Vector3 Position, bool AboveSky, bool OutsideFail)[] cases =
        [
            (new(-65f, 0f, 0f), false, false),
            (new(-65.01f, 0f, 0f), false, true),
            (new(85f, 0f, 0f), false, false),
            (new(85.01f, 0f, 0f), false, true),
            (new(0f, 9f, 0f), true, false),
            (new(0f, 8.99f, 0f), false, false),
            (new(0f, 4f, 50f), true, false),
            (new(0f, 3.99f, 50f), false, false),
        ];
        foreach (var (position, aboveSky, outsideFail) in cases)
            Assert.Equal((aboveSky, outsideFail), world.Check(position));

        world.Check(new Vector3(7f, 0f, 30f));
        Assert.Equal((30f, 60f), (world.Terrain.DistanceTraveled, world.Terrain.CoinGained));
        // Behind the start the sky limit still rises with the slope, but the run counts no distance.
        Assert.True(world.Check(new Vector3(7f, 10f, -10f)).AboveSky);
        Assert.False(world.Check(new Vector3(7f, 9.99f, -10f)).AboveSky);
        Assert.Equal((0f, 0f), (world.Terrain.DistanceTraveled, world.Terrain.CoinGained));
        Assert.Equal(7f, world.Marker.bestScoreText!.Position.X);
    }

    [Theory]
    [InlineData("Terrain", "ThirdPerson_Terrain")]
    [InlineData("DemoTerrain", "DemoTerrain")]
    public void A_controller_named_with_Demo_loads_the_demo_parts(string controllerName, string partName)
    {
        // Both part sets are registered, so a wrong choice would show as wrong names, not as a
        // failed load.
        using var world = TerrainWorld.Open(new TerrainSetup { TerrainName = controllerName });

        Assert.Equal([partName + "0", partName + "1", partName + "2"], world.Made.Select(p => p.Name));
    }
}
