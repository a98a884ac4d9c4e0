/*
 * Checks the landing's result screen: the money it shows, the swinging needle that multiplies it,
 * the two buttons that pay it out and the picture of the next glider. Landed sets the stage
 * multiplier and the cap, then ends a run of 500 m. Tests that press buttons first wait with
 * Opened, and some place the needle by writing its angle and direction. Money is saved at the
 * press, the header counts up to it, and only then does the main screen follow. The last test
 * reaches the same screen by a real flight.
 */
using System.Globalization;
using System.Numerics;
using Aerolune.Content.Screens;
using Aerolune.Controllers;
using Aerolune.Game.Tests.Flight;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;

namespace Aerolune.Game.Tests.Screens.Results;

/// <summary>The landing's result screen, pressed like a player presses it.</summary>
public class CompletedScreenTests
{
    /// <summary>500 m at 2 a metre on the 3x zone with a landing cap of 1.</summary>
    static CompletedScreenController Landed(ResultGame game)
    {
        // 500 × 2 × 3 × 1 = 3000 is the plain win behind the amounts below. Both values must be in
        // place before End, which makes the screen from them.
        StageManager.Instance.CurrentStage.landedMultiplier = 3;
        RemoteConfigManager.Instance.RemoteSettings.landingMultiplierCap = "1";
        return game.End<CompletedScreenController>(GameState.GamePlayLand, 500f);
    }

    /// <summary>Puts the needle just short of the middle zone, moving toward it, and waits until it has crossed in.</summary>
    static void CrossIntoMiddleZone(ResultGame game, CompletedScreenController screen)
    {
        var gacha = screen.View.gachaController;
        // The middle zone begins at 330°, so 326° leaves four degrees to go. Its index is 2.
        gacha.currentAngle = 326f;
        gacha.isForwardDirected = true;
        Assert.True(game.Host.RunUntil(() => gacha.currentPrizeIndex == 2, 10));
    }

    [Theory]
    [InlineData(true, 9000)]
    [InlineData(false, 3000)]
    public void A_landing_pays_its_money_times_the_zone_on_claim_and_plainly_on_lose_it_then_returns_to_the_main_screen(bool claim, int paid)
    {
        using var game = ResultGame.Start();
        SaveManager.Instance.SetInt(UserConstants.Money, 100);
        var screen = Landed(game);
        var view = screen.View;
        Assert.Equal(("500M", "3000", "3000"), (view.meterText.Content, view.moneyText.Content, view.xMoneyText.Content));

        game.Opened(screen);
        CrossIntoMiddleZone(game, screen);
        Assert.Equal("9000", view.xMoneyText.Content);
        // Counted before the press, so that the return to the main screen can be seen to reset the
        // terrain just once.
        var resets = game.Terrain.Resets;
        game.Host.ClickOn(claim ? view.claimButton : view.loseItButton);

        Assert.Equal(100 + paid, ResultGame.Money);
        // Claiming stops the needle, while losing it leaves it swinging.
        Assert.Equal(!claim, view.gachaController.isActive);
        Assert.True(game.Host.RunUntil(() => GameManager.Instance.CurrentState == GameState.MainScreen, 120));
        Assert.Equal(resets + 1, game.Terrain.Resets);
        Assert.True(game.Host.RunUntil(() => !screen.IsAlive(), 60));
        Assert.False(UIManager.Instance.TryGetCached<CompletedScreenController>(out _));
        // Read again once the screen is gone, to catch a second payment on the way out.
        Assert.Equal(100 + paid, ResultGame.Money);
    }

    [Fact]
    public void The_header_counts_the_win_up_over_one_second_after_it_is_saved_then_the_main_screen_follows()
    {
        // A frame of a quarter second splits the one-second count into four even steps of 250.
        using var game = ResultGame.Start(frameTime: 0.25);
        SaveManager.Instance.SetInt(UserConstants.Money, 500);
        StageManager.Instance.CurrentStage.landedMultiplier = 1;
        RemoteConfigManager.Instance.RemoteSettings.landingMultiplierCap = "1";
        var screen = game.Opened(game.End<CompletedScreenController>(GameState.GamePlayLand, 500f));
        Assert.True(UIManager.Instance.TryGetCached<HeaderController>(out var header));
        var shown = header!.Model.gameMoney;

        game.Host.ClickOn(screen.View.loseItButton);
        // The save already has 500 + 500 × 2 × 1 = 1500, while the header's count still starts
        // from 500.
        Assert.Equal(1500, ResultGame.Money);
        var counted = new List<int> { shown.Value };
        // The limit of ten values ends the loop if the state never changes, so the test fails
        // instead of hanging.
        while (GameManager.Instance.CurrentState == GameState.GamePlayLand && counted.Count < 10)
        {
            game.Host.RunFrame();
            counted.Add(shown.Value);
        }

        Assert.Equal([500, 750, 1000, 1250, 1500], counted);
        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
        Assert.Equal("1500", header.View.gameMoneyText.Content);
    }

    [Fact]
    public void After_the_first_press_neither_button_pays_again()
    {
        using var game = ResultGame.Start();
        var view = game.Opened(Landed(game)).View;

        game.Host.ClickOn(view.loseItButton);
        // A claim let through here would add to the 3000, and the wait below catches a payment
        // that comes late.
        game.Host.ClickOn(view.claimButton);
        game.Host.ClickOn(view.loseItButton);

        Assert.Equal(3000, ResultGame.Money);
        game.Host.RunSeconds(2);
        Assert.Equal(3000, ResultGame.Money);
    }

    [Fact]
    public void The_needle_is_reflected_at_the_end_of_the_sweep_and_reports_the_zone_it_then_enters()
    {
        using var game = ResultGame.Start(frameTime: 0.1);
        var screen = game.Opened(Landed(game));
        var gacha = screen.View.gachaController;
        var reported = new List<int>();
        gacha.onPrizeChange += reported.Add;
        // One frame moves the needle 180 × 0.1 = 18°. From 440° that makes 458°, which is 8° past
        // the end at 450°, so it comes back to 442°.
        gacha.currentAngle = 440f;
        gacha.isForwardDirected = true;
        Assert.Equal(180f, gacha.speed);

        game.Host.RunFrame();
        Assert.Equal(442f, gacha.currentAngle, 3);
        Assert.False(gacha.isForwardDirected);
        // 442° is still above the last border at 430°, so no zone has been entered yet.
        Assert.Empty(reported);
        // The picker's angle is the needle's less a full turn: 442 − 360 = 82.
        Assert.Equal(82f, gacha.picker!.LocalEulerAngles.Z, 2);

        game.Host.RunFrame();
        Assert.Equal(424f, gacha.currentAngle, 3);
        // 442 − 18 = 424 lies between 390 and 430, which is zone 3 with a multiplier of 2, so 3000
        // becomes 6000.
        Assert.Equal([3], reported);
        Assert.Equal(2, screen.Model.incomeMultiplier.Value);
        Assert.Equal("6000", screen.View.xMoneyText.Content);
    }

    [Fact]
    public void The_multiplier_stays_1_in_whatever_zone_the_needle_starts_until_it_crosses_a_border()
    {
        using var game = ResultGame.Start();
        var screen = Landed(game);
        var gacha = screen.View.gachaController;
        // 300° lies in zone 1, worth 2, but a zone counts only when a border is crossed. Until
        // 330° the index stays 0 and the multiplier 1.
        gacha.currentAngle = 300f;
        gacha.isForwardDirected = true;

        Assert.Equal([290f, 330f, 390f, 430f], gacha.thresholds.Select(t => MathF.Round(t)));
        game.Host.RunFrames(9);
        Assert.Equal((0, 1), (gacha.currentPrizeIndex, screen.Model.incomeMultiplier.Value));
        game.Host.RunFrames(2);
        Assert.Equal((2, 3), (gacha.currentPrizeIndex, screen.Model.incomeMultiplier.Value));
        // The multipliers mirror around the middle zone, and the indexes just outside, 5 and −1,
        // give 0.
        Assert.Equal([1, 2, 3, 2, 1, 0, 0], new[] { 0, 1, 2, 3, 4, 5, -1 }.Select(screen.GetGachaMultiplier));
    }

    [Theory]
    [InlineData(0f, "0%", 0f)]
    [InlineData(0.5f, "50%", 127f)]
    [InlineData(1f, "100%", 255f)]
    [InlineData(2.5f, "100%", 255f)]
    public void The_next_glider_brightens_with_the_saved_progress_and_its_percent_stops_at_100(float progress, string percent, float grey)
    {
        using var game = ResultGame.Start();
        SaveManager.Instance.SetFloat(UserConstants.NextUnlockGliderProgress, progress);
        var view = Landed(game).View;

        Assert.Equal(percent, view.percentText.Content);
        // Grey is progress × 255 cut to a whole number, so 0.5 gives 127 and not 128; progress
        // above 1 counts as 1.
        Assert.Equal(new Color(grey / 255f, grey / 255f, grey / 255f, 1f), view.unlockedGliderImage.Color);
        var next = RemoteConfigManager.Instance.GetGliderOrder(1);
        Assert.Equal(ScreenIcons.GliderOf(next), view.unlockedGliderImage.Sprite!.Name);
    }

    [Fact]
    public void A_real_landing_on_the_3x_place_opens_the_screen_with_that_run_and_lose_it_pays_it()
    {
        using var scene = FlightScene.Start();
        LandingPlatformFixture.Add(StageType.Norm, 1, 3, 2);
        scene.FlyFrom(LandingPlatformFixture.Origin + new Vector3(LandingPlatformFixture.FirstPlaceX, 1.6f, -3f), 10f);
        Assert.True(scene.Host.RunUntil(() => GameManager.Instance.CurrentState == GameState.GamePlayLand, 600));

        Assert.True(UIManager.Instance.TryGetCached<CompletedScreenController>(out var screen));
        var distance = TerrainController.Instance!.DistanceTraveled;
        // The fraction is dropped once, after the whole product; cutting the distance first could
        // give a smaller sum.
        var money = (int)(distance * Configuration.IncomePerMeter * 3 * RemoteConfigManager.Instance.RemoteSettings.LandingMultiplierCap);
        // Keeps the comparisons below from passing on a run that earned nothing.
        Assert.True(money > 0);
        Assert.Equal(((int)distance + "M", money.ToString(CultureInfo.InvariantCulture)), (screen!.View.meterText.Content, screen.View.moneyText.Content));

        var before = ResultGame.Money;
        ResultGame.Opened(scene.Host, screen);
        scene.Host.ClickOn(screen.View.loseItButton);
        // The payment is saved at once, but the state changes only after the header has counted
        // up.
        Assert.Equal(GameState.GamePlayLand, GameManager.Instance.CurrentState);
        Assert.Equal(before + money, ResultGame.Money);
        Assert.True(scene.Host.RunUntil(() => GameManager.Instance.CurrentState == GameState.MainScreen, 120));
    }
}
