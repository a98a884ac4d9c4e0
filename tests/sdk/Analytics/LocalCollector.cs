/*
 * Runs a small HTTP server on a loopback port, against which tests can post analytics. The
 * constructor starts the listener and launches AcceptLoop, which gives each accepted connection
 * its own Answer task, so several posts can be waiting at once. Answer reads one request by hand,
 * records it, waits for the delay, replies and closes the connection. Those tasks run beside the
 * test: Posts is a concurrent queue, while AcceptedLines is a plain list filled under a lock on
 * the list itself. Dispose cancels the token shared by the awaits, which ends the loop and pending
 * answers.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace TolvaranGames.Sdk.Tests.Analytics;

/// <summary>An analytics collector on 127.0.0.1 that answers every post with one status after one delay, and keeps what it was sent.</summary>
sealed class LocalCollector : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port, so several collectors can run side by side;
    /// Address reads the chosen port back from the started listener.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();

    public LocalCollector(int status = 200, TimeSpan delay = default)
    {
        Status = status;
        Delay = delay;
        listener.Start();
        _ = AcceptLoop();
    }

    public int Status { get; set; }
    public TimeSpan Delay { get; set; }

    /// <summary>Each post's path and body, in the order they arrived.</summary>
    public ConcurrentQueue<(string Path, string Body)> Posts { get; } = new();

    /// <summary>The lines the collector accepted, in order.</summary>
    public List<string> AcceptedLines { get; } = [];

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/collect");

    /// <summary>An address where nothing listens: connections to it are refused.</summary>
    public static Uri Refusing()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        // Releasing the port just after learning its number leaves an address with no listener
        // behind it.
        probe.Stop();
        return new Uri($"http://127.0.0.1:{port}/collect");
    }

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
                var received = new List<byte>();
                var buffer = new byte[8192];
                int headEnd;
                // The head may arrive in pieces, so the bytes gathered so far are searched again
                // after each read.
                while ((headEnd = IndexOfHeadEnd(received)) < 0)
                {
                    var read = await stream.ReadAsync(buffer, stop.Token);
                    if (read == 0) return;
                    received.AddRange(buffer.AsSpan(0, read));
                }
                var head = Encoding.ASCII.GetString(received.GetRange(0, headEnd).ToArray());
                var length = ContentLength(head);
                // The 4 is the CR LF CR LF after the head: with headEnd 120 and length 50, reading
                // goes on until 174 bytes are there.
                while (received.Count < headEnd + 4 + length)
                {
                    var read = await stream.ReadAsync(buffer, stop.Token);
                    if (read == 0) return;
                    received.AddRange(buffer.AsSpan(0, read));
                }
                var body = Encoding.UTF8.GetString(received.GetRange(headEnd + 4, length).ToArray());
                var path = head.Split(' ')[1];
                // Recorded before the delay, so a test can see a post that is still waiting for
                // its answer.
                Posts.Enqueue((path, body));
                await Task.Delay(Delay, stop.Token);
                // Read after the delay, so a Status changed during the wait applies to this answer
                // too.
                var status = Status;
                if (status is >= 200 and < 300)
                    lock (AcceptedLines) AcceptedLines.AddRange(body.Split('\n', StringSplitOptions.RemoveEmptyEntries));
                var header = $"HTTP/1.1 {status} X\r\nContent-Length: 0\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(header), stop.Token);
            }
            catch (Exception) { }
        }
    }

    static int IndexOfHeadEnd(List<byte> bytes)
    {
        for (var i = 0; i + 3 < bytes.Count; i++)
            if (bytes[i] == '\r' && bytes[i + 1] == '\n' && bytes[i + 2] == '\r' && bytes[i + 3] == '\n') return i;
        return -1;
    }

    static int ContentLength(string head)
    {
        // The 15 skips the header name and its colon, so "Content-Length: 42" gives 42; without
        // the header the body counts as empty.
        foreach (var line in head.Split("\r\n"))
            if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase)) return int.Parse(line[15..].Trim(), System.Globalization.CultureInfo.InvariantCulture);
        return 0;
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
