/*
 * Keeps assets by path and answers loads either at once or through a queue drained by
 * RunPendingLoads, so a queued request gets what is registered when it is drained.
 */
namespace Aerolune.Platform;

internal sealed class ResourceTable
{
    readonly Dictionary<string, object> assets = [];
    readonly List<(ResourceRequest Request, Func<object?> Resolve)> pending = [];

    public void Register(string path, object asset) => assets[path] = asset;

    public bool Contains(string path) => assets.ContainsKey(path);

    /// <summary>
    /// A missing path and an asset of another type both give null.
    /// </summary>
    public T? Load<T>(string path) where T : class => assets.GetValueOrDefault(path) as T;

    public ResourceRequest LoadAsync<T>(string path) where T : class
    {
        var request = new ResourceRequest(path);
        pending.Add((request, () => Load<T>(path)));
        return request;
    }

    /// <summary>Runs at the start of a frame: completes the loads asked for in earlier frames.</summary>
    public void RunPendingLoads()
    {
        if (pending.Count == 0) return;
        // Copied and cleared first, because a completion listener may call LoadAsync; that request
        // waits for the next run.
        var ready = pending.ToArray();
        pending.Clear();
        foreach (var (request, resolve) in ready)
        {
            request.Asset = resolve();
            request.Complete();
        }
    }
}
