using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Controllers;

/// <summary>The launch ramp: pull and aim before the launch, and the node path the glider follows.</summary>
public sealed class PlatformController : Behaviour
{
    public List<Transform> nodes = [];
    public List<PlatformLimitChecker> checkers = [];
    public DepartureGloveController? glovePart;

    public bool IsFailed { get; set; }
    public bool IsPulling { get; set; }
    public float CurrentPull { get; set; }
    public float LiftDirectionInAngle { get; set; }
    public bool IsPullSufficient => throw new NotImplementedException();

    public Vector3 CurrentNodePosition => throw new NotImplementedException();
    public Quaternion CurrentNodeRotation => throw new NotImplementedException();
    public Vector3 TargetNodePosition => throw new NotImplementedException();
    public Quaternion TargetNodeRotation => throw new NotImplementedException();

    public void ResetPlatform() => throw new NotImplementedException();
    public void ResetNodes() => throw new NotImplementedException();
    public void ResetPull(bool rotatingPlateEnabledInGlove) => throw new NotImplementedException();
    public Quaternion SteerRight(float steerAmount) => throw new NotImplementedException();
    public void SteerUp(float steerAmount) => throw new NotImplementedException();
    public bool SetNextTarget() => throw new NotImplementedException();
    public float GetNecessarySpeedForLift(float liftSpeed) => throw new NotImplementedException();
    public void ReturnGlove() => throw new NotImplementedException();
    public void OnPlatformFail() => throw new NotImplementedException();
    public void PullStep(float currentAmount, float targetAmount, float duration) => throw new NotImplementedException();
}
