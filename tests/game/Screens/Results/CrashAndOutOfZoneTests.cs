/*
 * Checks the crash and out-of-zone result screens from the mounted text through to the money paid.
 * Two tests use ResultGame, where End sets distance and income, changes the state and hands back
 * the mounted screen, and Opened waits until its buttons take presses. The third flies into a
 * platform in a FlightScene, so distance and state come from the flight itself. Save data and
 * remote settings go in before End, because the screen is mounted there.
 */
using System.Globalization;
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Game.Tests.Flight;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Game.Tests.Screens.Results;

/// <summary>The crash and out-of-zone results: what they pay, where they send the game, and that a second press pays nothing.</summary>
public class CrashAndOutOfZoneTests
{
    /// <summary>
    /// Both buttons must pay alike: 500.9 m at the default income of 2 and a cap of 0.25 gives
    /// 250.45, cut to 250, and 40 + 250 = 290. The metre texts drop their fractions too.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_crash_pays_the_capped_share_of_the_distance_once_and_returns_to_the_main_screen(bool claim)
    {
        using var game = ResultGame.Start();
        SaveManager.Instance.SetInt(UserConstants.Money, 40);
        RemoteConfigManager.Instance.RemoteSettings.FailMultiplierCap = 0.25f;
        SaveManager.Instance.SetFloat(UserConstants.HighScore, 812.7f);
        var screen = game.Opened(game.End<FailController>(GameState.GamePlayCrash, 500.9f));
        var view = screen.View;
        Assert.Equal(("500M", "812M", "250"), (view.meterText.Content, view.scoreText.Content, view.moneyText.Content));
        // Counted after the run has ended, so the difference below holds just what the presses
        // cause.
        var resets = game.Terrain.Resets;

        var button = claim ? view.claimButton : view.loseItButton;
        game.Host.ClickOn(button);
        // The second press lands while the closing screen may still exist; it must add neither
        // money nor a terrain reset.
        game.Host.ClickOn(button);

        Assert.Equal(290, ResultGame.Money);
        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
        Assert.Equal(resets + 1, game.Terrain.Resets);
        Assert.True(game.Host.RunUntil(() => !screen.IsAlive(), 60));
        Assert.False(UIManager.Instance.TryGetCached<FailController>(out _));
        // Read again once the screen is destroyed, which rules out a payout made during closing.
        Assert.Equal(290, ResultGame.Money);
    }

    [Fact]
    public void Each_out_of_zone_result_shows_its_own_run_and_pays_the_distance_uncapped()
    {
        using var game = ResultGame.Start();
        SaveManager.Instance.SetFloat(UserConstants.HighScore, 300f);
        var first = game.Opened(game.End<OutOfMapController>(GameState.GamePlayOutSideZoneFail, 120f, incomePerMeter: 1.5f));
        Assert.Equal(("300M", "180"), (first.View.scoreText.Content, first.View.moneyText.Content));
        game.Host.ClickOn(first.View.claimButton);
        // The first screen has to be gone before the next run ends, or the lookup in End could
        // return it again.
        Assert.True(game.Host.RunUntil(() => !first.IsAlive(), 60));

        SaveManager.Instance.SetFloat(UserConstants.HighScore, 410f);
        var second = game.Opened(game.End<OutOfMapController>(GameState.GamePlayOutSideZoneFail, 410f, incomePerMeter: 1.5f));
        Assert.NotSame(first, second);
        Assert.Equal(("410M", "615"), (second.View.scoreText.Content, second.View.moneyText.Content));
        game.Host.ClickOn(second.View.loseItButton);

        // Claim paid 120 × 1.5 = 180 and lose-it 410 × 1.5 = 615, so the sum also relies on a
        // starting balance of 0.
        Assert.Equal(180 + 615, ResultGame.Money);
        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
    }

    [Fact]
    public void A_real_crash_opens_the_crash_result_with_that_run_and_its_claim_pays_it()
    {
        using var scene = FlightScene.Start();
        LandingPlatformFixture.Add(StageType.Norm, 1, 3, 2);
        scene.FlyFrom(LandingPlatformFixture.Origin + new Vector3(0f, 1.6f, -3f), 10f);
        Assert.True(scene.Host.RunUntil(() => GameManager.Instance.CurrentState == GameState.GamePlayCrash, 600));

        Assert.True(UIManager.Instance.TryGetCached<FailController>(out var screen));
        var distance = TerrainController.Instance!.DistanceTraveled;
        var money = (int)(distance * Configuration.IncomePerMeter * RemoteConfigManager.Instance.RemoteSettings.FailMultiplierCap);
        // With a payout of 0 the balance check at the end would pass even if the claim paid
        // nothing.
        Assert.True(money > 0);
        Assert.Equal(((int)distance + "M", money.ToString(CultureInfo.InvariantCulture)), (screen!.View.meterText.Content, screen.View.moneyText.Content));

        // The starting balance is not set in this test, so the payout is measured as a difference.
        var before = ResultGame.Money;
        scene.Host.ClickOn(ResultGame.Opened(scene.Host, screen).View.claimButton);
        Assert.Equal(before + money, ResultGame.Money);
        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
    }
}
