/*
 * Checks scene loading, object lookup and the resource store through the engine's static entry
 * points. Each test starts a headless host, acts, and steps frames by hand, because a scene load
 * or an async resource request finishes on a later frame and not inside the call. The scene tests
 * share the two scenes that Content registers, and Marker serves both as a component to search for
 * and as the owner of a resource type.
 */
namespace Aerolune.Platform.Tests;

public class SceneTests
{
    static void Content()
    {
        // Registering stores a builder; its objects come into being when the scene is loaded, so
        // "sky" does not exist while "First" is active.
        SceneManager.Register("First", () =>
        {
            new GameObject("ground") { Tag = "Ground" };
            new GameObject("keeper").AddComponent<Marker>();
        });
        SceneManager.Register("Second", () => new GameObject("sky") { Tag = "Sky" });
    }

    [Fact]
    public void Loading_a_scene_keeps_persistent_objects_and_replaces_the_rest()
    {
        using var host = TestEngine.Start(content: Content, firstScene: "First");
        var ground = GameObject.FindWithTag("Ground")!;
        var keeper = EngineObject.FindFirstObjectByType<Marker>()!;
        // Only the keeper is marked. The ground object is left unmarked so that the same load
        // shows both outcomes.
        EngineObject.DontDestroyOnLoad(keeper);

        var load = SceneManager.LoadSceneAsync("Second");
        // The request alone changes nothing: the old scene stays active until the next frame has
        // run.
        Assert.False(load.IsDone);
        Assert.Equal("First", SceneManager.GetActiveScene().Name);
        host.RunFrame();

        Assert.True(load.IsDone);
        Assert.Equal("Second", SceneManager.GetActiveScene().Name);
        // The C# reference outlives the engine object, so destruction is checked with IsAlive and
        // not by comparing with null.
        Assert.False(ground.IsAlive());
        Assert.True(keeper.IsAlive());
        Assert.Same(keeper, EngineObject.FindFirstObjectByType<Marker>());
        Assert.NotNull(GameObject.FindWithTag("Sky"));
        Assert.Null(GameObject.FindWithTag("Ground"));
    }

    [Fact]
    public void Find_skips_inactive_objects_and_unknown_scenes_are_refused()
    {
        using var host = TestEngine.Start(content: Content, firstScene: "First");
        var keeper = EngineObject.FindFirstObjectByType<Marker>()!;
        keeper.GameObject.SetActive(false);
        Assert.Null(EngineObject.FindFirstObjectByType<Marker>());

        var parent = new GameObject("parent");
        var child = new GameObject("child") { Tag = "Ground" };
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<Marker>();
        Assert.Same(child.GetComponent<Marker>(), EngineObject.FindFirstObjectByType<Marker>());
        // The two are the scene's own ground object and the child tagged above.
        Assert.Equal(2, GameObject.FindGameObjectsWithTag("Ground").Count);
        // The child itself is never switched off; an inactive ancestor is enough to hide it from
        // the search.
        parent.SetActive(false);
        Assert.Null(EngineObject.FindFirstObjectByType<Marker>());

        // An unknown name fails in the call itself, before any frame runs.
        Assert.Throws<ArgumentException>(() => SceneManager.LoadSceneAsync("Nowhere"));
    }

    [Fact]
    public void Resources_load_at_once_or_on_a_later_frame()
    {
        using var host = TestEngine.Start();
        var config = new Marker.Settings { Speed = 3 };
        ResourceStore.Register("Config/Settings", config);

        Assert.Same(config, ResourceStore.Load<Marker.Settings>("Config/Settings"));
        // A wrong type under a known path gives null, just as an unknown path does, and does not
        // throw.
        Assert.Null(ResourceStore.Load<Template>("Config/Settings"));
        Assert.Null(ResourceStore.Load<Marker.Settings>("Config/Missing"));

        var request = ResourceStore.LoadAsync<Marker.Settings>("Config/Settings");
        var missing = ResourceStore.LoadAsync<Marker.Settings>("Config/Missing");
        object? delivered = null;
        // The callback receives the base operation, so it must be cast to reach Asset.
        request.Completed += op => delivered = ((ResourceRequest)op).Asset;
        Assert.False(request.IsDone);
        host.RunFrame();
        Assert.Same(config, delivered);
        // A request for a missing path still completes, with a null asset, so waiting code does
        // not hang.
        Assert.True(missing.IsDone);
        Assert.Null(missing.Asset);
    }

    sealed class Marker : Behaviour
    {
        public sealed class Settings
        {
            public int Speed { get; init; }
        }
    }
}
