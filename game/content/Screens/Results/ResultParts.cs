using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.Content.Screens;

/// <summary>
/// What the result screens are made of: a root whose shade fades in over the world, a panel that pops
/// in once the shade is there, and a clear blocker over both that holds the pointer while either moves.
/// </summary>
static class ResultParts
{
    const float ShadeSeconds = 0.3f;
    const float PanelSeconds = 0.35f;
    const string ShadeSprite = "Result Shade";
    public const string GlowSprite = "Result Glow";

    /// <summary>Up past full size and back, so the panel lands with a little bounce.</summary>
    static AnimationCurve PanelPop() => new(new Keyframe(0f, 0f), new Keyframe(0.7f, 1.06f), new Keyframe(1f, 1f));

    /// <summary>The shade draws in its own colour, so the view's fade of its image's opacity ends at the shade's own depth; the glow lights up a prize.</summary>
    public static void Register()
    {
        Sprites.Register(new Sprite(ShadeSprite, [new SpriteShape(ShapeKind.Rectangle, SpriteShape.Whole) { Color = ScreenPalette.Shade }]));
        Sprites.Register(new Sprite(GlowSprite,
        [
            IconShapes.Disc(ScreenPalette.GoldLight.WithAlpha(0.25f), 0.5f, 0.5f, 0.5f),
            IconShapes.Disc(ScreenPalette.GoldLight.WithAlpha(0.35f), 0.5f, 0.5f, 0.4f),
            IconShapes.Disc(ScreenPalette.GoldLight.WithAlpha(0.5f), 0.5f, 0.5f, 0.3f),
        ]));
    }

    /// <summary>The screen's root: stretched, with the shade that its fading view fades and that keeps taps off the world.</summary>
    public static RectTransform Root(string name)
    {
        var root = ScreenKit.ScreenRoot(name);
        root.GameObject.AddComponent<Image>().Sprite = Sprites.Get(ShadeSprite);
        return root;
    }

    /// <summary>The screen's own fade: the shade's, quick, with the ease curve.</summary>
    public static void SetShadeTiming<TModel>(LerpView<TModel> view) => view.duration = ShadeSeconds;

    /// <summary>A white card that opens as a sub-view, growing from its centre.</summary>
    public static (Image Panel, View Opening) Panel(RectTransform root, Vector2 position, Vector2 size)
    {
        var panel = ScreenKit.Panel(root, "Panel", position, size);
        var opening = panel.GameObject.AddComponent<CurveScaleView>();
        opening.duration = PanelSeconds;
        opening.animationCurve = PanelPop();
        return (panel, opening);
    }

    /// <summary>A clear layer over the whole screen, switched on by the view while it moves; it must be the root's last child.</summary>
    public static GameObject Blocker(RectTransform root)
    {
        var blocker = ScreenKit.Group(root, "Blocker", Vector2.Zero, Vector2.Zero);
        blocker.Stretch();
        blocker.GameObject.AddComponent<Image>().Color = Color.White.WithAlpha(0f);
        blocker.GameObject.SetActive(false);
        return blocker.GameObject;
    }

    /// <summary>A caption over a figure, as "BEST" over "300M"; the figure's text is returned.</summary>
    public static Text Figure(Component parent, string name, string caption, Vector2 position, float figureSize)
    {
        ScreenKit.Label(parent, name + " Caption", caption, position + new Vector2(0f, figureSize * 0.5f + 30f), new Vector2(600f, 60f),
            ScreenMetrics.BodyText, TextAnchor.MiddleCenter, ScreenPalette.InkSoft);
        var figure = ScreenKit.Label(parent, name, "0M", position, new Vector2(800f, figureSize * 1.2f), figureSize);
        figure.Bold = true;
        figure.Wrap = TextWrap.Overflow;
        return figure;
    }

    /// <summary>The run's money under a caption, with its coin.</summary>
    public static Text Money(Component parent, Vector2 position)
    {
        ScreenKit.Label(parent, "Money Caption", "EARNED", position + new Vector2(0f, 100f), new Vector2(600f, 60f),
            ScreenMetrics.BodyText, TextAnchor.MiddleCenter, ScreenPalette.InkSoft);
        return ScreenKit.MoneyLabel(parent, "Money", position, 460f);
    }

    /// <summary>The big claim over the small lose-it; the claim's caption is returned with both buttons.</summary>
    public static (Button Claim, Text ClaimText, Button LoseIt) Choice(Component parent, float claimY, string claim, string loseIt)
    {
        var claimButton = ScreenKit.PrimaryButton(parent, "Claim", claim, new Vector2(0f, claimY));
        var loseItButton = ScreenKit.SecondaryButton(parent, "Lose It", loseIt, new Vector2(0f, claimY - 190f), new Vector2(420f, 120f));
        loseItButton.GetComponentInChildren<Text>()!.FontSize = ScreenMetrics.BodyText;
        return (claimButton, claimButton.GetComponentInChildren<Text>()!, loseItButton);
    }

    /// <summary>The kit's glider pictures in the order the views list them: glider, foot launcher, helicopter, hand glider, blue glider.</summary>
    public static (Sprite? Glider, Sprite? FootLauncher, Sprite? HeliCopter, Sprite? HandGlider, Sprite? BlueGlider) GliderPictures() =>
        (Picture(GliderType.Glider), Picture(GliderType.FootLauncher), Picture(GliderType.HeliCopter), Picture(GliderType.HandGlider), Picture(GliderType.BlueGlider));

    public static Sprite? Picture(GliderType glider) => ScreenIcons.GliderOf(glider) is { } icon ? Sprites.Get(icon) : null;
}
