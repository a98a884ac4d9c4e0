/*
 * Checks what the main screen's buttons do and how the screen leaves and returns. A start of the
 * run goes through the screen's fade, so these tests click, run time and then read the game state,
 * the views or the captured log. The log is what reveals a state entered twice, which the current
 * state alone would hide.
 */
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using TolvaranGames.BrevnorCore.Runtime;
using static Aerolune.Game.Tests.Screens.Main.MainScreenGame;

namespace Aerolune.Game.Tests.Screens.Main;

public class MainScreenFlowTests
{
    [Fact]
    public void Play_starts_the_run_once_the_screen_has_faded_and_the_screen_goes()
    {
        using var game = Start();
        using var log = new LogCapture();
        var screen = MainScreen;

        game.Host.ClickOn(MainView.playButton);
        // The click only begins the fade; the state changes once the view's own duration has
        // passed, plus one frame to finish.
        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
        game.Host.RunSeconds(MainView.duration);
        game.Host.RunFrame();

        // Comparing the whole filtered list shows both that the run started and that no other
        // state was entered on the way.
        Assert.Equal(["currentState GamePlayStart"], log.Lines.Where(line => line.StartsWith("currentState ", StringComparison.Ordinal)));
        Assert.False(screen.IsAlive());
        Assert.Null(UIManager.Instance.MainInstance);
    }

    [Fact]
    public void A_game_that_leaves_the_main_screen_by_itself_is_not_started_a_second_time_by_the_closing_screen()
    {
        using var game = Start();
        using var log = new LogCapture();
        var screen = MainScreen;

        // The state changes while the screen is still open, so the screen closes in response. One
        // second lets that fade end, the point at which it would otherwise start the run itself.
        GameManager.Instance.SetGameState(GameState.GamePlayStart);
        game.Host.RunSeconds(1.0);

        Assert.Single(log.Lines, line => line == "currentState GamePlayStart");
        Assert.False(screen.IsAlive());
    }

    [Theory]
    [InlineData(nameof(SettingsController))]
    [InlineData(nameof(LeaderBoardController))]
    public void Without_the_settings_or_the_leaderboard_their_buttons_leave_the_main_screen_open(string missing)
    {
        // A plain text is registered under the controller's template path after the game's own
        // content, so the controller cannot be mounted from it. User level 4 is needed for the
        // leaderboard button to be shown.
        using var game = Start(Profile((UserConstants.UserLevel, 4)),
            content: () => ResourceStore.Register(ResourcesUiLoader.DEFAULT_UI_FOLDER + "/" + missing, "no template"));
        using var log = new LogCapture();

        game.Host.ClickOn(missing == nameof(SettingsController) ? MainView.settingsButton : MainView.leagueButton);
        game.Host.RunSeconds(1.0);

        Assert.True(MainView.IsOpen);
        Assert.False(MainScreen.openOthers);
        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
        Assert.Contains(missing + " is not mounted; the main screen stays open.", log.Lines);
    }

    [Fact]
    public void The_shop_says_coming_soon_for_about_two_seconds()
    {
        // The shop button opens only when a glider beyond the first is unlocked.
        using var game = Start(Profile((UserConstants.LastUnlockedGliderIndex, 1)));
        var label = MainView.comingSoonForShop;

        game.Host.ClickOn(MainView.shopButton);
        game.Host.RunSeconds(0.5);
        Assert.True(label.IsOpen);
        // The label is still open 1.8 s after the click. By 2.5 s, which includes the 0.4 s
        // closing animation, it must be closed and inactive.
        game.Host.RunSeconds(1.3);
        Assert.True(label.IsOpen);
        game.Host.RunSeconds(0.3 + PopInClose);

        Assert.False(label.IsOpen);
        Assert.False(label.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_ads_button_only_hides_itself()
    {
        using var game = Start();

        game.Host.ClickOn(MainView.adsButton);

        Assert.False(MainView.adsButton.GameObject.ActiveSelf);
        Assert.True(MainView.IsOpen);
        Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
    }

    [Fact]
    public void Back_from_another_screen_the_hint_bobs_over_the_same_40_units_as_before()
    {
        // At user level 2 the upgrades are open and the hint is on the speed card.
        using var game = Start(Profile((UserConstants.UserLevel, 2)));
        var hint = MainView.speedUpgradeController.upgradeText;
        var lowest = float.MaxValue;
        var highest = float.MinValue;

        // As the settings screen does: the main screen steps aside, part-way through a bob, and comes back.
        for (var visit = 0; visit < 3; visit++)
        {
            game.Host.RunSeconds(0.3);
            // Set before Close, this marks the close as stepping aside for another screen rather
            // than as the way into the run.
            MainScreen.openOthers = true;
            MainScreen.Close();
            game.Host.RunSeconds(0.6);
            MainScreen.Open();
            for (var frame = 0; frame < 150; frame++)
            {
                game.Host.RunFrame();
                lowest = MathF.Min(lowest, hint.LocalPosition.Y);
                highest = MathF.Max(highest, hint.LocalPosition.Y);
            }
        }

        // Lowest and highest are kept across all three visits, so a bob that restarted from
        // wherever it was interrupted would drift and spread over more than 40 units.
        Assert.Equal(40f, highest - lowest, 0.01f);
    }

    const float PopInClose = 0.4f;
}
