namespace Aerolune.Platform.UI;

/// <summary>
/// A UI control the pointer can press and the event system can select. A press selects it when it is
/// interactable; its target graphic shows normal, pressed and greyed-out tints, and a target image
/// shows <see cref="DisabledSprite"/>, when there is one, while not interactable.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    bool interactable = true;
    Graphic? targetGraphic;
    ColorBlock colors = ColorBlock.Default;
    Sprite? disabledSprite;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            if (!value) IsPressed = false;
            ApplyTint();
        }
    }

    /// <summary>The graphic that shows the state; the object's own graphic unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic.IsAlive() ? targetGraphic : GetComponent<Graphic>();
        set
        {
            // The graphic that stops being the target, the object's own one included, loses its state look.
            if (TargetGraphic is { } previous) ClearState(previous);
            targetGraphic = value;
            ApplyTint();
        }
    }

    public ColorBlock Colors
    {
        get => colors;
        set
        {
            colors = value;
            ApplyTint();
        }
    }

    /// <summary>Drawn instead of the target image's own sprite while not interactable, for a greyed look a tint cannot give.</summary>
    public Sprite? DisabledSprite
    {
        get => disabledSprite;
        set
        {
            disabledSprite = value;
            ApplyTint();
        }
    }

    protected bool IsPressed { get; private set; }

    /// <summary>Interactable, enabled and on an active object.</summary>
    public bool IsInteractable() => interactable && IsActiveAndEnabled;

    public virtual void Select() => EventSystem.Current.SetSelectedGameObject(GameObject);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable()) return;
        IsPressed = true;
        Select();
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        IsPressed = false;
        ApplyTint();
    }

    protected internal override void OnEnable() => ApplyTint();

    protected internal override void OnDisable()
    {
        IsPressed = false;
        ApplyTint();
    }

    void ApplyTint()
    {
        if (TargetGraphic is not { } graphic) return;
        graphic.Tint = !interactable ? colors.DisabledColor : IsPressed ? colors.PressedColor : colors.NormalColor;
        if (graphic is Image image) image.StateSprite = interactable ? null : disabledSprite;
    }

    static void ClearState(Graphic graphic)
    {
        graphic.Tint = Color.White;
        if (graphic is Image image) image.StateSprite = null;
    }
}
