/*
 * Checks that a run's JSON line stays parseable for distances JSON has no number for, which must
 * come out as null.
 */
using System.Text.Json;
using Aerolune.Host.Autoplay;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Host;

public class RunReportTests
{
    [Theory]
    [InlineData(123.456f, "123.5")]
    [InlineData(float.PositiveInfinity, "null")]
    [InlineData(float.NegativeInfinity, "null")]
    [InlineData(float.NaN, "null")]
    public void A_run_line_is_written_whatever_the_distances_hold(float metres, string written)
    {
        var line = new RunReport(1, GameState.GamePlayCrash, metres, 0, 0, 0, 1, metres, GliderType.Glider, UnlockedGlider: false).ToJson();

        using var json = JsonDocument.Parse(line);
        // The raw token is compared, so rounding to one decimal shows (123.456 gives 123.5) and a
        // quoted "null" would fail.
        Assert.Equal(written, json.RootElement.GetProperty("distance").GetRawText());
        Assert.Equal(written, json.RootElement.GetProperty("highScore").GetRawText());
    }
}
