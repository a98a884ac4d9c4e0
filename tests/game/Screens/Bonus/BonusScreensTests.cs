/*
 * Plays the bonus screens from the state change that opens them to the button press or countdown
 * that closes them. Offer and Crash set a game state and fetch the screen the UI manager cached
 * for it; game.Opened then brings a screen to the point where its buttons are clicked. The tests
 * read the view's texts, then follow the game state, the active scene and the saved money.
 * BonusWorld.Register has to be the start content, because it supplies the screen templates and
 * the cave.
 */
using Aerolune.Game.Tests.Screens.Results;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Game.Tests.Screens.Bonus;

/// <summary>The bonus offer, the bonus completed screen and the bonus fail screen, through the router and their buttons.</summary>
public class BonusScreensTests
{
    /// <summary>
    /// The second state is the one that follows the landing. With None, skipping leads to the
    /// payout; with UnlockedNewGlider it leads to the glider screen. The screen is returned as soon
    /// as it is mounted, so pass it to game.Opened before clicking.
    /// </summary>
    static BonusScreenController Offer(GameState next = GameState.None)
    {
        GameManager.Instance.SetGameState(GameState.GamePlayBonusLanding, next);
        Assert.True(UIManager.Instance.TryGetCached<BonusScreenController>(out var offer));
        return offer!;
    }

    /// <summary>A crash in the cave, the player's <paramref name="crashes"/>th of the visit, with <paramref name="coins"/> collected.</summary>
    static (BonusPlayer Player, BonusFailController Screen) Crash(ResultGame game, int crashes, int coins = 0)
    {
        // The cave comes first because its scene creates the player. The coins and the crash count
        // must then be set before the crash state, as the screen mounted by that state is read
        // with no frame in between.
        var player = BonusWorld.EnterCave(game);
        (player.CollectMoney, player.BonusGameCounter) = (coins, crashes);
        GameManager.Instance.SetGameState(GameState.GamePlayCrash);
        Assert.True(UIManager.Instance.TryGetCached<BonusFailController>(out var screen));
        return (player, screen!);
    }

    [Theory]
    [InlineData(StageType.CaveReverse, "test cave", "CAVE")]
    [InlineData(StageType.FieldNormal, "test field", "FIELD")]
    [InlineData(StageType.Norm, null, "NORMAL")]
    public void The_offer_names_the_stage_and_shows_its_picture(StageType stage, string? picture, string name)
    {
        using var game = ResultGame.Start(content: BonusWorld.Register);
        // The stage is set before the offer opens, since the picture and the name are read
        // straight afterwards.
        StageManager.Instance.CurrentStage.stageType = stage;

        var view = Offer().View;

        // The normal stage has no picture, so its sprite is null and the name compared is null
        // too.
        Assert.Equal((picture, name), (view.levelImage.Sprite?.Name, view.levelName.Content));
    }

    [Fact]
    public void Skipping_the_offer_opens_the_landing_s_payout_unless_the_run_unlocked_a_glider()
    {
        using var game = ResultGame.Start(content: BonusWorld.Register);
        game.Terrain.DistanceTraveled = 100f;
        var offer = game.Opened(Offer());
        game.Host.ClickOn(offer.View.skipButton);
        Assert.True(UIManager.Instance.TryGetCached<CompletedScreenController>(out var completed));
        // The payout may still be on its way in when it is looked up, so an opening animation
        // counts as shown.
        Assert.True(completed!.View.IsOpen || completed.View.IsAnimating);
        // The skipped offer must be gone before a second one is requested, or the two could be
        // mixed up.
        Assert.True(game.Host.RunUntil(() => !offer.IsAlive(), 60));

        var unlocking = game.Opened(Offer(GameState.UnlockedNewGlider));
        game.Host.ClickOn(unlocking.View.skipButton);
        Assert.Equal(GameState.UnlockedNewGlider, GameManager.Instance.CurrentState);
        Assert.True(UIManager.Instance.TryGetCached<GliderUnlockedScreenController>(out var unlocked));
        // Skipping pays nothing by itself, neither in the first offer nor in this one.
        Assert.Equal(0, ResultGame.Money);

        // The landing's screen mounted with that offer was never shown; the next landing gets its own.
        game.Host.ClickOn(game.Opened(unlocked!).View.loseItButton);
        // The distance of 300 differs from the 100 of the first landing, so a leftover screen
        // would show the wrong figure.
        var next = game.End<CompletedScreenController>(GameState.GamePlayLand, 300f);
        Assert.Equal("300M", next.View.meterText.Content);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_completed_bonus_pays_the_coins_collected_once_and_returns_to_the_main_world(bool claim)
    {
        using var game = ResultGame.Start(content: BonusWorld.Register);
        var player = BonusWorld.EnterCave(game);
        player.CollectMoney = 35;
        // A balance that is not zero shows that the coins are added to it: 10 + 35 = 45. A screen
        // that overwrote the balance would leave 35.
        SaveManager.Instance.SetInt(UserConstants.Money, 10);
        GameManager.Instance.SetGameState(GameState.GamePlayFinish);
        Assert.True(UIManager.Instance.TryGetCached<BonusCompletedScreenController>(out var screen));
        var view = game.Opened(screen!).View;
        Assert.Equal("35", view.moneyText.Content);

        game.Host.ClickOn(claim ? view.claimButton : view.loseItButton);
        // The second press comes with no frames run by the test in between. Paying again would
        // give 80 instead of 45.
        game.Host.ClickOn(claim ? view.claimButton : view.loseItButton);
        Assert.Equal(45, ResultGame.Money);
        Assert.True(game.Host.RunUntil(() => GameSceneManager.Instance.ActiveScene == SceneType.GamePlayScene
            && GameManager.Instance.CurrentState == GameState.MainScreen, 300));
        Assert.Equal(GameMode.ThirdPerson, StageManager.Instance.CurrentStage.gameMode);
        // The balance is read again in the main world, because the trip back must not pay a second
        // time.
        Assert.Equal(45, ResultGame.Money);
    }

    [Fact]
    public void A_first_bonus_crash_counts_down_from_5_and_then_returns_to_the_main_world_unpaid()
    {
        using var game = ResultGame.Start(content: BonusWorld.Register);
        // The screen is not passed through game.Opened here, so that the first count is seen from
        // its start.
        var view = Crash(game, crashes: 1, coins: 20).Screen.View;
        Assert.Equal(("SKIP IT!", "20"), (view.loseItText.Content, view.moneyText.Content));
        Assert.True(view.counterView.IsOpen);
        Assert.True(view.claimButton.GameObject.ActiveInHierarchy);

        static bool Crashed() => GameManager.Instance.CurrentState == GameState.GamePlayCrash;
        // Holds one entry per text shown with the frame it appeared on, beginning with the text
        // already on screen.
        var shown = new List<(string Count, int Frame)> { (view.counterText.Content, Time.FrameCount) };
        // Each pass waits until the text changes or the crash state ends, and only a change of
        // text is added. The limit of 70 lies a little above the longest step accepted below, so a
        // stalled countdown ends the loop instead of hanging it.
        while (game.Host.RunUntil(() => view.counterText.Content != shown[^1].Count || !Crashed(), 70) && Crashed())
            shown.Add((view.counterText.Content, Time.FrameCount));
        // The moment of leaving closes the list, so the time the 1 stays on screen is measured as
        // well.
        shown.Add(("back", Time.FrameCount));

        Assert.Equal(["5", "4", "3", "2", "1", "back"], shown.Select(s => s.Count));
        // Pairs each entry with the one after it. Six entries give five gaps of about 60 frames,
        // with one frame of slack either way.
        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.InRange(pair.Second.Frame - pair.First.Frame, 59, 61));
        Assert.Equal(GameState.TransitionToMainWorld, GameManager.Instance.CurrentState);
        Assert.True(game.Host.RunUntil(() => GameSceneManager.Instance.ActiveScene == SceneType.GamePlayScene
            && GameManager.Instance.CurrentState == GameState.MainScreen, 300));
        Assert.Equal(0, ResultGame.Money);
    }

    // Pressed at once, or in the countdown's last second, where its run-out would land in the fade-out.
    [Theory]
    [InlineData(0.0)]
    [InlineData(4.2)]
    public void The_retry_of_a_first_crash_restarts_the_stage_once_and_keeps_the_player_in_it(double waitAfterOpening)
    {
        using var game = ResultGame.Start(content: BonusWorld.Register);
        var (player, screen) = Crash(game, crashes: 1);
        var view = game.Opened(screen).View;
        // Waiting 4.2 seconds passes four of the five counts and leaves under 0.8 seconds to run.
        game.Host.RunSeconds(waitAfterOpening);

        game.Host.ClickOn(view.claimButton);
        // The button is switched off by the click itself, so a second press cannot restart the
        // stage again.
        Assert.False(view.claimButton.Interactable);
        Assert.True(player.AfterFailRetry);
        Assert.Equal(GameState.GamePlayStart, GameManager.Instance.CurrentState);

        // Two seconds is longer than what is left of the countdown in the late case. If the retry
        // had not stopped it, the state would have moved on to the main world by now.
        game.Host.RunSeconds(2);
        Assert.Equal(GameState.GamePlayStart, GameManager.Instance.CurrentState);
        Assert.Equal(SceneType.CaveScene1stPerson, GameSceneManager.Instance.ActiveScene);
        Assert.False(screen.IsAlive());
    }

    [Fact]
    public void A_later_bonus_crash_offers_only_the_way_back()
    {
        using var game = ResultGame.Start(content: BonusWorld.Register);
        var view = game.Opened(Crash(game, crashes: 2).Screen).View;

        Assert.Equal("GLIDER\nCRASHED!", view.titleText.Content);
        // The two-line title needs more height than the 120 the template gives it, so the
        // controller has to set 180.
        Assert.Equal((180f, 150f), (view.titleText.RectTransform.SizeDelta.Y, view.moneyText.FontSize));
        Assert.False(view.counterView.IsOpen);
        Assert.False(view.claimButton.GameObject.ActiveSelf);
        Assert.True(view.loseItButton.GameObject.ActiveSelf);
        // Six seconds is more than a full countdown of five, so a count running unseen would have
        // changed the state.
        game.Host.RunSeconds(6);
        Assert.Equal(GameState.GamePlayCrash, GameManager.Instance.CurrentState);

        game.Host.ClickOn(view.loseItButton);
        Assert.True(game.Host.RunUntil(() => GameSceneManager.Instance.ActiveScene == SceneType.GamePlayScene
            && GameManager.Instance.CurrentState == GameState.MainScreen, 300));
    }
}
