namespace Aerolune.Platform;

/// <summary>
/// The scene being played and the persistent scene beside it, with the builders new scenes are made from.
/// </summary>
internal sealed class SceneSet
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    readonly Dictionary<string, Action> builders = [];
    readonly Scene persistent = new(PersistentSceneName);
    readonly List<(string Name, AsyncOperation Operation)> pendingLoads = [];
    readonly Lifecycle lifecycle;

    public SceneSet(Lifecycle lifecycle)
    {
        this.lifecycle = lifecycle;
        Active = new Scene("Untitled");
    }

    /// <summary>The scene being played, where new objects land.</summary>
    public Scene Active { get; private set; }

    public void Register(string name, Action build) => builders[name] = build;

    public void MakePersistent(EngineObject target)
    {
        var gameObject = target switch
        {
            GameObject g => g,
            Component c => c.GameObject,
            _ => throw new ArgumentException("only objects and components persist", nameof(target)),
        };
        var root = gameObject.Transform.Root;
        if (root.GameObject.Scene != persistent) root.MoveToScene(persistent);
    }

    /// <summary>Loads at once: destroys what does not persist, then builds the new scene.</summary>
    public void Load(string name)
    {
        if (!builders.TryGetValue(name, out var build))
            throw new ArgumentException($"no scene is registered under '{name}'", nameof(name));

        var old = Active;
        old.IsLoaded = false;
        foreach (var root in old.RootTransforms.ToArray()) lifecycle.DestroyNow(root.GameObject);

        Active = new Scene(name);
        using (lifecycle.BeginBuild()) build();
    }

    /// <summary>At quit: everything goes, the persistent scene last.</summary>
    public void DestroyAll()
    {
        foreach (var scene in new[] { Active, persistent })
            foreach (var root in scene.RootTransforms.ToArray()) lifecycle.DestroyNow(root.GameObject);
    }

    /// <summary>Loads on the next frame at the earliest, so the caller's frame finishes in the old scene.</summary>
    public AsyncOperation LoadAsync(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"no scene is registered under '{name}'", nameof(name));
        var operation = new AsyncOperation();
        pendingLoads.Add((name, operation));
        return operation;
    }

    /// <summary>Runs at the start of a frame: carries out the loads asked for in earlier frames.</summary>
    public void RunPendingLoads()
    {
        if (pendingLoads.Count == 0) return;
        var loads = pendingLoads.ToArray();
        pendingLoads.Clear();
        foreach (var (name, operation) in loads)
        {
            Load(name);
            operation.Complete();
        }
    }

    public T? FindFirst<T>() where T : class => FindFirst<T>(Active) ?? FindFirst<T>(persistent);

    static T? FindFirst<T>(Scene scene) where T : class
    {
        foreach (var root in scene.RootTransforms)
            if (FindFirst<T>(root) is { } found) return found;
        return null;
    }

    static T? FindFirst<T>(Transform transform) where T : class
    {
        var gameObject = transform.GameObject;
        if (!gameObject.ActiveInHierarchy || gameObject.DestroyRequested) return null;
        if (gameObject.GetComponent<T>() is { } own) return own;
        foreach (var child in transform.Children)
            if (FindFirst<T>(child) is { } found) return found;
        return null;
    }

    public GameObject? FindWithTag(string tag) => FindAllWithTag(tag) is [var first, ..] ? first : null;

    public List<GameObject> FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        Collect(Active, tag, found);
        Collect(persistent, tag, found);
        return found;
    }

    static void Collect(Scene scene, string tag, List<GameObject> found)
    {
        foreach (var root in scene.RootTransforms) Collect(root, tag, found);
    }

    static void Collect(Transform transform, string tag, List<GameObject> found)
    {
        var gameObject = transform.GameObject;
        if (!gameObject.ActiveInHierarchy || gameObject.DestroyRequested) return;
        if (gameObject.CompareTag(tag)) found.Add(gameObject);
        foreach (var child in transform.Children) Collect(child, tag, found);
    }

    /// <summary>Every object in every scene, roots first in order, for hooks sent to all (pause, focus, quit).</summary>
    public void ForEachObject(Action<GameObject> visit)
    {
        foreach (var root in Active.RootTransforms.ToArray()) Visit(root, visit);
        foreach (var root in persistent.RootTransforms.ToArray()) Visit(root, visit);
    }

    static void Visit(Transform transform, Action<GameObject> visit)
    {
        visit(transform.GameObject);
        foreach (var child in transform.Children.ToArray()) Visit(child, visit);
    }
}
