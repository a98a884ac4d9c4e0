namespace TolvaranGames.NimbrelNuvolaService;

/// <summary>The provider's designer asset, at "Config/TLNuvolaRemoteConfigServiceConfig"; times in milliseconds.</summary>
public sealed class TLNuvolaRemoteConfigServiceConfig
{
    /// <summary>Not consulted: the shared start-up time-out bounds the first fetch.</summary>
    public ulong InitializeTimeout { get; set; } = 5000;

    public ulong FetchTimeout { get; set; } = 5000;

    /// <summary>How long a fetched document is used before the next fetch goes out again.</summary>
    public ulong FetchCacheDuration { get; set; } = 5000;
}
