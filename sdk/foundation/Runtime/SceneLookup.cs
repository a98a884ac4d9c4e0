using Aerolune.Platform;

namespace TolvaranGames.Toolwyn.Runtime;

/// <summary>How scene-bound singletons keep their reference: the stored one while it lives, else a fresh search.</summary>
internal static class SceneLookup
{
    public static T? Refresh<T>(ref T? stored) where T : Component
    {
        if (!stored.IsAlive()) stored = EngineObject.FindFirstObjectByType<T>();
        return stored;
    }
}
