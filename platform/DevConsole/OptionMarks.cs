namespace Aerolune.Platform.DevConsole;

/// <summary>The name an option, an action or a container shows in the console in place of its own.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Class)]
public class DisplayNameAttribute(string displayName) : Attribute
{
    public string DisplayName { get; } = displayName;
}

/// <summary>How far the console's − and + move an option.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class IncrementAttribute(double increment) : Attribute
{
    public double Increment { get; } = increment;
}

/// <summary>The values the console lets an option take; its slider spans them and typed values are clamped to them.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class NumberRangeAttribute(double min, double max) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;
}

/// <summary>Where an option stands in the console's list: lower first, then by name.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class SortAttribute(int priority) : Attribute
{
    public int Priority { get; } = priority;
}

/// <summary>An action that cannot be undone: the console asks <see cref="Question"/> before it runs it.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ConfirmAttribute(string question) : Attribute
{
    public string Question { get; } = question;
}
