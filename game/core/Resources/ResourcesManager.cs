using Aerolune.Platform;

namespace Aerolune.Managers;

/// <summary>The game's built-in resources by path, such as the terrain parts.</summary>
public static class ResourcesManager
{
    public static T? LoadLocal<T>(string resourcePath, string relativePath = "") where T : class
    {
        var path = resourcePath + relativePath;
        if (path.Length == 0)
        {
            Debug.Log("Resource path is empty.");
            return null;
        }
        return ResourceStore.Load<T>(path);
    }

    public static GameObject? InstantiateLocal(string resourcePath, Transform? aParent, string relativePath = "") =>
        LoadLocal<Template>(resourcePath, relativePath) is { } template ? EngineObject.Instantiate(template, aParent) : null;

    /// <summary>Calls back on a later frame with the asset, or with nothing when there is none; at once with nothing when the request is faulty.</summary>
    public static void LoadLocalAsync<T>(string resourcePath, Action<T?>? onComplete) where T : class
    {
        var failure = string.IsNullOrEmpty(resourcePath) ? "Resource is empty."
            : onComplete is null ? "Return action is not defined."
            : null;
        if (failure is not null)
        {
            Debug.LogError(failure);
            onComplete?.Invoke(null);
            return;
        }
        var request = ResourceStore.LoadAsync<T>(resourcePath);
        request.Completed += _ => onComplete!(request.Asset as T);
    }
}
