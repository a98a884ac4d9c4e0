/*
 * Drops, throws and moves boxes in a running physics world and checks which contact events arrive,
 * in what order and with what data. Scene builds the colliders and bodies, Listen attaches ears
 * that write "x hit y" lines into a journal shared by the test, and the host runs for a given time
 * or number of steps before the journal and the resting places are read. The second class looks at
 * contacts that last, counting them step by step, and at friction.
 */
using System.Numerics;
using static Aerolune.Platform.Tests.VectorAssert;

namespace Aerolune.Platform.Tests.Physics;

public class CollisionTests
{
    [Fact]
    public void A_landing_body_hears_once_of_the_ground_and_its_tag_and_the_ground_hears_of_the_body()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        var ground = Scene.Ground();
        ground.Tag = "LandingPlatform";
        var groundEar = ground.Listen(journal);
        var ball = Scene.Body(Scene.Box("ball", new Vector3(0f, 2.5f, 0f), Vector3.One));
        var ballEar = ball.GameObject.Listen(journal);

        host.RunSeconds(3);

        // Sorted, so the test does not depend on which of the two hears first.
        Assert.Equal(["ball hit ground", "ground hit ball"], journal.Order());
        var hit = ballEar.Collisions[0];
        Assert.Same(ground, hit.GameObject);
        Assert.True(hit.GameObject.CompareTag("LandingPlatform"));
        Assert.Null(hit.Rigidbody);
        Assert.True(hit.RelativeVelocity.Y < -5f, $"met at {hit.RelativeVelocity}");
        // The normal points towards the listener: up for the ball and down for the ground. The
        // relative velocity likewise changes sign between the two reports.
        Near(Vector3.UnitY, hit.Contact.Normal);
        Assert.Equal(0f, hit.Contact.Point.Y, 0.05f);

        var felt = groundEar.Collisions[0];
        Assert.Same(ball, felt.Rigidbody);
        Assert.Same(ball.GameObject, felt.GameObject);
        Near(-Vector3.UnitY, felt.Contact.Normal);
        Assert.True(felt.RelativeVelocity.Y > 5f);
    }

    [Fact]
    public void A_body_held_still_after_a_crash_and_sent_back_hears_of_the_wall_again_when_it_flies_into_it_once_more()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        Scene.Box("wall", new Vector3(0f, 0f, 5f), new Vector3(10f, 10f, 1f));
        var glider = Scene.FloatingBody("glider", Vector3.Zero);
        glider.GameObject.Listen(journal);

        // At 5 units per second for 1.5 s the glider has ample time to reach the wall's face at z
        // = 4.5. Each flight ends with a kinematic hold, and the jump back must end the old
        // contact, or the second crash would count as the same one and go unreported.
        for (var flight = 0; flight < 2; flight++)
        {
            glider.IsKinematic = false;
            glider.Position = Vector3.Zero;
            glider.Velocity = new Vector3(0f, 0f, 5f);
            host.RunSeconds(1.5);
            glider.IsKinematic = true;
            host.RunSeconds(0.5);
        }

        Assert.Equal(["glider hit wall", "glider hit wall"], journal);
    }

    [Fact]
    public void A_pooled_platform_parked_and_borrowed_again_elsewhere_is_landed_on_and_entered_where_it_now_is()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        var pool = new GameObject("pool").Transform;
        var platform = Scene.Box("platform", Vector3.Zero, new Vector3(2f, 0.5f, 2f));
        // The trigger spans 0.25 to 0.45 in height, right on top of the deck, so a glider coming
        // down enters it before it hits the platform.
        Scene.Box("place", new Vector3(0f, 0.35f, 0f), new Vector3(1.5f, 0.2f, 1.5f), trigger: true, parent: platform.Transform);
        var glider = Scene.Body(Scene.Box("glider", new Vector3(0f, 2f, 0f), Vector3.One));
        glider.Constraints = RigidbodyConstraints.FreezeRotation;
        glider.GameObject.Listen(journal);
        host.RunSeconds(2);
        // Half the deck's height plus half the glider's: 0.25 + 0.5.
        Assert.Equal(0.75f, glider.Position.Y, 0.05f);

        // Parked, it lets the glider fall through; borrowed again lower down, it catches it there.
        void ParkAndBorrow(Vector3 where, Vector3 scale)
        {
            platform.SetActive(false);
            platform.Transform.SetParent(pool, worldPositionStays: false);
            host.RunSeconds(0.5);
            Assert.True(glider.Position.Y < 0f, $"fell only to {glider.Position.Y}");
            var part = new GameObject("terrain part").Transform;
            part.Position = where;
            platform.Transform.LocalScale = scale;
            // Switched on while still under the pool and moved only afterwards, so the collider
            // has to follow the change of parent and not stay where it woke up.
            platform.SetActive(true);
            platform.Transform.SetParent(part, worldPositionStays: false);
            host.RunSeconds(2);
            Assert.Equal(where.Y + 0.75f, glider.Position.Y, 0.05f);
        }
        // The glider covers x from -0.5 to 0.5. Here the deck covers -0.5 to 1.5. In the next
        // call, at x = -2.5, it would end at -1.5 with its own width, but scaled by 3 it covers
        // -5.5 to 0.5.
        ParkAndBorrow(new Vector3(0.5f, -5f, 0f), Vector3.One);
        // Widened while parked: only the wider deck reaches under the glider.
        ParkAndBorrow(new Vector3(-2.5f, -12f, 0f), new Vector3(3f, 1f, 1f));
        // Narrowed again while in use: the deck no longer reaches under the glider.
        platform.Transform.LocalScale = Vector3.One;
        host.RunSeconds(0.5);
        // It was resting at -12 + 0.75 = -11.25, so anything below -11.5 means that it fell.
        Assert.True(glider.Position.Y < -11.5f, $"still held at {glider.Position.Y}");

        // Parking the platform under the glider writes no exit. The only one comes at the end,
        // when the active platform shrinks away.
        Assert.Equal(["glider enter place", "glider hit platform", "glider enter place", "glider hit platform", "glider enter place", "glider hit platform", "glider exit place"], journal);
    }

    [Fact]
    public void A_compound_body_falls_as_one_and_its_child_contact_reaches_the_child_and_the_body_object()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        Scene.Ground();
        var glider = new GameObject("glider");
        glider.Transform.Position = new Vector3(0f, 3f, 0f);
        // The body sits on an object without a collider of its own; the wing and tail added below
        // give it its shape. Frozen rotation keeps it level although only the wing touches the
        // ground.
        Scene.Body(glider).Constraints = RigidbodyConstraints.FreezeRotation;
        glider.Listen(journal);
        var wing = Scene.Box("wing", new Vector3(-1f, 3f, 0f), new Vector3(1f, 0.2f, 1f), parent: glider.Transform);
        wing.Listen(journal);
        var tail = Scene.Box("tail", new Vector3(1f, 3.5f, 0f), new Vector3(0.5f, 0.5f, 0.5f), parent: glider.Transform);

        host.RunSeconds(3);

        // The wing rests on half its height, 0.1. The tail was placed 0.5 higher and must keep
        // that distance, which gives 0.6.
        Assert.Equal(0.1f, wing.Transform.Position.Y, 0.03f);
        Assert.Equal(0.6f, tail.Transform.Position.Y, 0.03f);
        Assert.Equal(-1f, wing.Transform.Position.X, 0.01f);
        // One contact is told twice, first to the child whose collider touched and then to the
        // object with the body.
        Assert.Equal(["wing hit ground", "glider hit ground"], journal);
        Assert.Same(glider.GetComponent<Rigidbody>(), wing.GetComponent<BoxCollider>()!.AttachedRigidbody);
    }

    [Fact]
    public void Colliders_join_a_rigid_body_put_above_them_or_moved_under_it_and_are_static_again_when_the_body_is_destroyed()
    {
        using var host = TestEngine.Start();
        Scene.Ground();
        var crate = new GameObject("crate");
        crate.Transform.Position = new Vector3(0f, 5f, 0f);
        var lid = Scene.Box("lid", new Vector3(0f, 5f, 0f), Vector3.One, parent: crate.Transform);
        var handle = Scene.Box("handle", new Vector3(3f, 5f, 0f), Vector3.One);
        // No body exists yet, so the lid is static and must not move at all; hence the exact
        // comparison that follows.
        host.RunSteps(10);
        Assert.Equal(5f, lid.Transform.Position.Y);

        var body = Scene.Body(crate);
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        host.RunSteps(1);
        // The lid joined because a body appeared above it; the handle joins by being moved under
        // one. Both must then fall together.
        handle.Transform.SetParent(crate.Transform);
        host.RunSeconds(3);
        Assert.Equal(0.5f, lid.Transform.Position.Y, 0.03f);
        Assert.Equal(0.5f, handle.Transform.Position.Y, 0.03f);
        Assert.Same(body, handle.GetComponent<BoxCollider>()!.AttachedRigidbody);

        EngineObject.Destroy(body);
        host.RunSteps(2);
        // Moved by hand after the body is gone: a lid that still belonged to a body would fall
        // from here instead of staying at 3.
        crate.Transform.Position = new Vector3(0f, 3f, 0f);
        host.RunSteps(10);
        Assert.Null(lid.GetComponent<BoxCollider>()!.AttachedRigidbody);
        Assert.Equal(3f, lid.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_kinematic_body_hitting_static_ground_reports_nothing()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        Scene.Ground().Listen(journal);
        var glider = Scene.Body(Scene.Box("glider", new Vector3(0f, 2f, 0f), Vector3.One), kinematic: true);
        glider.GameObject.Listen(journal);

        // Places the glider inside the ground. Both sides listen, yet a contact needs a dynamic
        // body on at least one of them.
        glider.Transform.Position = Vector3.Zero;
        host.RunSteps(10);

        Assert.Empty(journal);
    }
}

/// <summary>
/// Checks when a lasting contact is reported, when it ends, and how friction slows a sliding box.
/// </summary>
public class CollisionStayTests
{
    sealed class StayCounter : Behaviour
    {
        public List<(string Other, int Step)> Stays { get; } = [];
        /// <summary>
        /// -1 stands for no contact so far; a later contact overwrites the step, while Enters keeps
        /// the count.
        /// </summary>
        public int EnteredAt { get; private set; } = -1;
        public int Enters { get; private set; }

        protected override void OnCollisionEnter(Collision collision)
        {
            EnteredAt = Scene.Steps;
            Enters++;
        }

        protected override void OnCollisionStay(Collision collision) => Stays.Add((collision.GameObject.Name, Scene.Steps));
    }

    static (Rigidbody Box, StayCounter Counter) BoxOnTheGround()
    {
        Scene.Ground();
        // The underside starts 0.1 above the ground, so the contact begins after a short fall and
        // not at the start.
        var box = Scene.Body(Scene.Box("box", new Vector3(0f, 0.6f, 0f), Vector3.One));
        return (box, box.GameObject.AddComponent<StayCounter>());
    }

    [Fact]
    public void A_body_resting_on_the_ground_hears_of_it_every_step_after_the_first_until_it_leaves()
    {
        using var host = TestEngine.Start();
        var (box, counter) = BoxOnTheGround();
        Assert.True(host.RunUntil(() => counter.EnteredAt >= 0, 120));
        // The step that reports the enter reports no stay; the first stay belongs to the step
        // after it.
        Assert.Empty(counter.Stays);

        host.RunSteps(10);
        Assert.Equal(10, counter.Stays.Count);
        Assert.All(counter.Stays, stay => Assert.Equal("ground", stay.Other));
        Assert.Equal(Enumerable.Range(counter.EnteredAt + 1, 10), counter.Stays.Select(stay => stay.Step));

        box.Velocity = new Vector3(0f, 10f, 0f);
        host.RunSteps(10);
        // The first steps after the push may still report the contact, so those are dropped and
        // only the steps in the air are judged.
        counter.Stays.Clear();
        host.RunSteps(5);
        Assert.Empty(counter.Stays);
    }

    // The way a glider goes from the ground it crashed on back to the lift for the next run.
    [Fact]
    public void A_body_held_kinematic_and_moved_off_the_ground_leaves_it_and_hears_of_it_anew_when_it_falls_back()
    {
        using var host = TestEngine.Start();
        var (box, counter) = BoxOnTheGround();
        host.RunSteps(30);

        box.IsKinematic = true;
        box.Position = new Vector3(0f, 5f, 0f);
        // Two steps let the engine notice that the box has gone before the count starts over.
        host.RunSteps(2);
        counter.Stays.Clear();
        host.RunSteps(30);
        Assert.Empty(counter.Stays);

        box.IsKinematic = false;
        host.RunSeconds(2);
        // One enter from the first landing and one from the fall back; a contact kept through the
        // kinematic hold would leave it at 1.
        Assert.Equal(2, counter.Enters);
        Assert.NotEmpty(counter.Stays);
    }

    /// <summary>
    /// The two ranges do not overlap, so a friction value that had no effect would fail one of the
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(Collider.DefaultFriction, 4f, 7f)]
    [InlineData(2f, 0f, 1.5f)]
    public void A_box_pushed_along_the_ground_slides_less_far_on_a_grippier_one(float friction, float least, float most)
    {
        using var host = TestEngine.Start();
        Scene.Ground().GetComponent<BoxCollider>()!.Friction = friction;
        var box = Scene.Body(Scene.Box("box", new Vector3(-8f, 0.5f, 0f), Vector3.One));
        // Without rotation the box slides and cannot tip over, so friction alone decides the
        // distance.
        box.Constraints = RigidbodyConstraints.FreezeRotation;
        host.RunSteps(5);
        box.Velocity = new Vector3(5f, 0f, 0f);

        host.RunSeconds(4);

        // The box started at x = -8, so adding 8 gives the distance it slid.
        Assert.InRange(box.Position.X + 8f, least, most);
    }
}
