using Aerolune.Platform;

namespace TolvaranGames.Toolwyn.Runtime;

/// <summary>A plain object with one instance per type, made on first access.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    static T? instance;

    static Singleton() => Engine.RegisterReset(() => instance = null);

    protected Singleton()
    {
    }

    public static T Instance => instance ??= new T();
}
