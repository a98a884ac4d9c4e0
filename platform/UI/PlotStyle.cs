namespace Aerolune.Platform.UI;

/// <summary>How a <see cref="Plot"/> draws its values.</summary>
public enum PlotStyle
{
    /// <summary>A line through the values.</summary>
    Line,

    /// <summary>The area between the values and the rectangle's bottom edge.</summary>
    Area,
}
