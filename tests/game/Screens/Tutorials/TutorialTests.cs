/*
 * Plays the three tutorial overlays with a scripted finger, from entering their state to the state
 * they lead to. A first touch saves the tutorial's flag at once, but the game moves on only when
 * the overlay has faded out, and the controller is then destroyed. The nested Tutorial table holds
 * what differs between the overlays, so that one theory can run them all. Tests that need a second
 * start share a data folder between two hosts, and the others set state and flags through the
 * managers.
 */
using Aerolune.Host;
using Aerolune.Game.Tests.Screens.Routing;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Game.Tests.Screens.Tutorials;

public class TutorialTests
{
    /// <summary>
    /// Press heights in pixels, a quarter and three quarters of the way up the 960 pixel high
    /// screen.
    /// </summary>
    const float LowerHalf = 240f;
    const float UpperHalf = 720f;

    [Fact]
    public void A_fresh_start_plays_itself_to_the_lift_tutorial_the_first_touch_passes_it_into_the_launch_and_the_next_start_skips_it()
    {
        // The folder outlives both hosts, so the flag saved by the first is found by the second.
        // The first host is disposed before the second starts.
        using var folder = new TempDataFolder();
        using (var host = StartOn(folder))
        {
            host.RunFrames(400);
            Assert.Equal(GameState.TutorialLift, GameManager.Instance.CurrentState);
            Assert.True(UIManager.Instance.TryGetCached<LiftTutorialController>(out var tutorial));
            Assert.True(tutorial!.View.IsOpen);
            Assert.True(tutorial.View.touchAnim.ActiveInHierarchy);

            // The finger goes down and stays down until the tutorial is gone, so one and the same
            // touch both dismisses the overlay and reaches the launch input.
            host.Pointer.Press(270f, LowerHalf);
            host.RunFrame();
            Assert.True(SaveManager.Instance.GetBool(UserConstants.IsLiftTutorialPassed, false));
            Assert.Equal(InputState.Active, InputManager.Instance!.CurrentInputState);

            Assert.True(host.RunUntil(() => GameManager.Instance.CurrentState == GameState.GamePlayStart, 60));
            host.RunFrame();
            Assert.False(tutorial.IsAlive());
            host.Pointer.Release();
            host.RunFrame();
        }

        using (var host = StartOn(folder))
        {
            host.RunFrames(400);
            Assert.Equal(GameState.MainScreen, GameManager.Instance.CurrentState);
            // The flag is read before anything is mounted: on the second start the tutorial does
            // not even enter the cache.
            Assert.False(UIManager.Instance.TryGetCached<LiftTutorialController>(out _));
        }
    }

    static HeadlessHost StartOn(TempDataFolder folder) =>
        HeadlessHost.Start(GameHost.EngineOptionsFor(new CommandLine { Headless = true, Offline = true, DataDirectory = folder.Path }));

    /// <summary>
    /// The lift tutorial is pressed in both halves of the screen, the other two in one half each.
    /// </summary>
    public static TheoryData<string, float> Tutorials => new()
    {
        { nameof(LiftTutorialController), LowerHalf },
        { nameof(LiftTutorialController), UpperHalf },
        { nameof(GamePlayTutorialController), LowerHalf },
        { nameof(BonusGamePlayTutorialController), UpperHalf },
    };

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void The_first_touch_saves_the_tutorial_freezes_its_hand_and_once_faded_out_moves_the_game_on_a_second_touch_changes_nothing(string name, float pressHeight)
    {
        using var host = RoutedGame.Started();
        // A row carries only the name, and the rest comes from the table. Single fails if a name
        // is missing there or occurs twice.
        var tutorial = Tutorial.All.Single(t => t.Name == name);
        tutorial.Enter();
        var controller = tutorial.Cached()!;
        var view = (TutorialView)controller.GetComponent<View>()!;
        Assert.Equal(tutorial.State, GameManager.Instance.CurrentState);
        // The hand stays hidden until the overlay has opened.
        Assert.False(view.touchAnim.ActiveSelf);

        host.RunSeconds(0.5);
        Assert.True(view.IsOpen);
        var hand = view.touchAnim.Transform.Find("Hand")!;
        var handAt = HandPose(hand);
        host.RunSeconds(0.5);
        // The hand must be seen moving before the touch, otherwise the equal poses after it would
        // not show that it was frozen.
        Assert.NotEqual(handAt, HandPose(hand));

        // Capturing starts after the tutorial's state was entered, so the first state line logged
        // is the one the touch leads to.
        using var log = new LogCapture();
        Click(host, pressHeight);
        Assert.True(SaveManager.Instance.GetBool(tutorial.Flag, false));
        handAt = HandPose(hand);
        // This second click falls into the fade-out. It must neither restart the hand nor move the
        // game on early.
        Click(host, LowerHalf);
        Assert.Equal(handAt, HandPose(hand));
        Assert.Equal(tutorial.State, GameManager.Instance.CurrentState);

        host.RunSeconds(0.5);
        // Only the first state line is compared, because the game may already have gone on to
        // further states within the half second.
        Assert.Equal(["currentState " + tutorial.Next], log.Lines.Where(line => line.StartsWith("currentState ")).Take(1));
        Assert.False(controller.IsAlive());
    }

    [Fact]
    public void A_touch_while_the_overlay_still_fades_in_turns_it_around_and_the_hand_never_shows()
    {
        using var host = RoutedGame.Started();
        GameManager.Instance.SetGameState(GameState.MainScreen);
        Assert.True(UIManager.Instance.TryGetCached<LiftTutorialController>(out var tutorial));
        // A tenth of a second is too short for the overlay to finish opening, so the click below
        // meets it in the middle of its fade-in.
        host.RunSeconds(0.1);
        Assert.False(tutorial!.View.IsOpen);

        Click(host, LowerHalf);
        Assert.True(SaveManager.Instance.GetBool(UserConstants.IsLiftTutorialPassed, false));
        Assert.True(host.RunUntil(() => GameManager.Instance.CurrentState == GameState.GamePlayStart, 40));
        Assert.False(tutorial.View.touchAnim.ActiveSelf);
        host.RunFrame();
        Assert.False(tutorial.IsAlive());
    }

    [Fact]
    public void A_passed_tutorial_is_not_shown_again_and_its_destroyed_screen_is_not_mounted_twice_in_one_world()
    {
        using var host = RoutedGame.Started();
        var flight = Tutorial.All.Single(t => t.Name == nameof(GamePlayTutorialController));
        flight.Enter();
        var first = flight.Cached();
        Click(host, LowerHalf);
        host.RunSeconds(1);
        Assert.False(first.IsAlive());

        using var log = new LogCapture();
        // The destroyed controller is still in the cache, and that entry must keep even a direct
        // mount from making a second one.
        UIManager.Instance.MountSingle<GamePlayTutorialController>(false);
        GameManager.Instance.SetGameState(GameState.GamePlay);

        Assert.NotEqual(GameState.TutorialGamePlay, GameManager.Instance.CurrentState);
        Assert.Same(first, flight.Cached());
        // No log line may name the controller, so the refused mount also has to be a quiet one.
        Assert.DoesNotContain(log.Lines, line => line.Contains(nameof(GamePlayTutorialController)));
    }


    static void Click(HeadlessHost host, float height) => host.Pointer.Click(270f, height);

    /// <summary>
    /// Position and scale are compared together, so a change in either one counts as movement.
    /// </summary>
    static (System.Numerics.Vector3, System.Numerics.Vector3) HandPose(Transform hand) => (hand.LocalPosition, hand.LocalScale);

    /// <summary>One tutorial: how the game gets into its state, the flag it saves and where it goes next.</summary>
    sealed record Tutorial(string Name, GameState State, string Flag, GameState Next, Action Enter, Func<Controller?> Cached)
    {
        /// <summary>
        /// The table is built once, but its actions look up the managers only when called, so they
        /// act on the host that is running at that time.
        /// </summary>
        public static readonly Tutorial[] All =
        [
            new(nameof(LiftTutorialController), GameState.TutorialLift, UserConstants.IsLiftTutorialPassed, GameState.GamePlayStart,
                () => GameManager.Instance.SetGameState(GameState.MainScreen), CachedOf<LiftTutorialController>),
            new(nameof(GamePlayTutorialController), GameState.TutorialGamePlay, UserConstants.IsGamePlayTutorialPassed, GameState.GamePlay,
                () =>
                {
                    // Marks the lift tutorial as passed first, so that the flight tutorial is the
                    // one still pending.
                    SaveManager.Instance.SetBool(UserConstants.IsLiftTutorialPassed, true);
                    GameManager.Instance.SetGameState(GameState.GamePlay);
                }, CachedOf<GamePlayTutorialController>),
            new(nameof(BonusGamePlayTutorialController), GameState.TutorialGamePlay, UserConstants.IsBonusGamePlayTutorialPassed, GameState.GamePlayStart,
                () =>
                {
                    // The bonus tutorial shares the TutorialGamePlay state with the flight
                    // tutorial. First person mode and entry through GamePlayStart select it, and
                    // it leads back to GamePlayStart.
                    StageManager.Instance.CurrentStage.gameMode = GameMode.FirstPerson;
                    GameManager.Instance.SetGameState(GameState.GamePlayStart);
                }, CachedOf<BonusGamePlayTutorialController>),
        ];

        /// <summary>
        /// Gives null when nothing is cached, but a destroyed controller is still returned, so
        /// callers have to check IsAlive themselves.
        /// </summary>
        static Controller? CachedOf<T>() where T : Controller => UIManager.Instance.TryGetCached<T>(out var found) ? found : null;
    }
}
