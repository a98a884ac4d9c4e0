using Aerolune.Platform;

namespace Aerolune.Utility.Singleton;

/// <summary>
/// The game's singleton whose instance can be pointed at any object, such as the glider that was just
/// made. Until then, or once that object is gone, it finds the first one in the loaded scenes.
/// </summary>
public abstract class InjSingletonBehaviour<T> : Behaviour where T : InjSingletonBehaviour<T>
{
    static T? instance;

    static InjSingletonBehaviour() => Engine.RegisterReset(() => instance = null);

    /// <summary>The stored instance while it exists, else the first one found; null when there is none. Never creates one.</summary>
    public static T? Instance
    {
        get
        {
            if (!instance.IsAlive()) instance = EngineObject.FindFirstObjectByType<T>();
            return instance;
        }
    }

    /// <summary>Makes a new object "[TypeName]" carrying a new <typeparamref name="T"/> and stores it. Not kept across scene loads.</summary>
    public static InjSingletonBehaviour<T> Inject()
    {
        if (typeof(T).IsAbstract)
            throw new InvalidOperationException($"{typeof(T).Name} is abstract and cannot be created; inject an instance instead");
        var created = (T)new GameObject("[" + typeof(T).Name + "]").AddComponent(typeof(T));
        instance = created;
        return created;
    }

    /// <summary>Stores any value, null included.</summary>
    public static void Inject(T? newInstance) => instance = newInstance;
}
