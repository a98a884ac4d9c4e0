/*
 * Exercises the Brevnor registry, which mounts screens under a root, groups them by key and finds
 * or unmounts them by key, type or instance. A test starts a host, makes a registry, mounts
 * controllers and then compares the groups and queries with what it mounted. Destroyed objects are
 * checked with IsAlive after a frame has run, while the registry's own lists can change sooner.
 * Lists are compared in order, because mount order is part of what the registry promises.
 */
using Aerolune.Platform;
using TolvaranGames.BrevnorCore.Runtime;

namespace TolvaranGames.Sdk.Tests.Ui;

public class RegistryTests
{
    [Fact]
    public void Mounted_screens_are_switched_off_children_of_their_root_grouped_by_key_with_no_key_as_the_empty_one()
    {
        using var host = TestScreens.Start();
        var registry = TestScreens.NewRegistry();
        var elsewhere = new GameObject("Elsewhere").Transform;

        // A null key and an empty one end up in the same group, yet two mounts of one type still
        // make two separate screens.
        var unkeyed = registry.Mount<PanelController>(null)!;
        var empty = registry.Mount<PanelController>("")!;
        var keyed = registry.Mount<BadgeController>(elsewhere, "hud")!;

        Assert.NotSame(unkeyed, empty);
        Assert.All<Controller>([unkeyed, empty, keyed], c => Assert.False(c.GameObject.ActiveSelf));
        Assert.Same(registry.Transform, unkeyed.Transform.Parent);
        Assert.Same(elsewhere, keyed.Transform.Parent);
        Assert.True(registry.TryGetWithKey("", out var shared));
        Assert.Equal<Controller>([unkeyed, empty], shared!);
        Assert.True(registry.TryGetKey(keyed, out var key));
        Assert.Equal("hud", key);
        // An unknown key gives false and a null list, whereas the type query further down gives
        // false and an empty one.
        Assert.False(registry.TryGetWithKey("other", out var none));
        Assert.Null(none);

        // A designer-set root is where keyless mounts go.
        registry.defaultRoot = elsewhere;
        Assert.Same(elsewhere, registry.Mount<PanelController>("")!.Transform.Parent);
    }

    [Fact]
    public void MountSingle_returns_the_first_registered_instance_of_the_type_wherever_it_is_grouped()
    {
        using var host = TestScreens.Start();
        var registry = TestScreens.NewRegistry();
        var first = registry.Mount<PanelController>("B")!;
        registry.Mount<PanelController>("B");

        // The type already exists under "B", so that instance is returned and the requested key is
        // ignored: no group "A" appears and the screen is not moved.
        Assert.Same(first, registry.MountSingle<PanelController>("A"));
        Assert.True(registry.TryGetKey(first, out var key));
        Assert.Equal("B", key);
        Assert.False(registry.IsAny("A"));

        // No badge exists yet, so this call does mount one, and here the key counts.
        var badge = registry.MountSingle<BadgeController>("A")!;
        Assert.True(registry.TryGetWithKey("A", out var group));
        Assert.Equal<Controller>([badge], group!);
    }

    [Fact]
    public void Type_queries_match_derived_controllers_in_mount_order()
    {
        using var host = TestScreens.Start();
        var registry = TestScreens.NewRegistry();
        var wide = registry.Mount<WidePanelController>("b")!;
        var badge = registry.Mount<BadgeController>("a")!;
        var plain = registry.Mount<PanelController>("a")!;

        Assert.Same(wide, registry.FindFirst<PanelController>());
        // The order is that of mounting, not of keys: wide under "b" comes before plain under "a".
        // WidePanelController matches because it derives from PanelController.
        Assert.Equal([wide, plain], registry.FindAll<PanelController>());
        Assert.Equal<Controller>([wide, badge, plain], registry.FindAll<Controller>());
        Assert.True(registry.TryGetWithType<BadgeController>(out var badges));
        Assert.Equal([badge], badges);
    }

    [Fact]
    public void A_screen_destroyed_by_other_means_stays_listed_until_a_query_that_meets_it_cleans_the_registry()
    {
        using var host = TestScreens.Start();
        var registry = TestScreens.NewRegistry();
        var lost = registry.Mount<PanelController>("solo")!;
        var badge = registry.Mount<BadgeController>("kept")!;
        // Destroys the object behind the registry's back, so its group is left holding a dead
        // controller.
        EngineObject.Destroy(lost.GameObject);
        host.RunFrame();

        // IsAny looks at the group without checking that its screens are alive, so it still
        // answers true.
        Assert.True(registry.IsAny("solo"));
        Assert.False(registry.TryGetKey(lost, out var key));
        Assert.Equal("", key);
        // A match is returned at once, without cleaning.
        Assert.Same(badge, registry.FindFirst<BadgeController>());
        Assert.True(registry.IsAny("solo"));

        // With no live panel to return early, the search meets the dead entry and removes it. The
        // group "solo" goes with its only member, and "kept" is untouched.
        Assert.Null(registry.FindFirst<PanelController>());
        Assert.False(registry.IsAny("solo"));
        Assert.True(registry.IsAny("kept"));

        EngineObject.Destroy(badge.GameObject);
        host.RunFrame();
        Assert.False(registry.TryGetWithType<Controller>(out var all));
        Assert.Empty(all);
        Assert.False(registry.IsAny());
    }

    [Fact]
    public void Unmounting_by_key_destroys_the_whole_group_and_an_unknown_key_changes_nothing()
    {
        using var host = TestScreens.Start();
        var registry = TestScreens.NewRegistry();
        var panels = new[] { registry.Mount<PanelController>("hud")!, registry.Mount<WidePanelController>("hud")! };
        var badge = registry.Mount<BadgeController>("menu")!;

        // Comes first on purpose: if an unknown key disturbed the groups, the checks after the
        // real unmount would show it.
        registry.Unmount("nowhere");
        registry.Unmount("hud");
        host.RunFrame();

        Assert.All(panels, p => Assert.False(p.IsAlive()));
        Assert.False(registry.IsAny("hud"));
        Assert.True(badge.IsAlive());
        Assert.Same(badge, registry.FindFirst<Controller>());
    }

    [Fact]
    public void Unmounting_a_controller_destroys_it_and_drops_its_group_only_with_the_last_one()
    {
        using var host = TestScreens.Start();
        var registry = TestScreens.NewRegistry();
        var first = registry.Mount<PanelController>("hud")!;
        var second = registry.Mount<BadgeController>("hud")!;
        // Created directly on an object and never mounted, so the registry has no group for it.
        var stranger = new GameObject("Stranger").AddComponent<SwitchController>();

        // Called on the controller, not the registry, and still has to take it out of its group.
        first.Unmount();
        host.RunFrame();
        Assert.False(first.IsAlive());
        Assert.True(registry.TryGetWithKey("hud", out var group));
        Assert.Equal<Controller>([second], group!);

        // An unregistered controller is destroyed all the same, and the existing group stays as it
        // was.
        registry.Unmount(stranger);
        host.RunFrame();
        Assert.False(stranger.IsAlive());
        Assert.Equal<Controller>([second], group!);

        registry.Unmount(second);
        // No frame has run since the unmount, so the registry must forget the controller at once
        // and not wait for its object to go.
        Assert.False(registry.IsAny());
    }

    [Fact]
    public void Unmounting_a_type_destroys_every_screen_of_it_and_of_derived_types()
    {
        using var host = TestScreens.Start();
        var registry = TestScreens.NewRegistry();
        var panel = registry.Mount<PanelController>("a")!;
        var wide = registry.Mount<WidePanelController>("b")!;
        var badge = registry.Mount<BadgeController>("a")!;

        registry.Unmount<PanelController>();
        host.RunFrame();
        Assert.False(panel.IsAlive());
        Assert.False(wide.IsAlive());
        // The badge shared the group "a" with the removed panel, so that group survives, while "b"
        // held only the wide panel and disappears.
        Assert.Equal<Controller>([badge], registry.FindAll<Controller>());
        Assert.False(registry.IsAny("b"));

        // Controller is the base of the mounted screens, so unmounting it clears the registry.
        registry.Unmount<Controller>();
        host.RunFrame();
        Assert.False(badge.IsAlive());
        Assert.False(registry.IsAny());
    }

    [Fact]
    public void Regrouping_moves_a_controller_to_the_end_of_another_group_and_drops_the_group_it_emptied()
    {
        using var host = TestScreens.Start();
        var registry = TestScreens.NewRegistry();
        var a = registry.Mount<PanelController>("left")!;
        var b = registry.Mount<PanelController>("left")!;
        var c = registry.Mount<BadgeController>("right")!;

        // Regrouping under the key it already has is no move: a stays ahead of b instead of going
        // to the end.
        registry.GroupUnderKey(a, "left");
        Assert.True(registry.TryGetWithKey("left", out var left));
        Assert.Equal<Controller>([a, b], left!);

        registry.GroupUnderKey(c, "left");
        // The list fetched earlier shows the newcomer, so it is the group itself and not a
        // snapshot. The later assertions rely on this too.
        Assert.Equal<Controller>([a, b, c], left!);
        Assert.False(registry.IsAny("right"));

        registry.GroupUnderKey(a, "new");
        Assert.Equal<Controller>([b, c], left!);
        Assert.True(registry.TryGetKey(a, out var key));
        Assert.Equal("new", key);

        // A controller that was never mounted is not taken in by regrouping.
        registry.GroupUnderKey(new GameObject("Stranger").AddComponent<SwitchController>(), "left");
        Assert.Equal<Controller>([b, c], left!);
    }

    [Fact]
    public void A_screen_that_cannot_be_loaded_or_spawned_is_logged_and_nothing_is_registered()
    {
        using var host = TestScreens.Start();
        var registry = TestScreens.NewRegistry();
        using var log = new LogCapture();

        Assert.Null(registry.Mount<MissingController>("k"));
        Assert.Null(registry.Mount<HollowController>("k"));
        // Loading works for this type, so swapping the manager for one that spawns nothing reaches
        // the separate spawn failure.
        registry.Manager = new NothingSpawned();
        Assert.Null(registry.MountSingle<PanelController>("k"));

        // The frame lets pending destruction finish before the children are counted. The log must
        // hold exactly these three entries, in the order of the calls.
        host.RunFrame();
        Assert.Equal(
            [
                ("MissingController cannot not be loaded.", LogType.Error),
                ("HollowController cannot not be loaded.", LogType.Error),
                ("PanelController cannot not be spawned.", LogType.Error),
            ],
            log.Entries);
        Assert.False(registry.IsAny());
        // The hollow instance does not linger under the root.
        Assert.Equal(0, registry.Transform.ChildCount);
    }

    [Fact]
    public void A_registry_keeps_the_services_it_made_and_fails_without_any_root_to_mount_under()
    {
        using var host = TestScreens.Start();
        var registry = TestScreens.NewRegistry();
        Assert.IsType<ResourcesUiLoader>(registry.Loader);
        // Reading the property twice must give one instance, otherwise state kept in the service
        // would be lost between mounts.
        Assert.Same(registry.Loader, registry.Loader);
        Assert.IsType<SimpleObjectManager>(registry.Manager);
        Assert.Same(registry.Manager, registry.Manager);
        // The name picks the template and the type argument may be a base type, so asking for a
        // PanelController returns the wide one.
        Assert.Equal(nameof(WidePanelController), registry.Loader.Load<PanelController>(nameof(WidePanelController))!.Name);

        // With no default root set, screens go under the registry's own transform, so destroying
        // its object leaves nowhere to mount.
        EngineObject.Destroy(registry.GameObject);
        host.RunFrame();
        var error = Assert.Throws<NullReferenceException>(() => registry.Mount<PanelController>("k"));
        Assert.Equal("Default root is not assigned in Brevnor.", error.Message);
    }

    sealed class NothingSpawned : IObjectManager
    {
        /// <summary>
        /// Returns null for any template, standing for a spawn that fails after a successful load.
        /// </summary>
        public GameObject? Spawn(Template original, Transform uiRoot) => null;

        public void Dispose(EngineObject? instance) { }
    }
}
