using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>Pressed buttons darken a little; greyed ones show their grey face as it is.</summary>
    static readonly ColorBlock ButtonTints = new(Color.White, new Color(0.86f, 0.86f, 0.86f), Color.White);

    /// <summary>The main action: a large warm yellow-orange button with a bold white caption (the child "Label").</summary>
    public static Button PrimaryButton(Component parent, string name, string label, Vector2 position, Vector2? size = null, Vector2? anchor = null) =>
        CaptionedButton(parent, name, label, position, size ?? ScreenMetrics.PrimaryButtonSize, anchor, ScreenFaces.PrimaryButton, ScreenPalette.OnPrimary);

    /// <summary>Any other action: a white button with a bold dark caption (the child "Label").</summary>
    public static Button SecondaryButton(Component parent, string name, string label, Vector2 position, Vector2? size = null, Vector2? anchor = null) =>
        CaptionedButton(parent, name, label, position, size ?? ScreenMetrics.SecondaryButtonSize, anchor, ScreenFaces.SecondaryButton, ScreenPalette.Ink);

    /// <summary>A white button with no caption, for buttons that carry their own content, such as an upgrade's picture and price.</summary>
    public static Button CardButton(Component parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null) =>
        FacedButton(parent, name, position, size, anchor, ScreenFaces.CardButton, ScreenFaces.DisabledButton);

    /// <summary>A round white button showing one of <see cref="ScreenIcons"/> (the child "Icon").</summary>
    public static Button IconButton(Component parent, string name, string icon, Vector2 position, float diameter = ScreenMetrics.IconButtonSize, Vector2? anchor = null)
    {
        var button = FacedButton(parent, name, position, new Vector2(diameter), anchor, ScreenFaces.RoundButton, ScreenFaces.DisabledRoundButton);
        Icon(button, "Icon", icon, Vector2.Zero, diameter * ScreenMetrics.IconOnButton);
        return button;
    }

    static Button CaptionedButton(Component parent, string name, string label, Vector2 position, Vector2 size, Vector2? anchor, Sprite face, Color captionColor)
    {
        var button = FacedButton(parent, name, position, size, anchor, face, ScreenFaces.DisabledButton);
        Caption(button, "Label", label, ScreenMetrics.ButtonText, captionColor, bold: true);
        return button;
    }

    static Button FacedButton(Component parent, string name, Vector2 position, Vector2 size, Vector2? anchor, Sprite face, Sprite disabledFace)
    {
        var image = Picture(Group(parent, name, position, size, anchor), face, Color.White, catchesPointer: true);
        var button = image.GameObject.AddComponent<Button>();
        button.Colors = ButtonTints;
        button.DisabledSprite = disabledFace;
        return button;
    }
}
