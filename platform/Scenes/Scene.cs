/*
 * Keeps the root transforms in the order they were added, with AddRoot also pointing the object
 * back at its scene.
 */
namespace Aerolune.Platform;

/// <summary>A loaded scene: its root objects in order.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; internal set; } = true;

    internal List<Transform> RootTransforms { get; } = [];

    /// <summary>
    /// Builds a new list each call, so callers can add or remove roots while walking it.
    /// </summary>
    public List<GameObject> GetRootGameObjects() => RootTransforms.ConvertAll(t => t.GameObject);

    internal void AddRoot(GameObject gameObject)
    {
        RootTransforms.Add(gameObject.Transform);
        gameObject.Scene = this;
    }

    internal void RemoveRoot(GameObject gameObject) => RootTransforms.Remove(gameObject.Transform);

    public override string ToString() => Name;
}
