namespace Aerolune.Platform.UI;

/// <summary>The tints a selectable gives its target graphic in each state; multiplied into the graphic's own colour.</summary>
public readonly record struct ColorBlock(Color NormalColor, Color PressedColor, Color DisabledColor)
{
    public static ColorBlock Default { get; } = new(Color.White, new Color(0.78f, 0.78f, 0.78f), new Color(0.6f, 0.6f, 0.6f, 0.6f));
}
