using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Demo;

/// <summary>
/// A white panel at the bottom: a field that renames the 3D label and a button that drops the body
/// again; the map camera's picture in the top-right corner; and over them all, though the panel's
/// canvas sorts higher, an overlay's tag on the button that hides itself when touched.
/// </summary>
static class DemoCanvas
{
    /// <summary>The map's side in pixels of its texture, as many as it covers in the 540 × 960 window.</summary>
    public const int MapPixels = 162;

    public const string TagText = "Overlay: tap to hide";

    public static void Build(DemoBody body, TextMesh label, RenderTexture map)
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
        canvas.SortingOrder = 10;
        Element("Map", canvas, new Vector2(356f, 736f), new Vector2(2f * MapPixels, 2f * MapPixels)).GameObject.AddComponent<RawImage>().Texture = map;

        var panel = Box("Panel", canvas, new Vector2(0f, -700f), new Vector2(984f, 380f), Color.White.WithAlpha(0.92f));
        panel.Sprite = Sprite.RoundedRectangle("Demo Panel", 40f);

        var field = Box("Name Field", panel, new Vector2(0f, 80f), new Vector2(888f, 120f), new Color(0.93f, 0.94f, 0.96f));
        field.Sprite = Sprite.RoundedRectangle("Demo Field", 24f);
        var input = field.GameObject.AddComponent<InputField>();
        input.CharacterLimit = 20;
        input.TextComponent = Label("Text", field, "", 52f, Text.DefaultColor);
        input.Placeholder = Label("Placeholder", field, "Type a label", 52f, Color.Gray);
        input.Text = label.Text;
        input.OnValueChanged.AddListener(text => label.Text = text);

        var drop = Box("Drop Button", panel, new Vector2(0f, -80f), new Vector2(888f, 140f), new Color(1f, 0.7f, 0.15f));
        drop.Sprite = Sprite.RoundedRectangle("Demo Button", 40f);
        var button = drop.GameObject.AddComponent<Button>();
        button.TargetGraphic = drop;
        button.OnClick.AddListener(body.DropAgain);
        Label("Label", drop, "Drop again", 64f, Color.White).Bold = true;

        BuildOverlay();
    }

    /// <summary>A dark tag on the drop button's top-right corner, on a canvas that sorts below the panel's yet draws above it.</summary>
    static void BuildOverlay()
    {
        var overlay = new GameObject("Overlay", typeof(RectTransform)).AddComponent<Overlay>();
        var tag = Box("Tag", overlay, new Vector2(310f, -712f), new Vector2(340f, 70f), new Color(0.12f, 0.14f, 0.2f));
        tag.Sprite = Sprite.RoundedRectangle("Demo Tag", 35f);
        tag.GameObject.AddComponent<Button>().OnClick.AddListener(() => overlay.GameObject.SetActive(false));
        Label("Label", tag, TagText, 28f, Color.White);
    }

    static RectTransform Element(string name, Component parent, Vector2 position, Vector2 size)
    {
        var rect = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        rect.SetParent(parent.Transform, worldPositionStays: false);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    static Image Box(string name, Component parent, Vector2 position, Vector2 size, Color color)
    {
        var image = Element(name, parent, position, size).GameObject.AddComponent<Image>();
        image.Color = color;
        return image;
    }

    static Text Label(string name, Component parent, string content, float size, Color color)
    {
        var rect = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        rect.SetParent(parent.Transform, worldPositionStays: false);
        rect.Stretch();
        var text = rect.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = TextAnchor.MiddleCenter;
        // The text lies stretched over its field or button, so it must not take the pointer hits
        // meant for the graphic below.
        text.RaycastTarget = false;
        return text;
    }
}
