using System.Diagnostics;
using System.Globalization;
using System.Net.Http.Headers;
using System.Text;
using Aerolune.Platform;
using Debug = Aerolune.Platform.Debug;

namespace TolvaranGames.TessaryModule.Desktop;

/// <summary>
/// Posts a lines file to the collector from where the collector last confirmed it, batch by batch. The
/// confirmed position lives beside the file, so lines that could not be posted wait for the next try or
/// the next start. A refused, failing or silent collector is tried again later, each time waiting longer.
/// </summary>
sealed class Delivery
{
    static readonly HttpClient client = new() { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
    static readonly TimeSpan postInterval = TimeSpan.FromSeconds(2);

    readonly string service;
    readonly string linesPath;
    readonly string sentPath;
    readonly Uri target;
    readonly CollectorSettings settings;
    readonly CancellationTokenSource stopping = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan retryDelay;
    TimeSpan notBefore;
    bool failing;

    public Delivery(string service, string linesPath, CollectorSettings settings)
    {
        this.service = service;
        this.linesPath = linesPath;
        this.settings = settings;
        sentPath = Path.ChangeExtension(linesPath, ".sent");
        // The service goes on the path; a query the address carries stays as it is.
        var builder = new UriBuilder(settings.Address!);
        builder.Path = builder.Path.TrimEnd('/') + "/" + service;
        target = builder.Uri;
        retryDelay = settings.RetryDelay;
    }

    /// <summary>How long until a post is due; null when everything on disk has been posted.</summary>
    public TimeSpan? NextAttempt => HasUnsent ? Max(TimeSpan.Zero, notBefore - clock.Elapsed) : null;

    public bool IsDue => HasUnsent && clock.Elapsed >= notBefore;

    bool HasUnsent => File.Exists(linesPath) && new FileInfo(linesPath).Length > ReadSentOffset();

    public void Stop() => stopping.Cancel();

    /// <summary>Posts every unsent batch until the file is sent or a post fails.</summary>
    public async Task PostUnsent()
    {
        while (!stopping.IsCancellationRequested)
        {
            var offset = ReadSentOffset();
            var (batch, length) = ReadBatch(offset);
            if (length == 0) return;
            if (!await Post(batch).ConfigureAwait(false))
            {
                notBefore = clock.Elapsed + retryDelay;
                retryDelay = Min(retryDelay * 2, settings.MaxRetryDelay);
                return;
            }
            WriteSentOffset(offset + length);
            retryDelay = settings.RetryDelay;
            notBefore = clock.Elapsed + postInterval;
        }
    }

    async Task<bool> Post(byte[] batch)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(stopping.Token);
        timeout.CancelAfter(settings.Timeout);
        string problem;
        try
        {
            using var content = new ByteArrayContent(batch);
            content.Headers.ContentType = new MediaTypeHeaderValue("application/x-ndjson") { CharSet = "utf-8" };
            using var response = await client.PostAsync(target, content, timeout.Token).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
            {
                if (failing) Debug.Log($"Analytics collector {settings.Shown} takes the calls of {service} again");
                failing = false;
                return true;
            }
            problem = $"HTTP {(int)response.StatusCode}";
        }
        catch (OperationCanceledException)
        {
            problem = stopping.IsCancellationRequested ? "shutting down" : $"no answer within {settings.Timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture)} s";
        }
        catch (HttpRequestException e)
        {
            problem = e.Message;
        }
        // One line when the collector starts failing, not one per retry.
        if (!failing) Debug.LogWarning($"Analytics collector {settings.Shown} did not take the calls of {service} ({problem}); they stay on disk and are sent later");
        failing = true;
        return false;
    }

    /// <summary>Whole lines from <paramref name="offset"/>, at most the batch size; a line still being written is left for later.</summary>
    (byte[] Batch, long Length) ReadBatch(long offset)
    {
        try
        {
            using var file = new FileStream(linesPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            file.Seek(offset, SeekOrigin.Begin);
            var buffer = new MemoryStream();
            var lines = 0;
            long complete = 0;
            int next;
            while (lines < settings.BatchSize && (next = file.ReadByte()) >= 0)
            {
                buffer.WriteByte((byte)next);
                if (next != '\n') continue;
                lines++;
                complete = buffer.Length;
            }
            return (buffer.GetBuffer()[..(int)complete], complete);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Cannot read the analytics calls of {service}: {e.Message}");
            return ([], 0);
        }
    }

    long ReadSentOffset()
    {
        if (!File.Exists(sentPath)) return 0;
        try
        {
            var text = File.ReadAllText(sentPath, Encoding.UTF8).Trim();
            var length = File.Exists(linesPath) ? new FileInfo(linesPath).Length : 0;
            // A damaged mark, or one past a file that was replaced, would lose lines: post from the start instead.
            if (long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var offset) && offset <= length) return offset;
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    void WriteSentOffset(long offset)
    {
        try
        {
            AtomicFile.Write(sentPath, stream => stream.Write(Encoding.UTF8.GetBytes(offset.ToString(CultureInfo.InvariantCulture))));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Cannot note how far the analytics calls of {service} were sent: {e.Message}");
        }
    }

    static TimeSpan Max(TimeSpan a, TimeSpan b) => a > b ? a : b;

    static TimeSpan Min(TimeSpan a, TimeSpan b) => a < b ? a : b;
}
