using System.Collections;
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility;
using Aerolune.Utility.Singleton;

namespace Aerolune.Controllers;

/// <summary>The steering shared by the main-run and bonus-run players.</summary>
public abstract class PlayerController : InjSingletonBehaviour<PlayerController>, IStatePlayer
{
    const float PitchSensitivity = 0.4f;
    const float MaxBankAngle = 20f;
    const float BankSpeed = 5f;

    /// <summary>The frame of the phones the steering was tuned on: one step of yaw or pitch per 1/60 s, at any refresh rate.</summary>
    const float TunedFrameTime = 1f / 60f;

    public static bool IsReady { get; set; }

    static PlayerController() => Engine.RegisterReset(() => IsReady = false);

    public CameraPovInfo? povInfo;
    public GliderType gliderType;
    public GliderController? gliderController;
    public Rigidbody? rBodyComponent;

    public Vector3 mainPlaneAngle;
    public Vector3 currentPlaneAngle;

    IMotorBar? motorBar;
    Routine? bankEasing;

    public float TotalSpeed { get; set; }

    public bool AcceptsGameStates => IsReady;

    /// <summary>The router's motor bar, looked up on first use and kept while it lives; null while there is none.</summary>
    public IMotorBar? MotorBar => motorBar is EngineObject kept && kept.IsAlive() ? motorBar : motorBar = UIManager.Instance.MotorBarInstance;

    /// <summary>Degrees of yaw per unit of input and per 1/60 s of steering.</summary>
    protected virtual float YawSensitivity => 1.7f;

    protected static GameState CurrentState => GameManager.Instance.CurrentState;

    /// <summary>How many tuned frames this frame stands for: exactly 1 at 60 frames a second.</summary>
    static float TunedFrames => Time.DeltaTime / TunedFrameTime;

    protected override void Awake()
    {
        Inject(this);
        IsReady = true;
        gliderController?.SetPlayer(this);
    }

    public void OnInputStart()
    {
        if (CurrentState == GameState.GamePlay) SetMotorsActive(true);
    }

    public virtual void OnInputEnd()
    {
        if (CurrentState != GameState.GamePlay) return;
        SetMotorsActive(false);
        EndSteering();
    }

    public void EndSteering()
    {
        CameraController.Instance?.SetCameraRotationToNormal();
        bankEasing?.Stop();
        bankEasing = CoTimer.RunCoroutine(this, BankEasing());
    }

    /// <summary>Turns the motor on or off, but never on while the motor bar has nothing to burn.</summary>
    public void SetMotorsActive(bool isActive)
    {
        if (MotorBar is { } bar)
        {
            if (bar.IsActive && bar.IsConsumptionAllowed) bar.IsConsuming = true;
            if (isActive && !bar.IsConsuming) return;
        }
        gliderController?.SetMotorActive(isActive);
    }

    public void GoForward(float forwardSpeed) => Transform.Position += Transform.Forward * (forwardSpeed * Time.DeltaTime);

    /// <summary>A local yaw scaled by the frame time and a bank that eases toward ±20°.</summary>
    public virtual void SteerRight(float steerAmount)
    {
        if (steerAmount == 0f) return;
        mainPlaneAngle = TurnLocally(Vector3.UnitY, YawSensitivity * steerAmount * TunedFrames);
        currentPlaneAngle.Z = -Util.TurnWithSteer(-currentPlaneAngle.Z, MaxBankAngle, steerAmount * BankSpeed);
    }

    /// <summary>A local pitch scaled by the frame time; positive input lowers the nose.</summary>
    public virtual void SteerUp(float steerAmount)
    {
        if (steerAmount == 0f) return;
        mainPlaneAngle = TurnLocally(Vector3.UnitX, PitchSensitivity * steerAmount * TunedFrames);
        currentPlaneAngle.X = -Util.TurnWithSteer(-currentPlaneAngle.X, MaxBankAngle, steerAmount * BankSpeed);
    }

    public virtual void AttachGlove() { }

    public abstract void PrepareStartGame(bool resetAnimations);
    public abstract void StartGame();
    public abstract void OnInput(Vector2 newDirection);
    public abstract void ResetGame();
    public abstract void SetPlayerState(GameState previousState, GameState state);
    public abstract void OnPlaneCrash();

    static bool IsSteeredState(GameState state) => state is GameState.GamePlayStart or GameState.TutorialLift
        or GameState.GamePlayLift or GameState.GamePlay or GameState.TutorialGamePlay or GameState.GamePlaySkyFix;

    protected void ShowPlaneAngle() => Transform.Rotation = Quaternion.Euler(mainPlaneAngle + currentPlaneAngle);

    protected Vector3 TurnLocally(Vector3 localAxis, float degrees) =>
        (Quaternion.Euler(mainPlaneAngle) * Quaternion.CreateFromAxisAngle(localAxis, float.DegreesToRadians(degrees))).EulerAngles;

    // Once the run is over the body lies in the physics' hands; posing it every frame would drop its contacts
    // with the ground, and it would sink through.
    IEnumerator BankEasing()
    {
        while (!(currentPlaneAngle.Z == 0f && currentPlaneAngle.X == 0f) && InputManager.Instance?.CurrentInputState != InputState.Active
            && IsSteeredState(CurrentState))
        {
            currentPlaneAngle.Z = Easing.TowardZero(currentPlaneAngle.Z, BankSpeed * Time.DeltaTime);
            currentPlaneAngle.X = Easing.TowardZero(currentPlaneAngle.X, BankSpeed * Time.DeltaTime);
            ShowPlaneAngle();
            yield return CoTimer.WaitTimingFrame();
        }
    }
}
