namespace TolvaranGames.NimbrelModule;

/// <summary>What a provider answers when it has started.</summary>
public enum RemoteInitializationResult
{
    Initialized = 0,
    InitializedWithDefaults = 1,
    InitializedWithNoInternet = 2,
}
