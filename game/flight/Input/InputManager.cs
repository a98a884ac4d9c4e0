/*
 * Turns one pointer into steering for the active player through three states: None ignores it,
 * WaitingInput looks for a press, Active follows the drag. SetInputStatus picks the state and the
 * allowed directions from the game state and the stage's mode, and Update polls the pointer and
 * hands over to FingerDown, FingerDrag or FingerUp. The point where the finger went down is kept
 * for the whole drag, as the centre from which steering is reckoned when no joystick is mounted.
 */
using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using Aerolune.Utility;
using TolvaranGames.Toolwyn.Runtime;

namespace Aerolune.Managers;

/// <summary>The one finger: accepts it per game state and feeds the active player.</summary>
public sealed class InputManager : SingletonBehaviour<InputManager>, ITouchInput
{
    public Canvas? mainCanvas;
    public Camera? mainCamera;
    /// <summary>
    /// Bounds, both inclusive, on the viewport height at which a press may start steering; with
    /// these defaults −0.3 is accepted while 0.2 and −0.6 are turned away. A drag is not checked
    /// against them.
    /// </summary>
    public float minInputHeightRatio = -0.5f;
    public float maxInputHeightRatio;

    InputState currentInputState;
    Vector2 fingerDownPoint;
    /// <summary>
    /// Lets a button that is merely held count as a press; it lasts until the end of the next
    /// Update.
    /// </summary>
    bool takesHeldFinger;

    public InputState CurrentInputState
    {
        get => currentInputState;
        private set
        {
            if (currentInputState == value) return;
            currentInputState = value;
            Debug.Log("currentInputState " + value);
        }
    }

    public bool HorizontalInputEnabled { get; set; } = true;
    public bool UpInputEnabled { get; set; } = true;
    public bool DownInputEnabled { get; set; }
    public bool IsJoystickDisplayed { get; private set; }

    /// <summary>
    /// Searches the scene by tag only when the cached canvas is no longer alive, and gives null
    /// when no tagged object is found.
    /// </summary>
    public Canvas? MainCanvas => mainCanvas.IsAlive() ? mainCanvas : mainCanvas = GameObject.FindWithTag(Tag.MainSceneCanvas)?.GetComponent<Canvas>();

    public Camera? MainCamera => mainCamera.IsAlive() ? mainCamera : mainCamera = GameObject.FindWithTag(Tag.MainCamera)?.GetComponent<Camera>();

    public void SetInputStatus(GameState state)
    {
        var mode = StageManager.Instance.CurrentStage.gameMode;
        switch (state)
        {
            case GameState.GamePlayStart or GameState.TutorialLift:
                if (mode == GameMode.FirstPerson) CurrentInputState = InputState.None;
                else AwaitInput();
                SetDirections(horizontal: true, up: true, down: true, joystickDisplayed: false);
                break;
            case GameState.GamePlay or GameState.TutorialGamePlay:
                // Takes effect only from None. A finger already steering stays Active through this
                // change of state, and just the directions below are switched under it.
                AwaitInput(takeHeldFinger: true);
                if (mode == GameMode.ThirdPerson) SetDirections(horizontal: true, up: false, down: false, joystickDisplayed: true);
                else SetDirections(horizontal: true, up: true, down: true, joystickDisplayed: false);
                break;
            case GameState.GamePlaySkyFix:
                AwaitInput(takeHeldFinger: true);
                // In third person the directions and the joystick display stay as the previous
                // state set them.
                if (mode == GameMode.FirstPerson) SetDirections(horizontal: true, up: false, down: false, joystickDisplayed: true);
                break;
            default:
                CurrentInputState = InputState.None;
                break;
        }
    }

    public void SetInputEnabled(bool isEnabled)
    {
        // A finger already down does not count here; it has to be lifted and pressed again.
        if (isEnabled) AwaitInput();
        else CurrentInputState = InputState.None;
    }

    public void EnableInput() => SetInputEnabled(true);

    /// <summary>
    /// Goes straight to None, without the OnInputEnd call and the joystick close that FingerUp
    /// makes.
    /// </summary>
    public void DisableInput() => CurrentInputState = InputState.None;

    public void ResetAll() => Input.MultiTouchEnabled = false;

    /// <summary>The pointer in canvas units; without a main canvas, in units of the reference resolution.</summary>
    public Vector2 GetScreenPoint() => PointerOnCanvas(MainCanvas, MainCamera);

    static Vector2 PointerOnCanvas(Canvas? canvas, Camera? camera) => canvas.IsAlive()
        ? canvas.InputToCanvasPosition(camera)
        : CanvasExtensions.GetViewportPoint(camera) * Canvas.DefaultReferenceResolution;

    protected override void Update()
    {
        switch (currentInputState)
        {
            // Tested before the plain Active case, so the frame of the release ends the input
            // instead of sending one more drag.
            case InputState.Active when Input.GetMouseButtonUp(0):
                FingerUp();
                break;
            case InputState.Active:
                FingerDrag();
                break;
            case InputState.WaitingInput when Input.GetMouseButtonDown(0) || (takesHeldFinger && Input.GetMouseButton(0)):
                // Both conditions must hold for the interface to keep the press: over an element
                // with nothing selected, it still steers. A kept press leaves the state at
                // WaitingInput.
                if (EventSystem.Current.IsPointerOverGameObject() && EventSystem.Current.CurrentSelectedGameObject is not null)
                    Debug.Log("UI Element got clicked.");
                else
                    FingerDown();
                break;
        }
        // Cleared whatever happened above, so a held finger gets a single frame's chance; if the
        // interface keeps it or the height turns it away, only a fresh press will do.
        takesHeldFinger = false;
    }

    /// <summary>
    /// From no input to waiting for it; in flight a finger that is already down, pressed while the glider
    /// rode the lift, counts as a press in the first frame.
    /// </summary>
    void AwaitInput(bool takeHeldFinger = false)
    {
        // Leaves WaitingInput and Active alone, so a repeated call cannot cut off a drag in
        // progress.
        if (currentInputState != InputState.None) return;
        CurrentInputState = InputState.WaitingInput;
        takesHeldFinger = takeHeldFinger;
    }

    void SetDirections(bool horizontal, bool up, bool down, bool joystickDisplayed)
    {
        HorizontalInputEnabled = horizontal;
        UpInputEnabled = up;
        DownInputEnabled = down;
        IsJoystickDisplayed = joystickDisplayed;
    }

    void FingerDown()
    {
        EndTutorialHint();
        var height = CanvasExtensions.GetViewportPoint(MainCamera).Y;
        if (height > maxInputHeightRatio || height < minInputHeightRatio) return;

        // Goes through the MainCanvas and MainCamera properties, which refill the cached fields
        // that FingerDrag then reads directly.
        fingerDownPoint = GetScreenPoint();
        CurrentInputState = InputState.Active;
        UIManager.Instance.JoystickInstance?.Open(fingerDownPoint, !IsJoystickDisplayed);
        PlayerController.Instance?.OnInputStart();
    }

    /// <summary>A touch in a tutorial ends its hint, even when the press itself is then turned away.</summary>
    static void EndTutorialHint()
    {
        var screens = UIManager.Instance;
        switch (GameManager.Instance.CurrentState)
        {
            // Only screens already cached are asked, so a touch never loads one; the
            // null-forgiving calls rest on TryGetCached having returned true.
            case GameState.TutorialLift when screens.TryGetCached<LiftTutorialController>(out var lift):
                lift!.EndAnim();
                break;
            // The mode is tested in the case guard and the screen inside it, so a third-person
            // stage without its screen cached stops here and does not fall to the bonus case.
            case GameState.TutorialGamePlay when StageManager.Instance.CurrentStage.gameMode == GameMode.ThirdPerson:
                if (screens.TryGetCached<GamePlayTutorialController>(out var flight)) flight!.EndAnim();
                break;
            case GameState.TutorialGamePlay when screens.TryGetCached<BonusGamePlayTutorialController>(out var bonus):
                bonus!.EndAnim();
                break;
        }
    }

    void FingerDrag()
    {
        // The press looked the canvas and the camera up; a drag frame does not search the scene again.
        var point = PointerOnCanvas(mainCanvas, mainCamera);
        var screens = UIManager.Instance;
        PlayerController.Instance?.OnInput(screens.JoystickInstance is { } joystick ? JoystickInput(joystick, point) : UnmountedJoystickInput(point));
        screens.MotorBarInstance?.OnInputDrag();
    }

    static Vector2 JoystickInput(TouchController joystick, Vector2 point)
    {
        joystick.SetJoystickPosition(point);
        return joystick.JoystickInput;
    }

    /// <summary>
    /// Without a mounted joystick (its screen failed to load) the player still steers: by the offset the
    /// joystick would have given, reckoned from where the finger went down.
    /// </summary>
    Vector2 UnmountedJoystickInput(Vector2 point)
    {
        // Restricting comes before clamping, so a barred direction adds nothing to the length.
        // With a range of 100, a press at (0, 0) and a drag to (300, 400) with all directions
        // allowed, the offset of length 500 is cut to (60, 80) and returned as (0.6, 0.8). The
        // result's length stays within 1, and the range must not be 0.
        var restricted = JoystickGeometry.Restrict(fingerDownPoint, point, HorizontalInputEnabled, UpInputEnabled, DownInputEnabled);
        var range = Configuration.InputRange;
        return JoystickGeometry.Clamp(restricted - fingerDownPoint, range) / range;
    }

    void FingerUp()
    {
        // Set before the player is told, so a state chosen during OnInputEnd is not overwritten,
        // and code that checks for Active, such as the cockpit wheel's easing, already sees the
        // finger as lifted.
        CurrentInputState = InputState.WaitingInput;
        PlayerController.Instance?.OnInputEnd();
        var screens = UIManager.Instance;
        screens.JoystickInstance?.Close();
        // Letting go also stops a motor bar that is consuming; one that is inactive or idle is not
        // written to.
        if (screens.MotorBarInstance is { IsActive: true, IsConsuming: true } motorBar) motorBar.IsConsuming = false;
    }
}
