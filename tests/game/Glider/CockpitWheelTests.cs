/*
 * Checks the cockpit wheel's angles: stick input sets them as offsets from the idle angles the
 * wheel was built with, and a centred stick or ResetWheel brings them back. Each test starts the
 * engine first, then has Cockpit build the object tree, and compares the wheel's local angles axis
 * by axis.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Game.Tests.Glider;

public class CockpitWheelTests
{
    static readonly Vector3 Idle = new(5f, 30f, 10f);

    static GliderInsideController Cockpit()
    {
        var cockpit = new Template("Cockpit", () =>
        {
            var root = new GameObject("Cockpit");
            var wheel = new GameObject("Wheel");
            wheel.Transform.SetParent(root.Transform, worldPositionStays: false);
            // The wheel has its idle angles before the controller is pointed at it; the first test
            // expects to find them in idleAngle.
            wheel.Transform.LocalEulerAngles = Idle;
            root.AddComponent<GliderInsideController>().wheel = wheel.Transform;
            return root;
        }).Instantiate();
        return cockpit.GetComponent<GliderInsideController>()!;
    }

    static void AssertAngles(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
        Assert.Equal(expected.Z, actual.Z, 2);
    }

    [Fact]
    public void The_wheel_turns_by_the_stick_from_its_idle_angles_and_resets_to_them()
    {
        using var host = TestEngine.Start();
        var cockpit = Cockpit();
        AssertAngles(Idle, cockpit.idleAngle);

        cockpit.TurnWheel(0.5f, -1f);
        // Half a stick to the right rolls 25 degrees. A full pull of -1 is kept as -10 but turns
        // the wheel by +10 on X, so the sign flips between the field and the transform.
        Assert.Equal((25f, -10f), (cockpit.currentWheelAngle, cockpit.currentPullAngle));
        AssertAngles(Idle + new Vector3(10f, 0f, 25f), cockpit.wheel!.LocalEulerAngles);

        cockpit.ResetWheel();
        Assert.Equal((0f, 0f), (cockpit.currentWheelAngle, cockpit.currentPullAngle));
        AssertAngles(Idle, cockpit.wheel.LocalEulerAngles);
    }

    [Fact]
    public void A_centred_stick_eases_the_wheel_back_at_fifty_degrees_a_second()
    {
        using var host = TestEngine.Start();
        var cockpit = Cockpit();
        cockpit.TurnWheel(0.5f, -1f);

        cockpit.TurnWheel(0f, 0f);
        host.RunSeconds(0.1);
        var halfway = cockpit.wheel!.LocalEulerAngles - Idle;
        // About 5 degrees are gone after 0.1 s; the bounds, 18.5 to 20.5 here, leave room for a
        // frame or so more.
        Assert.InRange(halfway.Z, 25f - 50f * 0.13f, 25f - 50f * 0.09f);
        Assert.InRange(halfway.X, 10f - 50f * 0.13f, 10f - 50f * 0.09f);

        // The roll needs 25 / 50 = 0.5 s to get home, and 0.55 s have now passed in all.
        host.RunSeconds(0.45);
        AssertAngles(Idle, cockpit.wheel.LocalEulerAngles);
    }

    [Fact]
    public void A_wheel_turned_below_its_idle_angles_eases_back_the_short_way()
    {
        using var host = TestEngine.Start();
        var cockpit = Cockpit();
        // 15 degrees of roll left of an idle roll of 10 reads as 355.
        cockpit.TurnWheel(-1f, 1f);
        cockpit.wheel!.LocalEulerAngles = Idle - new Vector3(2f, 0f, 15f);

        cockpit.TurnWheel(0f, 0f);
        host.RunSeconds(0.1);
        var halfway = cockpit.wheel.LocalEulerAngles - Idle;
        // A reading of 355 less the idle 10 is 345, which becomes -15. After 0.1 s it should be
        // near -10; easing the long way round would give about -20 and miss the range.
        Assert.InRange(halfway.Z > 180f ? halfway.Z - 360f : halfway.Z, -15f + 50f * 0.09f, -15f + 50f * 0.13f);

        host.RunSeconds(0.4);
        AssertAngles(Idle, cockpit.wheel.LocalEulerAngles);
    }
}
