/*
 * Flies the real glider back over its start and checks how such a run ends, and checks that the
 * ground behind the lift leaves room for a full pull. MainRun supplies the game and the launch,
 * the finger helpers steer, and GroundProbe gives the terrain height under a point. The first test
 * follows a run frame by frame through its end, its end screen and the claim. The second holds the
 * lift at full pull and measures clearances, using Corners for the boxes.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Game.Tests.Content;
using Aerolune.Game.Tests.Screens;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Game.Tests.Flight;

public class BehindStartTests
{
    // A lifted finger eases the bank back; once the run is over that easing must leave the resting body alone.
    [Theory]
    [InlineData(1f, int.MaxValue, false, GameState.GamePlayCrash)]
    [InlineData(-1f, int.MaxValue, false, GameState.GamePlayCrash)]
    [InlineData(1f, 390, false, GameState.GamePlayOutSideZoneFail)]
    [InlineData(1f, 330, true, GameState.GamePlayOutSideZoneFail)]
    public void A_glider_turned_back_over_the_start_ends_its_run_there_pays_nothing_for_it_and_never_drops_below_the_ground(float steer, int turnFrames, bool liftFinger, GameState end)
    {
        using var run = MainRun.Start();
        // A known balance lets the last line show that claiming paid nothing.
        SaveManager.Instance.SetInt(UserConstants.Money, 500);
        // A circle at full turn with the motor running, then a bottomless tank straight back over the start.
        if (turnFrames != int.MaxValue) Configuration.MaxVolume = 1000f;
        run.PullTo(1f);
        Assert.True(run.RunUntil(5f, GameState.GamePlay));
        var ground = new GroundProbe(TerrainController.Instance!.GameObject);

        run.Host.HoldFinger(new Vector2(steer, 0f));
        var endedAt = -1;
        var lowest = float.MaxValue;
        // Until the run ends the first condition keeps the loop going; after that it watches 300
        // more frames, so sinking into the ground after the end is caught as well.
        for (var frame = 0; endedAt < 0 || frame < endedAt + 300; frame++)
        {
            // The minute is 3600 frames, and the 300 frames after the end count towards it.
            Assert.True(frame < 60 * 60, $"the run is still {MainRun.State} after a minute, at {run.Player.Transform.Position}");
            // At the chosen frame the finger either goes up or returns to the centre and stays
            // down. With int.MaxValue neither happens, and the glider circles until it comes down.
            if (frame == turnFrames && liftFinger) run.Host.Pointer.Release();
            else if (frame == turnFrames) run.Host.MoveFinger(Vector2.Zero);
            run.Host.RunFrame();
            var at = run.Player.Transform.Position;
            lowest = MathF.Min(lowest, at.Y - ground.HeightAt(at.X, at.Z));
            if (endedAt < 0 && MainRun.State != GameState.GamePlay)
            {
                endedAt = frame;
                Assert.True(at.Z < 0f, $"the run ended at {at}, not behind the start");
            }
        }

        // The whole list is compared, so a state entered twice or a second end after the first
        // also fails.
        Assert.Equal([GameState.GamePlayStart, GameState.GamePlayLift, GameState.GamePlay, end], run.States);
        // The solid boxes reach 0.45 m below the glider's centre.
        Assert.True(lowest > 0.3f, $"the glider went {lowest:0.00} m from the ground under it");
        Assert.True(run.Player.rBodyComponent!.Velocity.Length() < 0.1f, "the glider did not come to rest on the ground");

        Assert.Equal("0M", UIManager.Instance.HeaderInstance!.View.distanceText.Content);
        Button claim;
        if (end == GameState.GamePlayCrash)
        {
            // Each way of ending has its own screen, and only the crash screen is checked for a
            // distance.
            Assert.True(UIManager.Instance.TryGetCached<FailController>(out var fail));
            Assert.Equal(("0M", "0"), (fail!.View.meterText.Content, fail.View.moneyText.Content));
            claim = fail.View.claimButton;
        }
        else
        {
            Assert.True(UIManager.Instance.TryGetCached<OutOfMapController>(out var outOfMap));
            Assert.Equal("0", outOfMap!.View.moneyText.Content);
            claim = outOfMap.View.claimButton;
        }
        // In the rows that never lift the finger it is still down from steering, so it has to go
        // up before the claim button can be pressed.
        run.Host.LiftFinger();
        run.Host.ClickOn(claim);
        Assert.Equal(GameState.MainScreen, MainRun.State);
        Assert.Equal(500, SaveManager.Instance.GetMoney());
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(0f)]
    [InlineData(1f)]
    public void The_ground_behind_the_start_stays_clear_of_the_lift_its_limit_volumes_and_the_view_of_a_full_pull(float aim)
    {
        using var run = MainRun.Start();
        var ground = new GroundProbe(TerrainController.Instance!.GameObject);

        run.Host.HoldFinger(new Vector2(0f, -1f));
        run.Host.RunFrames(130);
        // Moving the finger sideways must aim the lift without easing the pull, so the pull is
        // still 1 below. The angle is 30 degrees at either side and 0 in the middle.
        run.Host.MoveFinger(new Vector2(aim, 0f));
        run.Host.RunFrames(120);
        Assert.Equal(1f, run.Platform.CurrentPull);
        Assert.Equal(30f * MathF.Abs(aim), MathF.Abs(run.Platform.LiftDirectionInAngle), 0.1f);

        // The steel legs and posts stand in the ground; the deck and the limit volumes must stay clear of it.
        foreach (var box in run.Platform.Transform.Parent!.GetComponentsInChildren<BoxCollider>().Where(box => box.IsTrigger || box.Name.StartsWith("Deck", StringComparison.Ordinal)))
            foreach (var corner in Corners(box))
                Assert.True(corner.Y - ground.HeightAt(corner.X, corner.Z) > 0.5f, $"the ground reaches {box.Name} at {corner}");
        var eye = Camera.Main!.Transform.Position;
        var glider = run.Player.Transform.Position;
        // Samples the line from the camera to the glider at every twentieth of its length, because
        // a rise between the two could hide the glider though both ends are clear.
        for (var t = 0f; t <= 1f; t += 0.05f)
        {
            var sight = Vector3.Lerp(eye, glider, t);
            Assert.True(sight.Y - ground.HeightAt(sight.X, sight.Z) > 2f, $"the ground comes into the view at {sight}");
        }
    }

    /// <summary>
    /// The three low bits of the counter choose the side on X, Y and Z: corner 5, binary 101, is
    /// +X, -Y, +Z. Each corner is then taken to world space, so the box's rotation and scale count.
    /// </summary>
    static IEnumerable<Vector3> Corners(BoxCollider box)
    {
        var half = box.Size / 2f;
        for (var corner = 0; corner < 8; corner++)
            yield return box.Transform.TransformPoint(box.Center + new Vector3(
                (corner & 1) == 0 ? -half.X : half.X, (corner & 2) == 0 ? -half.Y : half.Y, (corner & 4) == 0 ? -half.Z : half.Z));
    }
}
