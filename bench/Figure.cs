namespace Aerolune.Bench;

/// <summary>One measured number, printed as <c>name: value unit</c>.</summary>
readonly record struct Figure(string Name, double Value, string Unit)
{
    public override string ToString() => $"{Name}: {Value:0.####} {Unit}";
}
