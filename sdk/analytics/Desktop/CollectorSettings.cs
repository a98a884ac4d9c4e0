using Aerolune.Platform;

namespace TolvaranGames.TessaryModule.Desktop;

/// <summary>Where the call logs are posted, and how patiently. No address means the lines stay on disk only.</summary>
public sealed record CollectorSettings
{
    public const string AddressVariable = "AEROLUNE_ANALYTICS_URL";

    public static readonly CollectorSettings None = new();

    public Uri? Address { get; init; }

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(5);

    public int BatchSize { get; init; } = 200;

    /// <summary>The first wait after a failed post; it doubles up to <see cref="MaxRetryDelay"/>.</summary>
    public TimeSpan RetryDelay { get; init; } = TimeSpan.FromSeconds(5);

    public TimeSpan MaxRetryDelay { get; init; } = TimeSpan.FromMinutes(2);

    /// <summary>The collector named by <see cref="AddressVariable"/>; anything but an http or https address is refused with a log line.</summary>
    public static CollectorSettings FromEnvironment()
    {
        var text = Environment.GetEnvironmentVariable(AddressVariable);
        if (string.IsNullOrWhiteSpace(text)) return None;
        if (!WebRequest.IsWebAddress(text))
        {
            Debug.LogWarning($"{AddressVariable} is not an http or https address; analytics calls stay on disk");
            return None;
        }
        return new CollectorSettings { Address = new Uri(text) };
    }

    /// <summary>The address without user name, password or query, for log lines.</summary>
    public string Shown => Address is null ? "none" : Address.GetLeftPart(UriPartial.Path).Replace(Address.UserInfo + "@", "", StringComparison.Ordinal);
}
