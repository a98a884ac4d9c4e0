/*
 * Serves canned HTTP answers over a loopback socket, so request tests meet real network behaviour.
 * The constructor starts listening and launches the accept loop, which hands each connection to
 * its own Answer task. Answer reads the request head, records it, waits for the delay, writes one
 * response and closes the connection. Dispose ends the loop and the pending answers through the
 * shared token.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Aerolune.Platform.Tests;

/// <summary>A real HTTP server on 127.0.0.1 that answers every request with one status, body and delay.</summary>
sealed class LocalHttpServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Url reads back once the listener has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();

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
    public int Requests => requests;
    /// <summary>
    /// A field of its own, because Interlocked.Increment needs a reference and answers can run at
    /// the same time.
    /// </summary>
    int requests;

    /// <summary>The path and query of the last request, as its request line gave them.</summary>
    public string? LastTarget { get; private set; }

    public string Url(string path = "/") => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}{path}";

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            // Not awaited, so a delayed answer does not hold up the next connection.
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
                var head = new StringBuilder();
                // The head may arrive in several reads; the blank line marks its end.
                while (!head.ToString().Contains("\r\n\r\n"))
                {
                    var read = await stream.ReadAsync(buffer, stop.Token);
                    if (read == 0) return;
                    head.Append(Encoding.ASCII.GetString(buffer, 0, read));
                }
                // "GET /config HTTP/1.1" splits into three pieces, and the second, "/config", is
                // the target.
                LastTarget = head.ToString().Split(' ', 3) is [_, var target, ..] ? target : null;
                Interlocked.Increment(ref requests);
                await Task.Delay(Delay, stop.Token);
                var payload = Encoding.UTF8.GetBytes(Body);
                // The length counts UTF-8 bytes, not characters.
                var header = $"HTTP/1.1 {Status} X\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {payload.Length}\r\nConnection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(header), stop.Token);
                await stream.WriteAsync(payload, stop.Token);
            }
            catch (Exception) { }
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
