namespace Aerolune.Platform;

/// <summary>Base of everything the engine owns: game objects and their components.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    /// <summary>True once the end-of-frame destruction has run.</summary>
    public abstract bool IsDestroyed { get; }

    /// <summary>Destroys an object or component at the end of the current frame.</summary>
    public static void Destroy(EngineObject? target) => Engine.State.RequestDestroy(target);

    /// <summary>Keeps the object's root alive across scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject target) => Engine.State.Scenes.MakePersistent(target);

    public static GameObject Instantiate(Template template, Transform? parent = null) =>
        template.Instantiate(parent);

    /// <summary>Copies a live object by building its template again.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null) =>
        (original.Source ?? throw new InvalidOperationException(
            $"'{original.Name}' was not made from a template, so it cannot be copied")).Instantiate(parent);

    /// <summary>The first component of type <typeparamref name="T"/> on an object active in a loaded scene.</summary>
    public static T? FindFirstObjectByType<T>() where T : class => Engine.State.Scenes.FindFirst<T>();

    public override string ToString() => Name;
}
