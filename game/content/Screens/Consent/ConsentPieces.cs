using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using TolvaranGames.DataUsageConsent;

namespace Aerolune.Content.Screens;

/// <summary>The pieces the consent prompts and policy pop-ups share: their own canvas over the game, a tick box, a scrolling Markdown text.</summary>
static class ConsentPieces
{
    /// <summary>Above every game screen: the prompts come up over whatever is showing.</summary>
    public const int SortingOrder = 500;

    public const float BoxSize = 96f;

    /// <summary>A canvas of its own, dimmed all over, so the pop-up is the only thing that takes the pointer.</summary>
    public static Canvas VeiledCanvas(string name)
    {
        var canvas = ScreenKit.Canvas(name, SortingOrder);
        ScreenKit.Veil(canvas, "Veil");
        return canvas;
    }

    /// <summary>A panel that pops in and shrinks away through its animator.</summary>
    public static (Image Panel, Animator Animator) AnimatedPanel(Component parent, Vector2 position, Vector2 size, AnimatorController controller)
    {
        var panel = ScreenKit.Panel(parent, "Panel", position, size);
        var animator = panel.GameObject.AddComponent<Animator>();
        animator.Controller = controller;
        return (panel, animator);
    }

    /// <summary>A stretched panel <paramref name="margin"/> in from the parent's edges on each side.</summary>
    public static (Image Panel, Animator Animator) AnimatedPanel(Component parent, Vector2 margin, AnimatorController controller)
    {
        var (panel, animator) = AnimatedPanel(parent, Vector2.Zero, Vector2.Zero, controller);
        panel.RectTransform.Stretch();
        panel.RectTransform.OffsetMin = margin;
        panel.RectTransform.OffsetMax = -margin;
        return (panel, animator);
    }

    /// <summary>A white box with a caption to its right; the accent square inside ("Box/Tick") is the mark.</summary>
    public static Button TickRow(Component parent, string name, string caption, Vector2 position, float width, out Transform tick)
    {
        var row = ScreenKit.CardButton(parent, name, position, new Vector2(width, BoxSize + 40f));
        var box = ScreenKit.Group(row, "Box", new Vector2(30f, 0f), new Vector2(BoxSize), ScreenAnchor.Left);
        var frame = box.GameObject.AddComponent<Image>();
        frame.Sprite = Sprites.Get(Sprites.Panel);
        frame.Color = ScreenPalette.Track;
        frame.RaycastTarget = false;
        var mark = ScreenKit.Group(box, "Tick", Vector2.Zero, new Vector2(BoxSize - 24f));
        var fill = mark.GameObject.AddComponent<Image>();
        fill.Sprite = Sprites.Get(Sprites.Panel);
        fill.Color = ScreenPalette.Accent;
        fill.RaycastTarget = false;
        mark.LocalScale = Vector3.Zero;
        ScreenKit.Label(row, "Caption", caption, new Vector2(BoxSize + 60f, 0f), new Vector2(width - BoxSize - 90f, BoxSize + 20f),
            ScreenMetrics.BodyText, TextAnchor.MiddleLeft, anchor: ScreenAnchor.Left);
        tick = mark;
        return row;
    }

    public static CheckboxElement Checkbox(Component parent, string name, string caption, Vector2 position, float width)
    {
        var button = TickRow(parent, name, caption, position, width, out var tick);
        var checkbox = button.GameObject.AddComponent<CheckboxElement>();
        checkbox.button = button;
        checkbox.checkmark = tick;
        return checkbox;
    }

    /// <summary>A Markdown text in the house colours, scrolled by wheel and drag.</summary>
    public static MarkdownText Markdown(Component parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var markdown = ScreenKit.Group(parent, name, position, size, anchor).GameObject.AddComponent<MarkdownText>();
        markdown.FontSize = ScreenMetrics.BodyText;
        markdown.TextColor = ScreenPalette.Ink;
        markdown.SoftColor = ScreenPalette.InkSoft;
        markdown.LinkColor = ScreenPalette.Accent;
        return markdown;
    }
}
