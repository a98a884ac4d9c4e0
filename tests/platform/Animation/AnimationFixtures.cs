using System.Globalization;

namespace Aerolune.Platform.Tests.Animation;

/// <summary>Writes each state hook it receives into a shared journal, as "label.Hook" and "label.Update 0.25".</summary>
sealed class StateJournal : StateMachineBehaviour
{
    public List<string> Entries { get; set; } = [];
    public string Label { get; set; } = "";

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Entries.Add($"{Label}.Enter");

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        Entries.Add(string.Create(CultureInfo.InvariantCulture, $"{Label}.Update {stateInfo.NormalizedTime:0.###}"));

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Entries.Add($"{Label}.Exit");
}

/// <summary>A component with a colour, the way UI graphics and renderers have one.</summary>
sealed class Tint : Component, IColored
{
    public Color Color { get; set; } = Color.White;
}

static class Animations
{
    /// <summary>A frame time that keeps normalised times exact in binary.</summary>
    public const double QuarterSecond = 0.25;

    /// <summary>A one-second clip moving the animated object's x from 0 to 1.</summary>
    public static AnimationClip SlideX(string name = "Slide", float length = 1f, bool loop = false) =>
        new AnimationClip(name, length) { Loop = loop }.SetCurve("", AnimatedProperty.PositionX, AnimationCurve.Linear(0f, 0f, length, 1f));

    /// <summary>States "A" and "B" journaling into <paramref name="journal"/>; A plays <paramref name="clipA"/>.</summary>
    public static (AnimatorController Controller, AnimatorState A, AnimatorState B) TwoStates(List<string> journal, AnimationClip? clipA = null)
    {
        var controller = new AnimatorController("Two states")
            .AddParameter("go", AnimatorControllerParameterType.Trigger)
            .AddParameter("flag", AnimatorControllerParameterType.Bool);
        var layer = controller.BaseLayer;
        var a = layer.AddState("A", clipA ?? SlideX()).AddBehaviour<StateJournal>(j => (j.Entries, j.Label) = (journal, "A"));
        var b = layer.AddState("B").AddBehaviour<StateJournal>(j => (j.Entries, j.Label) = (journal, "B"));
        return (controller, a, b);
    }

    public static Animator AnimatorOn(GameObject gameObject, AnimatorController controller)
    {
        var animator = gameObject.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    public static float Time(this Animator animator, int layer = 0) => animator.GetCurrentAnimatorStateInfo(layer).NormalizedTime;

    public static bool IsIn(this Animator animator, string state, int layer = 0) => animator.GetCurrentAnimatorStateInfo(layer).IsName(state);
}
