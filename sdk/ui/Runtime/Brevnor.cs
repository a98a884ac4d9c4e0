/*
 * Turns a controller type into a hidden screen instance and remembers it under a string key until
 * it is unmounted. Mount takes a template from the loader, has the object manager spawn it and
 * files its controller in a group; the Unmount overloads undo this by instance, key or type. The
 * searches walk the same groups and may prune destroyed entries through CleanNullified. Removing a
 * group while the dictionary is being enumerated would make the next step throw, so removals wait,
 * work from a copy or leave the loop.
 */
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Runtime;

namespace TolvaranGames.BrevnorCore.Runtime;

/// <summary>
/// Mounts screens from their templates under a UI root and keeps every mounted controller in a named
/// group. A group exists only while it holds a controller; screens destroyed by other means stay listed
/// until a query meets them.
/// </summary>
public sealed class Brevnor : SingletonBehaviour<Brevnor>
{
    public Transform? defaultRoot;
    public IObjectManager? manager;
    public IUiLoader? loader;
    /// <summary>
    /// Methods here drop a key once its list is empty, which lets IsAny look at keys alone.
    /// </summary>
    readonly OrderedDictionary<string, List<Controller>> activeControllers = [];

    internal static Brevnor Required => Instance ?? throw new InvalidOperationException("There is no Brevnor in the loaded scenes.");

    internal Transform UiRoot
    {
        get
        {
            // A root that was never assigned or has been destroyed is replaced by this object's
            // own transform, and the choice is kept for later calls.
            if (!defaultRoot.IsAlive()) defaultRoot = IsDestroyed ? null : Transform;
            return defaultRoot ?? throw new NullReferenceException("Default root is not assigned in Brevnor.");
        }
    }

    public IUiLoader Loader
    {
        get => loader ??= new ResourcesUiLoader();
        set => loader = value;
    }

    public IObjectManager Manager
    {
        get => manager ??= new SimpleObjectManager();
        set => manager = value;
    }

    public TController? Mount<TController>(string? key) where TController : Controller => Mount<TController>(UiRoot, key);

    public TController? Mount<TController>(Transform root, string? key) where TController : Controller
    {
        var name = typeof(TController).Name;
        var template = Loader.Load<TController>();
        if (template is null)
        {
            Debug.LogError(name + " cannot not be loaded.");
            return null;
        }
        var instance = Manager.Spawn(template, root);
        if (instance is null)
        {
            Debug.LogError(name + " cannot not be spawned.");
            return null;
        }
        // The screen stays hidden until its controller is opened.
        instance.SetActive(false);
        // A template without the controller is as good as none: there is nothing to register.
        if (instance.GetComponent<TController>() is not { } controller)
        {
            Manager.Dispose(instance);
            Debug.LogError(name + " cannot not be loaded.");
            return null;
        }
        // A null key files the controller in the group named by the empty string.
        Group(key ?? "").Add(controller);
        return controller;
    }

    public TController? MountSingle<TController>(string? key) where TController : Controller => MountSingle<TController>(UiRoot, key);

    /// <summary>
    /// The search covers every group, so when a live controller of this type exists, root and key
    /// are ignored.
    /// </summary>
    public TController? MountSingle<TController>(Transform root, string? key) where TController : Controller =>
        FindFirst<TController>() ?? Mount<TController>(root, key);

    public void Unmount(Controller controller)
    {
        foreach (var (key, list) in activeControllers)
        {
            if (!list.Remove(controller)) continue;
            // Removing the group here is possible only because the break below ends the
            // enumeration before its next step.
            if (list.Count == 0) activeControllers.Remove(key);
            break;
        }
        // Runs even when the controller was in no group.
        Manager.Dispose(controller);
    }

    public void Unmount(string key)
    {
        if (activeControllers.TryGetValue(key, out var list))
            foreach (var controller in list)
                if (controller.IsAlive()) Manager.Dispose(controller);
        activeControllers.Remove(key);
    }

    public void Unmount<TController>() where TController : Controller
    {
        if (!TryGetWithType<TController>(out var list)) return;
        // The list is FindAll's own copy, so each Unmount can change the groups without disturbing
        // this loop.
        foreach (var controller in list) controller.Unmount();
    }

    /// <summary>
    /// Hands out the group's own list, not a copy: it may hold destroyed controllers, and it
    /// changes with later mounts and unmounts.
    /// </summary>
    public bool TryGetWithKey(string key, out List<Controller>? list) => activeControllers.TryGetValue(key, out list);

    public bool TryGetWithType<TController>(out List<TController> list) where TController : Controller
    {
        list = FindAll<TController>();
        return list.Count > 0;
    }

    public TController? FindFirst<TController>() where TController : Controller
    {
        var metDestroyed = false;
        foreach (var (_, list) in activeControllers)
            foreach (var controller in list)
            {
                if (!controller.IsAlive())
                {
                    metDestroyed = true;
                    continue;
                }
                // Returning here skips the clean-up, so destroyed entries met on the way stay
                // listed until a search runs to its end.
                if (controller is TController found) return found;
            }
        if (metDestroyed) CleanNullified();
        return null;
    }

    public List<TController> FindAll<TController>() where TController : Controller
    {
        var found = new List<TController>();
        var metDestroyed = false;
        foreach (var (_, list) in activeControllers)
            foreach (var controller in list)
            {
                if (!controller.IsAlive()) metDestroyed = true;
                else if (controller is TController match) found.Add(match);
            }
        if (metDestroyed) CleanNullified();
        return found;
    }

    public bool IsAny() => activeControllers.Count > 0;

    public bool IsAny(string key) => activeControllers.ContainsKey(key);

    public bool TryGetKey(Controller? controller, out string key)
    {
        key = "";
        if (!controller.IsAlive()) return false;
        foreach (var (groupKey, list) in activeControllers)
            if (list.Contains(controller))
            {
                key = groupKey;
                return true;
            }
        return false;
    }

    public void GroupUnderKey(Controller controller, string key)
    {
        // Controllers that are destroyed, unlisted or already under this key are left alone.
        if (!TryGetKey(controller, out var current) || current == key) return;
        var from = activeControllers[current];
        from.Remove(controller);
        Group(key).Add(controller);
        if (from.Count == 0) activeControllers.Remove(current);
    }

    public void CleanNullified()
    {
        // The keys are copied first because cleaning a group may remove it.
        foreach (var key in activeControllers.Keys.ToArray()) CleanNullified(key);
    }

    public void CleanNullified(string key)
    {
        // The key must exist; an unknown one throws.
        var list = activeControllers[key];
        // Going backwards keeps the indexes still to be visited valid after a RemoveAt.
        for (var i = list.Count - 1; i >= 0; i--)
            if (!list[i].IsAlive()) list.RemoveAt(i);
        if (list.Count == 0) activeControllers.Remove(key);
    }

    /// <summary>
    /// A new group starts empty, so the caller must add a controller at once.
    /// </summary>
    List<Controller> Group(string key)
    {
        if (!activeControllers.TryGetValue(key, out var list))
        {
            list = [];
            activeControllers.Add(key, list);
        }
        return list;
    }
}
