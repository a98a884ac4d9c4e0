using Aerolune.Platform.UI;
using Raylib_cs;

namespace Aerolune.Platform.Desktop.Ui;

/// <summary>
/// What a text field shows over its text: the whole text's selection, the blinking caret (at the
/// placeholder's start while the field is empty), and a red frame when it has just refused a character.
/// </summary>
internal static class FieldPainter
{
    static readonly Raylib_cs.Color Selection = new(60, 130, 240, 90);
    static readonly Raylib_cs.Color Refusal = new(220, 40, 40, 255);
    const float RefusalFrameUnits = 6f;

    public static void Draw(InputField field, ScreenBox box, int screenHeight)
    {
        if (field.TextComponent is not { IsActiveAndEnabled: true } shown)
        {
            if (field.ShowsRefusal) DrawFrame(box);
            return;
        }
        if (field.IsAllSelected) TextPainter.DrawSelection(shown, screenHeight, Selection);
        if (field.CaretVisible)
        {
            if (field.Text.Length == 0 && field.Placeholder is Text { IsActiveAndEnabled: true } placeholder)
                TextPainter.DrawCaret(placeholder, 0, screenHeight);
            else TextPainter.DrawCaret(shown, field.CaretPosition, screenHeight);
        }
        if (field.ShowsRefusal) DrawFrame(box);
    }

    static void DrawFrame(ScreenBox box)
    {
        if (box.IsEmpty) return;
        box.Begin();
        Raylib.DrawRectangleLinesEx(new Rectangle(box.TopLeft.X, box.TopLeft.Y, box.Size.X, box.Size.Y), RefusalFrameUnits * box.PixelsPerUnit, Refusal);
        box.End();
    }
}
