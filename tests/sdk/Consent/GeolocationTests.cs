/*
 * Checks how the consent manager turns a geolocation answer into an area, and that it falls back
 * to Safe when there is no usable answer. A local server plays the service, and ConsentRun passes
 * its address and key through environment variables before the host starts. The test then runs
 * frames until the manager is ready and reads its area and state. Being ready is not the same as
 * succeeding: without a network the manager becomes ready with a failed state.
 */
using System.Net;
using System.Net.Sockets;
using Aerolune.Platform;
using Aerolune.Platform.Tests;
using TolvaranGames.DataUsageConsent;
using TolvaranGames.Toolwyn.Runtime;
using Area = TolvaranGames.DataUsageConsent.DataUsageConsentConfig.Area;

namespace TolvaranGames.Sdk.Tests.Consent;

public class GeolocationTests
{
    const string Key = "0123456789abcdef0123456789abcdef";

    /// <summary>
    /// UK counts as European although country_is_eu is false, so the code matters as well as the
    /// flag. The region is compared without regard to case and counts only for the US, as the JP
    /// row shows. A flag of the wrong type, a body that is not JSON and a status of 500 end in
    /// Safe.
    /// </summary>
    public static TheoryData<int, string, int, Area> Answers => new()
    {
        // status, body, delay in seconds, area
        { 200, """{"country_code":"UK","country_is_eu":false,"region":"x"}""", 0, Area.EuropeEconomicArea },
        { 200, """{"country_code":"DE","country_is_eu":true,"region":"Bavaria"}""", 0, Area.EuropeEconomicArea },
        { 200, """{"country_code":"US","country_is_eu":false,"region":"California"}""", 0, Area.California },
        { 200, """{"country_code":"US","country_is_eu":false,"region":"CALIFORNIA"}""", 0, Area.California },
        { 200, """{"country_code":"US","country_is_eu":false,"region":"Texas"}""", 0, Area.Safe },
        { 200, """{"country_code":"JP","country_is_eu":false,"region":"California"}""", 0, Area.Safe },
        { 200, "<html>not json</html>", 0, Area.Safe },
        { 200, """{"country_is_eu":"yes"}""", 0, Area.Safe },
        { 500, """{"country_code":"UK","country_is_eu":true}""", 0, Area.Safe },
        { 200, """{"country_code":"UK","country_is_eu":true}""", 6, Area.Safe },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void The_answer_decides_the_area_and_anything_unreadable_leaves_it_safe(int status, string body, int delaySeconds, Area area)
    {
        // Disposal runs in reverse order, so the host stops before the server it may still be
        // asking.
        using var server = new LocalHttpServer(status, body, TimeSpan.FromSeconds(delaySeconds));
        using var log = new LogCapture();
        using var run = new ConsentRun(geolocationUrl: server.Url(), geolocationKey: Key);

        // Eight seconds exceeds the slowest answer's delay of six, so a manager that waited for it
        // would end up in the European area and fail the row.
        Assert.True(run.RunUntilConsentReady(seconds: 8));

        Assert.Equal(area, ConsentRun.Manager.CurrentArea);
        Assert.Equal(InitializationResult.Initialized, ConsentRun.Manager.State.Value);
        Assert.Contains($"Data usage consent area: {area}", log.Lines);
        // The key has to reach the service in the query, yet must not appear in a logged line,
        // which the next check covers.
        Assert.Equal("/v1/?api_key=" + Key, server.LastTarget);
        Assert.DoesNotContain(log.Lines, line => line.Contains(Key, StringComparison.Ordinal));
        // The manager gives up after about five seconds instead of waiting out the sixth; the 0.6
        // leaves room for frame steps.
        if (delaySeconds > 0) Assert.InRange(Time.RealtimeSinceStartup, 5f, 5.6f);
    }

    [Fact]
    public void A_refused_connection_leaves_the_area_safe()
    {
        var closed = new TcpListener(IPAddress.Loopback, 0);
        closed.Start();
        var port = ((IPEndPoint)closed.LocalEndpoint).Port;
        // Once stopped, the listener leaves a port number on which connections are refused.
        closed.Stop();
        using var run = new ConsentRun(geolocationUrl: $"http://127.0.0.1:{port}", geolocationKey: Key);

        Assert.True(run.RunUntilConsentReady());

        Assert.Equal(Area.Safe, ConsentRun.Manager.CurrentArea);
        // A failed lookup still counts as a successful start, unlike the case with no network.
        Assert.Equal(InitializationResult.Initialized, ConsentRun.Manager.State.Value);
    }

    /// <summary>
    /// A missing address and an unsuitable one are logged differently. A loopback host does not
    /// excuse the ftp scheme, and text that is no address at all gets the same message as a wrong
    /// scheme.
    /// </summary>
    public static TheoryData<string?, string> UnusableEndpoints => new()
    {
        { null, "No geolocation service set" },
        { "http://geolocation.example/", "must be an https address" },
        { "ftp://127.0.0.1/", "must be an https address" },
        { "not an address", "must be an https address" },
    };

    [Theory]
    [MemberData(nameof(UnusableEndpoints))]
    public void Without_a_safe_endpoint_nothing_is_asked_and_the_area_is_safe(string? url, string logged)
    {
        using var log = new LogCapture();
        using var run = new ConsentRun(geolocationUrl: url, geolocationKey: Key);

        Assert.True(run.RunUntilConsentReady(seconds: 1));

        Assert.Equal(Area.Safe, ConsentRun.Manager.CurrentArea);
        Assert.Contains(log.Lines, line => line.Contains(logged, StringComparison.Ordinal));
        // A line with this beginning would mean that a request had been made.
        Assert.DoesNotContain(log.Lines, line => line.StartsWith("Geolocation request", StringComparison.Ordinal));
    }

    [Fact]
    public void With_no_network_the_manager_fails_to_start_and_the_area_is_safe()
    {
        // The server would answer with a European country, so Safe and a request count of 0 show
        // that it was not asked.
        using var server = new LocalHttpServer(200, """{"country_code":"UK","country_is_eu":true}""");
        using var run = new ConsentRun(geolocationUrl: server.Url(), geolocationKey: Key, reachability: NetworkReachability.NotReachable);

        Assert.True(run.RunUntilConsentReady(seconds: 1));

        Assert.Equal(InitializationResult.FailedToInitialize, ConsentRun.Manager.State.Value);
        Assert.Equal(Area.Safe, ConsentRun.Manager.CurrentArea);
        Assert.Equal(0, server.Requests);
    }

    [Fact]
    public void A_pinned_area_is_taken_without_asking_the_service()
    {
        using var server = new LocalHttpServer(200, """{"country_code":"UK","country_is_eu":true}""");
        using var run = new ConsentRun(geolocationUrl: server.Url(), geolocationKey: Key);
        // Set after the host starts but before its frames run, which is early enough to replace
        // the lookup. The server would have led to the European area, so California can only come
        // from the pin.
        DataUsageConsentManager.PinnedArea = Area.California;

        Assert.True(run.RunUntilConsentReady(seconds: 1));

        Assert.Equal(Area.California, ConsentRun.Manager.CurrentArea);
        Assert.Equal(0, server.Requests);
    }
}
