/*
 * Checks the on-screen joystick by pressing and dragging a simulated finger and reading the knob,
 * the input value and the direction that reaches the player. Each test adds a steering player,
 * mounts the touch controller and sets the input status before the finger goes down, since that
 * status decides whether the joystick is drawn.
 */
using System.Numerics;
using Aerolune.Game.Tests.Flight;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;

namespace Aerolune.Game.Tests.Screens.Hud;

public class JoystickTests
{
    // Finger offsets and knob places in canvas units, y up; the radius is 35.
    [Theory]
    [InlineData(true, true, true, 100f, 0f, 35f, 0f)]
    [InlineData(true, true, true, 20f, -10f, 20f, -10f)]
    [InlineData(true, true, true, 100f, 100f, 24.7487f, 24.7487f)]
    [InlineData(false, true, true, 60f, 20f, 0f, 20f)]
    [InlineData(true, true, false, 10f, 30f, 10f, 0f)]
    [InlineData(true, true, false, 10f, -30f, 10f, -30f)]
    [InlineData(true, false, true, 10f, -30f, 10f, 0f)]
    [InlineData(true, false, false, -100f, 60f, -35f, 0f)]
    public void A_drag_takes_the_knob_toward_the_finger_within_the_radius_along_the_directions_that_count(
        bool horizontal, bool up, bool down, float dx, float dy, float knobX, float knobY)
    {
        using var host = TestGame.Start();
        var player = Steering.Add();
        var joystick = UIManager.Instance.MountSingle<TouchController>(true)!;
        var input = InputManager.Instance!;
        // The status is set before the direction switches, so the row's own values are the ones in
        // force during the drag.
        input.SetInputStatus(GameState.GamePlay);
        (input.HorizontalInputEnabled, input.UpInputEnabled, input.DownInputEnabled) = (horizontal, up, down);

        // HoldFinger takes the offset in radii, so canvas units are divided by 35.
        host.HoldFinger(new Vector2(dx, dy) / 35f);
        host.RunFrame();

        var knob = joystick.View.joystickHead!.LocalPosition;
        // A blocked direction is dropped before the length is limited. With vertical off, (-100,
        // 60) becomes (-100, 0) and then -35; limiting first would give about -30. With both axes
        // on, (100, 100) is shortened to 35 along the diagonal, which is 24.7487 on each axis.
        Assert.Equal(knobX, knob.X, 3);
        Assert.Equal(knobY, knob.Y, 3);
        // The input is the knob's place divided by the radius, so a knob at the rim gives a length
        // of 1.
        Assert.Equal(knobX / 35f, joystick.JoystickInput.X, 4);
        Assert.Equal(knobY / 35f, joystick.JoystickInput.Y, 4);
        Assert.Equal(joystick.JoystickInput, player.LastDirection);
    }

    // Flight draws the joystick, on the lift it steers unseen; on a window of any shape the base is under the finger.
    [Theory]
    [InlineData(GameState.GamePlay, true, 540, 960)]
    [InlineData(GameState.GamePlayStart, false, 540, 960)]
    [InlineData(GameState.GamePlay, true, 960, 540)]
    [InlineData(GameState.GamePlay, true, 600, 1400)]
    public void A_finger_down_puts_the_joystick_under_it_drawn_only_where_the_state_shows_it_and_the_finger_up_takes_it_away(
        GameState state, bool drawn, int width, int height)
    {
        using var host = TestGame.Start();
        Screen.Resize(width, height);
        Steering.Add();
        var joystick = UIManager.Instance.MountSingle<TouchController>(true)!;
        InputManager.Instance!.SetInputStatus(state);
        var joystickBase = (RectTransform)joystick.View.contentRoot!;
        // The point is off centre on both axes, so a joystick left in the middle fails. At 540 by
        // 960 it is (378, 192).
        var finger = new Vector2(width * 0.7f, height * 0.2f);

        host.Pointer.Press(finger.X, finger.Y);
        host.RunSeconds(0.5);

        // The place is checked twice: in the canvas's own units here, and in window pixels below,
        // where the window's shape matters.
        Assert.Equal(new Vector3(joystick.joystickCenter, 0f), joystickBase.LocalPosition);
        var drawnAt = joystickBase.ScreenRect;
        Assert.Equal(finger.X, drawnAt.Center.X, 2);
        Assert.Equal(finger.Y, drawnAt.Center.Y, 2);
        // Equal sides mean the base is not stretched on a wide or tall window.
        Assert.Equal(drawnAt.Width, drawnAt.Height, 2);
        Assert.Equal(drawn, joystickBase.GameObject.ActiveInHierarchy);
        var opacity = drawn ? 1f : 0f;
        Assert.Equal(opacity, joystickBase.GetComponent<Image>()!.Color.A);
        Assert.Equal(opacity, joystick.View.joystickHead!.GetComponent<Image>()!.Color.A);

        host.Pointer.Release();
        host.RunSeconds(0.5);
        Assert.False(joystickBase.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_new_finger_down_starts_the_knob_from_the_middle_of_the_base()
    {
        using var host = TestGame.Start();
        var player = Steering.Add();
        var joystick = UIManager.Instance.MountSingle<TouchController>(true)!;
        InputManager.Instance!.SetInputStatus(GameState.GamePlay);
        // The first finger pushes the knob a full radius to the right, so a value carried over
        // would show up as (1, 0).
        host.HoldFinger(new Vector2(1f, 0f));
        host.RunFrame();
        host.LiftFinger();

        // The second finger is pressed but not dragged, so both the joystick and the player must
        // read zero.
        host.Pointer.Press(100f, 100f);
        host.RunFrames(2);

        Assert.Equal(Vector2.Zero, joystick.JoystickInput);
        Assert.Equal(Vector2.Zero, player.LastDirection);
    }
}
