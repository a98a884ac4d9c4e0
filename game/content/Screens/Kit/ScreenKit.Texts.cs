using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>A text in a rectangle; it lets the pointer through to what lies under it.</summary>
    public static Text Label(Component parent, string name, string text, Vector2 position, Vector2 size,
        float fontSize = ScreenMetrics.BodyText, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null, Vector2? anchor = null)
    {
        var label = Group(parent, name, position, size, anchor).GameObject.AddComponent<Text>();
        label.Content = text;
        label.FontSize = fontSize;
        label.Alignment = alignment;
        label.Color = color ?? ScreenPalette.Ink;
        label.Shadow = ShadowFor(label.Color);
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>A screen's heading: bold, 96 units, centred on one line.</summary>
    public static Text Title(Component parent, string name, string text, Vector2 position, float width, Color? color = null, Vector2? anchor = null)
    {
        var title = Label(parent, name, text, position, new Vector2(width, ScreenMetrics.TitleText * 1.3f), ScreenMetrics.TitleText, TextAnchor.MiddleCenter, color, anchor);
        title.Bold = true;
        title.Wrap = TextWrap.Overflow;
        return title;
    }

    /// <summary>A big bold figure under a soft caption, as "BEST" over "300M"; the figure's text is returned.</summary>
    public static Text Figure(Component parent, string name, string caption, string figure, Vector2 position, float figureSize)
    {
        CaptionOver(parent, name, caption, position, figureSize);
        var text = Label(parent, name, figure, position, new Vector2(800f, figureSize * 1.2f), figureSize);
        text.Bold = true;
        text.Wrap = TextWrap.Overflow;
        return text;
    }

    /// <summary>A <see cref="MoneyLabel"/> under a soft caption, as "EARNED" over the run's money; the figure's text is returned.</summary>
    public static Text MoneyFigure(Component parent, string name, string caption, Vector2 position, float width)
    {
        CaptionOver(parent, name, caption, position, ScreenMetrics.MoneyLabelHeight);
        return MoneyLabel(parent, name, position, width);
    }

    /// <summary>A soft caption just above a piece <paramref name="height"/> high at <paramref name="position"/>.</summary>
    static void CaptionOver(Component parent, string name, string caption, Vector2 position, float height) =>
        Label(parent, name + " Caption", caption, position + new Vector2(0f, height * 0.5f + 30f), new Vector2(600f, 60f),
            ScreenMetrics.BodyText, TextAnchor.MiddleCenter, ScreenPalette.InkSoft);

    /// <summary>A text stretched over its parent: a button's caption, a field's text.</summary>
    static Text Caption(Component parent, string name, string text, float fontSize, Color color, bool bold)
    {
        var caption = Filling(parent, name).GameObject.AddComponent<Text>();
        caption.Content = text;
        caption.FontSize = fontSize;
        caption.Alignment = TextAnchor.MiddleCenter;
        caption.Wrap = TextWrap.Overflow;
        caption.Color = color;
        caption.Shadow = ShadowFor(color);
        caption.Bold = bold;
        caption.RaycastTarget = false;
        return caption;
    }

    /// <summary>Light text gets a soft drop, so it reads on the sky and on the yellow-orange buttons; dark text needs none.</summary>
    static TextShadow? ShadowFor(Color color) =>
        0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 0.6f ? new TextShadow(ScreenPalette.TextShadow, new Vector2(0f, -5f)) : null;
}
