namespace Aerolune.Platform;

/// <summary>Scenes are built by code registered under a name.</summary>
public static class SceneManager
{
    public static void Register(string name, Action build) => Engine.State.Scenes.Register(name, build);

    public static Scene GetActiveScene() => Engine.State.Scenes.Active;

    /// <summary>Switches at once; objects not marked persistent are destroyed first.</summary>
    public static void LoadScene(string name) => Engine.State.Scenes.Load(name);

    /// <summary>Switches at the start of a later frame; the operation completes when the new scene is built.</summary>
    public static AsyncOperation LoadSceneAsync(string name) => Engine.State.Scenes.LoadAsync(name);
}
