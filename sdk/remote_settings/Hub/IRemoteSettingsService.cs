namespace TolvaranGames.NimbrelModule;

/// <summary>A remote-settings provider. The hub registers it under its class name.</summary>
public interface IRemoteSettingsService
{
    /// <summary>Starts the provider; it may be called again, and <paramref name="initialized"/> may be answered more than once.</summary>
    void Initialize(Dictionary<string, object?> defaultRemoteSettings, Action<RemoteInitializationResult> initialized);

    /// <summary>The provider's current value for <paramref name="key"/>, converted to <paramref name="type"/>; null when it has none of that type.</summary>
    object? GetValue(Type type, string key);
}
