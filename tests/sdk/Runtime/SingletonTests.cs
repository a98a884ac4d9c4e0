/*
 * Checks two kinds of singleton inside headless engine runs: plain classes, which are made when
 * read, and scene components, which a read only looks up. Each test starts an engine of its own
 * and then reads Instance around an event that could leave a stale answer, such as a new run, a
 * destroyed object, a scene change or an override.
 */
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.Sdk.Tests.Runtime;

public class SingletonTests
{
    public sealed class Ledger : Singleton<Ledger>;

    public sealed class Atlas : Singleton<Atlas>;

    public sealed class Radar : SingletonBehaviour<Radar>;

    [Fact]
    public void A_plain_singleton_is_made_once_per_type_and_afresh_for_each_run()
    {
        // Declared outside both runs so that the object from the first can be compared with the
        // one the second run hands out.
        Ledger first;
        using (TestEngine.Start())
        {
            first = Ledger.Instance;
            Assert.Same(first, Ledger.Instance);
            Assert.NotNull(Atlas.Instance);
        }
        using (TestEngine.Start())
            Assert.NotSame(first, Ledger.Instance);
    }

    [Fact]
    public void A_scene_singleton_is_searched_for_on_each_read_until_one_exists_and_is_never_made()
    {
        using var host = TestEngine.Start();
        Assert.Null(Radar.Instance);
        Assert.Null(Radar.Instance);
        Assert.Empty(SceneManager.GetActiveScene().GetRootGameObjects());

        var placed = new GameObject("placed").AddComponent<Radar>();
        Assert.Same(placed, Radar.Instance);

        EngineObject.Destroy(placed.GameObject);
        // A frame runs between the destroy and the read, so null is expected only once that frame
        // is over.
        host.RunFrame();
        Assert.Null(Radar.Instance);

        var replacement = new GameObject("replacement").AddComponent<Radar>();
        Assert.Same(replacement, Radar.Instance);
    }

    [Fact]
    public void After_a_scene_change_the_new_scenes_object_is_found()
    {
        using var host = TestEngine.Start();
        var old = new GameObject("old").AddComponent<Radar>();
        Assert.Same(old, Radar.Instance);

        TestEngine.LoadOtherScene();
        var current = new GameObject("current").AddComponent<Radar>();

        Assert.Same(current, Radar.Instance);
    }

    [Fact]
    public void Inject_makes_a_bracketed_object_that_does_not_outlive_its_scene()
    {
        using var host = TestEngine.Start();
        var injected = Radar.Inject();

        Assert.Equal("[Radar]", injected.GameObject.Name);
        Assert.Same(injected, Radar.Instance);

        TestEngine.LoadOtherScene();
        Assert.False(injected.IsAlive());
        Assert.Null(Radar.Instance);
    }

    [Fact]
    public void UseInstance_overrides_the_search_and_null_brings_the_search_back()
    {
        using var host = TestEngine.Start();
        var first = new GameObject("first").AddComponent<Radar>();
        // With two components in the scene the search answers with the first, so getting the
        // second can only come from the override.
        var second = new GameObject("second").AddComponent<Radar>();

        Radar.UseInstance(second);
        Assert.Same(second, Radar.Instance);

        Radar.UseInstance(null);
        Assert.Same(first, Radar.Instance);
    }
}
