/*
 * Lays out the icons from ScreenIcons.All in a six-column grid on a panel that grows with their
 * number, then adds a dial panel at the bottom of the same canvas.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

/// <summary>Every icon with its name on one panel, and the gacha dial built as a screen builds it, its needle on the 3x zone.</summary>
static class IconsPage
{
    const int Columns = 6;
    const float Cell = 150f;
    const float IconSize = 104f;
    /// <summary>
    /// As a rotation this equals 375 - 360 = 15 degrees.
    /// </summary>
    public const float NeedleShown = 375f;

    public static void Build(Canvas canvas)
    {
        var root = ScreenKit.ScreenRoot("Icons");
        root.SetParent(canvas.Transform, worldPositionStays: false);
        ScreenKit.Title(root, "Heading", "Icons", new Vector2(0f, 780f), 984f, ScreenPalette.OnPrimary);

        var icons = ScreenIcons.All;
        // Rounds up so a part-filled row counts: 13 icons give (13 + 5) / 6 = 3 rows.
        var rows = (icons.Count + Columns - 1) / Columns;
        // Lowering the centre by half the height keeps the top edge at 680: three rows give a
        // height of 530 and a centre at 415.
        var panel = ScreenKit.Panel(root, "Panel", new Vector2(0f, 680f - rows * Cell / 2f - 40f), new Vector2(984f, rows * Cell + 80f));
        for (var i = 0; i < icons.Count; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            // Centres the grid on the panel: columns run from -375 to 375, and row 0 is highest
            // because y grows upwards.
            var cell = ScreenKit.Group(panel, icons[i], new Vector2((column - (Columns - 1) / 2f) * Cell, ((rows - 1) / 2f - row) * Cell), new Vector2(Cell));
            ScreenKit.Icon(cell, "Icon", icons[i], new Vector2(0f, 16f), IconSize);
            ScreenKit.Label(cell, "Name", icons[i], new Vector2(0f, -58f), new Vector2(Cell, 30f), 20f, TextAnchor.MiddleCenter, ScreenPalette.InkSoft);
        }

        var gacha = ScreenKit.Panel(root, "Gacha", new Vector2(0f, ScreenMetrics.Margin), new Vector2(984f, 520f), ScreenAnchor.Bottom);
        var needle = ScreenKit.GachaDial(gacha, "Dial", new Vector2(0f, -20f), 760f);
        needle.LocalRotation = Quaternion.Euler(0f, 0f, NeedleShown);
    }
}
