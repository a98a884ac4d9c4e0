using Aerolune.Platform;

namespace TolvaranGames.Toolwyn.Runtime;

/// <summary>
/// A scene component reached through one static reference. Once the stored object is gone (its scene
/// unloaded), the next read finds the first one in the loaded scenes; nothing is ever created on read.
/// </summary>
public abstract class SingletonBehaviour<T> : Behaviour where T : SingletonBehaviour<T>, new()
{
    static T? instance;

    static SingletonBehaviour() => Engine.RegisterReset(() => instance = null);

    /// <summary>The stored instance while it exists, else the first active one found; null when there is none.</summary>
    public static T? Instance => SceneLookup.Refresh(ref instance);

    /// <summary>Makes a new object "[TypeName]" carrying a new <typeparamref name="T"/> and stores it. Not kept across scene loads.</summary>
    public static SingletonBehaviour<T> Inject()
    {
        var created = new GameObject("[" + typeof(T).Name + "]").AddComponent<T>();
        instance = created;
        return created;
    }

    /// <summary>Stores any value, null included.</summary>
    public static void UseInstance(T? t) => instance = t;
}
