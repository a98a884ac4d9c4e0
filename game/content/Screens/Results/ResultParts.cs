using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.Content.Screens;

/// <summary>
/// What the result screens share: the root's veil fades in over the world quickly, a panel as wide as
/// each pops in once the veil is there, a title in the colour of how the run ended, the same figures,
/// and the same claim and lose-it pair ends each.
/// </summary>
static class ResultParts
{
    public const float VeilSeconds = 0.3f;
    const float FigureSize = 88f;
    const float PanelWidth = 984f;
    const float TextWidth = 900f;

    /// <summary>
    /// The screen's <see cref="ScreenKit.VeiledPanel"/>: the panel, centred across, at <paramref name="panelY"/>. It is
    /// opaque: after a run the camera often sits close to a platform, whose big "2x 3x 1x" would read through.
    /// </summary>
    public static (TView View, Image Panel, CurveScaleView PanelPopIn) Frame<TView, TModel>(string name, float panelY, float panelHeight)
        where TView : LerpView<TModel>, new()
    {
        var frame = ScreenKit.VeiledPanel<TView, TModel>(name, new Vector2(0f, panelY), new Vector2(PanelWidth, panelHeight), VeilSeconds);
        frame.Panel.Color = Color.White;
        return frame;
    }

    /// <summary>The title at <paramref name="y"/>, and under it a soft line that says more, where there is one.</summary>
    public static void Heading(Component panel, float y, string title, Color? color = null, string? hint = null)
    {
        ScreenKit.Title(panel, "Title", title, new Vector2(0f, y), TextWidth, color);
        if (hint is not null)
            ScreenKit.Label(panel, "Hint", hint, new Vector2(0f, y - 100f), new Vector2(TextWidth - 60f, 70f), ScreenMetrics.BodyText, color: ScreenPalette.InkSoft);
    }

    /// <summary>The run's distance and the <see cref="Best"/> score side by side at <paramref name="y"/>; both figures' texts are returned.</summary>
    public static (Text Meter, Text Score) Distances(Component panel, float y) =>
        (ScreenKit.Figure(panel, "Meter", "DISTANCE", "0M", new Vector2(-220f, y), FigureSize), Best(panel, new Vector2(220f, y)));

    /// <summary>The player's best distance under its caption; the figure's text is returned.</summary>
    public static Text Best(Component panel, Vector2 position) => ScreenKit.Figure(panel, "Score", "BEST", "0M", position, FigureSize);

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
