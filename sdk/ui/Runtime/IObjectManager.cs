using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime;

/// <summary>Creates screen instances from their templates and destroys them.</summary>
public interface IObjectManager
{
    GameObject? Spawn(Template original, Transform uiRoot);

    void Dispose(EngineObject? instance);
}
