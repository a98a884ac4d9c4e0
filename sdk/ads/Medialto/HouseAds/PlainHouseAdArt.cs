/*
 * Builds the visible parts of a house ad from UI objects made in code, for a game without its own
 * art. Build picks the layout by kind: a banner is one clickable strip, while a full-window ad is
 * a shade, a card and a close button, joined for a rewarded video by a skip button and a
 * countdown. Piece makes the image objects, Label puts text on them and RoundButton combines the
 * two, so Build only chooses places, sizes and captions.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace TolvaranGames.Orvane.Medialto.HouseAds;

/// <summary>Faces for a game that brings no art of its own: a white card with a headline, and plain buttons.</summary>
public sealed class PlainHouseAdArt : IHouseAdArt
{
    static readonly Sprite card = Sprite.RoundedRectangle("HouseAdCard", 40);
    static readonly Sprite round = Sprite.Circle("HouseAdRound");
    static readonly Color ink = new(0.15f, 0.15f, 0.2f);

    public HouseAdFace Build(HouseAdKind kind, RectTransform area)
    {
        // A banner returns only its body, so Close, Skip and Countdown stay null in the face.
        if (kind == HouseAdKind.Banner)
        {
            var strip = Piece(area, "Strip", Vector2.Zero, Vector2.Zero, card, Color.White);
            strip.RectTransform.Stretch();
            Label(strip.RectTransform, "Headline", "Try our other games", 44);
            return new HouseAdFace(strip.GameObject.AddComponent<Button>());
        }
        Piece(area, "Shade", Vector2.Zero, Vector2.Zero, null, new Color(0f, 0f, 0f, 0.7f)).RectTransform.Stretch();
        var body = Piece(area, "Card", Vector2.Zero, new Vector2(900, 1300), card, Color.White);
        Label(body.RectTransform, "Headline", kind == HouseAdKind.RewardedVideo ? "Watch to earn a reward" : "Try our other games", 64);
        // The card is 1300 high, so from a shared centre its top edge is at 650; the 140-unit
        // button centred at 760 begins at 690 and stays clear of the card's click area.
        var close = RoundButton(area, "Close", "X", new Vector2(420, 760));
        Button? skip = null;
        Text? countdown = null;
        if (kind == HouseAdKind.RewardedVideo)
        {
            skip = RoundButton(area, "Skip", "Skip", new Vector2(-420, 760));
            countdown = Label(Piece(area, "Countdown", new Vector2(0, -760), new Vector2(300, 100), null, Color.Clear).RectTransform, "Seconds", "", 64);
            // The countdown stands on the dark shade through a clear piece, where Label's dark ink
            // would hardly show.
            countdown.Color = Color.White;
        }
        return new HouseAdFace(body.GameObject.AddComponent<Button>(), close, skip, countdown);
    }

    static Image Piece(RectTransform parent, string name, Vector2 position, Vector2 size, Sprite? sprite, Color color)
    {
        var rect = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        rect.SetParent(parent, worldPositionStays: false);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }

    static Button RoundButton(RectTransform parent, string name, string caption, Vector2 position)
    {
        var face = Piece(parent, name, position, new Vector2(140, 140), round, Color.White);
        Label(face.RectTransform, "Label", caption, 40);
        return face.GameObject.AddComponent<Button>();
    }

    static Text Label(RectTransform parent, string name, string content, float size)
    {
        var rect = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        rect.SetParent(parent, worldPositionStays: false);
        rect.Stretch();
        var text = rect.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = ink;
        // A label stretches over its whole parent, so it must not take the pointer hits meant for
        // the button under it.
        text.RaycastTarget = false;
        return text;
    }
}
