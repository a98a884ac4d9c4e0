using TextGraphic = Aerolune.Platform.UI.Text;

namespace Aerolune.Platform.UI;

/// <summary>
/// A one-line text field. Selecting it (a press, or <see cref="ActivateInputField"/>) focuses it; while
/// focused it takes the typed characters and the editing keys. Return ends the edit, Escape ends it
/// with the text it had when focused, and losing the selection ends it as it stands. Ctrl+A selects
/// the whole text, which the next character or deletion replaces; a character the field refuses
/// makes it show <see cref="ShowsRefusal"/> for a moment.
/// </summary>
public sealed class InputField : Selectable, ISelectHandler, IDeselectHandler
{
    const float CaretBlinkPeriod = 1.06f;
    public const float RefusalSeconds = 0.4f;

    string text = "";
    string textWhenFocused = "";
    int caretPosition;
    float caretBlinkStart;
    float refusedUntil = float.NegativeInfinity;
    TextGraphic? textComponent;
    Graphic? placeholder;

    /// <summary>Shows the field's text.</summary>
    public TextGraphic? TextComponent
    {
        get => textComponent;
        set
        {
            textComponent = value;
            ShowText();
        }
    }

    /// <summary>Shown instead of the text while the text is empty.</summary>
    public Graphic? Placeholder
    {
        get => placeholder;
        set
        {
            placeholder = value;
            ShowText();
        }
    }

    /// <summary>0 for no limit; longer texts are cut to it.</summary>
    public int CharacterLimit { get; set; }

    public InputValidator? OnValidateInput { get; set; }

    public UIEvent<string> OnValueChanged { get; } = new();
    public UIEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused { get; private set; }

    /// <summary>Ctrl+A has selected the whole text and nothing has moved the caret since.</summary>
    public bool IsAllSelected { get; private set; }

    /// <summary>A typed character was just refused (by the validator or the length limit).</summary>
    public bool ShowsRefusal => Time.UnscaledTime < refusedUntil;

    public string Text
    {
        get => text;
        set => SetText(value ?? "");
    }

    public int CaretPosition
    {
        get => caretPosition;
        set
        {
            caretPosition = Math.Clamp(value, 0, text.Length);
            caretBlinkStart = Time.UnscaledTime;
            IsAllSelected = false;
        }
    }

    /// <summary>Whether the blinking caret is showing this frame.</summary>
    public bool CaretVisible => IsFocused && (Time.UnscaledTime - caretBlinkStart) % CaretBlinkPeriod < CaretBlinkPeriod / 2f;

    public void ActivateInputField()
    {
        if (!IsInteractable()) return;
        Select();
        Focus();
    }

    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        IsAllSelected = false;
        OnEndEdit.Invoke(text);
    }

    public void OnSelect() => Focus();

    public void OnDeselect() => DeactivateInputField();

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsInteractable()) Focus();
    }

    void Focus()
    {
        if (IsFocused || !IsInteractable()) return;
        IsFocused = true;
        textWhenFocused = text;
        CaretPosition = text.Length;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }

    protected internal override void Update()
    {
        if (!IsFocused) return;
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            SetText(textWhenFocused);
            DeactivateInputField();
            return;
        }
        if (Input.GetKeyDown(KeyCode.Return))
        {
            DeactivateInputField();
            return;
        }

        if (Input.GetKeyDown(KeyCode.A) && (Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl)))
        {
            CaretPosition = text.Length;
            IsAllSelected = text.Length > 0;
        }
        if (IsAllSelected && (Input.GetKeyDown(KeyCode.Backspace) || Input.GetKeyDown(KeyCode.Delete)))
        {
            ReplaceSelection();
        }
        else
        {
            if (Input.GetKeyDown(KeyCode.Backspace) && caretPosition > 0) Remove(caretPosition - 1);
            if (Input.GetKeyDown(KeyCode.Delete) && caretPosition < text.Length) Remove(caretPosition);
        }
        if (Input.GetKeyDown(KeyCode.LeftArrow)) CaretPosition = caretPosition - 1;
        if (Input.GetKeyDown(KeyCode.RightArrow)) CaretPosition = caretPosition + 1;
        if (Input.GetKeyDown(KeyCode.Home)) CaretPosition = 0;
        if (Input.GetKeyDown(KeyCode.End)) CaretPosition = text.Length;

        foreach (var typed in Input.InputString) Insert(typed);
    }

    /// <summary>A refused character leaves a selection as it was.</summary>
    void Insert(char typed)
    {
        var (before, at) = IsAllSelected ? ("", 0) : (text, caretPosition);
        if (CharacterLimit > 0 && before.Length >= CharacterLimit)
        {
            Refuse();
            return;
        }
        var accepted = OnValidateInput is { } validate ? validate(before, at, typed) : typed;
        if (accepted == '\0')
        {
            Refuse();
            return;
        }
        SetText(before.Insert(at, accepted.ToString()));
        CaretPosition = at + 1;
    }

    void Refuse() => refusedUntil = Time.UnscaledTime + RefusalSeconds;

    void ReplaceSelection()
    {
        SetText("");
        CaretPosition = 0;
    }

    void Remove(int index)
    {
        SetText(text.Remove(index, 1));
        CaretPosition = index;
    }

    /// <summary>Listeners may change the text again while hearing of a change; the caret stays inside whatever results.</summary>
    void SetText(string value)
    {
        if (CharacterLimit > 0 && value.Length > CharacterLimit) value = value[..CharacterLimit];
        if (value == text) return;
        text = value;
        caretPosition = Math.Min(caretPosition, text.Length);
        ShowText();
        OnValueChanged.Invoke(text);
    }

    void ShowText()
    {
        if (textComponent.IsAlive()) textComponent.Content = text;
        if (placeholder.IsAlive()) placeholder.Enabled = text.Length == 0;
    }
}
