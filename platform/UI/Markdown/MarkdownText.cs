using System.Numerics;

namespace Aerolune.Platform.UI;

/// <summary>
/// Markdown drawn in its rectangle: headings, paragraphs, emphasis, lists, quotes and links, laid out to
/// the rectangle's width and scrolled with the mouse wheel or by dragging. Lines outside the rectangle
/// are hidden. A click on a link is reported through <see cref="LinkClicked"/>; the owner decides
/// whether and how to open it.
/// </summary>
public sealed class MarkdownText : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Canvas units one wheel step scrolls.</summary>
    public const float WheelStep = 120f;

    /// <summary>A press that moves less than this (canvas units) is still a click, not a drag.</summary>
    const float DragThreshold = 12f;

    readonly List<GameObject> shown = [];
    List<MarkdownBlock> blocks = [];
    MarkdownFlow? flow;
    RectTransform? content;
    string source = "";
    float builtWidth = -1f;
    float scrollOffset;
    bool dragging;
    float dragDistance;

    public string Source
    {
        get => source;
        set
        {
            source = value ?? "";
            blocks = MarkdownBlocks.Parse(source);
            scrollOffset = 0f;
            builtWidth = -1f;
            Rebuild();
        }
    }

    public float FontSize { get; set; } = 44f;
    public Color TextColor { get; set; } = Text.DefaultColor;
    public Color LinkColor { get; set; } = new(0.1f, 0.4f, 0.85f);

    /// <summary>Quotes, code and rules.</summary>
    public Color SoftColor { get; set; } = new(0.45f, 0.45f, 0.45f);

    public UIEvent<string> LinkClicked { get; } = new();

    public IReadOnlyList<MarkdownBlock> Blocks => blocks;

    /// <summary>The laid-out pieces; empty until the rectangle has a width.</summary>
    public IReadOnlyList<MarkdownPiece> Pieces => flow?.Pieces ?? [];

    public float ContentHeight => flow?.Height ?? 0f;

    public float ViewportHeight => RectTransform.Rect.Height;

    public float MaxScroll => MathF.Max(0f, ContentHeight - ViewportHeight);

    /// <summary>How far the text is scrolled down, from 0 (top) to <see cref="MaxScroll"/>.</summary>
    public float ScrollOffset
    {
        get => scrollOffset;
        set
        {
            scrollOffset = Math.Clamp(value, 0f, MaxScroll);
            ApplyScroll();
        }
    }

    /// <summary>Whether the piece's line lies wholly inside the rectangle at the current scroll.</summary>
    public bool IsShown(MarkdownPiece piece) => flow is not null && LineFits(flow.Lines[piece.Line]);

    public RectTransform RectTransform => UIObjects.RectTransformOf(this);

    protected internal override void Awake()
    {
        content = new GameObject("Content", typeof(RectTransform)).GetComponent<RectTransform>()!;
        content.SetParent(Transform, worldPositionStays: false);
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0f, 1f);
        content.SizeDelta = Vector2.Zero;
        // Something must catch the pointer between the lines, or drags there would pass through.
        if (GameObject.GetComponent<Graphic>() is null) GameObject.AddComponent<Image>().Color = Color.Clear;
    }

    protected internal override void Update()
    {
        if (flow is null) return;
        var wheel = Input.MouseScrollDelta.Y;
        if (wheel != 0f && RectTransform.ContainsScreenPoint(new Vector2(Input.MousePosition.X, Input.MousePosition.Y)))
            ScrollOffset -= wheel * WheelStep;
        if (dragging && Input.GetMouseButton(0))
        {
            var delta = Input.GetTouch(0).DeltaPosition.Y / ScaleFactor();
            dragDistance += MathF.Abs(delta);
            ScrollOffset += delta;
        }
    }

    protected internal override void LateUpdate()
    {
        if (RectTransform.Rect.Width != builtWidth) Rebuild();
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        dragging = true;
        dragDistance = 0f;
    }

    public void OnPointerUp(PointerEventData eventData) => dragging = false;

    /// <summary>A link let go after a drag scrolled the text is not a click on it.</summary>
    internal void ClickLink(string url)
    {
        if (dragDistance < DragThreshold) LinkClicked.Invoke(url);
    }

    float ScaleFactor() => GameObject.GetComponentInParent<Canvas>() is { } canvas && canvas.ScaleFactor > 0f ? canvas.ScaleFactor : 1f;

    void Rebuild()
    {
        if (content is null) return;
        var width = RectTransform.Rect.Width;
        builtWidth = width;
        foreach (var piece in shown)
        {
            piece.SetActive(false);
            Destroy(piece);
        }
        shown.Clear();
        if (width <= 0f)
        {
            flow = null;
            return;
        }
        flow = MarkdownFlow.Lay(blocks, FontSize, width);
        foreach (var piece in flow.Pieces) shown.Add(Build(piece));
        scrollOffset = Math.Clamp(scrollOffset, 0f, MaxScroll);
        ApplyScroll();
    }

    GameObject Build(MarkdownPiece piece)
    {
        var rect = new GameObject(piece.IsRule ? "Rule" : "Line " + piece.Line, typeof(RectTransform)).GetComponent<RectTransform>()!;
        rect.SetParent(content!, worldPositionStays: false);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        rect.AnchoredPosition = new Vector2(piece.Position.X, -piece.Position.Y);
        // A little slack, so a host that measures a hair wider than the flow does not wrap the run.
        rect.SizeDelta = piece.Size + new Vector2(piece.IsRule ? 0f : FontSize, 0f);
        if (piece.IsRule)
        {
            var line = rect.GameObject.AddComponent<Image>();
            line.Color = SoftColor;
            line.RaycastTarget = false;
            return rect.GameObject;
        }
        var text = rect.GameObject.AddComponent<Text>();
        text.Content = piece.Text;
        text.FontSize = piece.Size.Y / 1.25f;
        text.Bold = piece.Bold;
        text.Italic = piece.Italic;
        text.Wrap = TextWrap.Overflow;
        text.Alignment = TextAnchor.UpperLeft;
        text.Color = piece.Link is not null ? LinkColor : piece.Block is MarkdownBlockKind.Quote or MarkdownBlockKind.Code ? SoftColor : TextColor;
        text.RaycastTarget = piece.Link is not null;
        if (piece.Link is { } url)
        {
            rect.SizeDelta = piece.Size;
            rect.GameObject.AddComponent<MarkdownLink>().Set(this, url);
        }
        return rect.GameObject;
    }

    void ApplyScroll()
    {
        if (content is null || flow is null) return;
        content.AnchoredPosition = new Vector2(0f, scrollOffset);
        for (var i = 0; i < shown.Count; i++) shown[i].SetActive(LineFits(flow.Lines[flow.Pieces[i].Line]));
    }

    bool LineFits((float Top, float Height) line) =>
        line.Top >= scrollOffset - 0.5f && line.Top + line.Height <= scrollOffset + ViewportHeight + 0.5f;
}
