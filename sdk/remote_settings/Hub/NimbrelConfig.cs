namespace TolvaranGames.NimbrelModule;

/// <summary>The hub's designer asset, at "Config/NimbrelConfig": which provider refreshes which setting.</summary>
public sealed class NimbrelConfig
{
    /// <summary>Not consulted by the binding.</summary>
    public string DefaultProvider { get; set; } = "TLNuvolaRemoteConfigService";

    /// <summary>Setting name → provider class name.</summary>
    public Dictionary<string, string> SettingProviderMap { get; init; } = new(StringComparer.Ordinal);
}
