using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>
    /// A series drawn from the left edge of <paramref name="parent"/> over its full height, as a line or
    /// a filled area; its width is the parent's until the caller narrows it. It lets the pointer through.
    /// </summary>
    public static Plot Plot(Component parent, string name, PlotStyle style, Color color, float thickness = 6f)
    {
        var rect = Filling(parent, name);
        var plot = rect.GameObject.AddComponent<Plot>();
        plot.Style = style;
        plot.Color = color;
        plot.Thickness = thickness;
        plot.RaycastTarget = false;
        return plot;
    }
}
