using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime;

public sealed class SimpleObjectManager : IObjectManager
{
    public GameObject? Spawn(Template original, Transform uiRoot) => EngineObject.Instantiate(original, uiRoot);

    /// <summary>Destroys the whole scene object, whether given the object or one of its components.</summary>
    public void Dispose(EngineObject? instance) => EngineObject.Destroy(instance switch
    {
        Component component => component.GameObject,
        _ => instance,
    });
}
