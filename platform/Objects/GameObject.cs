/*
 * Holds a named node of the scene hierarchy: its one Transform, its list of components and its
 * activity. The constructor puts the transform in place and joins the active scene's roots before
 * other components are added, and those go through the private Attach. Component searches walk the
 * list, then the transform tree up or down. Activity flows downwards: SetActive changes the
 * object's own flag, and RefreshActiveInHierarchy carries the result to behaviours and children.
 */
using Aerolune.Platform.UI;

namespace Aerolune.Platform;

public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    readonly List<Component> components = [];
    string name;
    bool destroyed;

    /// <summary>A new object with the given components; listing <see cref="RectTransform"/> makes it a UI object.</summary>
    public GameObject(string name = "GameObject", params Type[] components)
    {
        this.name = name;
        Transform = components.Contains(typeof(RectTransform)) ? new RectTransform() : new Transform();
        Transform.Attach(this);
        this.components.Add(Transform);
        ActiveInHierarchy = true;
        Scene = Engine.State.Scenes.Active;
        Scene.AddRoot(this);
        // RectTransform has already been used above, and AddComponent refuses transforms, so it is
        // skipped. The rest are added in the order given, with the transform and scene already
        // set.
        foreach (var type in components)
            if (type != typeof(RectTransform)) AddComponent(type);
    }

    public override string Name { get => name; set => name = value; }
    public override bool IsDestroyed => destroyed;

    public Transform Transform { get; }
    public string Tag { get; set; } = Untagged;
    public int Layer { get; set; }
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public Scene Scene { get; internal set; }

    /// <summary>The template this object was built from, so that copies can be made the same way.</summary>
    public Template? Source { get; internal set; }

    internal bool DestroyRequested { get; set; }
    public IReadOnlyList<Component> Components => components;

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    void Attach(Component component)
    {
        if (destroyed) throw new InvalidOperationException($"'{name}' is destroyed; cannot add {component.GetType().Name}");
        // The owner is set first because a component's GameObject property throws without one.
        // OnAdded and the lifecycle come last, when the component can already be found in the
        // list.
        component.Attach(this);
        components.Add(component);
        component.OnAdded();
        if (component is Behaviour behaviour) Engine.State.Lifecycle.Added(behaviour);
    }

    /// <summary>Adds a component of a type known only at run time; it needs a public parameterless constructor.</summary>
    public Component AddComponent(Type type)
    {
        // Transforms are refused because the constructor has already made the object's only one.
        // GetConstructor without binding flags sees public constructors only, so a type with just
        // an internal one is refused as well.
        if (!typeof(Component).IsAssignableFrom(type) || typeof(Transform).IsAssignableFrom(type) || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is null)
            throw new ArgumentException($"{type.Name} is not a component type with a public parameterless constructor", nameof(type));
        var component = (Component)Activator.CreateInstance(type)!;
        Attach(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // The earliest added match wins. Components of a destroyed object count as destroyed
        // themselves, so on such an object even the transform is not returned.
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed) results.Add(match);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, since nothing below it can be
        // active in the hierarchy.
        if (!includeInactive && !ActiveInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetComponentsInChildren(includeInactive, results);
        return results;
    }

    /// <summary>Adds the components to <paramref name="results"/>, so a caller that asks often can reuse one list.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        // Appends without clearing, which lets the recursion gather a whole tree in one list.
        GetComponents(results);
        foreach (var child in Transform.Children) child.GameObject.GetComponentsInChildren(includeInactive, results);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at the object itself and ignores activity, so a component on an inactive ancestor
        // is found.
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<T>() is { } found) return found;
        return null;
    }

    public void SetActive(bool value)
    {
        if (ActiveSelf == value) return;
        ActiveSelf = value;
        RefreshActiveInHierarchy();
    }

    /// <summary>Recomputes activity after a change of own flag or parent, and tells every affected behaviour.</summary>
    internal void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        // With an inactive parent, SetActive(true) here sets ActiveSelf but this stays false, so
        // the next check returns and the children, whose result cannot have changed, are left
        // alone.
        var active = ActiveSelf && (parent is null || parent.GameObject.ActiveInHierarchy) && !destroyed;
        if (active == ActiveInHierarchy) return;
        // Stored before the loops because each child reads its parent's value when it refreshes.
        ActiveInHierarchy = active;
        foreach (var component in components)
            if (component is Behaviour behaviour) Engine.State.Lifecycle.Refresh(behaviour);
        foreach (var child in Transform.Children) child.GameObject.RefreshActiveInHierarchy();
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    /// <summary>
    /// Sets only the flag; ActiveInHierarchy keeps its value until the next refresh, which then
    /// yields false.
    /// </summary>
    internal void MarkDestroyed() => destroyed = true;

    public static GameObject? FindWithTag(string tag) => Engine.State.Scenes.FindWithTag(tag);

    public static List<GameObject> FindGameObjectsWithTag(string tag) => Engine.State.Scenes.FindAllWithTag(tag);
}
