namespace Aerolune.Platform;

/// <summary>A part of a game object. Made only through <see cref="GameObject.AddComponent{T}"/>.</summary>
public abstract class Component : EngineObject
{
    GameObject? owner;
    bool destroyed;

    public GameObject GameObject => owner ?? throw new InvalidOperationException(
        $"{GetType().Name} is not on a game object; add components with AddComponent");

    public Transform Transform => GameObject.Transform;

    public override string Name { get => GameObject.Name; set => GameObject.Name = value; }
    public override bool IsDestroyed => destroyed || owner is null || owner.IsDestroyed;

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    internal void Attach(GameObject gameObject) => owner = gameObject;

    /// <summary>Called once the component is on its object, for engine parts that must know of it at once.</summary>
    internal virtual void OnAdded() { }

    internal void MarkDestroyed() => destroyed = true;
}
