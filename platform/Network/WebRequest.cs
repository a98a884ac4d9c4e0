using System.Net;
using System.Text;

namespace Aerolune.Platform;

public enum WebRequestResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    TimedOut,
}

/// <summary>
/// An HTTP GET whose answer arrives on the main thread at the start of a later frame. Every request
/// ends with a result, whatever happens on the way; redirects are followed to http and https only,
/// and an answer larger than <see cref="MaxResponseBytes"/> fails.
/// </summary>
public sealed class WebRequest : AsyncOperation
{
    public const int DefaultMaxResponseBytes = 1024 * 1024;
    const int MaxRedirects = 5;

    static readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    static WebRequest() => Engine.RegisterReset(() => MaxResponseBytes = DefaultMaxResponseBytes);

    WebRequest(string url) => Url = url;

    /// <summary>The largest answer body a request accepts, for every request started from now on.</summary>
    public static int MaxResponseBytes { get; set; } = DefaultMaxResponseBytes;

    public string Url { get; }
    public WebRequestResult Result { get; private set; } = WebRequestResult.InProgress;
    public int ResponseCode { get; private set; }
    public string Text { get; private set; } = "";
    public string Error { get; private set; } = "";

    /// <summary>Whether <paramref name="address"/> is an absolute http or https address, the only kind this client fetches.</summary>
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && IsWebAddress(uri);

    static bool IsWebAddress(Uri uri) => uri.IsAbsoluteUri && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Starts a GET of an http or https address; it fails with <see cref="WebRequestResult.TimedOut"/> after <paramref name="timeoutSeconds"/>.</summary>
    public static WebRequest Get(string url, float timeoutSeconds)
    {
        var request = new WebRequest(url);
        var state = Engine.State;
        if (!IsWebAddress(url))
        {
            state.MainThread.Post(() => request.Finish(new Outcome(WebRequestResult.ConnectionError, 0, "", $"'{url}' is not an http or https address")));
            return request;
        }
        state.PendingIo.Begin();
        _ = request.RunAsync(new Uri(url), timeoutSeconds, MaxResponseBytes, state);
        return request;
    }

    async Task RunAsync(Uri uri, float timeoutSeconds, int maxBytes, EngineState state)
    {
        var outcome = new Outcome(WebRequestResult.ConnectionError, 0, "", "the request ended without an answer");
        using var timeout = new CancellationTokenSource();
        try
        {
            timeout.CancelAfter(TimeLimit(timeoutSeconds));
            outcome = await FetchAsync(uri, maxBytes, timeout.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (timeout.IsCancellationRequested)
        {
            outcome = new Outcome(WebRequestResult.TimedOut, 0, "", $"no answer within {timeoutSeconds} s");
        }
        catch (Exception e)
        {
            outcome = new Outcome(WebRequestResult.ConnectionError, 0, "", e.Message);
        }
        finally
        {
            state.MainThread.Post(() => Finish(outcome));
            state.PendingIo.End();
        }
    }

    /// <summary>No time for a time-out that is not a number or below zero; the longest a timer can wait for one beyond that.</summary>
    static TimeSpan TimeLimit(float seconds) =>
        TimeSpan.FromMilliseconds(float.IsNaN(seconds) ? 0 : Math.Clamp(seconds * 1000.0, 0, int.MaxValue - 1));

    static async Task<Outcome> FetchAsync(Uri uri, int maxBytes, CancellationToken token)
    {
        for (var redirects = 0; ; redirects++)
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            var code = (int)response.StatusCode;
            if (IsRedirect(response.StatusCode) && response.Headers.Location is { } location)
            {
                var next = location.IsAbsoluteUri ? location : new Uri(uri, location);
                if (!IsWebAddress(next))
                    return new Outcome(WebRequestResult.ConnectionError, code, "", $"{uri} redirects to {next}, which is not an http or https address");
                if (redirects == MaxRedirects)
                    return new Outcome(WebRequestResult.ConnectionError, code, "", $"{uri} redirects more than {MaxRedirects} times");
                uri = next;
                continue;
            }
            if (await ReadBodyAsync(response.Content, maxBytes, token).ConfigureAwait(false) is not { } body)
                return new Outcome(WebRequestResult.ConnectionError, code, "", $"the answer of {uri} is larger than {maxBytes} bytes");
            return response.IsSuccessStatusCode
                ? new Outcome(WebRequestResult.Success, code, body, "")
                : new Outcome(WebRequestResult.ProtocolError, code, body, $"HTTP {code} {response.ReasonPhrase}");
        }
    }

    static bool IsRedirect(HttpStatusCode code) => code is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    /// <summary>The body as text, or null when it is larger than <paramref name="maxBytes"/>; what is past the bound is never read.</summary>
    static async Task<string?> ReadBodyAsync(HttpContent content, int maxBytes, CancellationToken token)
    {
        if (content.Headers.ContentLength > maxBytes) return null;
        var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            var body = new MemoryStream();
            var buffer = new byte[16 * 1024];
            int read;
            while ((read = await stream.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
            {
                if (body.Length + read > maxBytes) return null;
                body.Write(buffer, 0, read);
            }
            return Decode(body.GetBuffer().AsSpan(0, (int)body.Length), content.Headers.ContentType?.CharSet);
        }
    }

    /// <summary>In the answer's character set, UTF-8 when it names none or one this system does not know.</summary>
    static string Decode(ReadOnlySpan<byte> body, string? charset)
    {
        var encoding = Encoding.UTF8;
        if (!string.IsNullOrWhiteSpace(charset))
        {
            try { encoding = Encoding.GetEncoding(charset.Trim('"')); }
            catch (ArgumentException) { }
        }
        var preamble = encoding.Preamble;
        return encoding.GetString(body.StartsWith(preamble) ? body[preamble.Length..] : body);
    }

    void Finish(Outcome outcome)
    {
        Result = outcome.Result;
        ResponseCode = outcome.Code;
        Text = outcome.Text;
        Error = outcome.Error;
        Complete();
    }

    readonly record struct Outcome(WebRequestResult Result, int Code, string Text, string Error);
}
