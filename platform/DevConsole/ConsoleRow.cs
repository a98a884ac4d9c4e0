/*
 * Builds the widgets of one row once and points them at another option on each Bind. Buttons,
 * slider and text field all go through Edit, which applies the change by way of the
 * DeveloperConsole, shows the resulting value and then tells the panel. The handlers look up the
 * option when they fire, so paging needs no new listeners.
 */
using System.Numerics;
using Aerolune.Platform.UI;
using TextGraphic = Aerolune.Platform.UI.Text;

namespace Aerolune.Platform.DevConsole;

/// <summary>One line of the option list: name, −, slider, + and the typed value, bound to whichever option is on show there.</summary>
internal sealed class ConsoleRow
{
    public const float Height = 74f;
    const float FontSize = 30f;

    readonly GameObject root;
    readonly TextGraphic name;
    readonly ConsoleSlider slider;
    readonly InputField valueField;
    ConsoleOption? option;

    public ConsoleRow(DeveloperConsole console, Component parent, int index, float top, Action changed)
    {
        // Rows stack down from top: row 0 is centred 37 below it and row 1 111 below.
        var rect = PlainWidgets.Rect("Row" + index, parent, new Vector2(0f, top - (index + 0.5f) * Height), new Vector2(1000f, Height - 8f));
        root = rect.GameObject;
        name = PlainWidgets.Label("Name", rect, new Vector2(-330f, 0f), new Vector2(340f, Height), "", FontSize, PlainWidgets.Ink);
        PlainWidgets.Button("Minus", rect, new Vector2(-125f, 0f), new Vector2(60f, 56f), "-", 36f, () => Edit(o => console.Step(o, -1), changed));
        var track = PlainWidgets.Box("Slider", rect, new Vector2(50f, 0f), new Vector2(270f, 22f), new Color(0.2f, 0.24f, 0.32f));
        var fill = PlainWidgets.Box("Fill", track, Vector2.Zero, new Vector2(270f, 22f), new Color(0.36f, 0.62f, 0.95f));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // The fill covers the track, so it must let presses through to the slider component on the
        // track.
        fill.RaycastTarget = false;
        slider = track.GameObject.AddComponent<ConsoleSlider>();
        slider.Fill = fill;
        slider.OnSlide = fraction => Edit(o => console.Slide(o, fraction), changed);
        PlainWidgets.Button("Plus", rect, new Vector2(225f, 0f), new Vector2(60f, 56f), "+", 36f, () => Edit(o => console.Step(o, 1), changed));
        valueField = PlainWidgets.Field("Value", rect, new Vector2(385f, 0f), new Vector2(220f, 56f), FontSize);
        valueField.OnEndEdit.AddListener(text => Edit(o => console.Type(o, text), changed));
    }

    public void Bind(ConsoleOption? shown)
    {
        option = shown;
        root.SetActive(shown is not null);
        if (shown is not null) name.Content = shown.DisplayName;
        Refresh();
    }

    /// <summary>Shows the option's value, unless the developer is typing one.</summary>
    public void Refresh()
    {
        if (option is null) return;
        slider.Show(option.Fraction);
        if (!valueField.IsFocused) valueField.Text = option.ValueText;
    }

    /// <summary>
    /// Writes the field even while it has focus, unlike Refresh, so refused or clamped text gives
    /// way to the real value: 25 typed into a range of 0 to 10 becomes 10. The callback comes last
    /// because it shows the note that the edit has just set.
    /// </summary>
    void Edit(Action<ConsoleOption> edit, Action changed)
    {
        if (option is null) return;
        edit(option);
        valueField.Text = option.ValueText;
        slider.Show(option.Fraction);
        changed();
    }
}
