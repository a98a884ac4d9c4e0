using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>A one-line text field on a pale inset face: dark text, and a soft placeholder while it is empty.</summary>
    public static InputField TextField(Component parent, string name, string placeholder, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var face = Picture(Group(parent, name, position, size, anchor), ScreenFaces.Field, Color.White, catchesPointer: true);
        var field = face.GameObject.AddComponent<InputField>();
        field.Colors = ButtonTints;
        var text = Caption(face, "Text", "", ScreenMetrics.ButtonText, ScreenPalette.Ink, bold: true);
        var hint = Caption(face, "Placeholder", placeholder, ScreenMetrics.ButtonText, ScreenPalette.InkSoft, bold: false);
        field.TextComponent = text;
        field.Placeholder = hint;
        return field;
    }
}
