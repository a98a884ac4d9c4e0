using IPAddress = System.Net.IPAddress;
using System.Text.Json;
using Aerolune.Platform;

namespace TolvaranGames.DataUsageConsent;

/// <summary>
/// Where the geolocation service is and its access key: settings of the machine, never of the source.
/// The request goes over https; plain http only to this machine, for tests and development. The key
/// travels in the query and is never logged.
/// </summary>
public sealed class GeolocationService
{
    public const string UrlVariable = "AEROLUNE_GEOLOCATION_URL";
    public const string KeyVariable = "AEROLUNE_GEOLOCATION_KEY";
    public const float RequestTimeout = 5f;

    readonly Uri endpoint;
    readonly string key;

    GeolocationService(Uri endpoint, string key)
    {
        this.endpoint = endpoint;
        this.key = key;
    }

    /// <summary>The address without its key, as logs show it.</summary>
    public string LoggedAddress => endpoint.AbsoluteUri;

    /// <summary>The service the environment names; null, with the reason logged, when there is none or it is not safe to ask.</summary>
    public static GeolocationService? FromEnvironment()
    {
        var url = Environment.GetEnvironmentVariable(UrlVariable);
        if (string.IsNullOrWhiteSpace(url))
        {
            Debug.Log($"No geolocation service set ({UrlVariable}): no look-up");
            return null;
        }
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var address) || !IsAllowed(address))
        {
            Debug.LogWarning($"{UrlVariable} must be an https address (plain http only for this machine): no look-up");
            return null;
        }
        var path = address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/v1/";
        return new GeolocationService(new Uri(path), Environment.GetEnvironmentVariable(KeyVariable)?.Trim() ?? "");
    }

    static bool IsAllowed(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps
        || (address.Scheme == Uri.UriSchemeHttp && (address.IsLoopback || (IPAddress.TryParse(address.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip))));

    public WebRequest Send() => WebRequest.Get(endpoint.AbsoluteUri + "?api_key=" + Uri.EscapeDataString(key), RequestTimeout);

    /// <summary>A request's error as it may be logged: the key, should a message repeat it, is blanked.</summary>
    public string Redacted(string error) => key.Length == 0 ? error : error.Replace(key, "***", StringComparison.Ordinal);

    /// <summary>The answer of a finished request; null when it is not a readable location.</summary>
    public static GeolocationInfo? Read(WebRequest request)
    {
        if (request.Result != WebRequestResult.Success || request.ResponseCode != 200) return null;
        try
        {
            return JsonSerializer.Deserialize<GeolocationInfo>(request.Text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
