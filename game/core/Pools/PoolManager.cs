using Aerolune.Models;
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Runtime;

namespace Aerolune.Managers;

/// <summary>The scene's object pools by pool key; each is filled with its preload amount when the manager wakes.</summary>
public sealed class PoolManager : SingletonBehaviour<PoolManager>
{
    public Transform? Root { get; set; }

    /// <summary>Authored with the scene: pool key to pool.</summary>
    public Dictionary<string, PoolItem> Pools { get; } = [];

    protected override void Awake()
    {
        Root ??= Transform;
        foreach (var item in Pools.Values) item.Preload(Root);
    }

    public PoolItem? GetPool(string key) => Pools.GetValueOrDefault(key);

    public GameObject? GetItem(string key) =>
        GetPool(key) is { } pool ? pool.Get() : throw new NotImplementedException("Pool " + key + " is undefined.");

    public T? GetItem<T>(string key) where T : class => GetItem(key)?.GetComponent<T>();
}
