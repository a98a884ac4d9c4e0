/*
 * Plays six seeded autoplay runs headless on a temporary profile and reads the JSON lines they
 * print. Runs that report a bonus visit must end in the bonus landing, finish the stage and be
 * paid what they collected.
 */
using System.Text.Json;
using Aerolune.Game.Tests.Host;

namespace Aerolune.Game.Tests.Bonus;

/// <summary><c>--autoplay</c> with bonus visits: a run that goes for the bonus lands on a bonus platform, flies the stage and is paid its coins.</summary>
public sealed class BonusAutoplayTests : IDisposable
{
    readonly TempDataFolder profile = new();

    public void Dispose() => profile.Dispose();

    [Fact]
    public void A_run_that_takes_the_offer_reports_the_visit_and_is_paid_exactly_the_coins_collected()
    {
        var (exitCode, lines) = GameRun.Run("--headless", "--autoplay", "6", "--seed", "1", "--data-dir", profile.Path);

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{string.Join('\n', lines.TakeLast(20))}");
        // Report lines are picked out by their opening brace, so other console output is skipped.
        var runs = lines.Where(line => line.StartsWith('{')).Select(line => JsonDocument.Parse(line).RootElement).ToList();
        Assert.Equal(6, runs.Count);
        var visits = runs.Where(run => run.TryGetProperty("bonus", out _)).ToList();
        // Without this check the loop below would pass with no visit at all.
        Assert.NotEmpty(visits);
        foreach (var run in visits)
        {
            var bonus = run.GetProperty("bonus");
            Assert.Equal("GamePlayBonusLanding", run.GetProperty("endState").GetString());
            Assert.Equal("GamePlayFinish", bonus.GetProperty("endState").GetString());
            var coins = bonus.GetProperty("coins").GetInt32();
            Assert.True(coins > 0);
            Assert.Equal(coins, run.GetProperty("payout").GetInt32());
        }
    }
}
