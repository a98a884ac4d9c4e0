/*
 * Drives the bonus run's start screen through a headless game: the play button, its countdown, and
 * how presses are shared with the slope. The bonus tests begin with AtBonusStart, which brings the
 * game to GamePlayStart in first-person mode and returns the host, the player and the opened
 * screen. They then click, run frames and read the player's recorded starts or the screen's views.
 * The last test mounts the screen by hand in a main run instead, because it needs that run's
 * finger input.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Game.Tests.Flight;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Game.Tests.Screens.Hud;

public class TapToStartTests
{
    /// <summary>The bonus run's start on a bonus player, its screen handed that player and opened.</summary>
    static (HeadlessHost Host, BonusPlayer Player, TapToStartController Screen) AtBonusStart()
    {
        // The player and the first-person mode must be in place before the state change, since
        // entering GamePlayStart is what mounts the screen and hands it the player checked below.
        var host = MainRun.StartAtMainScreen(null);
        var player = BonusPlayer.Add();
        StageManager.Instance.CurrentStage.gameMode = GameMode.FirstPerson;
        GameManager.Instance.SetGameState(GameState.GamePlayStart);
        Assert.True(UIManager.Instance.TryGetCached<TapToStartController>(out var screen));
        Assert.Same(player, screen!.firstPlayerController);
        host.RunSeconds(1);
        return (host, player, screen);
    }

    [Fact]
    public void Play_counts_three_two_one_a_second_apart_and_then_starts_the_bonus_flight()
    {
        var (host, player, screen) = AtBonusStart();
        using var _ = host;

        host.ClickOn(screen.View.playButton!);
        var clicked = Time.FrameCount;
        var shown = new List<(int Frame, string Count)>();
        // The 300-frame cap ends the loop if the flight never starts, so the test fails on its
        // assertions rather than hanging.
        while (player.StartFrame is null && Time.FrameCount - clicked < 300)
        {
            // A text is recorded only when it differs from the last one, so each entry holds the
            // frame, counted from the click, at which that number was first seen.
            if (shown.Count == 0 || shown[^1].Count != screen.View.counterText!.Content) shown.Add((Time.FrameCount - clicked, screen.View.counterText!.Content));
            host.RunFrame();
        }

        Assert.Equal(["3", "2", "1"], shown.Select(s => s.Count));
        // At 60 frames a second the numbers change near frames 60 and 120 and the flight starts
        // near 180. The upper bounds widen because each step may end a frame or two late.
        Assert.InRange(shown[1].Frame, 60, 62);
        Assert.InRange(shown[2].Frame, 120, 124);
        Assert.InRange(player.StartFrame!.Value - clicked, 180, 186);
        host.RunSeconds(0.5);
        Assert.False(screen.View.playButtonView!.IsOpen);
        Assert.False(screen.View.counterView!.IsOpen);
    }

    [Fact]
    public void Play_pressed_twice_starts_the_flight_once()
    {
        var (host, player, screen) = AtBonusStart();
        using var _ = host;

        host.ClickOn(screen.View.playButton!);
        host.ClickOn(screen.View.playButton!);
        // Four seconds outlast the three-second count, so a second countdown set off by the second
        // click would also have ended and raised Starts to 2.
        host.RunSeconds(4);

        Assert.Equal(1, player.Starts);
    }

    [Fact]
    public void Leaving_the_start_without_play_takes_the_whole_screen_away()
    {
        var (host, _, screen) = AtBonusStart();
        using var _ = host;
        Assert.True(screen.View.playButton!.GameObject.ActiveInHierarchy);

        GameManager.Instance.SetGameState(GameState.GamePlay);
        host.RunSeconds(1);

        Assert.False(screen.View.playButton.GameObject.ActiveInHierarchy);
        Assert.False(screen.View.counterText!.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_press_on_a_screen_button_is_the_button_s_and_does_not_start_the_finger_on_the_slope()
    {
        using var run = MainRun.Start();
        var screen = UIManager.Instance.MountSingle<TapToStartController>(false)!;
        screen.Open();
        run.Host.RunSeconds(1);
        using var log = new LogCapture();

        run.Host.ClickOn(screen.View.playButton!);

        Assert.Contains("UI Element got clicked.", log.Lines);
        Assert.Equal(InputState.WaitingInput, InputManager.Instance!.CurrentInputState);
        Assert.Equal(3, screen.Model.counter.Value);

        // A press away from the button does start the finger, which shows that input was live and
        // that the button alone kept the earlier press from the slope.
        run.Host.Pointer.Press(270f, 80f);
        run.Host.RunFrame();
        Assert.Equal(InputState.Active, InputManager.Instance.CurrentInputState);
    }
}
