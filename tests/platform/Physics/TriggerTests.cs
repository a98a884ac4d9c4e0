/*
 * Checks which trigger enter and exit messages the physics steps deliver, and to whom, by
 * comparing a journal of text lines with an expected list. Each test starts its own headless host,
 * builds boxes through Scene, gives some of them a body and attaches Listen to the ones whose
 * messages matter. It then runs steps, changes transforms or active state between runs, and reads
 * the journal. Listeners in one test share one list, so line order is delivery order. A line names
 * the receiver, the event and the other party, as in "zone enter glider".
 */
using System.Numerics;

namespace Aerolune.Platform.Tests.Physics;

public class TriggerTests
{
    /// <summary>Slides a body along x from -3 to 3 by its transform, one step at a time.</summary>
    static void SlideThrough(Aerolune.Platform.Hosting.HeadlessHost host, Transform glider)
    {
        // A quarter is exact in binary, so x lands on 3 itself: 25 positions, with one step after
        // each. The step must stay smaller than the overlap, or the body could jump over the
        // trigger unseen.
        for (var x = -3f; x <= 3f; x += 0.25f)
        {
            glider.Position = new Vector3(x, 0f, 0f);
            host.RunSteps(1);
        }
    }

    /// <summary>
    /// The cases are a kinematic solid, a kinematic trigger and a non-kinematic solid, and all
    /// three must give the same journal.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_kinematic_body_passing_a_static_trigger_enters_and_exits_once_on_both_sides(bool kinematic, bool gliderIsTrigger)
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        Scene.Box("limit", Vector3.Zero, Vector3.One, trigger: true).Listen(journal);
        var glider = Scene.Box("glider", new Vector3(-3f, 0f, 0f), new Vector3(0.5f, 0.5f, 0.5f), trigger: gliderIsTrigger);
        // The body is what makes the pair report, since two colliders without one stay silent.
        // Gravity is off so that the non-kinematic case is not pulled away from y = 0 during the
        // slide.
        Scene.Body(glider, kinematic, gravity: false);
        glider.Listen(journal);

        SlideThrough(host, glider.Transform);

        // Comparing the whole list also proves that nothing repeats while the boxes overlap, which
        // they do for |x| below 0.5 + 0.25 = 0.75. For each event the static trigger hears before
        // the glider.
        Assert.Equal(["limit enter glider", "glider enter limit", "limit exit glider", "glider exit limit"], journal);
    }

    [Fact]
    public void A_body_resting_inside_a_trigger_stays_entered()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        Scene.Box("zone", Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true).Listen(journal);
        Scene.Body(Scene.Box("glider", Vector3.Zero, Vector3.One), kinematic: true);

        // Many steps pass with nothing moving. A pair lost and found again in that time would add
        // a second enter or an exit to the journal.
        host.RunSeconds(5);

        Assert.Equal(["zone enter glider"], journal);
    }

    [Fact]
    public void Static_colliders_never_report_to_each_other_even_when_moved_together()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        Scene.Box("place", Vector3.Zero, Vector3.One, trigger: true).Listen(journal);
        var rock = Scene.Box("rock", new Vector3(5f, 0f, 0f), Vector3.One);
        rock.Listen(journal);
        // The boxes start apart, one ending at x = 0.5 and the other beginning at 4.5, so the
        // overlap comes from the move below. Neither has a body, which is why even full overlap
        // must stay silent.
        host.RunSteps(2);

        rock.Transform.Position = Vector3.Zero;
        host.RunSteps(5);

        Assert.Empty(journal);
    }

    [Fact]
    public void Trigger_parts_of_a_falling_body_tell_the_part_and_the_body_object_when_they_meet_a_landing_place()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        Scene.Ground();
        // The trigger fills y from 0 to 0.5, right where the body comes to rest. Being a trigger
        // it must not hold the body up.
        Scene.Box("place", new Vector3(0f, 0.25f, 0f), new Vector3(4f, 0.5f, 4f), trigger: true);
        var glider = Scene.Box("glider", new Vector3(0f, 3f, 0f), Vector3.One);
        Scene.Body(glider);
        glider.Listen(journal);
        // The skid has no body of its own and is carried by its parent's. Its position is in world
        // space, so it hangs 3 - 2.7 = 0.3 below the glider's centre.
        var skid = Scene.Box("skid", new Vector3(0f, 2.7f, 0f), new Vector3(0.8f, 0.2f, 0.8f), trigger: true, parent: glider.Transform);
        skid.Listen(journal);

        // Only lines about the landing place are compared, and sorted, so neither other contacts
        // nor the order of delivery matters here.
        host.RunSeconds(2);

        // The body object hears of its own solid collider and of its trigger part.
        Assert.Equal(["glider enter place", "glider enter place", "skid enter place"], journal.Where(line => line.EndsWith("place")).Order());
        // A unit cube on ground at y = 0 has its centre at 0.5, and the skid keeps its offset: 0.5
        // - 0.3 = 0.2.
        Assert.Equal(0.5f, glider.Transform.Position.Y, 0.03f);
        Assert.Equal(0.2f, skid.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_static_trigger_made_or_switched_on_around_a_still_body_meets_it()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        Scene.Body(Scene.Box("glider", Vector3.Zero, Vector3.One), kinematic: true);
        host.RunSteps(5);

        // The body has already stood still for five steps, so the meeting must be found from the
        // side of the new static trigger.
        var zone = Scene.Box("zone", Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true);
        zone.Listen(journal);
        host.RunSteps(5);
        // Switching the trigger off writes no exit, yet it must forget the pair. Otherwise
        // switching it on again would not give the second enter.
        zone.SetActive(false);
        host.RunSteps(5);
        zone.SetActive(true);
        host.RunSteps(5);

        Assert.Equal(["zone enter glider", "zone enter glider"], journal);
    }

    [Fact]
    public void A_deactivated_collider_leaves_silently_and_enters_again_when_active()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        var zone = Scene.Box("zone", Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true);
        zone.Listen(journal);
        var glider = Scene.Box("glider", Vector3.Zero, Vector3.One);
        Scene.Body(glider, kinematic: true);
        host.RunSteps(2);

        // Three ways of leaving are tried in turn: the object deactivated, its collider disabled,
        // the object destroyed. None may write an exit, so the journal holds just the first enter
        // and the one after reactivation.
        glider.SetActive(false);
        host.RunSteps(5);
        glider.SetActive(true);
        host.RunSteps(2);
        glider.GetComponent<BoxCollider>()!.Enabled = false;
        host.RunSteps(5);
        EngineObject.Destroy(glider);
        host.RunSteps(5);

        Assert.Equal(["zone enter glider", "zone enter glider"], journal);
    }

    [Fact]
    public void A_static_trigger_moved_by_its_parent_meets_a_body_where_it_now_is()
    {
        using var host = TestEngine.Start();
        var journal = new List<string>();
        var terrainPart = new GameObject("terrain part");
        Scene.Box("place", new Vector3(0f, 0f, 100f), Vector3.One, trigger: true, parent: terrainPart.Transform).Listen(journal);
        Scene.Body(Scene.Box("glider", Vector3.Zero, Vector3.One), kinematic: true);
        host.RunSteps(2);
        Assert.Empty(journal);

        // Only the parent moves. The child sits 100 ahead of it, so this puts the trigger at z = 0
        // on the body, and the next move puts it at 150, well clear.
        terrainPart.Transform.Position = new Vector3(0f, 0f, -100f);
        host.RunSteps(2);
        terrainPart.Transform.Position = new Vector3(0f, 0f, 50f);
        host.RunSteps(2);

        Assert.Equal(["place enter glider", "place exit glider"], journal);
    }

    [Fact]
    public void A_throwing_hook_is_logged_and_the_other_listeners_still_hear()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        var journal = new List<string>();
        var zone = Scene.Box("zone", Vector3.Zero, new Vector3(4f, 4f, 4f), trigger: true);
        // The thrower is added to the zone before the listener, so a fault that cut the delivery
        // short would lose the zone's own line as well as the glider's.
        zone.AddComponent<Thrower>();
        zone.Listen(journal);
        Scene.Body(Scene.Box("glider", Vector3.Zero, Vector3.One), kinematic: true).GameObject.Listen(journal);

        host.RunSteps(2);

        Assert.Equal(["zone enter glider", "glider enter zone"], journal);
        Assert.Contains(log.Lines, line => line.Contains("trigger went wrong"));
    }

    sealed class Thrower : Behaviour
    {
        protected override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("trigger went wrong");
    }
}
