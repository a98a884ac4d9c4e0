using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>One of <see cref="ScreenIcons"/> in a square, in its own colours unless tinted; it lets the pointer through.</summary>
    public static Image Icon(Component parent, string name, string icon, Vector2 position, float size, Color? tint = null, Vector2? anchor = null) =>
        Picture(Group(parent, name, position, new Vector2(size), anchor), Sprites.Get(icon), tint ?? Color.White, catchesPointer: false);

    /// <summary>
    /// A coin overlapping the left end of a white capsule that holds a bold gold figure; the figure's text is
    /// returned. <paramref name="width"/> includes the coin.
    /// </summary>
    public static Text MoneyLabel(Component parent, string name, Vector2 position, float width, string amount = "0", Vector2? anchor = null)
    {
        const float height = ScreenMetrics.MoneyLabelHeight;
        var group = Group(parent, name, position, new Vector2(width, height), anchor);
        var coin = height * 1.1f;
        var pill = Pill(group, "Pill", new Vector2(coin / 4f, 0f), new Vector2(width - coin / 2f, height * 0.8f));
        Icon(group, "Coin", ScreenIcons.Coin, Vector2.Zero, coin, anchor: ScreenAnchor.Left);
        var figure = Label(pill, "Amount", amount, new Vector2(coin / 4f, 0f), new Vector2(width - coin, height), ScreenMetrics.ButtonText, TextAnchor.MiddleCenter, ScreenPalette.MoneyText);
        figure.Bold = true;
        figure.Wrap = TextWrap.Overflow;
        return figure;
    }

    /// <summary>
    /// A rounded track with a bar over it, for loading and fuel gauges: lying (wider than high) it fills
    /// from the left, standing from the bottom. The bar's image is returned, its
    /// <see cref="Image.FillAmount"/> the share shown.
    /// </summary>
    public static Image FillBar(Component parent, string name, Vector2 position, Vector2 size, Color? fill = null, Vector2? anchor = null)
    {
        var standing = size.Y > size.X;
        var track = Picture(Group(parent, name, position, size, anchor), ScreenFaces.Track, ScreenPalette.Track, catchesPointer: false);
        // The rim follows the bar's thickness, so it is as wide on a standing bar as on a lying one.
        var rim = MathF.Max(4f, MathF.Min(size.X, size.Y) * 0.12f);
        var barRect = Filling(track, "Fill");
        barRect.OffsetMin = new Vector2(rim);
        barRect.OffsetMax = new Vector2(-rim);
        var bar = Picture(barRect, ScreenFaces.Bar(fill ?? ScreenPalette.Primary, standing), Color.White, catchesPointer: false);
        bar.Type = ImageType.Filled;
        bar.FillMethod = standing ? FillMethod.Vertical : FillMethod.Horizontal;
        return bar;
    }
}
