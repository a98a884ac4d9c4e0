/*
 * Tests for the log that writes SDK calls as JSON lines to a file per service and posts them to a
 * collector. Each test opens a CallLog inside a running engine, writes some calls, flushes, and
 * compares the file on disk with what a local HTTP server received. A second file, the sent mark,
 * records how much of the line file has been delivered. Several tests open engine and log twice
 * over the same folder to check what survives a restart.
 */
using System.Globalization;
using System.Text.Json;
using Aerolune.Platform;
using Aerolune.Platform.Tests;
using TolvaranGames.TessaryModule.Desktop;
using static TolvaranGames.TessaryModule.Desktop.CallLine;

namespace TolvaranGames.Sdk.Tests.Analytics;

/// <summary>The desktop SDKs' call record: JSON lines in the data folder, posted to a real collector on this machine.</summary>
public sealed class CallLogTests : IDisposable
{
    /// <summary>
    /// An upper limit on each awaited flush, so a flush that hangs ends in a timeout instead of
    /// blocking the run.
    /// </summary>
    static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    readonly TemporaryFolder data = new();

    public void Dispose() => data.Dispose();

    string LinesFile => Path.Combine(data.Path, CallLog.Folder, "trackwell.jsonl");
    /// <summary>
    /// Holds the delivered length of the line file in bytes, as decimal text. It is absent until
    /// something has been delivered.
    /// </summary>
    string SentMark => Path.Combine(data.Path, CallLog.Folder, "trackwell.sent");

    /// <summary>
    /// The half-second timeout is shorter than the slow server's three-second delay, which turns
    /// that case into a failure. The retry delay of a minute exceeds the 30 seconds a flush is
    /// given, so a flush that waited for it would fail the test.
    /// </summary>
    static CollectorSettings To(string address) => new() { Address = new Uri(address), Timeout = TimeSpan.FromSeconds(0.5), RetryDelay = TimeSpan.FromMinutes(1) };

    /// <summary>The lines a collector was posted, in order.</summary>
    static List<string> Received(LocalHttpServer collector) => [.. collector.Posts.SelectMany(post => post.Body.Split('\n', StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>
    /// Writes one call per level number. The null transactionId is there to show that absent fields
    /// are left out of the line, and 12.5 is exact in binary, so its text is predictable.
    /// </summary>
    static void WriteLevelEvents(CallLog log, params int[] levels)
    {
        foreach (var level in levels)
            log.Write("trackEvent", Field("token", $"level{level}_start"), Field("distance", 12.5f), Field("transactionId", null));
    }

    [Fact]
    public void Every_call_is_one_line_of_json_appended_to_the_service_file_with_absent_fields_left_out()
    {
        using (TestEngine.Start(dataDirectory: data.Path))
        using (var log = CallLog.Open("trackwell", CollectorSettings.None))
        {
            WriteLevelEvents(log, 0, 1);
            log.Write("trackEvent", Field("callbackParameters", new Dictionary<string, object> { ["level_no"] = "2", ["money"] = "10" }));
        }
        // A second session over the same folder must append to the file, not start it anew. Both
        // sessions are closed before the file is read.
        using (TestEngine.Start(dataDirectory: data.Path))
        using (var log = CallLog.Open("trackwell", CollectorSettings.None))
            WriteLevelEvents(log, 3);

        var lines = File.ReadAllLines(LinesFile);
        Assert.Equal(
        [
            """{"call":"trackEvent","token":"level0_start","distance":12.5}""",
            """{"call":"trackEvent","token":"level1_start","distance":12.5}""",
            """{"call":"trackEvent","callbackParameters":{"level_no":"2","money":"10"}}""",
            """{"call":"trackEvent","token":"level3_start","distance":12.5}""",
        ], lines);
        // Without a collector nothing is delivered, so no mark may appear.
        Assert.False(File.Exists(SentMark));
    }

    /// <summary>
    /// Columns: name, HTTP status, delay in seconds. Status 0 means no server is started and a
    /// refusing address is used. The slow case would answer 200, but after 3 seconds, past the
    /// timeout.
    /// </summary>
    public static TheoryData<string, int, double> Unreachable => new()
    {
        { "refusing", 0, 0 },
        { "failing", 500, 0 },
        { "slow", 200, 3 },
    };

    [Fact]
    public async Task An_accepting_collector_gets_the_lines_in_batches_at_the_service_path_and_the_mark_says_how_far()
    {
        using var collector = new LocalHttpServer();
        using var host = TestEngine.Start(dataDirectory: data.Path);
        // With batches of two, three lines need two posts, which is why the service path is
        // expected twice below.
        using var log = CallLog.Open("trackwell", To(collector.Url("/collect")) with { BatchSize = 2 });

        WriteLevelEvents(log, 0, 1, 2);
        await log.Flush().WaitAsync(patience);

        Assert.Equal(File.ReadAllLines(LinesFile), Received(collector));
        Assert.Equal(["/collect/trackwell", "/collect/trackwell"], collector.Posts.Select(p => p.Path));
        // The mark must equal the file's full length in bytes, not its number of lines.
        Assert.Equal(new FileInfo(LinesFile).Length.ToString(CultureInfo.InvariantCulture), File.ReadAllText(SentMark));
        foreach (var line in Received(collector)) Assert.Equal("trackEvent", JsonDocument.Parse(line).RootElement.GetProperty("call").GetString());
    }

    [Theory]
    [MemberData(nameof(Unreachable))]
    public async Task Lines_a_collector_did_not_take_stay_on_disk_and_go_out_after_the_next_start(string kind, int status, double delaySeconds)
    {
        using var unreachable = status == 0 ? null : new LocalHttpServer(status, delay: TimeSpan.FromSeconds(delaySeconds));
        var address = unreachable?.Url("/collect") ?? LocalHttpServer.RefusingUrl("/collect");
        using (var capture = new LogCapture())
        {
            using (TestEngine.Start(dataDirectory: data.Path))
            using (var log = CallLog.Open("trackwell", To(address)))
            {
                WriteLevelEvents(log, 0, 1);
                await log.Flush().WaitAsync(patience);
                // The repeated flush gives the log a second chance to warn; the single-warning
                // check below depends on it.
                await log.Flush().WaitAsync(patience);
            }
            Assert.Equal(2, File.ReadAllLines(LinesFile).Length);
            Assert.False(File.Exists(SentMark), kind);
            // One warning when the collector starts failing, not one per try.
            Assert.Single(capture.Entries, e => e.Type == LogType.Warning && e.Message.Contains("did not take the calls of trackwell"));
        }

        using var collector = new LocalHttpServer();
        using (TestEngine.Start(dataDirectory: data.Path))
        using (var log = CallLog.Open("trackwell", To(collector.Url("/collect"))))
        {
            // The new line is written behind the two left from the first session. The collector
            // must get all three, oldest first, so the backlog may be neither skipped nor
            // overtaken.
            WriteLevelEvents(log, 2);
            await log.Flush().WaitAsync(patience);
        }

        Assert.Equal(["level0_start", "level1_start", "level2_start"],
            Received(collector).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("token").GetString()));
        Assert.Equal(new FileInfo(LinesFile).Length.ToString(CultureInfo.InvariantCulture), File.ReadAllText(SentMark));
    }

    /// <summary>
    /// One mark cannot be parsed and the other points far beyond the end of the file. If 999999
    /// were taken at its word, the single short line would lie before it and never be sent.
    /// </summary>
    [Theory]
    [InlineData("not a number")]
    [InlineData("999999")]
    public async Task A_damaged_mark_sends_the_file_again_from_its_start_rather_than_lose_lines(string mark)
    {
        using var collector = new LocalHttpServer();
        using var host = TestEngine.Start(dataDirectory: data.Path);
        // The folder is created by hand because the mark has to exist before the log is opened.
        Directory.CreateDirectory(Path.GetDirectoryName(SentMark)!);
        File.WriteAllText(SentMark, mark);
        using var log = CallLog.Open("trackwell", To(collector.Url("/collect")));

        WriteLevelEvents(log, 0);
        await log.Flush().WaitAsync(patience);

        Assert.Single(Received(collector));
    }

    [Theory]
    [InlineData("ftp://127.0.0.1/collect")]
    [InlineData("127.0.0.1:9000")]
    [InlineData("file:///etc/passwd")]
    public void Only_an_http_or_https_address_is_taken_as_the_collector(string address)
    {
        // Environment variables belong to the whole process, so the finally block clears this one
        // to keep it from reaching other tests.
        Environment.SetEnvironmentVariable(CollectorSettings.AddressVariable, address);
        try
        {
            using var capture = new LogCapture();
            // A refused address leaves the setting null, as if no collector were configured, and a
            // log line names the variable so the user can find the mistake.
            Assert.Null(CollectorSettings.FromEnvironment().Address);
            Assert.Contains(capture.Lines, line => line.Contains(CollectorSettings.AddressVariable));
        }
        finally
        {
            Environment.SetEnvironmentVariable(CollectorSettings.AddressVariable, null);
        }
    }
}
