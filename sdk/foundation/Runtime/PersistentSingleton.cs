using Aerolune.Platform;

/// <summary>
/// A scene component with one instance for the whole run, kept across scene loads. The first one to
/// wake, or the first read of <see cref="Instance"/>, settles which object it is; any later object of
/// the type destroys itself as it wakes.
/// </summary>
public abstract class PersistentSingleton<T> : Behaviour where T : PersistentSingleton<T>, new()
{
    static T? instance;

    static PersistentSingleton() => Engine.RegisterReset(() =>
    {
        instance = null;
        IsCreated = false;
    });

    /// <summary>Set once an instance is registered; never cleared during a run.</summary>
    public static bool IsCreated { get; private set; }

    public static T Instance
    {
        get
        {
            if (IsCreated) return instance!;
            instance ??= EngineObject.FindFirstObjectByType<T>() ?? CreatePersistent();
            IsCreated = true;
            return instance;
        }
    }

    static T CreatePersistent()
    {
        var created = new GameObject(typeof(T).Name).AddComponent<T>();
        DontDestroyOnLoad(created);
        return created;
    }

    protected override void Awake()
    {
        // An object registered by an Instance read before it woke is the instance, not a duplicate.
        if (IsCreated && !ReferenceEquals(instance, this))
        {
            Destroy(GameObject);
            return;
        }
        instance = (T)this;
        DontDestroyOnLoad(this);
        IsCreated = true;
    }
}
