/*
 * Runs web requests against a local server, and checks how they end when they succeed, fail, time
 * out or are awaited by a routine. A request makes progress only as the test host runs, so the
 * tests start one, call RunUntil with a limit, and then read its result. The last test covers the
 * reachability override and the addresses that OpenURL turns down.
 */
using System.Collections;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Aerolune.Platform.Tests;

public class NetworkTests
{
    [Theory]
    [InlineData(200, "{\"a\":1}", WebRequestResult.Success)]
    [InlineData(404, "missing", WebRequestResult.ProtocolError)]
    [InlineData(500, "", WebRequestResult.ProtocolError)]
    public void A_get_delivers_the_answer_on_a_later_frame(int status, string body, WebRequestResult expected)
    {
        using var server = new LocalHttpServer(status, body);
        using var host = TestEngine.Start();
        var request = WebRequest.Get(server.Url("/config"), 5f);
        // No frame has run since the request was made, so even a very fast server must not have
        // completed it yet.
        Assert.False(request.IsDone);
        Assert.True(host.RunUntil(() => request.IsDone, 600));
        Assert.Equal(expected, request.Result);
        Assert.Equal(status, request.ResponseCode);
        Assert.Equal(body, request.Text);
    }

    [Fact]
    public void Time_outs_count_real_seconds_against_a_slow_server()
    {
        // The server waits 5 s, ten times the request's limit of 0.5 s, so the answer cannot win
        // the race against the time-out.
        using var server = new LocalHttpServer(200, "late", TimeSpan.FromSeconds(5));
        using var host = TestEngine.Start();
        var request = WebRequest.Get(server.Url(), 0.5f);
        var wall = Stopwatch.StartNew();
        Assert.True(host.RunUntil(() => request.IsDone, 6000));
        Assert.Equal(WebRequestResult.TimedOut, request.Result);
        // Simulated time may not run ahead of the wall clock while the request is pending.
        Assert.True(Time.RealtimeSinceStartup <= wall.Elapsed.TotalSeconds + 0.1,
            $"simulated {Time.RealtimeSinceStartup} s against {wall.Elapsed.TotalSeconds} s of wall time");
        // The lower bound catches a time-out that fires early; the upper one lies far below the
        // server's 5 s, so waiting for the answer would fail too.
        Assert.InRange(Time.RealtimeSinceStartup, 0.45f, 1.5f);
    }

    [Fact]
    public void A_routine_can_wait_for_a_request_and_bad_addresses_fail_cleanly()
    {
        using var server = new LocalHttpServer(200, "ok");
        using var host = TestEngine.Start();
        string? seen = null;
        // Yielding the request suspends the routine until it is done, so seen stays null until the
        // text can be read.
        IEnumerator Fetch()
        {
            var request = WebRequest.Get(server.Url(), 5f);
            yield return request;
            seen = request.Text;
        }
        Routines.Run(Fetch());
        Assert.True(host.RunUntil(() => seen is not null, 600));
        Assert.Equal("ok", seen);

        // One address has a scheme that is not for the web, the other a port where nobody listens;
        // both must end as ConnectionError, and the failed text is empty rather than null.
        var file = WebRequest.Get("file:///etc/passwd", 5f);
        var refused = WebRequest.Get($"http://127.0.0.1:{ClosedPort()}/", 5f);
        Assert.True(host.RunUntil(() => file.IsDone && refused.IsDone, 600));
        Assert.Equal(WebRequestResult.ConnectionError, file.Result);
        Assert.Equal("", file.Text);
        Assert.Equal(WebRequestResult.ConnectionError, refused.Result);
    }

    [Fact]
    public void Reachability_can_be_pinned_and_addresses_outside_the_web_are_not_opened()
    {
        using var host = TestEngine.Start();
        Application.ReachabilityOverride = NetworkReachability.NotReachable;
        Assert.Equal(NetworkReachability.NotReachable, Application.InternetReachability);
        Application.ReachabilityOverride = NetworkReachability.ReachableViaCarrierDataNetwork;
        Assert.Equal(NetworkReachability.ReachableViaCarrierDataNetwork, Application.InternetReachability);

        // The first two are well-formed addresses with other schemes and the third is no absolute
        // address; each must give false rather than throw.
        Assert.False(Application.OpenURL("file:///etc/passwd"));
        Assert.False(Application.OpenURL("javascript:alert(1)"));
        Assert.False(Application.OpenURL("not a url"));
    }

    /// <summary>
    /// Binds a port chosen by the system, notes its number and releases it, which leaves a port
    /// with no listener to refuse the connection.
    /// </summary>
    static int ClosedPort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
