/*
 * Checks which herd an animal counts towards, and what resetting or killing it does to its
 * membership and movement. Membership follows the agent's Controller, its enabled and active state
 * and whether it is dead, and the tests read it from the controller's Agents list. ResetAgent is
 * the way back after a move to another spawn point or after Die.
 */
using System.Numerics;
using Aerolune.Platform.Herd;

namespace Aerolune.Platform.Tests.Herd;

public class HerdMembershipTests
{
    [Fact]
    public void An_animal_belongs_to_the_herd_it_is_given_while_it_is_live()
    {
        using var host = TestEngine.Start();
        var first = new HerdFixture(2, new Vector3(10f, 1f, 10f), scatter: 3f);
        var second = new HerdFixture(1, new Vector3(10f, 1f, 10f), scatter: 3f, position: new Vector3(50f, 0f, 0f));
        var animal = first.Agents[0];
        Assert.Equal(first.Agents, first.Controller.Agents);

        // Assigning the controller moves the animal between the lists at once; no frame has to
        // run.
        animal.Controller = second.Controller;
        Assert.DoesNotContain(animal, first.Controller.Agents);
        Assert.Contains(animal, second.Controller.Agents);

        animal.GameObject.SetActive(false);
        Assert.DoesNotContain(animal, second.Controller.Agents);
        animal.GameObject.SetActive(true);
        // The second herd has an animal of its own, so this asks for exactly one entry of this
        // animal: reactivation must not add it twice.
        Assert.Single(second.Controller.Agents, animal);

        animal.Enabled = false;
        Assert.DoesNotContain(animal, second.Controller.Agents);
        // A disabled animal takes the new controller without joining its list; it joins when it is
        // enabled.
        animal.Controller = first.Controller;
        Assert.DoesNotContain(animal, first.Controller.Agents);
        animal.Enabled = true;
        Assert.Contains(animal, first.Controller.Agents);
    }

    [Fact]
    public void A_reset_animal_wanders_on_from_where_it_now_stands()
    {
        using var host = TestEngine.Start();
        // The tilt and the far position make world space and controller space differ, so a place
        // kept in the wrong space would show up.
        var herd = new HerdFixture(3, new Vector3(20f, 2f, 20f), scatter: 2f, tilt: 5.71f, position: new Vector3(0f, -30f, 300f));
        host.RunSeconds(5);

        var animal = herd.Agents[0];
        var elsewhere = new GameObject("other point").Transform;
        elsewhere.SetParent(herd.Controller.Transform, worldPositionStays: false);
        elsewhere.LocalPosition = new Vector3(12f, 1.5f, -9f);
        animal.Transform.SetParent(elsewhere, worldPositionStays: false);
        animal.Transform.LocalPosition = Vector3.Zero;
        animal.ResetAgent();
        Assert.False(animal.IsFleeing);
        // No frame has run since the reset, so the animal must stand exactly on its new point.
        VectorAssert.Near(new Vector3(12f, 1.5f, -9f), herd.Place(animal));

        for (var step = 0; step < 20; step++)
        {
            var before = herd.Place(animal);
            host.RunSeconds(0.25);
            var after = herd.Place(animal);
            // In a quarter second the animal may cover at most a quarter of walkSpeed across the
            // ground. A larger step would mean it was pulled back towards its earlier place.
            Assert.True(Vector2.Distance(new(before.X, before.Z), new(after.X, after.Z)) <= animal.walkSpeed * 0.25f + 1e-3f, "the animal jumped");
        }
    }

    [Fact]
    public void A_killed_animal_plays_the_death_effect_stands_still_and_leaves_its_herd_until_reset()
    {
        using var host = TestEngine.Start();
        var herd = new HerdFixture(3, new Vector3(20f, 1f, 20f), scatter: 4f);
        var animal = herd.Agents[1];
        host.RunSeconds(3);

        animal.Die();
        Assert.True(animal.IsDead);
        Assert.True(herd.DeathEffect.IsPlaying);
        VectorAssert.Near(animal.Transform.Position, herd.DeathEffect.Transform.Position);
        Assert.DoesNotContain(animal, herd.Controller.Agents);

        var where = animal.Transform.Position;
        // The threat sits right on the dead animal, so staying put and not fleeing for 10 s is
        // down to its death alone.
        HerdFixture.Threat(where);
        host.RunSeconds(10);
        Assert.Equal(where, animal.Transform.Position);
        Assert.False(animal.IsFleeing);

        // Going inactive and active again puts a live animal back in its herd, but not a dead one;
        // that takes ResetAgent.
        animal.GameObject.SetActive(false);
        animal.GameObject.SetActive(true);
        Assert.DoesNotContain(animal, herd.Controller.Agents);

        animal.ResetAgent();
        Assert.False(animal.IsDead);
        Assert.Contains(animal, herd.Controller.Agents);
        // The threat is still in place, so the revived animal must flee on its first frame.
        host.RunFrame();
        Assert.True(animal.IsFleeing);
    }
}
