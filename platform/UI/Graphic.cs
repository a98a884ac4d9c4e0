namespace Aerolune.Platform.UI;

/// <summary>Something drawn on a canvas, in its object's rectangle. Raycast targets catch the pointer, even where transparent.</summary>
public abstract class Graphic : Behaviour, IColored
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>
    /// When set, the colour's alpha multiplies into every graphic drawn under this one, so fading this
    /// graphic fades everything on it. Off by default: a see-through card does not make its content see-through.
    /// </summary>
    public bool FadesChildren { get; set; }

    /// <summary>The selectable's state colour, multiplied into <see cref="Color"/> when drawn, so fades and tints do not fight.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>The graphic's own look: the colour times the state tint of a selectable that targets this graphic.</summary>
    public Color DrawnColor => Color * Tint;

    /// <summary>The alpha it is drawn with: its own, times what the fading graphics above it carry down.</summary>
    public float EffectiveAlpha => DrawnColorUnder(CarriedAlpha.Above(Transform)).A;

    public RectTransform RectTransform => UIObjects.RectTransformOf(this);

    /// <summary>What is drawn where <paramref name="carried"/> opacity comes down from above.</summary>
    public Color DrawnColorUnder(float carried)
    {
        var drawn = DrawnColor;
        return drawn.WithAlpha(drawn.A * carried);
    }
}
