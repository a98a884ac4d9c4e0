/*
 * Runs the cockpit view of the bonus run, which the game states drive. Awake picks the start pose
 * for the stage, PrepareStartGame puts the glider there and StartGame sets its speed. From then on
 * Update moves it along its own forward axis each frame, while OnInput changes the heading that
 * this axis follows. A run ends through OnPlaneCrash or PlaneReachedFinish, which both change the
 * game state, so that Update stops moving the glider.
 */
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>
/// The bonus run, seen from the cockpit: a constant speed along the heading, steered in yaw and pitch,
/// coins and boosters picked up on the way, a crash on any contact but the finish.
/// </summary>
public sealed partial class FirstPlayerController : PlayerController, IBonusRunPlayer
{
    public Transform? spawnStartPosition;
    public Transform? spawnReverseStartPosition;
    public SkyBorderController? skyBorderController;
    public GliderInsideController? gliderInsideController;
    public Camera? firstPersonCamera;

    /// <summary>
    /// OnPlaneCrash adds one, and ResetGame leaves it alone, so it carries over from one try to the
    /// next.
    /// </summary>
    public int bonusGameCounter;
    public int collectMoney;
    public StageType stageType;
    public bool afterFailRetry;
    public float horizontalVelocityInMagnitude;
    public float verticalVelocityInMagnitude;

    public StageType StageType => stageType;
    public bool AfterFailRetry { get => afterFailRetry; set => afterFailRetry = value; }
    public int CollectMoney => collectMoney;
    public int BonusGameCounter => bonusGameCounter;

    protected override void Awake()
    {
        base.Awake();
        stageType = StageManager.Instance.CurrentStage.stageType;
        // A reverse stage copies its pose into the normal start point, so StartAngles and
        // PrepareStartGame need to know only one point. This has to come before StartAngles is
        // read below.
        if (stageType is StageType.CaveReverse or StageType.FieldReverse && spawnReverseStartPosition is not null)
            spawnStartPosition?.SetPositionAndRotation(spawnReverseStartPosition.Position, spawnReverseStartPosition.Rotation);
        currentPlaneAngle = Vector3.Zero;
        mainPlaneAngle = StartAngles;
        skyHeight = Configuration.SkyHeight;
    }

    /// <summary>
    /// Without a start point the glider's present angles count as the start.
    /// </summary>
    Vector3 StartAngles => spawnStartPosition?.EulerAngles ?? Transform.EulerAngles;

    public override void SetPlayerState(GameState previousState, GameState state)
    {
        switch (state)
        {
            // The bonus run does not wait on a main screen; it moves straight on to the start,
            // whose case below prepares the glider.
            case GameState.MainScreen:
                GameManager.Instance.SetGameState(GameState.GamePlayStart);
                break;
            // The tutorial stands in for the start the first time, so the glider waits at its start point behind it.
            case GameState.GamePlayStart or GameState.TutorialGamePlay:
                PrepareStartGame(true);
                break;
            case GameState.TransitionToMainWorld:
                // AcceptsGameStates returns this flag, so the player takes no further states until
                // an Awake sets it again.
                IsReady = false;
                CameraController.Instance?.SetAttachedToPlayer(this, false);
                break;
        }
    }

    public override void PrepareStartGame(bool resetAnimations)
    {
        // Clears speed and angles first; the pose and the body settings below then start from
        // rest.
        ResetGame();
        UIManager.Instance.HeaderInstance?.SetMoney(collectMoney);
        if (spawnStartPosition is not null) Transform.SetPositionAndRotation(spawnStartPosition.Position, spawnStartPosition.Rotation);
        if (rBodyComponent is not null)
        {
            // OnPlaneCrash leaves the body kinematic, so a retry has to undo that here. Gravity
            // stays off because Update alone carries the glider forward.
            rBodyComponent.IsKinematic = false;
            rBodyComponent.UseGravity = false;
        }
        if (CameraController.Instance is { } view)
        {
            view.SetAttachedToPlayer(this, true);
            view.SetCameraState(PlayerCameraState.FirstPerson, false);
        }
    }

    public override void StartGame()
    {
        GameManager.Instance.SetGameState(GameState.GamePlay);
        TotalSpeed = Configuration.FirstPersonForwardSpeed;
        horizontalVelocityInMagnitude = TotalSpeed;
        verticalVelocityInMagnitude = 0f;
    }

    /// <summary>Coins and the booster stay as they are: a retry keeps what was collected.</summary>
    public override void ResetGame()
    {
        gliderInsideController?.ResetWheel();
        CameraController.Instance?.ResetCamera();
        if (rBodyComponent is not null)
        {
            rBodyComponent.Velocity = Vector3.Zero;
            rBodyComponent.AngularVelocity = Vector3.Zero;
            rBodyComponent.UseGravity = false;
        }
        horizontalVelocityInMagnitude = 0f;
        verticalVelocityInMagnitude = 0f;
        // ShowPlaneAngle builds the rotation from these two angles alone. Left as they were, the
        // first input of a retry would snap the glider back to the heading and bank of the last
        // try.
        mainPlaneAngle = StartAngles;
        currentPlaneAngle = Vector3.Zero;
    }

    public override void OnInput(Vector2 newDirection)
    {
        // Input is dropped outside the two flying states, so a crashed or waiting glider cannot be
        // turned.
        if (CurrentState is not (GameState.GamePlay or GameState.GamePlaySkyFix)) return;
        SteerRight(newDirection.X);
        SteerUp(newDirection.Y);
        var view = CameraController.Instance;
        view?.RefreshCameraAngle();
        // Both steering calls only change the stored angles; this one writes them to the
        // transform, and so has to follow them.
        ShowPlaneAngle();
        view?.SteerHorizontal(newDirection.X);
        view?.TurnWheel(newDirection.X, newDirection.Y);
    }

    public override void OnInputEnd()
    {
        base.OnInputEnd();
        // The base call stops the motor and eases the bank out in GamePlay only, and the wheel
        // follows the same rule. Letting go during GamePlaySkyFix changes neither.
        if (CurrentState == GameState.GamePlay) gliderInsideController?.TurnWheelToZero();
    }

    public override void OnPlaneCrash()
    {
        bonusGameCounter++;
        var view = CameraController.Instance;
        view?.SetAttachedToPlayer(this, true);
        if (rBodyComponent is not null)
        {
            rBodyComponent.IsKinematic = true;
            rBodyComponent.UseGravity = true;
        }
        view?.SetCameraState(PlayerCameraState.ThirdPersonBack, false);
        AudioManager.Instance.PlaySound(MusicType.Crash);
        GameManager.Instance.SetGameState(GameState.GamePlayCrash);
    }

    /// <summary>The platform that led here is an ordinary one from now on.</summary>
    public void PlaneReachedFinish()
    {
        var stage = StageManager.Instance.CurrentStage;
        // The key comes from the three indices that the main run stored in the current stage when
        // it landed on the bonus platform, so they must still be unchanged here.
        SaveManager.Instance.SetBool(UserConstants.IsTerrainBonusAcquired(stage.terrainIndex, stage.repetitionCount, stage.landingIndex), true);
        GameManager.Instance.SetGameState(GameState.GamePlayFinish);
    }

    protected override void Update()
    {
        switch (CurrentState)
        {
            case GameState.GamePlay:
                GoForward(TotalSpeed);
                // Starting the timer keeps the border from being reported again while the glider
                // is still above skyHeight. It runs down only in GamePlay, so time spent in
                // GamePlaySkyFix does not shorten the pause.
                if (Transform.Position.Y >= skyHeight && skyFixTimer <= 0f && GameSceneManager.Instance.ActiveScene == SceneType.LevelDesigner1stPerson)
                {
                    skyFixTimer = skyFixDuration;
                    OnPlaneReachSkyBorder(true);
                }
                if (skyFixTimer > 0f) skyFixTimer -= Time.DeltaTime;
                break;
            case GameState.GamePlaySkyFix:
                GoForward(TotalSpeed);
                break;
        }
    }

    /// <summary>
    /// The same two states in which Update moves the glider and OnInput steers it.
    /// </summary>
    static bool IsFlying => CurrentState is GameState.GamePlay or GameState.GamePlaySkyFix;
}
