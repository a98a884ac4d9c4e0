using System.Globalization;

namespace Aerolune.Bench;

/// <summary>One measured number, printed as <c>name: value unit</c>.</summary>
readonly record struct Figure(string Name, double Value, string Unit)
{
    /// <summary>Four decimals, and two more for figures below a hundredth, so a tiny median still shows.</summary>
    public override string ToString() => $"{Name}: {Value.ToString(Math.Abs(Value) < 0.01 ? "0.######" : "0.####", CultureInfo.InvariantCulture)} {Unit}";
}
