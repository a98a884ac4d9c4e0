using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Bonus;

/// <summary>The field's sky limit pitches a rising glider back down; the cave has none.</summary>
public class SkyFixTests
{
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(350f, 0f, 10f)]
    [InlineData(-10f, 0f, 10f)]
    [InlineData(5f, 0f, 0f)]
    [InlineData(90f, 0f, 0f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(350f, 2.5f, 90f)]
    public void The_push_down_turns_a_nose_up_glider_the_short_way_and_a_quarter_turn_far_above_the_limit(float pitch, float aboveLimit, float turn) =>
        Assert.Equal(turn, FirstPlayerController.PushDownTurn(pitch, aboveLimit), 0.001f);

    /// <summary>The glider in flight at <paramref name="height"/>, its nose <paramref name="pitch"/> degrees down (negative: up).</summary>
    static FirstPlayerController FlyAt(HeadlessHost host, float height, float pitch)
    {
        var player = BonusStage.Fly(host);
        var heading = player.mainPlaneAngle.Y;
        player.mainPlaneAngle = new Vector3(pitch, heading, 0f);
        player.Transform.SetPositionAndRotation(player.Transform.Position with { Y = height }, Quaternion.Euler(player.mainPlaneAngle));
        return player;
    }

    /// <summary>
    /// Frames until the glider is out of the sky fix again, and how many fixes began meanwhile; a fix
    /// that has nothing to turn begins and ends within one frame, so the state changes are read from the log.
    /// </summary>
    static (int Frames, int Fixes) RunThroughFix(HeadlessHost host, int longest)
    {
        using var log = new LogCapture();
        var fixes = 0;
        for (var frame = 1; frame <= longest; frame++)
        {
            host.RunFrame();
            fixes = log.Lines.Count(line => line == "currentState " + GameState.GamePlaySkyFix);
            if (fixes > 0 && BonusStage.State != GameState.GamePlaySkyFix) return (frame, fixes);
        }
        return (longest, fixes);
    }

    [Fact]
    public void A_level_glider_at_the_limit_goes_on_at_once_and_the_limit_waits_a_second_and_a_half_before_it_acts_again()
    {
        using var host = BonusStage.Start(StageType.FieldNormal);
        var player = FlyAt(host, 3.6f, 0f);

        var border = EngineObject.FindFirstObjectByType<SkyBorderController>()!.Transform.GetChild(0).GameObject;
        Assert.False(border.ActiveSelf);
        var (frames, fixes) = RunThroughFix(host, 10);
        Assert.Equal((1, GameState.GamePlay, 0f), (fixes, BonusStage.State, player.mainPlaneAngle.X));
        Assert.True(frames <= 2, $"{frames} frames in the sky fix");
        // The border flashes where the glider met it, and is gone again once the flash is over.
        Assert.True(border.ActiveSelf);

        // Still level at the limit: no second fix within the delay, one soon after it.
        Assert.Equal(0, RunThroughFix(host, 60).Fixes);
        Assert.False(border.ActiveSelf);
        Assert.Equal(0, RunThroughFix(host, 24).Fixes);
        Assert.Equal(1, RunThroughFix(host, 20).Fixes);
    }

    [Fact]
    public void A_glider_ten_degrees_nose_up_is_pitched_down_until_it_points_fifteen_degrees_down()
    {
        using var host = BonusStage.Start(StageType.FieldNormal);
        var player = FlyAt(host, 3.6f, -10f);

        var (frames, fixes) = RunThroughFix(host, 300);

        Assert.Equal((1, GameState.GamePlay), (fixes, BonusStage.State));
        Assert.InRange(player.mainPlaneAngle.X, 15f, 15.5f);
        Assert.InRange(frames / 60f, 1.6f, 1.8f);
    }

    [Fact]
    public void A_glider_already_nose_down_at_the_limit_is_not_turned_round_through_a_loop()
    {
        using var host = BonusStage.Start(StageType.FieldNormal);
        var player = FlyAt(host, 3.6f, 5f);

        Assert.Equal(1, RunThroughFix(host, 10).Fixes);

        Assert.Equal(GameState.GamePlay, BonusStage.State);
        Assert.Equal(5f, player.mainPlaneAngle.X, 0.01f);
    }

    [Fact]
    public void Far_above_the_limit_the_push_down_goes_on_past_fifteen_degrees()
    {
        using var host = BonusStage.Start(StageType.FieldNormal);
        var player = FlyAt(host, Configuration.SkyHeight + 1.2f, 0f);

        host.RunFrames(120);

        Assert.Equal(GameState.GamePlaySkyFix, BonusStage.State);
        Assert.InRange(player.mainPlaneAngle.X, 25f, 35f);
    }

    [Fact]
    public void In_the_cave_flying_at_the_sky_height_changes_nothing()
    {
        using var host = BonusStage.Start(StageType.CaveNormal);
        var player = FlyAt(host, 3.6f, 355f);

        var (_, fixes) = RunThroughFix(host, 30);

        Assert.Equal((0, GameState.GamePlay), (fixes, BonusStage.State));
        Assert.Equal(355f, player.mainPlaneAngle.X, 0.01f);
    }
}
