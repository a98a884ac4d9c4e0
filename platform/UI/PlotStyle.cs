namespace Aerolune.Platform.UI;

/// <summary>How a <see cref="Plot"/> draws its values.</summary>
public enum PlotStyle
{
    /// <summary>A line through the values.</summary>
    Line,

    /// <summary>The area between the values and the rectangle's bottom edge.</summary>
    Area,

    /// <summary>Each value above a half fills its own share of the width, top to bottom: where something was on.</summary>
    Band,
}
