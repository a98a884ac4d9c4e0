namespace Aerolune.Platform;

/// <summary>
/// A named factory for a fresh object hierarchy. Behaviours it adds wake only once the whole
/// hierarchy is built, so the factory can set their fields first.
/// </summary>
public sealed class Template(string name, Func<GameObject> build)
{
    public string Name { get; } = name;

    public GameObject Instantiate(Transform? parent = null)
    {
        var lifecycle = Engine.State.Lifecycle;
        using (lifecycle.BeginBuild())
        {
            var root = build();
            root.Source = this;
            if (parent is not null) root.Transform.SetParent(parent, worldPositionStays: false);
            return root;
        }
    }

    public override string ToString() => Name;
}
