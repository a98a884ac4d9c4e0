using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Aerolune.Platform.Hosting;

namespace Aerolune.Testing;

/// <summary>
/// A real HTTP server on 127.0.0.1 that answers every request with one status, body and delay, and keeps
/// what was posted to it. Held, it keeps every answer back until released, so a test says when a slow
/// server answers.
/// </summary>
public sealed class LocalHttpServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    volatile TaskCompletionSource gate = Open();

    public LocalHttpServer(int status = 200, string body = "", TimeSpan delay = default)
    {
        Status = status;
        Body = body;
        Delay = delay;
        listener.Start();
        _ = AcceptLoop();
    }

    public int Status { get; set; }
    public string Body { get; set; }
    public TimeSpan Delay { get; set; }

    /// <summary>Sent as the Location header when set, for redirects.</summary>
    public string? Location { get; set; }

    /// <summary>When set, the body is this many bytes sent with no length announced, as an endless answer would be; it stops when the client goes away.</summary>
    public long? StreamedBytes { get; set; }

    public int Requests => requests;
    int requests;

    /// <summary>The path and body of each request that carried one, in the order they arrived.</summary>
    public ConcurrentQueue<(string Path, string Body)> Posts { get; } = new();

    /// <summary>An address on 127.0.0.1 where nothing listens: connections to it are refused.</summary>
    public static string RefusingUrl(string path = "/")
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return $"http://127.0.0.1:{port}{path}";
    }

    /// <summary>The path and query of the last request, as its request line gave them.</summary>
    public string? LastTarget { get; private set; }

    public void Hold() => gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>
    /// Lets the held answers go. <paramref name="host"/>'s clock, let run on while they were held, waits
    /// for them from here as it would for any server.
    /// </summary>
    public void Release(HeadlessHost host)
    {
        host.Clock.WaitsForOutsideWorld = true;
        gate.TrySetResult();
    }

    public string Url(string path = "/") => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            _ = Answer(client);
        }
    }

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var buffer = new byte[4096];
                var received = new List<byte>();
                // False once the client has closed its side.
                async Task<bool> ReadMore()
                {
                    var read = await stream.ReadAsync(buffer, stop.Token);
                    received.AddRange(buffer.AsSpan(0, read));
                    return read > 0;
                }
                int headEnd;
                while ((headEnd = HeadEnd(received)) < 0)
                    if (!await ReadMore()) return;
                var head = Encoding.ASCII.GetString([.. received[..headEnd]]);
                var bodyLength = ContentLength(head);
                while (received.Count < headEnd + 4 + bodyLength)
                    if (!await ReadMore()) return;
                LastTarget = head.Split(' ', 3) is [_, var target, ..] ? target : null;
                if (bodyLength > 0) Posts.Enqueue((LastTarget ?? "", Encoding.UTF8.GetString([.. received.GetRange(headEnd + 4, bodyLength)])));
                Interlocked.Increment(ref requests);
                await gate.Task.WaitAsync(stop.Token);
                await Task.Delay(Delay, stop.Token);
                var location = Location is null ? "" : $"Location: {Location}\r\n";
                var payload = Encoding.UTF8.GetBytes(Body);
                var length = StreamedBytes is null ? $"Content-Length: {payload.Length}\r\n" : "";
                var header = $"HTTP/1.1 {Status} X\r\nContent-Type: text/plain; charset=utf-8\r\n{location}{length}Connection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(header), stop.Token);
                if (StreamedBytes is { } streamed) await Stream(stream, streamed);
                else await stream.WriteAsync(payload, stop.Token);
            }
            catch (Exception) { }
        }
    }

    static int HeadEnd(List<byte> bytes)
    {
        for (var i = 0; i + 3 < bytes.Count; i++)
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n') return i;
        return -1;
    }

    static int ContentLength(string head)
    {
        foreach (var line in head.Split("\r\n"))
            if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                return int.Parse(line["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
        return 0;
    }

    async Task Stream(NetworkStream stream, long bytes)
    {
        var chunk = new byte[64 * 1024];
        Array.Fill(chunk, (byte)'x');
        for (var sent = 0L; sent < bytes; sent += chunk.Length)
            await stream.WriteAsync(chunk.AsMemory(0, (int)Math.Min(chunk.Length, bytes - sent)), stop.Token);
    }

    static TaskCompletionSource Open()
    {
        var open = new TaskCompletionSource();
        open.SetResult();
        return open;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
