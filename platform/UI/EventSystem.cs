namespace Aerolune.Platform.UI;

/// <summary>
/// Routes the pointer to the UI once a frame, after input and before Update. A press goes to the
/// top-most raycast target and bubbles up to the first object that handles it; a click is a press and
/// a release over the same click handler. Pressing anything but the selected object clears the selection.
/// </summary>
public sealed class EventSystem
{
    readonly PointerEventData pointer = new();
    GameObject? selected;
    GameObject? pressed;
    GameObject? clickTarget;
    Graphic? hit;
    int hitFrame = -1;

    public static EventSystem Current => Engine.State.EventSystem;

    public GameObject? CurrentSelectedGameObject => selected.IsAlive() ? selected : null;

    /// <summary>True when the pointer is over a raycast target of any active canvas, or an overlay has claimed it.</summary>
    public bool IsPointerOverGameObject() => PointerOver() is not null || Engine.State.Input.ClaimedByOverlay;

    public void SetSelectedGameObject(GameObject? target)
    {
        if (!target.IsAlive()) target = null;
        var previous = CurrentSelectedGameObject;
        if (target == previous) return;
        selected = target;
        if (previous is not null) Execute<IDeselectHandler>(previous, pointer, static (handler, _) => handler.OnDeselect());
        if (target is not null) Execute<ISelectHandler>(target, pointer, static (handler, _) => handler.OnSelect());
    }

    /// <summary>
    /// Before anything sees the frame's pointer: a press that starts on an overlay's graphic, or under an
    /// overlay that covers the window, is the overlays' until the finger lifts.
    /// </summary>
    internal static void ClaimForOverlays(InputFrame input)
    {
        if (input.PointerWentDown)
        {
            var canvases = Engine.State.Canvases;
            input.ClaimedByOverlay = canvases.AnyOverlayCoversWindow()
                || GraphicRaycaster.Raycast(canvases.OverlaysInDrawingOrder(), input.PointerPosition) is not null;
        }
        else if (!input.PointerPressed && !input.PointerWentUp) input.ClaimedByOverlay = false;
    }

    internal void Process(InputFrame input)
    {
        pointer.Position = input.PointerPosition;
        if (input.PointerWentDown) Press();
        else if (input.PointerWentUp) Release();
    }

    void Press()
    {
        var over = PointerOver()?.GameObject;
        if (FindHandler<ISelectHandler>(over) != CurrentSelectedGameObject) SetSelectedGameObject(null);

        clickTarget = FindHandler<IPointerClickHandler>(over);
        pressed = FindHandler<IPointerDownHandler>(over) ?? clickTarget;
        if (pressed is not null) Execute<IPointerDownHandler>(pressed, pointer, static (handler, data) => handler.OnPointerDown(data));
    }

    void Release()
    {
        if (pressed.IsAlive()) Execute<IPointerUpHandler>(pressed, pointer, static (handler, data) => handler.OnPointerUp(data));
        var releasedOver = FindHandler<IPointerClickHandler>(PointerOver()?.GameObject);
        if (clickTarget.IsAlive() && clickTarget == releasedOver)
            Execute<IPointerClickHandler>(clickTarget, pointer, static (handler, data) => handler.OnPointerClick(data));
        pressed = null;
        clickTarget = null;
    }

    /// <summary>Worked out at most once a frame, at the frame's pointer position.</summary>
    Graphic? PointerOver()
    {
        if (hitFrame != Time.FrameCount)
        {
            hitFrame = Time.FrameCount;
            var canvases = Engine.State.Canvases;
            hit = GraphicRaycaster.Raycast(canvases.OverlaysInDrawingOrder(), pointer.Position);
            // A press an overlay claimed off its graphics reaches nothing behind it.
            if (hit is null && !Engine.State.Input.ClaimedByOverlay) hit = GraphicRaycaster.Raycast(canvases.GameInDrawingOrder(), pointer.Position);
        }
        return hit.IsAlive() ? hit : null;
    }

    /// <summary>The object itself or its nearest parent with a live handler of that kind.</summary>
    static GameObject? FindHandler<THandler>(GameObject? from) where THandler : class
    {
        for (var t = from?.Transform; t is not null; t = t.Parent)
            if (HasHandler<THandler>(t.GameObject)) return t.GameObject;
        return null;
    }

    static bool HasHandler<THandler>(GameObject gameObject) where THandler : class
    {
        var components = gameObject.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is THandler && IsLive(components[i])) return true;
        return false;
    }

    static void Execute<THandler>(GameObject target, PointerEventData data, Action<THandler, PointerEventData> call) where THandler : class
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not THandler handler || !IsLive(components[i])) continue;
            try { call(handler, data); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    static bool IsLive(Component component) =>
        component is Behaviour behaviour ? behaviour.IsActiveAndEnabled : component.GameObject.ActiveInHierarchy && !component.IsDestroyed;
}
