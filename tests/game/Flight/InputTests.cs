/*
 * Covers the way from a pointer press to the direction a player receives. The tests put
 * InputManager into a game state with SetInputStatus, which decides whether presses count and
 * which directions are enabled, then press or move a simulated finger and let frames run so that
 * it is noticed. Results are read from the manager's own state or from Steering, a player that
 * records the last direction and the number of input ends. The host has to be started first, since
 * the managers are looked up after it.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Flight;

public class InputTests
{
    // Each row starts from the flags of the other kind, so a row that leaves them alone shows it.
    [Theory]
    [InlineData(GameState.GamePlay, GameState.GamePlayStart, GameMode.ThirdPerson, InputState.WaitingInput, true, true, true, false)]
    [InlineData(GameState.GamePlay, GameState.TutorialLift, GameMode.ThirdPerson, InputState.WaitingInput, true, true, true, false)]
    [InlineData(GameState.GamePlay, GameState.GamePlayStart, GameMode.FirstPerson, InputState.None, true, true, true, false)]
    [InlineData(GameState.GamePlayStart, GameState.GamePlay, GameMode.ThirdPerson, InputState.WaitingInput, true, false, false, true)]
    [InlineData(GameState.GamePlayStart, GameState.TutorialGamePlay, GameMode.ThirdPerson, InputState.WaitingInput, true, false, false, true)]
    [InlineData(GameState.GamePlay, GameState.GamePlay, GameMode.FirstPerson, InputState.WaitingInput, true, true, true, false)]
    [InlineData(GameState.GamePlayStart, GameState.GamePlaySkyFix, GameMode.ThirdPerson, InputState.WaitingInput, true, true, true, false)]
    [InlineData(GameState.GamePlay, GameState.GamePlaySkyFix, GameMode.ThirdPerson, InputState.WaitingInput, true, false, false, true)]
    [InlineData(GameState.GamePlayStart, GameState.GamePlaySkyFix, GameMode.FirstPerson, InputState.WaitingInput, true, false, false, true)]
    [InlineData(GameState.GamePlayStart, GameState.GamePlayCrash, GameMode.ThirdPerson, InputState.None, true, true, true, false)]
    [InlineData(GameState.GamePlay, GameState.MainScreen, GameMode.FirstPerson, InputState.None, true, false, false, true)]
    public void Each_state_sets_whether_input_is_taken_and_which_directions_count(GameState before, GameState state, GameMode mode,
        InputState inputState, bool horizontal, bool up, bool down, bool joystickDisplayed)
    {
        using var host = TestGame.Start();
        var input = InputManager.Instance!;
        input.SetInputStatus(before);
        // The third-person GamePlaySkyFix rows expect the flags that the earlier state left, so
        // those flags must also survive this step.
        input.SetInputStatus(GameState.SplashScreen);

        // Set only after the earlier state has been applied. In first person GamePlay enables up
        // and down, so setting the mode sooner would leave the MainScreen row with other flags
        // than it expects.
        StageManager.Instance.CurrentStage.gameMode = mode;
        input.SetInputStatus(state);

        Assert.Equal(inputState, input.CurrentInputState);
        // Compared as one tuple, so a failure shows all four flags together.
        Assert.Equal((horizontal, up, down, joystickDisplayed),
            (input.HorizontalInputEnabled, input.UpInputEnabled, input.DownInputEnabled, input.IsJoystickDisplayed));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(240f, true)]
    [InlineData(480f, true)]
    [InlineData(481f, false)]
    [InlineData(900f, false)]
    public void A_finger_may_start_input_only_in_the_lower_half_of_the_screen(float pixelY, bool accepted)
    {
        using var host = TestGame.Start();
        var input = InputManager.Instance!;
        // This state waits for input, so an accepted press turns it Active and a refused one
        // leaves it waiting.
        input.SetInputStatus(GameState.GamePlayStart);

        // Pixel heights count from the bottom edge. The middle line at 480 still belongs to the
        // lower half; 481 does not.
        host.Pointer.Press(270f, pixelY);
        host.RunFrame();

        Assert.Equal(accepted ? InputState.Active : InputState.WaitingInput, input.CurrentInputState);
    }

    [Fact]
    public void A_press_on_the_selected_interface_element_is_logged_and_starts_no_input_while_one_on_a_plain_picture_does()
    {
        using var host = TestGame.Start();
        var input = InputManager.Instance!;
        input.SetInputStatus(GameState.GamePlayStart);
        var canvas = input.MainCanvas!;
        // The presses below fit half a pixel per canvas unit, measured from the middle of the
        // screen at 480: -480 lies at pixel 240 and -800 at pixel 80.
        var field = Rect("nickname", canvas, y: -480f).AddComponent<InputField>();
        field.TextComponent = Rect("text", field, y: 0f).AddComponent<Text>();
        Rect("picture", canvas, y: -800f).AddComponent<Image>();
        // Selection is what sets the field apart from the picture, which also lies under a press
        // but does not block it.
        EventSystem.Current.SetSelectedGameObject(field.GameObject);
        using var log = new LogCapture();

        host.Pointer.Press(270f, 240f);
        host.RunFrame();

        Assert.Contains("UI Element got clicked.", log.Lines);
        Assert.Equal(InputState.WaitingInput, input.CurrentInputState);

        // The finger is lifted for a frame so that the next press counts as a new one.
        host.Pointer.Release();
        host.RunFrame();
        host.Pointer.Press(270f, 80f);
        host.RunFrame();
        Assert.Equal(InputState.Active, input.CurrentInputState);
    }

    /// <summary>
    /// Ten pixels count as 20 of the joystick's 35 units, giving 0.571. Longer drags are cut to
    /// length 1, so (100, 100) becomes 0.7071 on each axis in first person. In third person the
    /// same drag gives a full 1 in X, so the vertical part is dropped before the length is cut.
    /// </summary>
    [Theory]
    [InlineData(GameMode.ThirdPerson, 10f, 10f, 20f / 35f, 0f)]
    [InlineData(GameMode.ThirdPerson, 10f, -10f, 20f / 35f, 0f)]
    [InlineData(GameMode.FirstPerson, 10f, 10f, 20f / 35f, 20f / 35f)]
    [InlineData(GameMode.FirstPerson, -10f, -10f, -20f / 35f, -20f / 35f)]
    [InlineData(GameMode.ThirdPerson, 100f, 100f, 1f, 0f)]
    [InlineData(GameMode.FirstPerson, 0f, -100f, 0f, -1f)]
    [InlineData(GameMode.FirstPerson, 100f, 100f, 0.70710677f, 0.70710677f)]
    public void A_drag_in_flight_steers_by_the_finger_offset_within_the_joystick_radius(GameMode mode, float dx, float dy, float x, float y)
    {
        using var host = TestGame.Start();
        var player = Steering.Add();
        StageManager.Instance.CurrentStage.gameMode = mode;
        InputManager.Instance!.SetInputStatus(GameState.GamePlay);

        // HoldFinger takes its offset in joystick radii, hence the division of the pixel values.
        host.HoldFinger(new Vector2(dx, dy) / Finger.JoystickRadiusPixels);
        host.RunFrame();

        Assert.Equal(x, player.LastDirection.X, 4);
        Assert.Equal(y, player.LastDirection.Y, 4);
    }

    [Fact]
    public void A_finger_held_through_the_launch_keeps_steering_and_a_state_without_input_cuts_it_off()
    {
        using var host = TestGame.Start();
        var player = Steering.Add();
        var input = InputManager.Instance!;
        input.SetInputStatus(GameState.GamePlayStart);
        host.HoldFinger();

        // The state changes under a finger that is already down and active; steering must go on
        // without a new press.
        input.SetInputStatus(GameState.GamePlay);
        host.MoveFinger(new Vector2(5f / Finger.JoystickRadiusPixels, 0f));
        host.RunFrame();
        Assert.Equal(InputState.Active, input.CurrentInputState);
        // Five pixels are 10 of 35 units, about 0.286.
        Assert.Equal(10f / 35f, player.LastDirection.X, 4);

        input.SetInputStatus(GameState.GamePlayCrash);
        // The finger is lifted only after input was cut off, so this release must not reach the
        // player as an end of input.
        host.Pointer.Release();
        host.RunFrames(2);
        Assert.Equal(InputState.None, input.CurrentInputState);
        Assert.Equal(0, player.Ends);
    }

    // A press made while the glider rides the lift: the glide takes it, the aim on the lift does not.
    [Theory]
    [InlineData(GameState.GamePlay, true)]
    [InlineData(GameState.TutorialGamePlay, true)]
    [InlineData(GameState.GamePlayStart, false)]
    public void A_finger_already_down_when_a_flight_starts_taking_input_is_a_press(GameState state, bool taken)
    {
        using var host = TestGame.Start();
        var player = Steering.Add();
        var input = InputManager.Instance!;
        input.SetInputStatus(GameState.GamePlayLift);
        host.HoldFinger();
        // By the end of these frames the press is no longer new, so the next state can only pick
        // it up by noticing a finger that is held.
        host.RunFrames(3);
        Assert.Equal(InputState.None, input.CurrentInputState);

        input.SetInputStatus(state);
        // This frame lets the flight take the finger where it is, so the five pixels moved
        // afterwards are measured from there.
        host.RunFrame();
        host.MoveFinger(new Vector2(5f / Finger.JoystickRadiusPixels, 0f));
        host.RunFrame();

        Assert.Equal(taken ? InputState.Active : InputState.WaitingInput, input.CurrentInputState);
        // When the press is not taken, no direction other than zero may have reached the player.
        Assert.Equal(taken ? 10f / 35f : 0f, player.LastDirection.X, 4);
    }

    /// <summary>
    /// Builds a 600 by 120 interface rectangle under the parent, offset vertically by y from its
    /// anchor. Joining without keeping the world position leaves the parent's scale in force.
    /// </summary>
    static GameObject Rect(string name, Component parent, float y)
    {
        var rect = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        rect.SetParent(parent.Transform, worldPositionStays: false);
        rect.AnchoredPosition = new Vector2(0f, y);
        rect.SizeDelta = new Vector2(600f, 120f);
        return rect.GameObject;
    }
}

/// <summary>A player that only notes what the input hands it.</summary>
sealed class Steering : PlayerController
{
    /// <summary>
    /// Counts the calls of OnInputEnd, so a test can prove that none came.
    /// </summary>
    public int Ends { get; private set; }
    /// <summary>
    /// Zero until the first input arrives, which the tests of refused presses rely on.
    /// </summary>
    public Vector2 LastDirection { get; private set; }

    public static Steering Add() => new GameObject("Steering").AddComponent<Steering>();

    public override void OnInput(Vector2 newDirection) => LastDirection = newDirection;

    public override void OnInputEnd()
    {
        Ends++;
        // The base class still does its own work at the end of input; only the count is added.
        base.OnInputEnd();
    }

    /// <summary>
    /// The game's steps from preparation to crash are left empty, so nothing but input changes what
    /// is recorded.
    /// </summary>
    public override void PrepareStartGame(bool resetAnimations) { }
    public override void StartGame() { }
    public override void ResetGame() { }
    public override void SetPlayerState(GameState previousState, GameState state) { }
    public override void OnPlaneCrash() { }
}
