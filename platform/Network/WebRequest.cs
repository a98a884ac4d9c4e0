using System.Net;

namespace Aerolune.Platform;

public enum WebRequestResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    TimedOut,
}

/// <summary>An HTTP GET whose answer arrives on the main thread at the start of a later frame.</summary>
public sealed class WebRequest : AsyncOperation
{
    static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 5 })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    WebRequest(string url) => Url = url;

    public string Url { get; }
    public WebRequestResult Result { get; private set; } = WebRequestResult.InProgress;
    public int ResponseCode { get; private set; }
    public string Text { get; private set; } = "";
    public string Error { get; private set; } = "";

    /// <summary>Whether <paramref name="address"/> is an absolute http or https address, the only kind this client fetches.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Starts a GET of an http or https address; it fails with <see cref="WebRequestResult.TimedOut"/> after <paramref name="timeoutSeconds"/>.</summary>
    public static WebRequest Get(string url, float timeoutSeconds)
    {
        var request = new WebRequest(url);
        var state = Engine.State;
        if (!IsWebAddress(url))
        {
            state.MainThread.Post(() => request.Finish(WebRequestResult.ConnectionError, 0, "", $"'{url}' is not an http or https address"));
            return request;
        }
        state.PendingIo.Begin();
        _ = request.RunAsync(new Uri(url), timeoutSeconds, state);
        return request;
    }

    async Task RunAsync(Uri uri, float timeoutSeconds, EngineState state)
    {
        (WebRequestResult Result, int Code, string Text, string Error) outcome;
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(Math.Max(0f, timeoutSeconds)));
        try
        {
            using var response = await client.GetAsync(uri, timeout.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsStringAsync(timeout.Token).ConfigureAwait(false);
            var code = (int)response.StatusCode;
            outcome = response.IsSuccessStatusCode
                ? (WebRequestResult.Success, code, body, "")
                : (WebRequestResult.ProtocolError, code, body, $"HTTP {code} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            outcome = (WebRequestResult.TimedOut, 0, "", $"no answer within {timeoutSeconds} s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidOperationException or WebException)
        {
            outcome = (WebRequestResult.ConnectionError, 0, "", e.Message);
        }
        state.MainThread.Post(() => Finish(outcome.Result, outcome.Code, outcome.Text, outcome.Error));
        state.PendingIo.End();
    }

    void Finish(WebRequestResult result, int code, string text, string error)
    {
        Result = result;
        ResponseCode = code;
        Text = text;
        Error = error;
        Complete();
    }
}
