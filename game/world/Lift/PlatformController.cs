using System.Collections;
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.Utility;

namespace Aerolune.Controllers;

/// <summary>The launch ramp: pull and aim before the launch, and the node path the glider follows.</summary>
public sealed class PlatformController : Behaviour
{
    const float SufficientPull = 0.2f;
    const float SameRotationDot = 1f - 1e-6f;

    /// <summary>One step of a stepped pull, shared by every lift platform; set when one goes live.</summary>
    public static float unitLiftVerticalPull;

    static PlatformController() => Engine.RegisterReset(() => unitLiftVerticalPull = 0f);

    public List<Transform> nodes = [];
    public List<PlatformLimitChecker> checkers = [];
    public DepartureGloveController? glovePart;

    float liftPullAmount;
    float currentPullAmount;
    int currentNode = -1;
    int targetNode;
    bool isLiftTutorialPassed;
    bool vibrationLock;
    WaitForSeconds? vibrationWait;

    public bool IsFailed { get; set; }
    public bool IsPulling { get; set; }
    public float CurrentPull { get; set; }
    public float LiftDirectionInAngle { get; set; }
    public bool IsPullSufficient => CurrentPull >= SufficientPull;

    /// <summary>Where the glider is: pulled back behind node 0 before the launch, else at its node; the aim applied.</summary>
    public Vector3 CurrentNodePosition => WithAimOffset(currentNode < 0
        ? nodes[0].Position - Transform.Forward * (Configuration.MaxLiftVerticalPull * CurrentPull)
        : nodes[currentNode].Position);

    public Quaternion CurrentNodeRotation => WithAimRotation(nodes[Math.Max(currentNode, 0)].Rotation);
    public Vector3 TargetNodePosition => WithAimOffset(nodes[targetNode].Position);
    public Quaternion TargetNodeRotation => WithAimRotation(nodes[targetNode].Rotation);

    protected override void Awake()
    {
        unitLiftVerticalPull = Configuration.MaxLiftVerticalPull / Configuration.LiftVerticalPullStepCount;
        foreach (var checker in checkers) checker.Initialize(OnPlatformFail);
    }

    public void ResetPlatform()
    {
        ResetNodes();
        isLiftTutorialPassed = SaveManager.Instance.GetBool(UserConstants.IsLiftTutorialPassed, false);
    }

    public void ResetNodes()
    {
        IsFailed = false;
        IsPulling = false;
        vibrationLock = false;
        LiftDirectionInAngle = 0f;
        liftPullAmount = 0f;
        currentPullAmount = 0f;
        CurrentPull = 0f;
        currentNode = -1;
        targetNode = 0;
    }

    public void ResetPull(bool rotatingPlateEnabledInGlove) => glovePart?.ResetAll(rotatingPlateEnabledInGlove);

    /// <summary>Aims the launch; a rightward steer lowers the angle. Returns the rotation the glider must take.</summary>
    public Quaternion SteerRight(float steerAmount)
    {
        var maximum = isLiftTutorialPassed ? Configuration.MaxLiftHorizontalAngle : Configuration.MaxLiftHorizontalSafeAngle;
        LiftDirectionInAngle = Util.TurnWithSteer(LiftDirectionInAngle, maximum, -(Configuration.PlanePullTurnSpeed * steerAmount));
        return CurrentNodeRotation;
    }

    /// <summary>Changes the pull: a negative steer pulls back, and pushing forward never gives a positive pull.</summary>
    public void SteerUp(float steerAmount)
    {
        var maximumPull = Configuration.MaxLiftVerticalPull;
        liftPullAmount = Util.TurnWithSteer(liftPullAmount, maximumPull, Configuration.PlanePullSpeed * steerAmount);
        // A pulse started while one runs would end at once; not starting it keeps the pull free of allocations between pulses.
        if (steerAmount < 0f && !vibrationLock) CoTimer.RunCoroutine(this, PullVibration(RemoteConfigManager.Instance.RemoteSettings.PullVibrationPeriod));
        liftPullAmount = MathF.Min(liftPullAmount, 0f);
        CurrentPull = -liftPullAmount / maximumPull;
        glovePart?.Pull(CurrentPull);
        CameraController.Instance?.StartSetCameraStateRoutine(PlayerCameraState.GameStartLift, PlayerCameraState.ThirdPersonFullPull, CurrentPull, 0f);
    }

    /// <summary>Advances to the next node pair, handing the glove back at node 1; true once the glider has passed the last node.</summary>
    public bool SetNextTarget()
    {
        if (currentNode == 0) ReturnGlove();
        currentNode++;
        targetNode++;
        return targetNode == nodes.Count;
    }

    /// <summary>The speed along the ramp whose horizontal progress matches <paramref name="liftSpeed"/> at the ramp's end tilt.</summary>
    public float GetNecessarySpeedForLift(float liftSpeed)
    {
        var dot = nodes[^1].Rotation.W;
        var angle = dot > SameRotationDot ? 0f : 2f * MathF.Acos(MathF.Min(MathF.Abs(dot), 1f));
        return liftSpeed / MathF.Cos(angle);
    }

    /// <summary>The glove stays behind where it is, under the platform's parent.</summary>
    public void ReturnGlove() => glovePart?.Transform.SetParent(Transform.Parent);

    public void OnPlatformFail()
    {
        IsFailed = true;
        IsPulling = false;
    }

    public void PullStep(float currentAmount, float targetAmount, float duration) =>
        CoTimer.RunCoroutine(this, PullStepRoutine(currentAmount, targetAmount, duration));

    Vector3 WithAimOffset(Vector3 point)
    {
        var distance = Vector3.Distance(nodes[0].Position, point);
        return point with { X = point.X + distance * MathF.Tan(float.DegreesToRadians(LiftDirectionInAngle)) };
    }

    Quaternion WithAimRotation(Quaternion nodeRotation) => nodeRotation * Quaternion.Euler(0f, LiftDirectionInAngle, 0f);

    IEnumerator PullVibration(float period)
    {
        vibrationLock = true;
        AudioManager.Instance.VibrateLight();
        SoundMixer.Instance?.Cue(SoundCue.PullClick);
        if (vibrationWait?.Seconds != period) vibrationWait = CoTimer.WaitTiming(period);
        yield return vibrationWait;
        vibrationLock = false;
    }

    IEnumerator PullStepRoutine(float currentAmount, float targetAmount, float duration)
    {
        IsPulling = true;
        currentPullAmount = targetAmount;
        var target = MathF.Min(targetAmount, 0f);
        var t = 0f;
        while (true)
        {
            if (IsFailed)
            {
                IsPulling = false;
                yield break;
            }
            if (t / duration >= 1f)
            {
                PlacePlayer(target);
                IsPulling = false;
                yield break;
            }
            PlacePlayer(currentAmount + (target - currentAmount) * t / duration);
            t += Time.DeltaTime;
            yield return CoTimer.WaitTimingFrame();
        }
    }

    void PlacePlayer(float forwardAmount)
    {
        if (PlayerController.Instance is { } player) player.Transform.Position = CurrentNodePosition + Vector3.UnitZ * forwardAmount;
    }
}
