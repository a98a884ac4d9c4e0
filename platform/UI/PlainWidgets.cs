/*
 * Builds ready-made UI objects in code and hands them back for the caller to adjust and hold; only
 * colours are stored here. OverlayCanvas makes a root, and the other pieces are created under a
 * parent the caller passes. Each of those starts in Rect, which parents and places it; Box adds an
 * image, and Button and Field add a control and a Label to a Box.
 */
using System.Numerics;
using TextGraphic = Aerolune.Platform.UI.Text;

namespace Aerolune.Platform.UI;

/// <summary>
/// The engine's own plain pieces, for what it draws over the game (the developer console, the pause
/// veil, notices): dark boxes, light text, flat buttons and fields, at canvas units from the parent's centre.
/// </summary>
internal static class PlainWidgets
{
    /// <summary>
    /// The alpha of 0.9 lets a tenth of what lies behind show through.
    /// </summary>
    public static readonly Color Backdrop = new(0.07f, 0.09f, 0.13f, 0.9f);
    public static readonly Color Ink = new(0.93f, 0.95f, 0.98f);
    public static readonly Color Dim = new(0.62f, 0.68f, 0.76f);
    public static readonly Color Warning = new(1f, 0.82f, 0.35f);
    static readonly Color ButtonFace = new(0.22f, 0.27f, 0.36f);
    static readonly Color FieldFace = new(0.13f, 0.16f, 0.22f);

    /// <summary>A canvas over the game that takes the pointer first, kept across scene loads.</summary>
    public static Canvas OverlayCanvas(string name, bool coversWindow)
    {
        var root = new GameObject(name, typeof(RectTransform));
        EngineObject.DontDestroyOnLoad(root);
        var overlay = root.AddComponent<Overlay>();
        overlay.CoversWindow = coversWindow;
        // Relies on the Overlay added above: enabling it adds a Canvas when the object has none.
        return root.GetComponent<Canvas>()!;
    }

    public static RectTransform Rect(string name, Component parent, Vector2 centre, Vector2 size)
    {
        var rect = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        rect.SetParent(parent.Transform, worldPositionStays: false);
        // Anchors and pivot are still at their default of one half, so this is centre to centre,
        // and the size below does not depend on the parent's.
        rect.AnchoredPosition = centre;
        rect.SizeDelta = size;
        return rect;
    }

    public static Image Box(string name, Component parent, Vector2 centre, Vector2 size, Color color)
    {
        var image = Rect(name, parent, centre, size).GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    public static TextGraphic Label(string name, Component parent, Vector2 centre, Vector2 size, string content, float fontSize,
        Color color, TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var text = Rect(name, parent, centre, size).GameObject.AddComponent<TextGraphic>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        text.Wrap = TextWrap.Overflow;
        // Lets a press on the words reach the face behind them, which carries the button or field.
        text.RaycastTarget = false;
        return text;
    }

    public static Button Button(string name, Component parent, Vector2 centre, Vector2 size, string caption, float fontSize, Action onClick)
    {
        var face = Box(name, parent, centre, size, ButtonFace);
        var button = face.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        Label("Caption", face, Vector2.Zero, size, caption, fontSize, Ink, TextAnchor.MiddleCenter);
        button.OnClick.AddListener(onClick);
        return button;
    }

    public static InputField Field(string name, Component parent, Vector2 centre, Vector2 size, float fontSize)
    {
        // The field shares the image's object; its text is a child 16 units narrower, so 200 gives
        // 184.
        var face = Box(name, parent, centre, size, FieldFace);
        var field = face.GameObject.AddComponent<InputField>();
        field.TargetGraphic = face;
        field.TextComponent = Label("Text", face, new Vector2(8f, 0f), size - new Vector2(16f, 0f), "", fontSize, Ink, TextAnchor.MiddleRight);
        return field;
    }
}
