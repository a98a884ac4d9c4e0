using System.Reflection;
using Aerolune.Platform;

namespace Aerolune.Utility.Singleton;

/// <summary>
/// Adds a component whose type is only known to be a component. The engine's AddComponent asks for a
/// constructible type at compile time, but singleton bases also serve abstract types (the player
/// controller), so for them the check moves to run time.
/// </summary>
internal static class ComponentFactory
{
    static readonly MethodInfo addComponent = typeof(GameObject).GetMethod(nameof(GameObject.AddComponent))!;

    public static T AddToNewObject<T>(string objectName) where T : Component
    {
        if (typeof(T).IsAbstract || typeof(T).GetConstructor(Type.EmptyTypes) is null)
            throw new InvalidOperationException(
                $"{typeof(T).Name} cannot be created: it is abstract or has no public parameterless constructor; inject an instance instead");
        var gameObject = new GameObject(objectName);
        return (T)addComponent.MakeGenericMethod(typeof(T))
            .Invoke(gameObject, BindingFlags.DoNotWrapExceptions, null, null, null)!;
    }
}
