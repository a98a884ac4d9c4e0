/*
 * Flies a glider in a headless scene and checks how the motor's fuel tank burns, runs dry, refills
 * and resets between flights. The tests get their scene from Flying, put a finger down or lift it,
 * let the host run on and then read the bar's model, its burn flag and the glider's state. The bar
 * hangs off the UIManager singleton and the tank size is a static setting, so a test must start
 * its scene before it touches either.
 */
using System.Numerics;
using Aerolune.Game.Tests.Flight;
using Aerolune.Managers;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Game.Tests.Screens.Hud;

public class MotorBarTests
{
    static MotorBarController Bar => UIManager.Instance.MotorBarInstance!;

    static float Fuel => Bar.Model.currentAmount.Value;

    /// <summary>
    /// In free flight with a tank of 10, high up and slow, so nothing ends the run for the whole of a test;
    /// unless told to keep the game's refill, the tank does not refill, so each burn shows alone.
    /// </summary>
    static FlightScene Flying(bool refills = false)
    {
        var scene = FlightScene.Start();
        // The size goes in before FlyFrom because a flight opens with its tank filled to
        // MaxVolume.
        Configuration.MaxVolume = 10f;
        scene.FlyFrom(new Vector3(0f, 200f, 0f), 10f);
        if (!refills) Bar.fillSpeed = 0f;
        return scene;
    }

    [Theory]
    [InlineData(0.05f, false)]
    [InlineData(0.2f, true)]
    public void A_finger_burns_fuel_only_above_the_least_amount_and_an_emptied_tank_stops_the_motor(float fuel, bool burns)
    {
        using var scene = Flying();
        var glider = scene.Player.gliderController!;
        Bar.Model.currentAmount.Value = fuel;

        scene.Host.HoldFinger(new Vector2(0.2f, 0f));
        scene.Host.RunFrames(3);
        Assert.Equal(burns, Bar.IsConsuming);
        Assert.Equal(burns, glider.isGlidingActive);

        // At one unit a second 0.2 lasts 0.2 s, so this wait empties the tank, while 0.05 stays
        // whole because its burn never began.
        scene.Host.RunSeconds(0.3);
        Assert.Equal(burns ? 0f : fuel, Fuel);
        Assert.False(Bar.IsConsuming);
        Assert.False(glider.isGlidingActive);
        // The finger still counts as down, so it was the empty tank that stopped the motor.
        Assert.Equal(InputState.Active, scene.Input.CurrentInputState);
    }

    [Fact]
    public void A_full_tank_lasts_ten_seconds_of_burning_at_one_unit_a_second()
    {
        using var scene = Flying();

        scene.Host.HoldFinger();
        scene.Host.RunSeconds(9.9);
        Assert.True(Bar.IsConsuming);
        // 10 − 9.9 leaves about 0.1. The least amount only gates the start of a burn; one already
        // running goes on down to 0.
        Assert.InRange(Fuel, 0.05f, 0.15f);

        scene.Host.RunSeconds(0.2);
        Assert.Equal(0f, Fuel);
        Assert.False(scene.Player.gliderController!.isGlidingActive);
        Assert.Equal(GameState.GamePlay, GameManager.Instance.CurrentState);
    }

    [Fact]
    public void The_gauge_shows_the_share_left_the_finger_up_stops_the_burn_and_each_flight_opens_full_whatever_the_last_one_left()
    {
        using var scene = Flying();
        scene.Host.RunSeconds(0.5);
        Assert.True(Bar.View.IsOpen);
        Assert.Equal(10f, Fuel);

        scene.Host.HoldFinger();
        scene.Host.RunSeconds(2.5);
        scene.Host.LiftFinger();
        Assert.False(Bar.IsConsuming);
        Assert.False(scene.Player.gliderController!.isGlidingActive);
        scene.Host.RunSeconds(0.5);
        // 2.5 of 10 units are burnt, which leaves 0.75 of the gauge.
        Assert.Equal(0.75f, Bar.View.bar!.FillAmount, 0.02f);

        Bar.Model.currentAmount.Value = 0f;
        scene.SetState(GameState.MainScreen);
        scene.Host.RunSeconds(0.5);
        Assert.False(Bar.View.IsOpen);
        Assert.False(Bar.IsActive);

        // A size other than the first flight's 10 shows that the new flight reads the setting
        // again.
        Configuration.MaxVolume = 14f;
        scene.FlyFrom(new Vector3(0f, 200f, 0f), 10f);
        Assert.Equal(14f, Fuel);
        Assert.Equal(1f, Bar.View.bar.FillAmount);
    }

    [Fact]
    public void A_finger_held_as_a_flight_ends_leaves_the_next_flight_unburnt_until_its_own_drag_starts_the_motor()
    {
        using var scene = Flying();
        scene.Host.HoldFinger();
        scene.Host.RunSeconds(0.5);
        Assert.True(Bar.IsConsuming);
        // The flight ends before the finger lifts, so the lift arrives outside GamePlay and must
        // still leave no burn behind.
        scene.SetState(GameState.GamePlayLanding);
        scene.Host.LiftFinger();
        scene.SetState(GameState.MainScreen);

        scene.FlyFrom(new Vector3(0f, 200f, 0f), 10f);
        scene.Host.RunSeconds(1);
        Assert.Equal((false, 10f), (Bar.IsConsuming, Fuel));

        scene.Host.HoldFinger(new Vector2(0.2f, 0f));
        scene.Host.RunFrames(3);
        Assert.True(Bar.IsConsuming);
        Assert.True(scene.Player.gliderController!.isGlidingActive);
    }

    [Fact]
    public void The_games_gauge_refills_a_unit_a_second_after_a_burst()
    {
        using var scene = Flying(refills: true);
        scene.Host.HoldFinger(new Vector2(0.2f, 0f));
        scene.Host.RunSeconds(2);
        // 10 − 2 = 8: had the refill run during the burn, the two equal rates would have left the
        // tank at 10.
        Assert.Equal(8f, Fuel, 0.1f);

        scene.Host.LiftFinger();
        scene.Host.RunSeconds(1);

        Assert.Equal(9f, Fuel, 0.1f);
    }

    [Fact]
    public void The_tank_refills_while_the_finger_is_off_up_to_its_size()
    {
        using var scene = Flying();
        Bar.fillSpeed = 2f;
        Bar.Model.currentAmount.Value = 5f;

        scene.Host.RunSeconds(1);
        Assert.Equal(7f, Fuel, 0.05f);

        // Two more seconds at 2 a second would make 11, so the exact 10 shows the cap.
        scene.Host.RunSeconds(2);
        Assert.Equal(10f, Fuel);
    }
}
