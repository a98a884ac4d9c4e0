using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Flight;

/// <summary>The real game's camera through whole runs: the lens never sits in solid geometry, and after the run never in the glider.</summary>
public class CameraClearanceTests
{
    /// <summary>A little more than the near plane: a lens this close to a surface shows it cut open.</summary>
    const float NearPlane = 0.3f;

    static Transform Lens => Camera.Main!.Transform;

    /// <summary>The solid collider the lens stands in or next to, other than the glider's own.</summary>
    static string? SolidAtLens(MainRun run) =>
        Platform.Physics.SphereCast(Lens.Position, NearPlane, Vector3.UnitY, out var hit, 0.01f, run.Player.rBodyComponent) ? hit.Collider.Name : null;

    // A weak launch sinks in front of the lift, and the view from behind it would pass through the deck.
    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void Through_a_launch_at_any_pull_the_lens_keeps_out_of_the_lift_platform(float pull)
    {
        using var run = MainRun.Start();
        run.PullTo(pull);

        for (var frame = 0; frame < 60 * 4 && Array.IndexOf(MainRun.EndStates, MainRun.State) < 0; frame++)
        {
            run.Host.RunFrame();
            Assert.True(SolidAtLens(run) is null, $"the lens is in {SolidAtLens(run)} at {Lens.Position} in {MainRun.State}");
        }
    }

    // A weak launch comes down just in front of the lift, and the camera it leaves behind stood in the deck.
    [Theory]
    [InlineData(0.25f, 0f, GameState.GamePlayCrash)]
    [InlineData(1f, 0f, GameState.GamePlayCrash)]
    [InlineData(1f, 0.5f, GameState.GamePlayOutSideZoneFail)]
    public void After_a_crash_or_a_flight_out_of_the_zone_the_lens_keeps_out_of_the_ground_and_away_from_the_glider(float pull, float steer, GameState end)
    {
        using var run = MainRun.Start();
        foreach (var platform in TerrainController.Instance!.GetComponentsInChildren<LandingPlatformController>()) platform.GameObject.SetActive(false);
        if (steer != 0f) Configuration.MaxVolume = 1000f;
        run.PullTo(pull);
        Assert.True(run.RunUntil(5f, GameState.GamePlay));
        if (steer != 0f) run.HoldFinger(steer, frames: 180);
        Assert.True(run.RunUntil(30f, MainRun.EndStates));
        Assert.Equal(end, MainRun.State);

        for (var frame = 0; frame < 60 * 3; frame++)
        {
            run.Host.RunFrame();
            Assert.True(SolidAtLens(run) is null, $"the lens is in {SolidAtLens(run)} at {Lens.Position}");
            Assert.True(Vector3.Distance(Lens.Position, run.Player.Transform.Position) > 3.5f, $"the lens is at {Lens.Position}, by the glider at {run.Player.Transform.Position}");
        }
    }
}
