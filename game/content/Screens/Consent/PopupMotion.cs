using Aerolune.Platform;

namespace Aerolune.Content.Screens;

/// <summary>
/// The consent prompts' and policy pop-ups' animations: the panel pops in, waits, and shrinks away when
/// told to close, calling back once the shrinking has played; the simple prompt's tick grows in with its
/// OK button.
/// </summary>
static class PopupMotion
{
    public const string OpeningState = "Opening";
    public const string ShownState = "Shown";
    public const string ClosingState = "Closing";

    const float OpenSeconds = 0.35f;
    const float CloseSeconds = 0.25f;
    const float TickSeconds = 0.15f;

    /// <summary>The panel's controller; <paramref name="close"/> is a bool, or a trigger when <paramref name="closeIsTrigger"/>.</summary>
    public static AnimatorController Panel(string close, bool closeIsTrigger, Action<Animator> closed)
    {
        var controller = new AnimatorController("Popup")
            .AddParameter(close, closeIsTrigger ? AnimatorControllerParameterType.Trigger : AnimatorControllerParameterType.Bool);
        var layer = controller.BaseLayer;
        var opening = layer.AddState(OpeningState, Scaled(OpeningState, AnimationCurve.EaseInOut(0f, 0.6f, OpenSeconds, 1f), OpenSeconds));
        var shown = layer.AddState(ShownState, Scaled(ShownState, AnimationCurve.Constant(0f, 1f, 1f), 1f, loop: true));
        var closing = layer.AddState(ClosingState, Scaled(ClosingState, AnimationCurve.EaseInOut(0f, 1f, CloseSeconds, 0f), CloseSeconds))
            .AddBehaviour<AnimationEnd>(end => end.Ended = closed);
        opening.AddTransition(shown).WithExitTime(1f);
        opening.AddTransition(closing).If(close);
        shown.AddTransition(closing).If(close);
        return controller;
    }

    /// <summary>The simple prompt's buttons: the tick at <paramref name="tickPath"/> grows in and the OK button at <paramref name="okPath"/> appears while "toggle" is on.</summary>
    public static AnimatorController Toggle(string toggle, string tickPath, string okPath)
    {
        var controller = new AnimatorController("Toggle").AddParameter(toggle, AnimatorControllerParameterType.Bool);
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle", Ticked("Idle", tickPath, okPath, AnimationCurve.Constant(0f, TickSeconds, 0f), false));
        var on = layer.AddState("On", Ticked("On", tickPath, okPath, AnimationCurve.EaseInOut(0f, 0f, TickSeconds, 1f), true));
        var off = layer.AddState("Off", Ticked("Off", tickPath, okPath, AnimationCurve.EaseInOut(0f, 1f, TickSeconds, 0f), false));
        idle.AddTransition(on).If(toggle);
        on.AddTransition(off).IfNot(toggle);
        off.AddTransition(on).If(toggle);
        return controller;
    }

    static AnimationClip Scaled(string name, AnimationCurve curve, float seconds, bool loop = false)
    {
        var clip = new AnimationClip(name, seconds) { Loop = loop };
        clip.SetCurve("", AnimatedProperty.ScaleX, curve);
        clip.SetCurve("", AnimatedProperty.ScaleY, curve);
        return clip;
    }

    static AnimationClip Ticked(string name, string tickPath, string okPath, AnimationCurve tick, bool okShown)
    {
        var clip = new AnimationClip(name, TickSeconds);
        clip.SetCurve(tickPath, AnimatedProperty.ScaleX, tick);
        clip.SetCurve(tickPath, AnimatedProperty.ScaleY, tick);
        clip.SetCurve(okPath, AnimatedProperty.Active, AnimationCurve.Constant(0f, TickSeconds, okShown ? 1f : 0f));
        return clip;
    }

    /// <summary>Calls back once each time its state has played to the end.</summary>
    sealed class AnimationEnd : StateMachineBehaviour
    {
        public Action<Animator>? Ended;
        bool done;

        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => done = false;

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
        {
            if (done || stateInfo.NormalizedTime < 1f) return;
            done = true;
            Ended?.Invoke(animator);
        }
    }
}
