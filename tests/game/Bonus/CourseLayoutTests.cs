/*
 * Starts real bonus scenes and checks how they are set out, without flying them. The first test
 * uses the racing line's two ends as the measure for start, finish flag and heading, then checks
 * which pickups are active and how the map is turned. The second moves the waiting glider about
 * and checks where the radar camera ends up.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Bonus;

/// <summary>The course laid out for its direction, and the mini-map that follows the glider inside the course's corners.</summary>
public class CourseLayoutTests
{
    /// <summary>
    /// Norm and None are expected to lay the course out forwards with an unturned map, like the
    /// normal stages.
    /// </summary>
    [Theory]
    [InlineData(StageType.FieldNormal, false, 0f)]
    [InlineData(StageType.FieldReverse, true, -90f)]
    [InlineData(StageType.CaveNormal, false, 0f)]
    [InlineData(StageType.CaveReverse, true, 90f)]
    [InlineData(StageType.Norm, false, 0f)]
    [InlineData(StageType.None, false, 0f)]
    public void A_reverse_stage_starts_at_the_far_end_finishes_at_the_near_one_and_shows_only_its_own_pickups(StageType stage, bool reverse, float mapTurn)
    {
        using var host = BonusStage.Start(stage);
        var player = BonusStage.AtStart(host);
        var course = EngineObject.FindFirstObjectByType<FirstPersonTerrainController>()!;
        var line = EngineObject.FindFirstObjectByType<RacingLine>()!.points;

        // The line's points are stored in the forward order, so a reverse stage takes the last as
        // its start and the first as its finish.
        var (start, finish) = reverse ? (line[^1], line[0]) : (line[0], line[^1]);
        Assert.True(Vector3.Distance(player.Transform.Position, start) < 10f, $"starts at {player.Transform.Position}, the line's end is at {start}");
        var towardFinish = Vector3.Normalize(finish - start);
        // A dot product above 0.7 allows about 45 degrees between the nose and the straight way to
        // the finish, as the course may bend.
        Assert.True(Vector3.Dot(player.Transform.Forward, towardFinish) > 0.7f, $"faces {player.Transform.Forward}");
        Assert.True(Vector3.Distance(course.finishFlagTransform!.Position, finish) < 15f, $"the flag stands at {course.finishFlagTransform.Position}");
        Assert.Equal(course.spawnFinishPosition!.Position, course.finishFlagTransform.Position);

        Assert.Equal((!reverse, !reverse, reverse, reverse), (course.spawnCoins!.ActiveSelf, course.spawnBoosters!.ActiveSelf,
            course.spawnReverseCoins!.ActiveSelf, course.spawnReverseBoosters!.ActiveSelf));
        Assert.All(BonusStage.Tagged(Tag.CoinGeo), coin => Assert.Same(reverse ? course.spawnReverseCoins : course.spawnCoins, coin.Transform.Parent!.GameObject));

        var map = EngineObject.FindFirstObjectByType<RadarUIController>()!;
        Assert.Equal(mapTurn, Signed(map.Transform.LocalEulerAngles.Z), 0.01f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(500f, 100f)]
    [InlineData(-500f, 100f)]
    [InlineData(3f, -400f)]
    [InlineData(3f, 900f)]
    [InlineData(-900f, -900f)]
    public void The_mini_map_camera_hangs_over_the_glider_and_stays_inside_the_course_corners(float x, float z)
    {
        using var host = BonusStage.Start(StageType.FieldNormal);
        var player = BonusStage.AtStart(host);
        var radar = EngineObject.FindFirstObjectByType<RadarCameraController>()!;
        player.Transform.Position = new Vector3(x, 2f, z);
        // The camera follows in its own update, so one frame must pass after the glider is moved.
        host.RunFrame();

        var camera = radar.Transform.Position;
        Assert.Equal(player.Transform.Position, radar.radarPinPos!.Position);
        Assert.Equal(18f, camera.Y, 0.01f);
        // X falls from left to right here, so the right border is the lower bound.
        Assert.InRange(camera.X, radar.topRightBorder!.Position.X, radar.topLeftBorder!.Position.X);
        Assert.InRange(camera.Z, radar.topLeftBorder.Position.Z, radar.downLeftBorder!.Position.Z);
        var inside = x >= radar.topRightBorder.Position.X && x <= radar.topLeftBorder.Position.X
            && z >= radar.topLeftBorder.Position.Z && z <= radar.downLeftBorder.Position.Z;
        // Within the corners the camera must sit exactly over the glider; outside them the ranges
        // above are the check.
        if (inside) Assert.Equal((x, z), (camera.X, camera.Z));
    }

    /// <summary>
    /// Euler angles may be read back as 0 to 360, so 270 becomes -90 and matches the expected turn.
    /// </summary>
    static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
