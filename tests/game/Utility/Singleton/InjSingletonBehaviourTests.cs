/*
 * Checks InjSingletonBehaviour, whose Instance returns a stored object while that exists and
 * otherwise searches the scene for an active one. Inject without an argument makes a new object,
 * and with one it replaces the stored value or clears it. Each test starts its own host and relies
 * on nothing being stored from the test before.
 */
using Aerolune.Platform;
using Aerolune.Utility.Singleton;

namespace Aerolune.Game.Tests.Utility.Singleton;

public class InjSingletonBehaviourTests
{
    sealed class Pilot : InjSingletonBehaviour<Pilot>
    {
    }

    /// <summary>
    /// Names itself as the type argument, so its subclasses share one Instance, reached through
    /// Controller.
    /// </summary>
    abstract class Controller : InjSingletonBehaviour<Controller>
    {
    }

    sealed class FirstController : Controller
    {
    }

    [Fact]
    public void Without_an_object_the_instance_is_null_until_one_is_in_the_scene()
    {
        using var host = TestEngine.Start();
        Assert.Null(Pilot.Instance);
        // Asks twice because a search that found nothing must not be remembered as the answer.
        Assert.Null(Pilot.Instance);

        var inactive = new GameObject("inactive");
        inactive.SetActive(false);
        inactive.AddComponent<Pilot>();
        Assert.Null(Pilot.Instance);

        var pilot = new GameObject("pilot").AddComponent<Pilot>();
        Assert.Same(pilot, Pilot.Instance);
    }

    [Fact]
    public void A_stored_instance_is_kept_while_it_exists_and_searched_for_again_once_it_is_destroyed()
    {
        using var host = TestEngine.Start();
        var first = new GameObject("first").AddComponent<Pilot>();
        Assert.Same(first, Pilot.Instance);
        var second = new GameObject("second").AddComponent<Pilot>();
        // A search skips inactive objects, so getting the first pilot again shows that it was
        // stored.
        first.GameObject.SetActive(false);
        Assert.Same(first, Pilot.Instance);

        EngineObject.Destroy(first.GameObject);
        // The first pilot exists until the frame ends, and only then does Instance search again.
        host.RunFrame();
        Assert.Same(second, Pilot.Instance);
    }

    [Fact]
    public void Inject_makes_a_bracketed_object_that_a_scene_load_takes_away()
    {
        using var host = TestEngine.Start(content: () => SceneManager.Register("next", () => { }));
        var injected = Pilot.Inject();

        Assert.Same(injected, Pilot.Instance);
        Assert.Equal("[Pilot]", injected.GameObject.Name);

        SceneManager.LoadScene("next");
        // The load replaces the scene at once, with no frame run in between.
        Assert.False(injected.IsAlive());
        Assert.Null(Pilot.Instance);
    }

    [Fact]
    public void Injecting_a_value_overrides_the_search_and_null_clears_it()
    {
        using var host = TestEngine.Start();
        var inScene = new GameObject("in scene").AddComponent<Pilot>();
        var elsewhere = new GameObject("elsewhere");
        // The search cannot find a pilot on an inactive object, so only the injection can return
        // it.
        elsewhere.SetActive(false);
        var chosen = elsewhere.AddComponent<Pilot>();

        Pilot.Inject(chosen);
        Assert.Same(chosen, Pilot.Instance);

        Pilot.Inject(null);
        Assert.Same(inScene, Pilot.Instance);
    }

    [Fact]
    public void An_abstract_base_finds_and_stores_its_subclasses_but_cannot_make_one()
    {
        using var host = TestEngine.Start();
        var found = new GameObject("found").AddComponent<FirstController>();
        Assert.Same(found, Controller.Instance);

        var glider = new GameObject("glider").AddComponent<FirstController>();
        Controller.Inject(glider);
        Assert.Same(glider, Controller.Instance);

        // An abstract type cannot be added as a component. The failed call must keep the stored
        // instance and leave no empty "[Controller]" object in the scene.
        var fault = Assert.Throws<InvalidOperationException>(() => Controller.Inject());
        Assert.Contains("Controller", fault.Message);
        Assert.Same(glider, Controller.Instance);
        Assert.DoesNotContain(SceneManager.GetActiveScene().GetRootGameObjects(), o => o.Name == "[Controller]");
    }
}
