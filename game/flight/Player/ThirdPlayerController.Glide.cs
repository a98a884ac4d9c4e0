/*
 * Carries the main run from the launch to its rest on a landing platform. StartLiftRoutine reads
 * the configuration into fields and starts a coroutine that moves the glider from node to node,
 * levels it in free air and then switches to GamePlay. From there FixedUpdate calls Glide, which
 * works out a forward speed and a sink rate and hands them to the rigidbody as one velocity.
 * During GamePlayLanding it waits for the body to come to rest instead, then ends the run as a
 * landing, a bonus landing or a crash.
 */
using System.Collections;
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility;

namespace Aerolune.Controllers;

// The launch along the lift's nodes, the glide set every physics step, and the stop on a landing platform.
public sealed partial class ThirdPlayerController
{
    float gravitationalVelocity;
    /// <summary>
    /// Speed lost per second while TotalSpeed is above the cruise speed.
    /// </summary>
    float speedDecelerationSpeed;
    bool isMotorActivatedAtAll;
    /// <summary>
    /// This and the next two fields are sines of angles, used as a share of TotalSpeed: 30° gives
    /// 0.5, which at a speed of 20 is a sink rate of 10.
    /// </summary>
    float minGravitationalVelocity;
    float minGravitationalGlideVelocity;
    float maxPossibleGravitationalVelocity;
    float effectiveForwardSpeed;
    float freebieDistance;
    float gravityRatioWithMotors;
    float stuckSeconds;
    Vector3 horizontalVelocity;
    Vector3 finalVelocity;
    float verticalVelocity;
    bool isMotorRunning;

    /// <summary>The sink rate, positive downwards.</summary>
    public float GravitationalVelocity => gravitationalVelocity;

    /// <summary>
    /// Written only by a glide step, so it keeps its last value once the glide is over.
    /// </summary>
    public Vector3 FinalVelocity => finalVelocity;

    /// <summary>
    /// Positive upwards. On the freebie path it follows the fixed sink rate used there and not
    /// GravitationalVelocity.
    /// </summary>
    public float VerticalVelocity => verticalVelocity;

    /// <summary>Whether the last physics step of the glide was powered by the motor.</summary>
    public bool IsMotorRunning => isMotorRunning && CurrentState == GameState.GamePlay;

    /// <summary>Launches at <paramref name="liftSpeed"/>; unpowered, the speed then falls to the cruise speed over the deceleration time.</summary>
    public void StartLiftRoutine(float liftSpeed)
    {
        if (rBodyComponent is not null)
        {
            rBodyComponent.UseGravity = false;
            rBodyComponent.Drag = 0f;
        }
        TotalSpeed = liftSpeed;
        // A launch at 40 with a cruise speed of 25 and a deceleration time of 5 s loses 3 per
        // second. A launch below cruise speed gives a negative value, which Glide does not apply
        // because it slows only what is above cruise speed.
        speedDecelerationSpeed = (liftSpeed - Configuration.EffectiveForwardSpeed) / Configuration.SpeedDecelerationRate;
        minGravitationalVelocity = MathF.Sin(float.DegreesToRadians(Configuration.GravityEffectiveAngleInDegree));
        minGravitationalGlideVelocity = MathF.Sin(float.DegreesToRadians(Configuration.GravityGlideAngleInDegree));
        maxPossibleGravitationalVelocity = MathF.Sin(Configuration.SlopeAngle);
        effectiveForwardSpeed = Configuration.EffectiveForwardSpeed;
        freebieDistance = Configuration.FreebieDistance;
        gravityRatioWithMotors = Configuration.GravityRatioWithMotors;
        TerrainController.Instance?.RefreshConfigurationParameters();
        if (Platform is { } platform) CoTimer.RunCoroutine(this, LiftRoutine(platform));
    }

    IEnumerator LiftRoutine(PlatformController platform)
    {
        // The platform turns the launch speed into the speed used along the nodes and in free air;
        // the glide afterwards goes by TotalSpeed.
        var speed = platform.GetNecessarySpeedForLift(TotalSpeed);
        var freeAirTime = Configuration.FreeAirTimeAfterDepart;
        gliderController?.StartDeparture();

        var passedLastNode = false;
        while (!passedLastNode && !platform.IsFailed)
        {
            var fromPosition = platform.CurrentNodePosition;
            var toPosition = platform.TargetNodePosition;
            var fromRotation = platform.CurrentNodeRotation;
            var toRotation = platform.TargetNodeRotation;
            // Nodes 10 apart at a speed of 20 take 0.5 s.
            var duration = Vector3.Distance(fromPosition, toPosition) / speed;
            var elapsed = 0f;
            var fraction = 0f;
            while (fraction < 1f)
            {
                if (CurrentState != GameState.GamePlayLift) yield break;
                // Two nodes at the same place give a duration of 0, which counts as arrived and
                // avoids dividing by it. The clamp makes a long frame stop exactly on the node.
                fraction = duration > 0f ? Math.Clamp(elapsed / duration, 0f, 1f) : 1f;
                Transform.SetPositionAndRotation(Vector3.Lerp(fromPosition, toPosition, fraction), Quaternion.Slerp(fromRotation, toRotation, fraction));
                elapsed += Time.DeltaTime;
                if (fraction < 1f) yield return CoTimer.WaitTimingFrame();
            }
            passedLastNode = platform.SetNextTarget();
            yield return CoTimer.WaitTimingFrame();
        }
        // The state may have changed during the wait after the last node, and the launch must not
        // override it.
        if (CurrentState != GameState.GamePlayLift) yield break;
        if (platform.IsFailed)
        {
            GameManager.Instance.SetGameState(GameState.GamePlayPlatformFail);
            yield break;
        }

        var startRotation = Transform.Rotation;
        // Keeps the heading and drops pitch and roll.
        var levelRotation = Quaternion.Euler(0f, startRotation.EulerAngles.Y, 0f);
        gliderController?.OnStartedFlying();
        gliderController?.StartFlying();
        CameraController.Instance?.SetCameraState(PlayerCameraState.ThirdPersonBack, false);
        // A free air time of 0 skips the loop, so the division inside is never by zero.
        for (var elapsed = 0f; elapsed < freeAirTime; elapsed += Time.DeltaTime)
        {
            Transform.Rotation = Quaternion.Slerp(startRotation, levelRotation, elapsed / freeAirTime);
            GoForward(speed);
            yield return CoTimer.WaitTimingFrame();
            if (CurrentState != GameState.GamePlayLift) yield break;
        }

        Transform.Rotation = levelRotation;
        // Steering turns from mainPlaneAngle, so it has to match the pose the launch ends in;
        // otherwise the first input would make the glider jump.
        mainPlaneAngle = levelRotation.EulerAngles;
        currentPlaneAngle = Vector3.Zero;
        GameManager.Instance.SetGameState(GameState.GamePlay);
        gravitationalVelocity = 0f;
    }

    protected override void FixedUpdate()
    {
        switch (CurrentState)
        {
            case GameState.GamePlay:
                Glide(Time.FixedDeltaTime);
                break;
            case GameState.GamePlayLanding:
                CheckLandingEnd();
                break;
        }
    }

    void Glide(float step)
    {
        if (TerrainController.Instance is not { } terrain) return;
        // Tested before a new velocity is written below: what the body holds now is what contacts
        // left of the last one. Afterwards it would show only the speed just asked for.
        if (IsStuck(step))
        {
            OnPlaneCrash();
            return;
        }
        terrain.Check(Transform.Position, out var isAboveSkyLimit, out var isOutsideFail);
        if (isOutsideFail)
        {
            // Sets the state directly and not through FinishGameLoop, so neither the best distance
            // nor the unlock progress is saved on this path.
            GameManager.Instance.SetGameState(GameState.GamePlayOutSideZoneFail);
            return;
        }

        var isFingerDown = InputManager.Instance?.CurrentInputState == InputState.Active;
        var isPowered = isFingerDown && MotorBar is { IsConsuming: true };
        isMotorRunning = isPowered;
        // Above the sky limit the motor aims for the freebie path's sink rate in place of its
        // usual glide rate.
        var targetSinkRate = isPowered
            ? (isAboveSkyLimit ? maxPossibleGravitationalVelocity : minGravitationalGlideVelocity) * TotalSpeed
            : minGravitationalVelocity * TotalSpeed;
        var gravity = isPowered ? Configuration.GlideGravity : Configuration.Gravity;
        // The gravity is negative, so this sinks faster below the target and slower above it.
        if (gravitationalVelocity < targetSinkRate) gravitationalVelocity -= step * gravity;
        else gravitationalVelocity += step * gravity;

        if (speedDecelerationSpeed != 0f && TotalSpeed > effectiveForwardSpeed)
        {
            // The ratio depends on the finger alone, so it applies even when the motor bar is not
            // consuming.
            var decay = step * speedDecelerationSpeed * (isFingerDown ? gravityRatioWithMotors : 1f);
            TotalSpeed = MathF.Max(TotalSpeed - decay, 0f);
        }

        horizontalVelocity = Transform.Forward * TotalSpeed;
        // Pitch gives no height of its own, it only shortens the way over ground: at 60° half of
        // TotalSpeed is left.
        horizontalVelocity.Y = 0f;
        // Until the first steering input, and only within the freebie distance, the glider sinks
        // at a fixed share of its speed. The normal sink rate is still worked out above and takes
        // over as soon as either condition ends.
        var onFreebiePath = !isMotorActivatedAtAll && terrain.DistanceTraveled < freebieDistance;
        var sinkRate = onFreebiePath ? maxPossibleGravitationalVelocity * TotalSpeed : gravitationalVelocity;
        verticalVelocity = -sinkRate;
        finalVelocity = horizontalVelocity + Vector3.UnitY * verticalVelocity;
        if (rBodyComponent is not null) rBodyComponent.Velocity = finalVelocity;
        UIManager.Instance.HeaderInstance?.SetDistance(terrain.DistanceTraveled);
    }

    /// <summary>
    /// Held where it is, by a platform's grip or by anything the glide presses into, the glider makes no
    /// headway; as no contact will end that, the run ends there.
    /// </summary>
    bool IsStuck(float step)
    {
        if (rBodyComponent is null) return false;
        // One faster step starts the count again. At 0.02 s a step, 13 slow steps in a row reach
        // the 0.25 s.
        stuckSeconds = rBodyComponent.Velocity.Length() < LandingRestSpeed ? stuckSeconds + step : 0f;
        return stuckSeconds >= StuckSeconds;
    }

    void CheckLandingEnd()
    {
        if (rBodyComponent is null || rBodyComponent.Velocity.Length() >= LandingRestSpeed) return;

        // Without a glider model the multiplier is 0, which ends as a crash below.
        var multiplier = gliderController?.GetFinalWeightedMultiplier() ?? 0;
        // Taken by reference so that the writes below reach the stage held by the manager, which
        // the bonus run reads for its start and its finish.
        ref var stage = ref StageManager.Instance.CurrentStage;
        stage.landedMultiplier = multiplier;
        activeLandingPlatform?.OnLandingEnd();
        if (multiplier == 0)
        {
            OnPlaneCrash();
            return;
        }

        var end = GameState.GamePlayLand;
        // A missing platform fails this pattern as a normal one does, and the run ends as a plain
        // landing.
        if (activeLandingPlatform is { zoneType: not StageType.Norm } bonus)
        {
            stage.stageType = bonus.zoneType;
            stage.terrainIndex = bonus.TerrainIndex;
            stage.repetitionCount = bonus.RepetitionCount;
            stage.landingIndex = bonus.LandingIndex;
            end = GameState.GamePlayBonusLanding;
        }
        FinishGameLoop(end);
    }
}
