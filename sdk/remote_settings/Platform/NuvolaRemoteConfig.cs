using Aerolune.Platform;

namespace TolvaranGames.NuvolaPlatform;

/// <summary>
/// The remote-config platform: a document of settings fetched from <see cref="Source"/> (an http or
/// https address, or a file), held until it is activated, and read as typed values. Until a document
/// is active, reads answer the defaults. Every answer arrives on the main thread on a later frame.
/// </summary>
public sealed class NuvolaRemoteConfig
{
    static NuvolaRemoteConfig? defaultInstance;

    static NuvolaRemoteConfig() => Engine.RegisterReset(() => defaultInstance = null);

    Dictionary<string, object?> defaults = [];
    Dictionary<string, object>? fetched;
    Dictionary<string, object> active = [];
    double? lastSuccessAt;

    NuvolaRemoteConfig()
    {
    }

    public static NuvolaRemoteConfig DefaultInstance => defaultInstance ??= new NuvolaRemoteConfig();

    /// <summary>Where documents come from, for the whole process: an http or https address or a file path; none when empty.</summary>
    public static string? Source { get; set; }

    public ConfigSettings Settings { get; private set; } = new();
    public LastFetchStatus LastFetchStatus { get; private set; } = LastFetchStatus.NoFetchYet;

    /// <summary>Why the last fetch failed; empty otherwise.</summary>
    public string LastFetchError { get; private set; } = "";

    public void SetConfigSettings(ConfigSettings settings) => Settings = settings;

    public void SetDefaults(IReadOnlyDictionary<string, object?> values) => defaults = new(values, StringComparer.Ordinal);

    /// <summary>
    /// Fetches the document unless the last one fetched is younger than <paramref name="cacheExpiration"/>
    /// (or the minimum fetch interval); <paramref name="completed"/> hears the outcome.
    /// </summary>
    public void Fetch(TimeSpan cacheExpiration, Action<LastFetchStatus> completed)
    {
        var freshFor = Math.Max(cacheExpiration.TotalSeconds, Settings.MinimumFetchIntervalInMilliseconds / 1000.0);
        if (fetched is not null && lastSuccessAt is { } at && Time.RealtimeSinceStartup - at < freshFor)
        {
            NextFrame.Run(() => Finish(LastFetchStatus.Success, "", completed));
            return;
        }
        LastFetchStatus = LastFetchStatus.Pending;
        var source = Source;
        if (string.IsNullOrWhiteSpace(source))
            NextFrame.Run(() => Finish(LastFetchStatus.Failure, "no remote-config source is set", completed));
        else if (WebRequest.IsWebAddress(source))
            FetchFromWeb(source, completed);
        else
            NextFrame.Run(() => Received(ReadFile(source), completed));
    }

    /// <summary>Makes the fetched document the active one; false when there is nothing new to activate.</summary>
    public bool Activate()
    {
        if (fetched is null || ReferenceEquals(fetched, active)) return false;
        active = fetched;
        return true;
    }

    public ConfigValue GetValue(string key) =>
        new(active.TryGetValue(key, out var remote) ? remote : defaults.GetValueOrDefault(key));

    void FetchFromWeb(string address, Action<LastFetchStatus> completed)
    {
        var request = WebRequest.Get(address, Settings.FetchTimeoutInMilliseconds / 1000f);
        request.Completed += _ => Received(
            request.Result == WebRequestResult.Success ? (request.Text, null) : (null, $"{address} answered {request.Result}: {request.Error}"),
            completed);
    }

    void Received((string? Text, string? Error) answer, Action<LastFetchStatus> completed)
    {
        if (answer.Text is null)
        {
            Finish(LastFetchStatus.Failure, answer.Error!, completed);
            return;
        }
        try
        {
            fetched = RemoteConfigDocument.Parse(answer.Text);
            lastSuccessAt = Time.RealtimeSinceStartup;
        }
        catch (FormatException e)
        {
            Finish(LastFetchStatus.Failure, $"the remote-config document from {Source} is refused: {e.Message}", completed);
            return;
        }
        Finish(LastFetchStatus.Success, "", completed);
    }

    void Finish(LastFetchStatus status, string error, Action<LastFetchStatus> completed)
    {
        LastFetchStatus = status;
        LastFetchError = error;
        completed(status);
    }

    /// <summary>A document file is held to the same bound as a fetched one.</summary>
    static (string? Text, string? Error) ReadFile(string path)
    {
        try { return (RegularFile.ReadAllText(path, WebRequest.MaxResponseBytes), null); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return (null, $"cannot read the remote-config file {path}: {e.Message}");
        }
    }
}
