using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Content.Gliders;

/// <summary>
/// The glider's state machine: resting, riding the lift, flying, and the motor unfolding, running and
/// folding away again. The unfold and fold carry the open and close hooks; a rotor, when there is one,
/// spins from the release on.
/// </summary>
static class GliderAnimation
{
    public const string StartState = "Idle";
    public const string DepartureBeginFlag = "isDeparting";
    public const string DepartureFinalFlag = "isReleased";
    public const string MotorOpenState = "MotorOpen";
    public const string MotorRunningState = "MotorRunning";
    public const string MotorCloseState = "MotorClose";
    public const string Motor = "Motor";
    public const string Propeller = Motor + "/Propeller";
    public const string Rotor = "Rotor";

    const float OpenSeconds = 0.5f;
    const float CloseSeconds = 0.4f;
    const float PropellerTurnSeconds = 0.1f;
    const float RotorTurnSeconds = 0.3f;
    const float FoldedScale = 0.05f;

    public static AnimatorController Build(string name, bool hasRotor)
    {
        var controller = new AnimatorController(name)
            .AddParameter(GliderController.IS_MOTOR_ACTIVE_FLAG, AnimatorControllerParameterType.Bool)
            .AddParameter(DepartureBeginFlag, AnimatorControllerParameterType.Bool)
            .AddParameter(DepartureFinalFlag, AnimatorControllerParameterType.Bool);
        var layer = controller.BaseLayer;

        var idle = layer.AddState(StartState, Folded(StartState, hasRotor, rotorTurning: false));
        var departure = layer.AddState("Departure", Folded("Departure", hasRotor, rotorTurning: false));
        var flying = layer.AddState("Flying", Folded("Flying", hasRotor, rotorTurning: true));
        var open = layer.AddState(MotorOpenState, Unfold(MotorOpenState, FoldedScale, 1f, OpenSeconds, hasRotor)).AddBehaviour<OpenStateBehaviour>();
        var running = layer.AddState(MotorRunningState, Running(hasRotor));
        var close = layer.AddState(MotorCloseState, Unfold(MotorCloseState, 1f, FoldedScale, CloseSeconds, hasRotor)).AddBehaviour<CloseStateBehaviour>();

        idle.AddTransition(departure).If(DepartureBeginFlag);
        departure.AddTransition(flying).If(DepartureFinalFlag);
        flying.AddTransition(open).If(GliderController.IS_MOTOR_ACTIVE_FLAG);
        open.AddTransition(close).IfNot(GliderController.IS_MOTOR_ACTIVE_FLAG);
        open.AddTransition(running).WithExitTime(1f);
        running.AddTransition(close).IfNot(GliderController.IS_MOTOR_ACTIVE_FLAG);
        close.AddTransition(open).If(GliderController.IS_MOTOR_ACTIVE_FLAG);
        close.AddTransition(flying).WithExitTime(1f);
        return controller;
    }

    /// <summary>Without the motor it is folded away and hidden; a rotor stands still until the release.</summary>
    static AnimationClip Folded(string name, bool hasRotor, bool rotorTurning)
    {
        var clip = new AnimationClip(name, hasRotor ? RotorTurnSeconds : 1f) { Loop = true };
        Scale(clip, AnimationCurve.Constant(0f, clip.Length, FoldedScale));
        clip.SetCurve(Motor, AnimatedProperty.Active, AnimationCurve.Constant(0f, clip.Length, 0f));
        if (!hasRotor) return clip;
        if (rotorTurning) Spin(clip, Rotor, AnimatedProperty.RotationY, RotorTurnSeconds);
        else clip.SetCurve(Rotor, AnimatedProperty.RotationY, AnimationCurve.Constant(0f, clip.Length, 0f));
        return clip;
    }

    /// <summary>The motor grows or shrinks between the two scales with its propeller turning.</summary>
    static AnimationClip Unfold(string name, float fromScale, float toScale, float seconds, bool hasRotor)
    {
        var clip = new AnimationClip(name, seconds);
        Spin(clip, Propeller, AnimatedProperty.RotationZ, PropellerTurnSeconds);
        Scale(clip, AnimationCurve.EaseInOut(0f, fromScale, seconds, toScale));
        clip.SetCurve(Motor, AnimatedProperty.Active, AnimationCurve.Constant(0f, seconds, 1f));
        if (hasRotor) Spin(clip, Rotor, AnimatedProperty.RotationY, RotorTurnSeconds);
        return clip;
    }

    /// <summary>One rotor turn holds a whole number of propeller turns, so both loop seamlessly.</summary>
    static AnimationClip Running(bool hasRotor)
    {
        var clip = new AnimationClip(MotorRunningState, hasRotor ? RotorTurnSeconds : PropellerTurnSeconds) { Loop = true };
        Spin(clip, Propeller, AnimatedProperty.RotationZ, PropellerTurnSeconds);
        Scale(clip, AnimationCurve.Constant(0f, clip.Length, 1f));
        if (hasRotor) Spin(clip, Rotor, AnimatedProperty.RotationY, RotorTurnSeconds);
        return clip;
    }

    static void Spin(AnimationClip clip, string path, AnimatedProperty axis, float turnSeconds) =>
        clip.SetCurve(path, axis, AnimationCurve.Linear(0f, 0f, clip.Length, 360f * clip.Length / turnSeconds));

    static void Scale(AnimationClip clip, AnimationCurve curve)
    {
        clip.SetCurve(Motor, AnimatedProperty.ScaleX, curve);
        clip.SetCurve(Motor, AnimatedProperty.ScaleY, curve);
        clip.SetCurve(Motor, AnimatedProperty.ScaleZ, curve);
    }
}
