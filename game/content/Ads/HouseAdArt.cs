/*
 * Builds what a house ad looks like inside a given area and hands the result back as a
 * HouseAdFace. Build picks the layout by kind: the banner is one strip, while the other two share
 * FullWindow, which lays down a veil, a card and the corner controls and calls a showcase method
 * to fill the card's middle. The code only creates the close, skip and countdown controls; it
 * attaches no press handlers and runs no timer, so the receiver of the face has to drive them.
 */
using System.Numerics;
using Aerolune.Content.Screens;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using TolvaranGames.Orvane.Medialto.HouseAds;

namespace Aerolune.Content.Ads;

/// <summary>
/// The game's house ads in the screens' look: the interstitial shows off the gliders to unlock, the
/// rewarded video the upgrades it pays for, the banner a strip that points at both.
/// </summary>
public sealed class HouseAdArt : IHouseAdArt
{
    static readonly Vector2 panelSize = new(920f, 1240f);
    /// <summary>
    /// Measured from the top right corner, so both parts are negative to move inwards. Skip and
    /// countdown repeat the same y, and all three must change together to stay in one row.
    /// </summary>
    static readonly Vector2 cornerButton = new(-ScreenMetrics.Margin, -ScreenMetrics.Margin - 150f);

    /// <summary>
    /// Any kind but the first two takes the rewarded layout, so a newly added kind would promise an
    /// upgrade until it gets its own arm.
    /// </summary>
    public HouseAdFace Build(HouseAdKind kind, RectTransform area) => kind switch
    {
        HouseAdKind.Banner => Banner(area),
        HouseAdKind.Interstitial => FullWindow(area, "NEW GLIDERS", "Fly farther with five gliders,\neach with its own feel.", GliderShowcase, rewarded: false),
        _ => FullWindow(area, "FREE UPGRADE", "Watch to the end and\nthe upgrade is yours.", UpgradeShowcase, rewarded: true),
    };

    static HouseAdFace Banner(RectTransform area)
    {
        // The zero size is only a placeholder, as Stretch then fits the strip to the area.
        var strip = ScreenKit.CardButton(area, "Strip", Vector2.Zero, Vector2.Zero);
        ((RectTransform)strip.Transform).Stretch();
        ScreenKit.Icon(strip, "Glider", ScreenIcons.GliderSailplane, new Vector2(-380f, 0f), 120f);
        ScreenKit.Label(strip, "Headline", "Upgrade your glider, fly farther!", new Vector2(60f, 0f), new Vector2(760f, 120f), ScreenMetrics.BodyText).Bold = true;
        return new HouseAdFace(strip);
    }

    /// <summary>
    /// The title at y 400 and the pitch at y -330 are fixed, so a showcase has to fit between them.
    /// </summary>
    static HouseAdFace FullWindow(RectTransform area, string title, string pitch, Action<Component> showcase, bool rewarded)
    {
        ScreenKit.Veil(area, "Veil", 0.85f);
        var body = ScreenKit.CardButton(area, "Ad", Vector2.Zero, panelSize);
        ScreenKit.Pill(body, "Sponsored", new Vector2(0f, 540f), new Vector2(300f, 80f));
        ScreenKit.Label(body, "SponsoredText", "HOUSE AD", new Vector2(0f, 540f), new Vector2(300f, 80f), 36f, TextAnchor.MiddleCenter, ScreenPalette.InkSoft);
        ScreenKit.Title(body, "Title", title, new Vector2(0f, 400f), 820f, ScreenPalette.Ink);
        showcase(body);
        ScreenKit.Label(body, "Pitch", pitch, new Vector2(0f, -330f), new Vector2(820f, 180f));
        // The whole card is the ad: a press on its button counts as a press on the ad.
        ScreenKit.PrimaryButton(body, "Action", "PLAY NOW", new Vector2(0f, -500f), new Vector2(600f, 160f)).GetComponent<Image>()!.RaycastTarget = false;

        var close = ScreenKit.IconButton(area, "Close", ScreenIcons.Close, cornerButton, 120f, ScreenAnchor.TopRight);
        // Without a reward the face carries no skip button or countdown.
        if (!rewarded) return new HouseAdFace(body, close);
        var skip = ScreenKit.SecondaryButton(area, "Skip", "SKIP", new Vector2(ScreenMetrics.Margin, -ScreenMetrics.Margin - 150f), new Vector2(260f, 120f), ScreenAnchor.TopLeft);
        var countdown = ScreenKit.Label(area, "Countdown", "", new Vector2(0f, -ScreenMetrics.Margin - 150f), new Vector2(200f, 120f), ScreenMetrics.TitleText,
            TextAnchor.MiddleCenter, Color.White, ScreenAnchor.Top);
        countdown.Bold = true;
        return new HouseAdFace(body, close, skip, countdown);
    }

    static void GliderShowcase(Component body)
    {
        string[] gliders = [ScreenIcons.GliderSailplane, ScreenIcons.GliderParaglider, ScreenIcons.GliderAutogyro, ScreenIcons.GliderHangGlider, ScreenIcons.GliderSleek];
        ScreenKit.Icon(body, "Hero", gliders[0], new Vector2(0f, 140f), 360f);
        // Starts at 1 because glider 0 is the hero above. The four others land at x -330, -110,
        // 110 and 330, centred on the card; a fifth at 550 would fall outside its half width of
        // 460.
        for (var i = 1; i < gliders.Length; i++)
            ScreenKit.Icon(body, "Glider" + i, gliders[i], new Vector2(-330f + (i - 1) * 220f, -150f), 170f);
    }

    static void UpgradeShowcase(Component body)
    {
        string[] upgrades = [ScreenIcons.Speed, ScreenIcons.MotorPower, ScreenIcons.Income];
        for (var i = 0; i < upgrades.Length; i++)
            ScreenKit.Icon(body, "Upgrade" + i, upgrades[i], new Vector2(-280f + i * 280f, 60f), 220f);
        ScreenKit.Icon(body, "Video", ScreenIcons.Video, new Vector2(0f, -160f), 160f);
    }
}
