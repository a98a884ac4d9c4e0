/*
 * Checks how the managers come into being and that they outlive a scene change. With managers:
 * true the load hooks create them while the host starts; without it TimeoutManager exists only
 * after GetOrCreateInstance. LoadOtherScene then shows which objects are kept.
 */
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Managers;

namespace TolvaranGames.Sdk.Tests.Managers;

public class StartupTests
{
    [Fact]
    public void Loading_the_application_creates_the_four_managers_kept_across_scene_loads()
    {
        using var host = TestEngine.Start(managers: true);
        EngineObject[] managers =
        [
            EngineObject.FindFirstObjectByType<GlobalEventsManager>()!,
            PauseStateManager.Instance!,
            TimeoutManager.Instance!,
            InternetConnectionManager.Instance!,
        ];

        // The null-conditional turns a missing manager into a null name, so the failure shows
        // which one is absent.
        Assert.Equal(["Global Events Manager", "PauseStateManager", "TimeoutManager", "Internet Connection Manager"], managers.Select(m => m?.Name));
        TestEngine.LoadOtherScene();
        host.RunFrame();
        Assert.All(managers, m => Assert.True(m.IsAlive()));
        // Index 2 is the TimeoutManager made by the load hook, which must be returned instead of a
        // second one.
        Assert.Same(managers[2], TimeoutManager.GetOrCreateInstance());
    }

    [Fact]
    public void Without_the_load_hooks_GetOrCreateInstance_makes_one_persistent_timeout_manager()
    {
        using var host = TestEngine.Start();
        Assert.Null(TimeoutManager.Instance);

        var created = TimeoutManager.GetOrCreateInstance();

        Assert.Equal("TimeoutManager", created.Name);
        Assert.Same(created, TimeoutManager.GetOrCreateInstance());
        TestEngine.LoadOtherScene();
        Assert.True(created.IsAlive());
    }

    [Fact]
    public void A_connection_manager_that_already_exists_is_kept_in_place_of_a_new_one()
    {
        // The content callback runs before the load hooks, so this manager already exists when
        // they come to create theirs.
        using var host = TestEngine.Start(managers: true, content: () => new GameObject("placed").AddComponent<InternetConnectionManager>());

        TestEngine.LoadOtherScene();

        var manager = InternetConnectionManager.Instance;
        Assert.Equal("placed", manager?.Name);
        // Looks among the roots of the scene that the kept manager lives in, where a second one
        // made by the hook would show under its own name.
        var kept = manager!.GameObject.Scene.GetRootGameObjects().ConvertAll(o => o.Name);
        Assert.DoesNotContain("Internet Connection Manager", kept);
    }
}
