using System.Globalization;
using System.Reflection;

namespace Aerolune.Platform.DevConsole;

/// <summary>A number of an option container, with the range, step and place its marks give it.</summary>
public sealed class ConsoleOption
{
    const double DefaultIncrement = 1;

    readonly object container;
    readonly PropertyInfo property;

    ConsoleOption(object container, PropertyInfo property)
    {
        this.container = container;
        this.property = property;
        Name = property.Name;
        DisplayName = property.GetCustomAttribute<DisplayNameAttribute>()?.DisplayName ?? property.Name;
        Sort = property.GetCustomAttribute<SortAttribute>()?.Priority ?? 0;
        Increment = property.GetCustomAttribute<IncrementAttribute>() is { Increment: > 0 } step ? step.Increment : DefaultIncrement;
        var range = property.GetCustomAttribute<NumberRangeAttribute>();
        (Min, Max) = range is not null && range.Min < range.Max ? (range.Min, range.Max) : (double.NegativeInfinity, double.PositiveInfinity);
    }

    /// <summary>The container's readable and writable float and int properties.</summary>
    internal static bool Fits(PropertyInfo property) =>
        property is { CanRead: true, CanWrite: true } && property.GetIndexParameters().Length == 0
        && (property.PropertyType == typeof(float) || property.PropertyType == typeof(int));

    internal static ConsoleOption Of(object container, PropertyInfo property) => new(container, property);

    public string Name { get; }
    public string DisplayName { get; }
    public int Sort { get; }
    public double Increment { get; }
    public double Min { get; }
    public double Max { get; }
    public bool HasRange => !double.IsInfinity(Min);

    public double Value => Convert.ToDouble(property.GetValue(container), CultureInfo.InvariantCulture);

    /// <summary>The value as the console writes it: invariant, at most four decimals.</summary>
    public string ValueText => Format(Value);

    /// <summary>Where the value sits in the range, 0 to 1; 0 without a range.</summary>
    public double Fraction => HasRange ? Math.Clamp((Value - Min) / (Max - Min), 0, 1) : 0;

    /// <summary>Sets the value, clamped to the range; the returned note says so when it had to be.</summary>
    public string? Set(double value)
    {
        var clamped = Math.Clamp(value, Min, Max);
        property.SetValue(container, property.PropertyType == typeof(int)
            ? (object)(int)Math.Round(clamped, MidpointRounding.AwayFromZero)
            : (float)clamped);
        return clamped == value ? null : $"{DisplayName}: {Format(value)} is out of range, set to {Format(clamped)}";
    }

    /// <summary>− or + in the console: one increment down or up.</summary>
    public string? Step(int direction) => Set(Math.Round((Value + direction * Increment) / Increment) * Increment);

    /// <summary>The slider: a place in the range, on the nearest increment.</summary>
    public string? SetFraction(double fraction) =>
        HasRange ? Set(Min + Math.Round(Math.Clamp(fraction, 0, 1) * (Max - Min) / Increment) * Increment) : null;

    /// <summary>A typed value: invariant digits, a point for decimals; false for anything else.</summary>
    public static bool TryParse(string text, out double value) =>
        double.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    static string Format(double value) => value.ToString("0.####", CultureInfo.InvariantCulture);
}
