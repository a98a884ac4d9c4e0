using System.Collections;
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility;
using TolvaranGames.Toolwyn.Runtime;

namespace Aerolune.Controllers;

/// <summary>
/// Places the camera rig at the player's viewpoints, tilts it with the steering and follows a detached
/// player. It sits on the rig's root: its parent is where the rig goes back when detached.
/// </summary>
public sealed class CameraController : SingletonBehaviour<CameraController>
{
    const float InitialPitch = -10f;
    const float LiftTransitionSeconds = 2f;
    const float TransitionSeconds = 0.5f;
    const float MaxYawOffset = 3.757f;
    const float MaxRollOffset = 20f;
    const float TiltSpeed = 10f;

    /// <summary>Room kept around the lens, more than its near plane, so nothing solid cuts into the picture.</summary>
    const float LensClearance = 0.5f;

    /// <summary>Where the view is checked from: above the glider's centre, clear of the ground it rests on.</summary>
    const float SightHeight = 1.5f;

    /// <summary>The closest the lens comes to the glider, however it tumbles toward a detached camera.</summary>
    const float LeastGliderDistance = 4f;

    public Transform? defaultParent;
    public Transform? cameraPivot;
    public Camera? firstPersonCamera;

    /// <summary>The main camera under the pivot: the pivot goes where the viewpoint says, the lens stops short of what stands in the way.</summary>
    public Camera? mainCamera;
    public GliderInsideController? gliderInsideController;
    public CameraPovInfo? cameraPovs;
    public Vector3 currentCameraAngle;

    /// <summary>
    /// Kept so that a new easing can stop the one before it.
    /// </summary>
    Routine? tiltEasing;

    public PlayerCameraState CurrentCameraState { get; private set; } = PlayerCameraState.None;
    public PlayerCameraState TargetCameraState { get; private set; } = PlayerCameraState.None;
    public bool IsAttached { get; private set; }

    /// <summary>
    /// Without a pivot the object's own transform is moved instead.
    /// </summary>
    Transform Rig => cameraPivot ?? Transform;

    protected override void Awake()
    {
        // Must be read before the first attach reparents the rig; it overwrites a parent assigned
        // beforehand.
        defaultParent = Transform.Parent;
        // A pitch of 0 becomes −10, while 350 stays 350, which is the same direction.
        currentCameraAngle.X = Util.SetAngleToNearest(currentCameraAngle.X, InitialPitch);
    }

    public void SetAttachedToPlayer(PlayerController player, bool setAttached)
    {
        // Repeating the same value does nothing, so moving to another player needs a detach first.
        if (IsAttached == setAttached) return;
        IsAttached = setAttached;
        if (!setAttached)
        {
            Rig.SetParent(defaultParent);
            if (CurrentCameraState == PlayerCameraState.FirstPerson) ShowFirstPersonCamera(false);
            return;
        }

        Rig.SetParent(player.Transform);
        var newState = PlayerCameraState.FirstPerson;
        // A first-person stage keeps the viewpoints already in cameraPovs; other modes take the
        // player's own.
        if (StageManager.Instance.CurrentStage.gameMode != GameMode.FirstPerson)
        {
            cameraPovs = player.povInfo;
            newState = PlayerCameraState.ThirdPersonFront;
        }
        // The parent has just changed, so the pose is set at once in the new local space instead
        // of being blended from the old one.
        SetCameraState(newState, true);
    }

    public void SetCameraState(PlayerCameraState newState, bool isImmediate)
    {
        if (isImmediate)
        {
            // Setting the target as well ends a running transition toward any other state at its
            // next step.
            CurrentCameraState = newState;
            TargetCameraState = newState;
            if (Viewpoint(newState) is { } viewpoint)
            {
                // Only the pitch comes from the viewpoint; yaw and roll keep their steering
                // offsets. From −10, a viewpoint at 350 gives −10, so the angle does not jump by a
                // full turn.
                currentCameraAngle.X = Util.SetAngleToNearest(currentCameraAngle.X, viewpoint.LocalEulerAngles.X);
                Rig.SetLocalPositionAndRotation(viewpoint.LocalPosition, Quaternion.Euler(currentCameraAngle));
            }
            ShowFirstPersonCamera(newState == PlayerCameraState.FirstPerson);
            return;
        }

        if (newState == TargetCameraState) return;
        // The previous target becomes the current state even if its transition had not arrived
        // yet.
        CurrentCameraState = TargetCameraState;
        if (newState == PlayerCameraState.FirstPerson)
        {
            // The cockpit is entered through its approach view; reaching it switches to the cockpit at once.
            StartSetCameraStateRoutine(PlayerCameraState.FirstPersonPreCockPit);
            return;
        }
        // The cockpit camera goes off before the rig moves away, not on arrival.
        ShowFirstPersonCamera(false);
        StartSetCameraStateRoutine(newState);
    }

    public void ResetCamera()
    {
        // Both states are set together, so a later request for any other state is not taken for a
        // repeat.
        CurrentCameraState = PlayerCameraState.ThirdPersonBack;
        TargetCameraState = PlayerCameraState.ThirdPersonBack;
        if (Viewpoint(PlayerCameraState.Initial) is { } initial)
        {
            Transform.LocalPosition = initial.LocalPosition;
            // Unlike a state change, this replaces yaw and roll too, which drops the steering
            // offsets.
            currentCameraAngle = initial.LocalEulerAngles;
        }
        RefreshCameraAngle();
        gliderInsideController?.ResetWheel();
    }

    public void RefreshCameraAngle()
    {
        // While detached, LateUpdate decides the rotation, so the stored angles are not applied.
        if (IsAttached) Rig.LocalRotation = Quaternion.Euler(currentCameraAngle);
    }

    /// <summary>Yaw and roll offsets that follow the steering, within their limits.</summary>
    public void SteerHorizontal(float amount)
    {
        // Only the stored angles change here; RefreshCameraAngle puts them on the rig. At a full
        // amount of 1 the speed is 10 degrees a second, so from 0 the yaw reaches its limit after
        // about 0.38 seconds and the roll after 2.
        var speed = TiltSpeed * amount;
        currentCameraAngle.Y = Util.TurnWithSteer(currentCameraAngle.Y, MaxYawOffset, speed);
        currentCameraAngle.Z = Util.TurnWithSteer(currentCameraAngle.Z, MaxRollOffset, speed);
    }

    public void SetCameraRotationToNormal()
    {
        // Two easings running together would each take a step per frame and double the speed.
        tiltEasing?.Stop();
        tiltEasing = CoTimer.RunCoroutine(this, TiltEasing());
    }

    public void TurnWheel(float wheelTurnAmount, float wheelPullAmount)
    {
        // The wheel stays still during the approach view, because the current state becomes
        // FirstPerson only on arrival.
        if (CurrentCameraState == PlayerCameraState.FirstPerson) gliderInsideController?.TurnWheel(wheelTurnAmount, wheelPullAmount);
    }

    /// <summary>The rig between two viewpoints by <paramref name="lerp"/>: at once, or blended over <paramref name="duration"/> seconds.</summary>
    public void StartSetCameraStateRoutine(PlayerCameraState fromState, PlayerCameraState toState, float lerp, float duration)
    {
        // Neither camera state changes here, and nothing moves unless both viewpoints exist. A
        // lerp of 0.25 puts the goal a quarter of the way from the first to the second.
        if (Viewpoint(fromState) is not { } from || Viewpoint(toState) is not { } to) return;
        var goal = Vector3.Lerp(from.LocalPosition, to.LocalPosition, Math.Clamp(lerp, 0f, 1f));
        if (duration <= 0f) Rig.LocalPosition = goal;
        else CoTimer.RunCoroutine(this, Blend(fromState, goal, duration));
    }

    public void StartSetCameraStateRoutine(PlayerCameraState newState)
    {
        // Set before the coroutine starts, because Transition quits when the target differs from
        // its own state.
        TargetCameraState = newState;
        if (Viewpoint(newState) is { } viewpoint) CoTimer.RunCoroutine(this, Transition(newState, viewpoint));
    }

    protected override void LateUpdate()
    {
        if (!PlayerController.IsReady || PlayerController.Instance is not { } player) return;
        if (!IsAttached)
        {
            var forward = Vector3.MoveTowards(Rig.Forward, player.Transform.Position - Rig.Position, Time.DeltaTime);
            if (forward != Vector3.Zero) Rig.Rotation = LookRotation(Vector3.Normalize(forward));
        }
        KeepLensClear(player);
    }

    /// <summary>
    /// The lens on the line from just above the glider to the pivot, as far out as solid geometry allows
    /// and never nearer the glider than <see cref="LeastGliderDistance"/>: the lift's deck, a hill or a
    /// tree between them draws it in, a glider tumbling toward a detached camera pushes it back.
    /// </summary>
    void KeepLensClear(PlayerController player)
    {
        if (mainCamera is null || mainCamera.Transform.Parent != Rig) return;
        var lens = mainCamera.Transform;
        if (CurrentCameraState is PlayerCameraState.FirstPerson or PlayerCameraState.FirstPersonPreCockPit)
        {
            lens.LocalPosition = Vector3.Zero;
            return;
        }
        var sight = player.Transform.Position + Vector3.UnitY * SightHeight;
        var toPivot = Rig.Position - sight;
        var distance = toPivot.Length();
        if (distance < 1e-3f) return;
        var direction = toPivot / distance;
        var reach = MathF.Max(distance, LeastGliderDistance);
        if (Physics.SphereCast(sight, LensClearance, direction, out var hit, reach, player.rBodyComponent)) reach = hit.Distance;
        if (reach == distance) lens.LocalPosition = Vector3.Zero;
        else lens.Position = sight + direction * reach;
    }

    /// <summary>
    /// Null when no viewpoints are set or the state has none; callers then leave the rig where it
    /// is.
    /// </summary>
    Transform? Viewpoint(PlayerCameraState state) =>
        cameraPovs is not null && cameraPovs.povData.TryGetValue(state, out var viewpoint) ? viewpoint : null;

    void ShowFirstPersonCamera(bool show)
    {
        if (firstPersonCamera is not null) firstPersonCamera.Enabled = show;
    }

    IEnumerator Transition(PlayerCameraState newState, Transform viewpoint)
    {
        var from = Rig.LocalPosition;
        var to = viewpoint.LocalPosition;
        var startPitch = currentCameraAngle.X;
        // From 350 to a viewpoint at 10 the end becomes 370, so the pitch turns 20 degrees rather
        // than 340 back.
        var endPitch = Util.SetAngleToNearest(startPitch, viewpoint.LocalEulerAngles.X);
        var duration = newState == PlayerCameraState.GameStartLift ? LiftTransitionSeconds : TransitionSeconds;
        var elapsed = 0f;
        var fraction = 0f;
        while (fraction < 1f)
        {
            // A newer request has taken over; leaving here keeps this transition from overwriting
            // its state and pose.
            if (TargetCameraState != newState) yield break;
            elapsed += Time.DeltaTime;
            fraction = elapsed / duration;
            currentCameraAngle.X = startPitch + (endPitch - startPitch) * fraction;
            Rig.SetLocalPositionAndRotation(from + (to - from) * Math.Clamp(fraction, 0f, 1f), Quaternion.Euler(currentCameraAngle));
            yield return CoTimer.WaitTimingFrame();
        }

        CurrentCameraState = newState;
        // The last step may overshoot: 0.51 seconds of 0.5 gives a fraction of 1.02, and the
        // pitch, unlike the position, is not clamped. The exact end is written here.
        currentCameraAngle.X = endPitch;
        Rig.SetLocalPositionAndRotation(to, Quaternion.Euler(currentCameraAngle));
        if (newState == PlayerCameraState.FirstPersonPreCockPit) SetCameraState(PlayerCameraState.FirstPerson, true);
    }

    IEnumerator Blend(PlayerCameraState fromState, Vector3 goal, float duration)
    {
        var start = Rig.LocalPosition;
        var elapsed = 0f;
        // Any change of the current state ends the blend where it stands, short of its goal.
        while (CurrentCameraState == fromState)
        {
            elapsed += Time.DeltaTime;
            var fraction = Math.Clamp(elapsed / duration, 0f, 1f);
            Rig.LocalPosition = fraction < 1f ? Vector3.Lerp(start, goal, fraction) : goal;
            if (fraction >= 1f) yield break;
            yield return CoTimer.WaitTimingFrame();
        }
    }

    IEnumerator TiltEasing()
    {
        // A finger on the screen ends the easing so that it does not work against the steering;
        // without an input manager it runs until both angles are 0.
        while (!(currentCameraAngle.Y == 0f && currentCameraAngle.Z == 0f) && InputManager.Instance?.CurrentInputState != InputState.Active)
        {
            currentCameraAngle.Y = Easing.TowardZero(currentCameraAngle.Y, TiltSpeed * Time.DeltaTime);
            currentCameraAngle.Z = Easing.TowardZero(currentCameraAngle.Z, TiltSpeed * Time.DeltaTime);
            Rig.LocalRotation = Quaternion.Euler(currentCameraAngle);
            yield return CoTimer.WaitTimingFrame();
        }
    }

    /// <summary>Facing <paramref name="forward"/> with no roll; positive pitch lowers the view.</summary>
    static Quaternion LookRotation(Vector3 forward) =>
        Quaternion.Euler(float.RadiansToDegrees(MathF.Asin(-forward.Y)), float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z)), 0f);
}
