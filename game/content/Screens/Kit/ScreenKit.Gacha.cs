using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>
    /// The gacha's half dial, <paramref name="width"/> wide and half as high, its zones labelled, with the
    /// needle on the middle of its bottom edge. The needle's rectangle is returned: turned (0, 0, a) it
    /// points at a on the dial (<see cref="GachaArt"/>), and the picker turns it so.
    /// </summary>
    public static RectTransform GachaDial(Component parent, string name, Vector2 position, float width, Vector2? anchor = null)
    {
        var dial = Icon(parent, name, ScreenIcons.GachaDial, position, width, anchor: anchor);
        var radius = width / 2f;
        dial.RectTransform.SizeDelta = new Vector2(width, radius);
        for (var zone = 0; zone < GachaArt.ZoneLabels.Length; zone++)
        {
            var at = IconShapes.At(0f, -radius / 2f, radius * 0.68f, GachaArt.DialAngle(GachaArt.ZoneMiddle(zone)));
            var label = Label(dial, $"Zone {zone}", GachaArt.ZoneLabels[zone], at, new Vector2(radius * 0.4f, radius * 0.2f), radius * 0.14f, color: ScreenPalette.OnPrimary);
            label.Bold = true;
        }
        var needle = Icon(dial, "Needle", ScreenIcons.GachaNeedle, Vector2.Zero, 0f, anchor: ScreenAnchor.Bottom).RectTransform;
        needle.Pivot = new Vector2(0.5f, GachaArt.NeedleHub);
        needle.SizeDelta = new Vector2(radius * 0.92f * GachaArt.NeedleAspect, radius * 0.92f);
        needle.LocalRotation = Quaternion.Euler(0f, 0f, 360f);
        return needle;
    }
}
