/*
 * Covers a bonus landing when BonusScreenController has no usable template, which WithoutScreen
 * arranges as extra content at start-up. The landing mounts CompletedScreenController as the
 * fallback but leaves it inactive, and it opens a moment later. That gap is what the tests probe:
 * left alone the payout opens and pays, while a follow-up state or a state change in the same
 * frame keeps it shut.
 */
using Aerolune.Game.Tests.Screens.Results;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Game.Tests.Screens.Routing;

/// <summary>A bonus offer whose template is broken cannot be mounted: a landing on a bonus zone must still end in a payout and go on.</summary>
public class MissingBonusOfferTests
{
    /// <summary>
    /// End returns right after the state change, so the payout can be caught mounted but still
    /// inactive, and then active within the short limit of 2. The state stays GamePlayBonusLanding
    /// while the payout is open; the claim is what leads to MainScreen.
    /// </summary>
    [Fact]
    public void A_bonus_landing_opens_the_landing_s_payout_whose_claim_pays_it_and_returns_to_the_main_screen()
    {
        using var game = ResultGame.Start(content: TestGame.WithoutScreen<BonusScreenController>);
        using var log = new LogCapture();
        StageManager.Instance.CurrentStage.landedMultiplier = 2;

        var completed = game.End<CompletedScreenController>(GameState.GamePlayBonusLanding, 100f);
        Assert.Contains("BonusScreenController cannot not be loaded.", log.Lines);
        Assert.False(completed.GameObject.ActiveSelf);
        Assert.True(game.Host.RunUntil(() => completed.GameObject.ActiveSelf, 2));
        game.Opened(completed);
        Assert.Equal(GameState.GamePlayBonusLanding, GameManager.Instance.CurrentState);

        game.Host.ClickOn(completed.View.claimButton);
        Assert.True(game.Host.RunUntil(() => GameManager.Instance.CurrentState == GameState.MainScreen, 300));
        // The exact amount is left open here; the check is that the claim pays at all.
        Assert.True(ResultGame.Money > 0);
        Assert.True(game.Host.RunUntil(() => !completed.IsAlive() && UIManager.Instance.MainInstance is { View.IsOpen: true }, 120));
    }

    [Fact]
    public void A_bonus_landing_that_unlocked_a_glider_goes_to_the_unlocked_glider_without_the_payout()
    {
        using var host = RoutedGame.AtMainScreen(TestGame.WithoutScreen<BonusScreenController>);
        var screens = UIManager.Instance;

        // The second argument is the state the game moves on to after the landing, here reached
        // within the limit of 10.
        GameManager.Instance.SetGameState(GameState.GamePlayBonusLanding, GameState.UnlockedNewGlider);
        Assert.True(host.RunUntil(() => GameManager.Instance.CurrentState == GameState.UnlockedNewGlider, 10));

        Assert.True(screens.TryGetCached<GliderUnlockedScreenController>(out _));
        // The payout is still mounted on this path, so the proof is that it stays closed after a
        // full second, not that it is absent.
        Assert.True(screens.TryGetCached<CompletedScreenController>(out var completed));
        host.RunSeconds(1);
        Assert.False(completed!.View.IsOpen);
    }

    [Fact]
    public void A_state_change_before_the_next_frame_takes_the_pending_payout_back()
    {
        using var host = RoutedGame.AtMainScreen(TestGame.WithoutScreen<BonusScreenController>);
        var screens = UIManager.Instance;

        // No frame runs between the two calls, so the opening is still pending when the second
        // state arrives.
        GameManager.Instance.SetGameState(GameState.GamePlayBonusLanding);
        GameManager.Instance.SetGameState(GameState.MainScreen);
        host.RunSeconds(1);

        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
        // Passes if the payout is no longer cached, or if it is cached but closed.
        Assert.False(screens.TryGetCached<CompletedScreenController>(out var completed) && completed!.View.IsOpen);
    }
}
