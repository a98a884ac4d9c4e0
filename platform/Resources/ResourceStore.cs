namespace Aerolune.Platform;

/// <summary>
/// Templates and assets by path ("Config/OrvaneConfig", "Terrains/ThirdPerson_Terrain3").
/// Content registers them at start-up; the game loads them by path.
/// </summary>
public static class ResourceStore
{
    public static void Register(string path, object asset) => Engine.State.Resources.Register(path, asset);

    public static bool Contains(string path) => Engine.State.Resources.Contains(path);

    /// <summary>The asset under the path when it is a <typeparamref name="T"/>; otherwise null.</summary>
    public static T? Load<T>(string path) where T : class => Engine.State.Resources.Load<T>(path);

    /// <summary>Loads on a later frame; the request's asset is null when nothing of that type is stored.</summary>
    public static ResourceRequest LoadAsync<T>(string path) where T : class =>
        Engine.State.Resources.LoadAsync<T>(path);
}
