/*
 * Sends web requests from a running engine to local servers and checks how each one ends: success,
 * protocol error, connection error or time-out. A test starts a server, then a host, issues a
 * request and runs frames until it is done, because the result arrives during a frame and not from
 * the call. While a request is pending, simulated time is held to the wall clock; several tests
 * end by checking that this hold is gone. The last test covers the reachability setting and the
 * addresses OpenURL turns down.
 */
using System.Collections;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Aerolune.Platform.Hosting;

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
        // Even a local answer may not complete the request inside the call; frames have to run
        // first.
        Assert.False(request.IsDone);
        Assert.True(host.RunUntil(() => request.IsDone, 600));
        Assert.Equal(expected, request.Result);
        Assert.Equal(status, request.ResponseCode);
        Assert.Equal(body, request.Text);
    }

    [Fact]
    public void Time_outs_count_real_seconds_against_a_slow_server()
    {
        // The server waits ten times as long as the request's time-out of 0.5 s, so only the
        // time-out can end it.
        using var server = new LocalHttpServer(200, "late", TimeSpan.FromSeconds(5));
        using var host = TestEngine.Start();
        var request = WebRequest.Get(server.Url(), 0.5f);
        var wall = Stopwatch.StartNew();
        Assert.True(host.RunUntil(() => request.IsDone, 6000));
        Assert.Equal(WebRequestResult.TimedOut, request.Result);
        // Simulated time may not run ahead of the wall clock while the request is pending.
        Assert.True(Time.RealtimeSinceStartup <= wall.Elapsed.TotalSeconds + 0.1,
            $"simulated {Time.RealtimeSinceStartup} s against {wall.Elapsed.TotalSeconds} s of wall time");
        // The time-out is 0.5 s; the lower bound catches one that fires early, the upper bound one
        // that waits for the server.
        Assert.InRange(Time.RealtimeSinceStartup, 0.45f, 1.5f);
    }

    [Fact]
    public void A_routine_can_wait_for_a_request_and_bad_addresses_fail_cleanly()
    {
        using var server = new LocalHttpServer(200, "ok");
        using var host = TestEngine.Start();
        string? seen = null;
        IEnumerator Fetch()
        {
            var request = WebRequest.Get(server.Url(), 5f);
            // Yielding the request suspends the routine until it is done, so "seen" is set only
            // after the answer has arrived.
            yield return request;
            seen = request.Text;
        }
        Routines.Run(Fetch());
        Assert.True(host.RunUntil(() => seen is not null, 600));
        Assert.Equal("ok", seen);

        // An address with another scheme and a port nobody listens on both end as ConnectionError
        // on the request itself; neither throws at the caller.
        var file = WebRequest.Get("file:///etc/passwd", 5f);
        var refused = WebRequest.Get($"http://127.0.0.1:{ClosedPort()}/", 5f);
        Assert.True(host.RunUntil(() => file.IsDone && refused.IsDone, 600));
        Assert.Equal(WebRequestResult.ConnectionError, file.Result);
        Assert.Equal("", file.Text);
        Assert.Equal(WebRequestResult.ConnectionError, refused.Result);
    }

    /// <summary>
    /// The server answers after 50 ms. Infinity and a billion seconds leave room for that, so the
    /// answer wins; NaN and a negative value count as time already run out. None of them may leave
    /// the request pending.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, WebRequestResult.Success)]
    [InlineData(1e9f, WebRequestResult.Success)]
    [InlineData(float.NaN, WebRequestResult.TimedOut)]
    [InlineData(-1f, WebRequestResult.TimedOut)]
    public void Any_time_out_a_configuration_holds_ends_the_request(float timeoutSeconds, WebRequestResult expected)
    {
        using var server = new LocalHttpServer(200, "ok", TimeSpan.FromMilliseconds(50));
        using var host = TestEngine.Start();
        var request = WebRequest.Get(server.Url(), timeoutSeconds);
        Assert.True(host.RunUntil(() => request.IsDone, 600));
        Assert.Equal(expected, request.Result);
        AssertSimulatedTimeRunsFree(host);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("data:text/plain,hello")]
    [InlineData("ftp://127.0.0.1/file")]
    public void A_redirect_away_from_the_web_ends_the_request_with_a_failure(string location)
    {
        using var server = new LocalHttpServer(302) { Location = location };
        using var host = TestEngine.Start();
        var request = WebRequest.Get(server.Url(), 5f);
        Assert.True(host.RunUntil(() => request.IsDone, 600));
        // The 302 itself is not reported as a ProtocolError: a redirect that cannot be followed
        // counts as a failed connection, and its reason is in Error.
        Assert.Equal(WebRequestResult.ConnectionError, request.Result);
        Assert.Equal("", request.Text);
        Assert.Contains("redirect", request.Error);
        AssertSimulatedTimeRunsFree(host);
    }

    [Fact]
    public void A_redirect_to_another_web_address_is_followed()
    {
        using var target = new LocalHttpServer(200, "moved here");
        // The two servers have different ports, so the text "moved here" can come only from
        // following the redirect.
        using var server = new LocalHttpServer(301) { Location = target.Url("/new") };
        using var host = TestEngine.Start();
        var request = WebRequest.Get(server.Url(), 5f);
        Assert.True(host.RunUntil(() => request.IsDone, 600));
        Assert.Equal(WebRequestResult.Success, request.Result);
        Assert.Equal("moved here", request.Text);
    }

    /// <summary>
    /// The bound is inclusive: 1000 bytes pass and 1001 fail, whether or not the length is
    /// announced. An announced body is sent as the server's Body, an unannounced one through
    /// StreamedBytes. The first argument only labels the case.
    /// </summary>
    [Theory]
    [InlineData("at the bound, with its length", 1000, false, true)]
    [InlineData("past the bound, with its length", 1001, false, false)]
    [InlineData("at the bound, unannounced", 1000, true, true)]
    [InlineData("past the bound, unannounced", 1001, true, false)]
    [InlineData("endless", 256L * 1024 * 1024, true, false)]
    public void An_answer_larger_than_the_bound_fails_the_request(string _, long bytes, bool unannounced, bool succeeds)
    {
        using var server = new LocalHttpServer(200, unannounced ? "" : new string('x', (int)bytes)) { StreamedBytes = unannounced ? bytes : null };
        using var host = TestEngine.Start();
        // The bound is static and the next line lowers it, so this also requires the default of 1
        // MiB to be back for each new case.
        Assert.Equal(1024 * 1024, WebRequest.MaxResponseBytes);
        WebRequest.MaxResponseBytes = 1000;
        var request = WebRequest.Get(server.Url(), 30f);
        Assert.True(host.RunUntil(() => request.IsDone, 6000));
        if (succeeds)
        {
            Assert.Equal(WebRequestResult.Success, request.Result);
            Assert.Equal(bytes, request.Text.Length);
        }
        else
        {
            Assert.Equal(WebRequestResult.ConnectionError, request.Result);
            Assert.Contains("larger than 1000 bytes", request.Error);
        }
        AssertSimulatedTimeRunsFree(host);
    }

    /// <summary>Once nothing waits on the outside world, simulated time is no longer held to the wall clock.</summary>
    static void AssertSimulatedTimeRunsFree(HeadlessHost host)
    {
        // RealtimeSinceStartup is simulated here. With a request still pending it could not get
        // ahead of the stopwatch, so 20 simulated seconds passing in less wall time shows that
        // nothing is pending.
        var wall = Stopwatch.StartNew();
        var start = Time.RealtimeSinceStartup;
        host.RunSeconds(20);
        Assert.True(Time.RealtimeSinceStartup - start > wall.Elapsed.TotalSeconds,
            $"20 s of simulated time took {wall.Elapsed.TotalSeconds:0.0} s of wall time: a request is still counted as pending");
    }

    [Fact]
    public void Reachability_can_be_pinned_and_addresses_outside_the_web_are_not_opened()
    {
        using var host = TestEngine.Start();
        Application.ReachabilityOverride = NetworkReachability.NotReachable;
        Assert.Equal(NetworkReachability.NotReachable, Application.InternetReachability);
        Application.ReachabilityOverride = NetworkReachability.ReachableViaCarrierDataNetwork;
        Assert.Equal(NetworkReachability.ReachableViaCarrierDataNetwork, Application.InternetReachability);

        // A refusal is a plain false, for other schemes and for text that is no address at all.
        Assert.False(Application.OpenURL("file:///etc/passwd"));
        Assert.False(Application.OpenURL("javascript:alert(1)"));
        Assert.False(Application.OpenURL("not a url"));
    }

    /// <summary>
    /// Binds a port chosen by the system, notes its number and lets it go, which gives an address
    /// where a connection is refused.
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
