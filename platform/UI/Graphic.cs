namespace Aerolune.Platform.UI;

/// <summary>Something drawn on a canvas, in its object's rectangle. Raycast targets catch the pointer, even where transparent.</summary>
public abstract class Graphic : Behaviour, IColored
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>The selectable's state colour, multiplied into <see cref="Color"/> when drawn, so fades and tints do not fight.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>What is drawn: the colour times the state tint of a selectable that targets this graphic.</summary>
    public Color DrawnColor => Color * Tint;

    public RectTransform RectTransform => UIObjects.RectTransformOf(this);
}
