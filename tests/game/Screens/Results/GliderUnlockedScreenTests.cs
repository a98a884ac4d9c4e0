/*
 * Checks the screen for a newly reached glider by ending a run in its state and pressing one of
 * the two buttons. Either press must store the unlock, clear the progress and return to the main
 * screen at once; the active glider afterwards tells the buttons apart.
 */
using Aerolune.Content.Screens;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Game.Tests.Screens.Results;

/// <summary>The new glider's screen: either button unlocks it, only the claim flies it.</summary>
public class GliderUnlockedScreenTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Both_buttons_unlock_the_next_glider_and_only_the_claim_selects_it(bool claim)
    {
        using var game = ResultGame.Start();
        var saves = SaveManager.Instance;
        // Progress beyond 1 shows that the surplus is not carried over: 1.2 becomes 0, not 0.2.
        saves.SetFloat(UserConstants.NextUnlockGliderProgress, 1.2f);
        var next = RemoteConfigManager.Instance.GetGliderOrder(1);
        var current = StageManager.Instance.LastActiveGlider;
        // If both were the same glider, the selection check below could not tell the buttons
        // apart.
        Assert.NotEqual(current, next);

        var screen = game.Opened(game.End<GliderUnlockedScreenController>(GameState.UnlockedNewGlider, 0f));
        Assert.Equal(ScreenIcons.GliderOf(next), screen.View.unlockedGliderImage.Sprite!.Name);
        game.Host.ClickOn(claim ? screen.View.claimButton : screen.View.loseItButton);

        // The fallback of -1 separates a progress saved as 0 from one that is missing.
        Assert.Equal((1, 0f), (saves.GetInt(UserConstants.LastUnlockedGliderIndex, 0), saves.GetFloat(UserConstants.NextUnlockGliderProgress, -1f)));
        Assert.Equal(claim ? next : current, StageManager.Instance.LastActiveGlider);
        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
        Assert.False(screen.IsAlive());
        Assert.False(UIManager.Instance.TryGetCached<GliderUnlockedScreenController>(out _));
    }
}
