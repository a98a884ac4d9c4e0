/*
 * Drives the main run by game state. SetPlayerState sets up each phase, mostly by holding the
 * rigidbody kinematic on the lift or releasing it with the gravity, drag and constraints the phase
 * needs. OnInput aims the lift platform before the launch and steers the glider after it, and
 * letting go with enough pull starts the launch. In GamePlay, collisions lead to OnPlaneCrash and
 * landing contacts to GamePlayLanding, and FinishGameLoop then settles the end state.
 */
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility;

namespace Aerolune.Controllers;

/// <summary>The main run: rests on the lift, launches along its nodes, glides, lands or crashes.</summary>
public sealed partial class ThirdPlayerController : PlayerController, IGliderPlayer
{
    const float PlatformFailPush = 10f;
    const float PlatformFailSeconds = 1f;
    const float EndOfRunDrag = 2f;
    const float LandingRestSpeed = 1f;
    const float StuckSeconds = 0.25f;

    public Transform? glovePosition;
    public bool keepRotatingPartInGlove = true;

    PlatformController? startPlatform;
    /// <summary>
    /// Set before the switch to GamePlayLanding and kept until the next landing replaces it.
    /// </summary>
    LandingPlatformController? activeLandingPlatform;
    /// <summary>
    /// The hit that caused the crash, held from CrashAgainst until ShowCrash uses and clears it;
    /// null when there is no known point.
    /// </summary>
    ContactPoint? crashContact;

    /// <summary>
    /// At an input of 1 this is 42° a second, against 102° with the inherited 1.7.
    /// </summary>
    protected override float YawSensitivity => 0.7f;

    protected override void Awake()
    {
        base.Awake();
        mainPlaneAngle = Vector3.Zero;
        currentPlaneAngle = Vector3.Zero;
    }

    /// <summary>
    /// Looked up on first use and again once the kept platform is gone; null while the terrain has
    /// none to give.
    /// </summary>
    PlatformController? Platform => startPlatform.IsAlive() ? startPlatform : startPlatform = TerrainController.Instance?.GetPlatform();

    public override void PrepareStartGame(bool resetAnimations)
    {
        AudioManager.Instance.PlaySound(MusicType.Game);
        SetPlatform();
        if (CameraController.Instance is { } view)
        {
            view.ResetCamera();
            view.SetAttachedToPlayer(this, true);
            view.RefreshCameraAngle();
            view.SetCameraState(PlayerCameraState.GameStartLift, false);
        }
        gliderController?.DeactivateAll(resetAnimations);
        currentPlaneAngle = Vector3.Zero;
        // Read after SetPlatform has placed the glider, so that steering starts from the pose on
        // the lift.
        mainPlaneAngle = Transform.EulerAngles;
        // Gives the new run its freebie path back; the first input of the glide ends it.
        isMotorActivatedAtAll = false;
    }

    public override void StartGame() { }

    /// <summary>Back on the lift platform's resting point, holding its glove.</summary>
    public void SetPlatform()
    {
        if (Platform is not { } platform) return;
        platform.ResetPlatform();
        platform.ResetPull(keepRotatingPartInGlove);
        gliderController?.DeactivateAll(true);
        // The node is read after the platform's reset, so the glider rests where the platform now
        // stands and not where the last pull left it.
        Transform.SetPositionAndRotation(platform.CurrentNodePosition, platform.CurrentNodeRotation);
        AttachGlove();
    }

    public override void AttachGlove()
    {
        if (Platform?.glovePart is not { } glove || glovePosition is null) return;
        // The glove gives up its world pose and takes that of glovePosition, so it moves with the
        // glider from here on.
        glove.Transform.SetParent(glovePosition, worldPositionStays: false);
        glove.Transform.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
    }

    public void ReturnGlove()
    {
        // Asks the kept field and not Platform, as a glove can only go back to a platform already
        // in use, and no new one should be looked up for it.
        if (startPlatform.IsAlive()) startPlatform.ReturnGlove();
    }

    public void DetachCamera() => CameraController.Instance?.SetAttachedToPlayer(this, false);

    public override void OnInput(Vector2 newDirection)
    {
        switch (CurrentState)
        {
            case GameState.GamePlayStart or GameState.TutorialLift when Platform is { } platform:
                // On the lift the platform does the steering and the glider copies its pose; the
                // position is read once the platform has turned.
                Transform.Rotation = platform.SteerRight(newDirection.X);
                Transform.Position = platform.CurrentNodePosition;
                platform.SteerUp(newDirection.Y);
                break;
            case GameState.GamePlay:
                SteerRight(newDirection.X);
                SteerUp(newDirection.Y);
                if (CameraController.Instance is { } view)
                {
                    view.SteerHorizontal(newDirection.X);
                    view.RefreshCameraAngle();
                }
                ShowPlaneAngle();
                // Any input in the glide counts, even one with the motor bar empty.
                isMotorActivatedAtAll = true;
                break;
        }
    }

    public override void OnInputEnd()
    {
        base.OnInputEnd();
        // The base call acts only in GamePlay, so on the lift only this part has an effect. A pull
        // that is too weak springs back and the player can try again.
        if (CurrentState != GameState.GamePlayStart || Platform is not { } platform) return;
        if (platform.IsPullSufficient) GameManager.Instance.SetGameState(GameState.GamePlayLift);
        else platform.ResetPull(keepRotatingPartInGlove);
    }

    public override void ResetGame()
    {
        TerrainController.Instance?.ResetAll();
        GameManager.Instance.ResetAll(false);
    }

    /// <summary>
    /// Used for hits, for a stuck glide and for a landing with a multiplier of 0, so in each case
    /// the best distance is checked before the state changes.
    /// </summary>
    public override void OnPlaneCrash() => FinishGameLoop(GameState.GamePlayCrash);

    public override void SetPlayerState(GameState previousState, GameState state)
    {
        switch (state)
        {
            case GameState.MainScreen or GameState.TutorialLift:
                PrepareStartGame(true);
                TerrainController.Instance?.UpdateBestScoreTable();
                // The body stays kinematic from here through the launch, whose coroutine sets the
                // pose directly; GamePlay releases it.
                Hold();
                break;
            case GameState.TutorialGamePlay:
                Hold();
                break;
            case GameState.GamePlayStart:
                StartGame();
                break;
            case GameState.GamePlayPlatformFail:
                CameraController.Instance?.SetAttachedToPlayer(this, false);
                // The body has to be released before the push, because a kinematic body does not
                // react to forces.
                Release(RigidbodyConstraints.None, gravity: true);
                rBodyComponent?.AddForce(Transform.Forward * PlatformFailPush, ForceMode.VelocityChange);
                CoTimer.RunCoroutine(this, CoroutineUtil.WaitAndCall(PlatformFailSeconds, ReturnToPlatform));
                break;
            case GameState.GamePlayLift:
                // A pull of 0.5 with a top speed of 60 launches at 30.
                StartLiftRoutine((Platform?.CurrentPull ?? 0f) * Configuration.MaxForwardSpeed);
                break;
            case GameState.GamePlay:
                // Slow steps counted in an earlier glide must not add to this one, which may start
                // from a standstill after a landing was broken off.
                stuckSeconds = 0f;
                gliderController?.DeactivateAll(false);
                // Keeps the constraints of the phase before, while gravity goes off because Glide
                // sets the sink rate itself. The default drag of 0 also takes off the landing
                // drag.
                Release(rBodyComponent?.Constraints ?? RigidbodyConstraints.None, gravity: false);
                break;
            case GameState.GamePlayCrash or GameState.GamePlayOutSideZoneFail:
                gliderController?.DeactivateAll(true);
                // Leaving the zone comes with no impact, so only a real crash shows one.
                if (state == GameState.GamePlayCrash) ShowCrash();
                CameraController.Instance?.SetAttachedToPlayer(this, false);
                Release(RigidbodyConstraints.None, gravity: true, EndOfRunDrag);
                break;
            case GameState.GamePlayLanding:
                activeLandingPlatform?.OnLandingStart();
                gliderController?.OnLandingStart();
                // The drag slows the glider until CheckLandingEnd finds it below LandingRestSpeed.
                Release(RigidbodyConstraints.FreezeRotationX, gravity: true, EndOfRunDrag);
                break;
            case GameState.TransitionToBonusWorld:
                IsReady = false;
                CameraController.Instance?.SetAttachedToPlayer(this, false);
                break;
            // A record run enters HighScore with its real end as the next state. Handling that end
            // here at once lets a glider that crashed with a record still fall like any other.
            case GameState.HighScore when GameManager.Instance.NextGameState != GameState.None:
                SetPlayerState(previousState, GameManager.Instance.NextGameState);
                break;
        }
    }

    /// <summary>Where the glider hit, or, when it came to rest on what stopped it, under it.</summary>
    void ShowCrash()
    {
        // With no contact point known, the glider's own position and a normal straight up stand
        // for the hit.
        var contact = crashContact ?? new ContactPoint(Transform.Position, Vector3.UnitY);
        crashContact = null;
        gliderController?.ShowCrash(contact.Point, contact.Normal);
    }

    void ReturnToPlatform()
    {
        CameraController.Instance?.SetAttachedToPlayer(this, true);
        ResetGame();
    }

    /// <summary>Still and upright: moved only by the game, never by the physics.</summary>
    void Hold()
    {
        if (rBodyComponent is null) return;
        rBodyComponent.IsKinematic = true;
        rBodyComponent.Constraints = RigidbodyConstraints.FreezeRotation;
    }

    /// <summary>
    /// Sets all four values each time, so nothing of the last phase stays behind unless the caller
    /// passes it on.
    /// </summary>
    void Release(RigidbodyConstraints constraints, bool gravity, float drag = 0f)
    {
        if (rBodyComponent is null) return;
        rBodyComponent.IsKinematic = false;
        rBodyComponent.Constraints = constraints;
        rBodyComponent.UseGravity = gravity;
        rBodyComponent.Drag = drag;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        AudioManager.Instance.VibrateLight();
        CrashAgainst(collision, collision.Contact);
    }

    /// <summary>A contact that began while landing is still there when the glide resumes: it ends the run too.</summary>
    protected override void OnCollisionStay(Collision collision) => CrashAgainst(collision, null);

    void CrashAgainst(Collision collision, ContactPoint? contact)
    {
        // Touching either kind of platform is no crash; landing places report through
        // OnGliderLanding instead.
        if (collision.GameObject.CompareTag(Tag.LandingPlatform) || collision.GameObject.CompareTag(Tag.LiftingPlatform)) return;
        // The first crash leaves GamePlay, so further contacts of the same impact do not end the
        // run twice.
        if (CurrentState != GameState.GamePlay) return;
        // Stored before the crash, because ShowCrash reads it while the state change is being
        // handled.
        crashContact = contact;
        OnPlaneCrash();
    }

    /// <summary>Called by the glider model when its first part touches a landing place, and when its last part leaves them all.</summary>
    public void OnGliderLanding(bool isLanding, Collider landingPlatformCollider)
    {
        if (isLanding && CurrentState == GameState.GamePlay)
        {
            // Has to be set before the state changes, as the GamePlayLanding case calls
            // OnLandingStart on it.
            activeLandingPlatform = landingPlatformCollider.GetComponentInParent<LandingPlatformController>();
            GameManager.Instance.SetGameState(GameState.GamePlayLanding);
        }
        else if (!isLanding && CurrentState == GameState.GamePlayLanding)
        {
            // The glider bounced or slid off before it came to rest, so the glide goes on with the
            // TotalSpeed it had.
            GameManager.Instance.SetGameState(GameState.GamePlay);
        }
    }
}
