/*
 * Puts the glider onto pickups, walls and the finish gate in real bonus scenes and checks coins,
 * multiplier and state. Touch moves it onto a pickup and runs three frames for the trigger to
 * fire. The coin tests do this while the glider still waits at its start, so that its own flight
 * does not disturb the sums; the last test flies.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Bonus;

/// <summary>Coins and boosters as the glider meets them: triggers that pay, multiply for three seconds and disappear.</summary>
public class PickupTests
{
    /// <summary>The glider put where <paramref name="pickup"/> lies, and a few physics steps run.</summary>
    static void Touch(HeadlessHost host, FirstPlayerController player, GameObject pickup)
    {
        player.Transform.Position = pickup.Transform.Position;
        host.RunFrames(3);
    }

    [Fact]
    public void A_heap_pays_five_coins_times_the_booster_and_three_seconds_later_five_again()
    {
        using var host = BonusStage.Start(StageType.FieldNormal);
        var player = BonusStage.AtStart(host);
        var heaps = BonusStage.Tagged(Tag.CoinGeo);
        var glass = player.gliderInsideController!.gliderGlass!;
        // Counted before anything is touched, because collected pickups drop out of the tag
        // search.
        var boosters = BonusStage.Tagged(Tag.CoinBoosterx3).Count;

        Touch(host, player, BonusStage.Tagged(Tag.CoinBoosterx3)[0]);
        Assert.Equal((3, true), (player.boosterMultiplier, glass.ActiveSelf));
        Touch(host, player, heaps[0]);
        Touch(host, player, heaps[1]);
        // Two heaps of five at three times the value: 2 * 5 * 3 = 30.
        Assert.Equal(30, player.collectMoney);
        Assert.Equal("30", UIManager.Instance.HeaderInstance!.View.gameMoneyText.Content);

        host.RunSeconds(3);
        Assert.Equal((1, false), (player.boosterMultiplier, glass.ActiveSelf));
        Touch(host, player, heaps[2]);
        // The multiplier is back to one, so the third heap adds five to the 30.
        Assert.Equal(35, player.collectMoney);

        Assert.Equal((boosters - 1, heaps.Count - 3), (BonusStage.Tagged(Tag.CoinBoosterx3).Count, BonusStage.Tagged(Tag.CoinGeo).Count));
        // The state has not moved on, so pickups work before play is pressed.
        Assert.Equal(GameState.GamePlayStart, BonusStage.State);
    }

    [Fact]
    public void The_first_booster_to_run_out_ends_the_multiplier_though_a_later_one_is_still_running()
    {
        using var host = BonusStage.Start(StageType.FieldNormal);
        var player = BonusStage.AtStart(host);

        Touch(host, player, BonusStage.Tagged(Tag.CoinBoosterx2)[0]);
        host.RunSeconds(1.5);
        Touch(host, player, BonusStage.Tagged(Tag.CoinBoosterx3)[0]);
        Assert.Equal(3, player.boosterMultiplier);

        // Three seconds have now passed since the x2 booster but about half that since the x3 one.
        // The earlier timer resets the multiplier to one, so the next heap pays a plain five.
        host.RunSeconds(1.5);
        Assert.Equal(1, player.boosterMultiplier);
        Touch(host, player, BonusStage.Tagged(Tag.CoinGeo)[0]);
        Assert.Equal(5, player.collectMoney);
    }

    [Fact]
    public void Touching_anything_solid_in_flight_is_a_crash_and_the_finish_gate_a_finish_that_is_saved()
    {
        using var host = BonusStage.Start(StageType.CaveNormal);
        var player = BonusStage.Fly(host);
        // A quarter turn off the course sends the glider into the cave's side within two seconds.
        player.mainPlaneAngle.Y += 90f;
        player.Transform.Rotation = Quaternion.Euler(player.mainPlaneAngle);
        BonusStage.Until(host, GameState.GamePlayCrash, 2);
        Assert.Equal(1, player.bonusGameCounter);
        Assert.True(player.rBodyComponent!.IsKinematic);

        using var finishing = BonusStage.Start(StageType.FieldNormal);
        var glider = BonusStage.Fly(finishing);
        var flag = EngineObject.FindFirstObjectByType<FirstPersonTerrainController>()!.finishFlagTransform!;
        // Placed 1.5 behind the flag and 2 above it, facing the flag's way, so its own flight
        // carries it through the gate.
        glider.Transform.SetPositionAndRotation(flag.Position + new Vector3(0f, 2f, 0f) - flag.Forward * 1.5f, flag.Rotation);
        BonusStage.Until(finishing, GameState.GamePlayFinish, 2);
        var stage = StageManager.Instance.CurrentStage;
        Assert.True(SaveManager.Instance.GetBool(UserConstants.IsTerrainBonusAcquired(stage.terrainIndex, stage.repetitionCount, stage.landingIndex), false));
        // Two more seconds show that the finish holds and that nothing met afterwards counts as a
        // crash.
        finishing.RunSeconds(2);
        Assert.Equal((GameState.GamePlayFinish, 0), (BonusStage.State, glider.bonusGameCounter));
    }
}
