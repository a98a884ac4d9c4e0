using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Content.Gliders;

/// <summary>
/// The glider's state machine: resting, riding the lift (the airframe rocks on the rail, a rotor
/// pre-spins), flying, and the motor unfolding, running and folding away again. The unfold and fold
/// carry the open and close hooks; a rotor, when there is one, spins at full speed from the release on.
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
    public const string Airframe = "Airframe";

    const float OpenSeconds = 0.5f;
    const float CloseSeconds = 0.4f;
    const float PropellerTurnSeconds = 0.1f;
    const float RotorTurnSeconds = 0.3f;
    const float DepartureSeconds = 0.6f;
    const float DepartureRockDegrees = -3f;
    const float FoldedScale = 0.05f;

    public static AnimatorController Build(string name, bool hasRotor)
    {
        var controller = new AnimatorController(name)
            .AddParameter(GliderController.IS_MOTOR_ACTIVE_FLAG, AnimatorControllerParameterType.Bool)
            .AddParameter(DepartureBeginFlag, AnimatorControllerParameterType.Bool)
            .AddParameter(DepartureFinalFlag, AnimatorControllerParameterType.Bool);
        var layer = controller.BaseLayer;

        var idle = layer.AddState(StartState, Folded(StartState, 1f, hasRotor ? 0f : null));
        var departure = layer.AddState("Departure", Rocking(Folded("Departure", DepartureSeconds, hasRotor ? DepartureSeconds : null)));
        var flying = layer.AddState("Flying", Folded("Flying", RotorTurnSeconds, hasRotor ? RotorTurnSeconds : null));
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

    /// <summary>
    /// Without the motor: folded away and hidden, the airframe level, and a rotor turning once every
    /// <paramref name="rotorTurnSeconds"/> (0 holds it still; null when there is no rotor).
    /// </summary>
    static AnimationClip Folded(string name, float seconds, float? rotorTurnSeconds)
    {
        var clip = new AnimationClip(name, seconds) { Loop = true };
        Scale(clip, AnimationCurve.Constant(0f, seconds, FoldedScale));
        clip.SetCurve(Motor, AnimatedProperty.Active, AnimationCurve.Constant(0f, seconds, 0f));
        clip.SetCurve(Airframe, AnimatedProperty.RotationX, AnimationCurve.Constant(0f, seconds, 0f));
        if (rotorTurnSeconds is 0f) clip.SetCurve(Rotor, AnimatedProperty.RotationY, AnimationCurve.Constant(0f, seconds, 0f));
        else if (rotorTurnSeconds is { } turn) Spin(clip, Rotor, AnimatedProperty.RotationY, turn);
        return clip;
    }

    /// <summary>The nose bobs up and back once a loop, as the glider rattles along the rail.</summary>
    static AnimationClip Rocking(AnimationClip clip)
    {
        var half = clip.Length / 2f;
        clip.SetCurve(Airframe, AnimatedProperty.RotationX, new AnimationCurve(
            new Keyframe(0f, 0f), new Keyframe(half, DepartureRockDegrees), new Keyframe(clip.Length, 0f)));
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
