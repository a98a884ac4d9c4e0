using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;

namespace Aerolune.Content.Screens;

/// <summary>A sample of every builder: a header, a panel of texts, buttons, a bar and a field, and a row of round buttons.</summary>
static class PiecesPage
{
    public const float LoadingShown = 0.65f;

    public static void Build(Canvas canvas)
    {
        var root = ScreenKit.ScreenRoot("Pieces");
        root.SetParent(canvas.Transform, worldPositionStays: false);
        var margin = ScreenMetrics.Margin;

        ScreenKit.MoneyLabel(root, "Money", new Vector2(margin, -margin), 380f, "12345", ScreenAnchor.TopLeft);
        ScreenKit.IconButton(root, "Settings", ScreenIcons.Gear, new Vector2(-margin, -margin), anchor: ScreenAnchor.TopRight);
        ScreenKit.Title(root, "Heading", "Aerolune", new Vector2(0f, 640f), 984f, ScreenPalette.OnPrimary);

        var panel = ScreenKit.Panel(root, "Panel", new Vector2(0f, -20f), new Vector2(984f, 1040f));
        ScreenKit.Title(panel, "Title", "Well done!", new Vector2(0f, 420f), 888f);
        ScreenKit.Label(panel, "Body", "You flew 1234 m and landed on the 3x zone. Claim your coins!", new Vector2(0f, 280f), new Vector2(840f, 120f));
        ScreenKit.PrimaryButton(panel, "Claim", "CLAIM", new Vector2(0f, 100f));
        ScreenKit.SecondaryButton(panel, "Lose It", "No thanks", new Vector2(-226f, -110f), new Vector2(420f, 150f));
        ScreenKit.PrimaryButton(panel, "Locked", "BUY", new Vector2(226f, -110f), new Vector2(420f, 150f)).Interactable = false;
        ScreenKit.FillBar(panel, "Loading", new Vector2(0f, -270f), new Vector2(840f, ScreenMetrics.FillBarHeight)).FillAmount = LoadingShown;
        ScreenKit.TextField(panel, "Nickname", "Your nickname", new Vector2(0f, -420f), new Vector2(840f, 140f));

        ScreenKit.IconButton(root, "Back", ScreenIcons.ArrowLeft, new Vector2(-300f, -700f));
        ScreenKit.IconButton(root, "Close", ScreenIcons.Close, new Vector2(-100f, -700f));
        ScreenKit.IconButton(root, "Star", ScreenIcons.Star, new Vector2(100f, -700f));
        ScreenKit.IconButton(root, "Next", ScreenIcons.ArrowRight, new Vector2(300f, -700f)).Interactable = false;
    }
}
