/*
 * Checks how rigid bodies move: rest, drag, gravity, kinematic motion, frozen axes, force modes
 * and deactivation. The tests set up a body, run a number of physics steps, and compare its
 * velocity or pose with a value worked out by hand. A step lasts 0.02 s, so 50 steps make one
 * second and a speed of 1 covers a distance of 1. Most bodies float without gravity, which leaves
 * the property under test as the only influence.
 */
using System.Numerics;
using static Aerolune.Platform.Tests.VectorAssert;

namespace Aerolune.Platform.Tests.Physics;

public class RigidbodyTests
{
    [Fact]
    public void A_box_dropped_on_the_ground_comes_to_rest_on_top_of_it()
    {
        using var host = TestEngine.Start();
        Scene.Ground();
        var box = Scene.Body(Scene.Box("box", new Vector3(0f, 3f, 0f), Vector3.One));

        host.RunSeconds(3);

        Assert.True(box.Velocity.Length() < 0.05f, $"still moving at {box.Velocity}");
        Assert.Equal(0.5f, box.Transform.Position.Y, 0.03f);
        // Compared exactly: after a run the body and its transform must hold the same position,
        // not merely close ones.
        Assert.Equal(box.Position, box.Transform.Position);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(4f)]
    public void Drag_divides_the_velocity_by_one_plus_drag_times_the_step_at_every_step(float drag)
    {
        using var host = TestEngine.Start();
        var body = Scene.FloatingBody("puck", Vector3.Zero);
        body.Drag = drag;
        body.Velocity = new Vector3(10f, 0f, 0f);

        host.RunSteps(25);

        // Drag acts as a division at each step, so the speed shrinks but never changes sign. With
        // drag 4 the divisor is 1.08, and 10 / 1.08^25 is about 1.46; with drag 0 the speed stays
        // 10.
        Assert.Equal(10f / MathF.Pow(1f + drag * 0.02f, 25), body.Velocity.X, 0.001f);
    }

    [Fact]
    public void Gravity_pulls_only_bodies_that_use_it_and_can_be_switched_on()
    {
        using var host = TestEngine.Start();
        var body = Scene.FloatingBody("glider", new Vector3(0f, 50f, 0f));

        host.RunSteps(50);
        // Compared exactly, since a body without gravity must not drift at all.
        Assert.Equal(new Vector3(0f, 50f, 0f), body.Transform.Position);
        Assert.Equal(Vector3.Zero, body.Velocity);

        body.UseGravity = true;
        host.RunSteps(50);
        // One second of gravity gives a speed of 9.81 and a fall of 4.9. Adding it up step by step
        // gives about 5.0 instead, which the tolerance allows for.
        Assert.Equal(-9.81f, body.Velocity.Y, 0.25f);
        Assert.Equal(50f - 4.9f, body.Transform.Position.Y, 0.25f);
    }

    [Fact]
    public void World_gravity_can_point_anywhere_and_is_fresh_in_every_run()
    {
        using (var host = TestEngine.Start())
        {
            Assert.Equal(new Vector3(0f, -9.81f, 0f), Platform.Physics.Gravity);
            var body = Scene.Body(Scene.Box("ball", Vector3.Zero, Vector3.One));
            // Changed after the body was made, so the simulation must take up the new value while
            // running.
            Platform.Physics.Gravity = new Vector3(0f, 0f, 5f);
            host.RunSteps(50);
            Assert.Equal(0f, body.Velocity.Y, 0.001f);
            Assert.Equal(5f, body.Velocity.Z, 0.2f);
        }
        // Gravity is static and was changed in the run above; a new start must bring back the
        // default.
        using (TestEngine.Start()) Assert.Equal(new Vector3(0f, -9.81f, 0f), Platform.Physics.Gravity);
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_and_ignores_gravity_velocity_and_forces_until_it_is_dynamic()
    {
        using var host = TestEngine.Start();
        var body = Scene.Body(Scene.Box("glider", new Vector3(0f, 5f, 0f), Vector3.One), kinematic: true);
        body.Velocity = new Vector3(3f, 0f, 0f);
        // Neither this push nor the velocity above may be kept for later; the end of the test
        // would show it.
        body.AddForce(Vector3.UnitX, ForceMode.VelocityChange);

        host.RunSteps(10);
        Assert.Equal(new Vector3(0f, 5f, 0f), body.Position);

        // A kinematic body takes its pose from the transform at the next step, and being moved
        // that way gives it no velocity.
        body.Transform.Position = new Vector3(2f, 6f, 1f);
        body.Transform.Rotation = Quaternion.Euler(0f, 90f, 0f);
        host.RunSteps(1);
        Assert.Equal(new Vector3(2f, 6f, 1f), body.Position);
        Assert.Equal(90f, body.Rotation.EulerAngles.Y, 0.01f);
        Assert.Equal(Vector3.Zero, body.Velocity);

        body.IsKinematic = false;
        body.Velocity = new Vector3(1f, 0f, 0f);
        host.RunSteps(50);
        // From x = 2 at speed 1 for one second. Had the earlier push of 1 been stored, the body
        // would be at 4.
        Assert.Equal(3f, body.Transform.Position.X, 0.01f);
        Assert.True(body.Transform.Position.Y < 2f, "a dynamic body falls");
    }

    [Fact]
    public void A_kinematic_body_moved_with_MovePosition_pushes_a_dynamic_one_out_of_its_way()
    {
        using var host = TestEngine.Start();
        var pusher = Scene.Body(Scene.Box("pusher", Vector3.Zero, Vector3.One), kinematic: true);
        // The crate's near face is at 0.7 and the pusher's front at 0.5, so they meet after 0.2
        // units, at the fourth move.
        var crate = Scene.FloatingBody("crate", new Vector3(1.2f, 0f, 0f));
        host.RunSteps(1);

        for (var i = 1; i <= 20; i++)
        {
            // Steps of 0.05 let the solver push the crate ahead; one jump to the end would test
            // overlap instead.
            pusher.MovePosition(new Vector3(i * 0.05f, 0f, 0f));
            host.RunSteps(1);
        }

        Assert.Equal(1f, pusher.Transform.Position.X, 0.001f);
        // The pusher's front ends at 1.5, so a crate fully pushed clear has its centre at 2; 1.9
        // leaves room for a slight overlap.
        Assert.True(crate.Transform.Position.X > 1.9f, $"the crate stayed at {crate.Transform.Position}");
        Assert.Equal(Vector3.Zero, pusher.Velocity);
    }

    /// <summary>
    /// The last column serves as both the velocity and the position expected after one second.
    /// Freezing rotation must leave movement alone, hence the unchanged last row.
    /// </summary>
    public static TheoryData<RigidbodyConstraints, Vector3, Vector3> Freezing => new()
    {
        { RigidbodyConstraints.FreezePositionX, new(1f, 1f, 1f), new(0f, 1f, 1f) },
        { RigidbodyConstraints.FreezePositionY, new(1f, 1f, 1f), new(1f, 0f, 1f) },
        { RigidbodyConstraints.FreezePositionZ, new(1f, 1f, 1f), new(1f, 1f, 0f) },
        { RigidbodyConstraints.FreezePosition, new(1f, 1f, 1f), Vector3.Zero },
        { RigidbodyConstraints.FreezeRotation, new(1f, 1f, 1f), new(1f, 1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(Freezing))]
    public void Frozen_position_axes_do_not_move(RigidbodyConstraints constraints, Vector3 velocity, Vector3 expectedVelocity)
    {
        using var host = TestEngine.Start();
        var body = Scene.FloatingBody("block", Vector3.Zero);
        body.Constraints = constraints;
        body.Velocity = velocity;

        host.RunSteps(50);

        Near(expectedVelocity, body.Velocity);
        Near(expectedVelocity, body.Transform.Position);
    }

    /// <summary>
    /// Mirrors the table above for spin: a frozen axis loses its part of (1, 1, 1), and freezing
    /// the position takes nothing away.
    /// </summary>
    public static TheoryData<RigidbodyConstraints, Vector3> FrozenTurns => new()
    {
        { RigidbodyConstraints.FreezeRotationX, new(0f, 1f, 1f) },
        { RigidbodyConstraints.FreezeRotationY, new(1f, 0f, 1f) },
        { RigidbodyConstraints.FreezeRotationZ, new(1f, 1f, 0f) },
        { RigidbodyConstraints.FreezeRotation, Vector3.Zero },
        { RigidbodyConstraints.FreezePosition, new(1f, 1f, 1f) },
    };

    [Theory]
    [MemberData(nameof(FrozenTurns))]
    public void Frozen_rotation_axes_do_not_turn(RigidbodyConstraints constraints, Vector3 expectedSpin)
    {
        using var host = TestEngine.Start();
        var body = Scene.FloatingBody("top", Vector3.Zero);
        // Without this, damping would also slow the free axes and blur the comparison with a spin
        // of 1.
        body.AngularDrag = 0f;
        body.Constraints = constraints;
        body.AngularVelocity = Vector3.One;

        host.RunSteps(1);

        Near(expectedSpin, body.AngularVelocity, 0.01f);
    }

    [Fact]
    public void Freezing_all_rotation_keeps_a_falling_body_upright_when_it_lands_on_an_edge()
    {
        using var host = TestEngine.Start();
        Scene.Ground();
        var body = Scene.Body(Scene.Box("glider", new Vector3(0f, 2f, 0f), Vector3.One));
        // Tilted by 30 degrees, the box lands on an edge, where the contact would tip it over if
        // rotation were free.
        body.Transform.Rotation = Quaternion.Euler(0f, 0f, 30f);
        body.Constraints = RigidbodyConstraints.FreezeRotation;

        host.RunSeconds(2);

        Assert.Equal(30f, body.Transform.EulerAngles.Z, 0.01f);
    }

    /// <summary>
    /// For a push of 10 on a mass of 2: a force gives 10 / 2 × 0.02 = 0.1, an acceleration ignores
    /// the mass and gives 10 × 0.02 = 0.2, an impulse gives 10 / 2 = 5, and a velocity change gives
    /// the full 10.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void Each_force_mode_changes_the_velocity_at_the_next_step(ForceMode mode, float expected)
    {
        using var host = TestEngine.Start();
        var body = Scene.FloatingBody("sled", Vector3.Zero);
        body.Mass = 2f;
        host.RunSteps(1);

        body.AddForce(new Vector3(10f, 0f, 0f), mode);
        // The push waits for the next step, so the velocity has not changed yet.
        Assert.Equal(0f, body.Velocity.X);
        host.RunSteps(1);
        Assert.Equal(expected, body.Velocity.X, 0.0001f);
        // A second step must add nothing, because a push is used up by the step that applies it.
        host.RunSteps(1);
        Assert.Equal(expected, body.Velocity.X, 0.0001f);
    }

    [Fact]
    public void A_body_of_an_inactive_object_stands_still_and_goes_on_with_its_velocity_when_active_again()
    {
        using var host = TestEngine.Start();
        var body = Scene.FloatingBody("drone", Vector3.Zero);
        body.Velocity = new Vector3(1f, 0f, 0f);
        host.RunSteps(50);
        Assert.Equal(1f, body.Transform.Position.X, 0.01f);

        // Deactivation pauses the body without clearing its velocity, so no speed is set again
        // before it moves on.
        body.GameObject.SetActive(false);
        host.RunSteps(50);
        Assert.Equal(1f, body.Transform.Position.X, 0.01f);

        body.GameObject.SetActive(true);
        host.RunSteps(50);
        // The wider tolerance leaves room for one step, 0.02 units, gained or lost around the
        // reactivation.
        Assert.Equal(2f, body.Transform.Position.X, 0.03f);
    }
}
