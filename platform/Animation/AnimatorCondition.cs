namespace Aerolune.Platform;

public enum AnimatorConditionMode
{
    /// <summary>A bool is true, or a trigger is set.</summary>
    If,

    /// <summary>A bool is false.</summary>
    IfNot,
}

public readonly record struct AnimatorCondition(AnimatorConditionMode Mode, string Parameter)
{
    internal int ParameterIndex { get; init; }
    internal bool IsTrigger { get; init; }

    internal bool Holds(bool[] values) => values[ParameterIndex] == (Mode == AnimatorConditionMode.If);
}
