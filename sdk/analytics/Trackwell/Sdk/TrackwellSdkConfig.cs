namespace TolvaranGames.TrackwellAnalytics.Runtime;

public enum TrackwellEnvironment
{
    Sandbox,
    Production,
}

public enum TrackwellLogLevel
{
    Verbose,
    Info,
    Warn,
    Error,
    Suppress,
}

/// <summary>How the attribution SDK starts, and where it calls back.</summary>
public sealed class TrackwellSdkConfig(string appToken, TrackwellEnvironment environment, bool allowSuppressLogLevel)
{
    /// <summary>A secret of the app: the SDK keeps it to itself and it is never logged.</summary>
    public string AppToken { get; } = appToken;
    public TrackwellEnvironment Environment { get; } = environment;
    public bool AllowSuppressLogLevel { get; } = allowSuppressLogLevel;
    public TrackwellLogLevel LogLevel { get; set; } = TrackwellLogLevel.Info;
    public bool SendInBackground { get; set; }
    public bool LaunchDeferredDeeplink { get; set; }
    public Action<string>? LogDelegate { get; set; }
    public Action<TrackwellEventResult>? EventSuccessDelegate { get; set; }
    public Action<TrackwellEventResult>? EventFailureDelegate { get; set; }
    public Action<string>? DeferredDeeplinkDelegate { get; set; }
    public Action<TrackwellAttribution>? AttributionChangedDelegate { get; set; }
}

/// <summary>What the SDK reports about one event; absent fields are null.</summary>
public sealed record TrackwellEventResult(
    string? Message, string? Timestamp, string? Adid, string? EventToken, string? CallbackId, string? JsonResponse, bool? WillRetry = null);

/// <summary>Where the SDK attributes the install; <see cref="Adid"/> is its id of this device.</summary>
public sealed record TrackwellAttribution(string Adid, string? Network = null, string? Campaign = null);
