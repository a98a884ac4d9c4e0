namespace Aerolune.Platform;

/// <summary>
/// A jump to <see cref="Destination"/> once every condition holds and, with an exit time, in the step
/// where the state's normalised time passes it: once for an exit time of 1 or more, and on every
/// loop for one below 1 (0.5 is met at 0.5, 1.5, 2.5 …).
/// </summary>
public sealed class AnimatorStateTransition
{
    readonly AnimatorController controller;
    readonly List<AnimatorCondition> conditions = [];

    internal AnimatorStateTransition(AnimatorController controller, AnimatorState destination)
    {
        this.controller = controller;
        Destination = destination;
    }

    public AnimatorState Destination { get; }
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;
    public bool HasExitTime { get; private set; }
    public float ExitTime { get; private set; }

    /// <summary>For transitions from any state: whether it may restart the state it would leave.</summary>
    public bool CanTransitionToSelf { get; set; }

    /// <summary>Needs a bool to be true or a trigger to be set.</summary>
    public AnimatorStateTransition If(string parameter) => AddCondition(AnimatorConditionMode.If, parameter);

    /// <summary>Needs a bool to be false.</summary>
    public AnimatorStateTransition IfNot(string parameter) => AddCondition(AnimatorConditionMode.IfNot, parameter);

    public AnimatorStateTransition WithExitTime(float normalizedTime)
    {
        HasExitTime = true;
        ExitTime = normalizedTime;
        return this;
    }

    /// <summary>Without a condition or an exit time a transition would fire every frame, so it never does.</summary>
    internal bool IsValid => HasExitTime || conditions.Count > 0;

    AnimatorStateTransition AddCondition(AnimatorConditionMode mode, string parameter)
    {
        var index = controller.IndexOfParameter(parameter);
        if (index < 0) throw new ArgumentException($"controller '{controller.Name}' has no parameter '{parameter}'", nameof(parameter));
        var isTrigger = controller.Parameters[index].Type == AnimatorControllerParameterType.Trigger;
        if (isTrigger && mode == AnimatorConditionMode.IfNot)
            throw new ArgumentException($"trigger '{parameter}' can only be waited for, not its absence", nameof(parameter));
        conditions.Add(new AnimatorCondition(mode, parameter) { ParameterIndex = index, IsTrigger = isTrigger });
        return this;
    }

    internal bool CanFire(bool[] values, float before, float after)
    {
        if (!IsValid || (HasExitTime && !ExitTimeCrossed(before, after))) return false;
        foreach (var condition in conditions)
            if (!condition.Holds(values)) return false;
        return true;
    }

    /// <summary>Whether the exit time lies in (<paramref name="before"/>, <paramref name="after"/>], the normalised time covered by one step.</summary>
    bool ExitTimeCrossed(float before, float after)
    {
        var point = ExitTime;
        if (ExitTime < 1f && before >= ExitTime) point += MathF.Floor(before - ExitTime) + 1f;
        return before < point && point <= after;
    }

    internal void ConsumeTriggers(bool[] values)
    {
        foreach (var condition in conditions)
            if (condition.IsTrigger) values[condition.ParameterIndex] = false;
    }
}
