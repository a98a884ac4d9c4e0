/*
 * Plays eight bot runs with the same seed in two data folders, one without and one with --ads, and
 * compares the printed lines and the analytics call logs. Autoplay runs the game and returns its
 * output, CallLog reads the file one service left in the folder, and Field takes one property out
 * of a logged call. The logs can be read only after the session that writes them.
 */
using System.Text.Json;

namespace Aerolune.Game.Tests.Host;

/// <summary><c>--headless --autoplay N [--ads]</c>: the analytics services' call logs in the data folder, and the ads between runs.</summary>
public sealed class AdsModeTests : IDisposable
{
    /// <summary>
    /// Two folders, because a profile carries over from session to session and the second one would
    /// otherwise not start from the same state.
    /// </summary>
    readonly TempDataFolder plain = new();
    readonly TempDataFolder withAds = new();

    public void Dispose()
    {
        plain.Dispose();
        withAds.Dispose();
    }

    static List<string> Autoplay(TempDataFolder folder, params string[] more)
    {
        var (exitCode, lines) = GameRun.Run(["--headless", "--autoplay", "8", "--seed", "1", "--data-dir", folder.Path, .. more]);
        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{string.Join('\n', lines)}");
        return lines;
    }

    static string[] CallLog(TempDataFolder folder, string service) => File.ReadAllLines(Path.Combine(folder.Path, "analytics", service + ".jsonl"));

    /// <summary>
    /// A call without the property yields text that the prefix filters drop, so other kinds of call
    /// need no separate handling.
    /// </summary>
    static string Field(string line, string name) => JsonDocument.Parse(line).RootElement.TryGetProperty(name, out var value) ? value.ToString() : "";

    [Fact]
    public void Each_run_leaves_its_level_events_in_the_services_call_logs_and_ads_add_only_the_interstitials_and_their_revenue()
    {
        var plainLines = Autoplay(plain);
        var adLines = Autoplay(withAds, "--ads");

        var tokens = CallLog(plain, "trackwell").Select(line => Field(line, "token")).Where(token => token.StartsWith("level", StringComparison.Ordinal)).ToList();
        var runs = plainLines.Count(line => line.StartsWith("{\"run\"", StringComparison.Ordinal));
        Assert.Equal(8, runs);
        Assert.True(tokens.Count(t => t.EndsWith("_start", StringComparison.Ordinal)) >= runs, string.Join(' ', tokens));
        Assert.True(tokens.Count(t => t.EndsWith("_complete", StringComparison.Ordinal) || t.EndsWith("_fail", StringComparison.Ordinal)) >= runs, string.Join(' ', tokens));
        // Both services must log the same level events in the same order; level_start and
        // level_end are dropped from this side because the other list has no counterpart for them.
        Assert.Equal(tokens, CallLog(plain, "nuvola").Select(line => Field(line, "name")).Where(name => name.StartsWith("level", StringComparison.Ordinal) && name != "level_start" && name != "level_end"));
        Assert.Contains("""{"call":"initialize"}""", CallLog(plain, "statora"));

        // Two interstitials in eight runs, each shown and closed; otherwise the same runs and the same events.
        Assert.Equal(2, adLines.Count(line => line == "MDLSDK OnInterstitialShow"));
        Assert.Equal(2, adLines.Count(line => line == "MDLSDK OnInterstitialDismiss"));
        Assert.DoesNotContain("MDLSDK OnInterstitialShow", plainLines);
        // Equal run lines, in order, show that the ads change no result of play.
        Assert.Equal(plainLines.Where(IsRunLine), adLines.Where(IsRunLine));
        foreach (var service in new[] { "trackwell", "nuvola", "statora" })
            Assert.Equal(CallLog(plain, service), CallLog(withAds, service).Where(line => !line.Contains("CPMgreaterthan", StringComparison.Ordinal)));
        // The loop above filters these revenue lines out, so it would pass without them; this
        // makes sure they were logged.
        Assert.Contains(CallLog(withAds, "trackwell"), line => Field(line, "token") == "CPMgreaterthan500");
    }

    static bool IsRunLine(string line) => line.StartsWith("{\"run\"", StringComparison.Ordinal);
}
