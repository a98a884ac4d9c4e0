using Aerolune.Platform;

namespace Aerolune.Models;

/// <summary>One pool: idle copies of a template waiting, inactive, under a root; handed out oldest first.</summary>
public sealed class PoolItem
{
    readonly Queue<GameObject> pool = new();
    int totalLoaded;

    public int PreloadAmount { get; set; } = 1;
    public Template? PoolObject { get; set; }

    /// <summary>The most copies this pool ever creates.</summary>
    public int PoolCapacity { get; set; } = 20;

    public Transform? Root { get; set; }
    public int TotalLoaded => totalLoaded;
    public int IdleCount => pool.Count;

    public void Preload(Transform aRoot)
    {
        Root = aRoot;
        for (var i = 0; i < PreloadAmount; i++) Load(true);
    }

    /// <summary>A new inactive copy, or nothing once the capacity is reached.</summary>
    public GameObject? Load(bool pushImmediately)
    {
        if (totalLoaded >= PoolCapacity) return null;
        if (PoolObject is null)
        {
            Debug.LogError("A pool has no object to copy.");
            return null;
        }
        var item = EngineObject.Instantiate(PoolObject, Root);
        item.SetActive(false);
        if (pushImmediately) pool.Enqueue(item);
        totalLoaded++;
        return item;
    }

    /// <summary>The oldest idle copy, or a new one; nothing when the pool is spent.</summary>
    public GameObject? Get()
    {
        var item = pool.Count > 0 ? pool.Dequeue() : Load(false);
        item?.SetActive(true);
        return item;
    }

    public T? Get<T>() where T : class => Get()?.GetComponent<T>();

    public void Return(GameObject item)
    {
        item.SetActive(false);
        pool.Enqueue(item);
        item.Transform.SetParent(Root);
    }
}
