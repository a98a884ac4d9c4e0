/*
 * Builds the splash screen in code and registers it under its controller type. The logo, name and
 * loading group all hang from one filling element, so a single pop-in view moves them together.
 * The loading controller is given the bar and dots, the splash view is given that controller and
 * the pop-in view, and the splash controller is given the view.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;

namespace Aerolune.Content.Screens;

/// <summary>The first screen: the game's icon and name over the sky, a loading bar and the dots under it.</summary>
public static class SplashScreens
{
    const string GameName = "Aerolune";
    const float LogoSize = 440f;
    const float NameSize = 132f;
    const float FadeSeconds = 0.5f;
    static readonly Color Backdrop = new(0.36f, 0.62f, 0.95f);

    public static void Register() => ScreenTemplates.Register<SplashController>(Build);

    static GameObject Build()
    {
        var root = ScreenKit.ScreenRoot(nameof(SplashController));
        var backdrop = root.GameObject.AddComponent<Image>();
        backdrop.Color = Backdrop;
        backdrop.FadesChildren = true;

        // Everything on the backdrop grows in as the splash opens and shrinks away as the backdrop fades.
        var icon = ScreenKit.Filling(root, "Icon");
        ScreenKit.Icon(icon, "Logo", ScreenIcons.AppIcon, new Vector2(0f, 300f), LogoSize);
        var name = ScreenKit.Title(icon, "Name", GameName, new Vector2(0f, -40f), 984f, ScreenPalette.OnPrimary);
        name.FontSize = NameSize;
        var iconView = ScreenKit.PopIn(icon, FadeSeconds);

        // Parented to the icon element rather than the root, so the loading row scales with the
        // logo and name.
        var loading = ScreenKit.Group(icon, "Loading", new Vector2(0f, -400f), new Vector2(720f, 200f));
        var bar = ScreenKit.FillBar(loading, "Bar", new Vector2(0f, 40f), new Vector2(720f, ScreenMetrics.FillBarHeight));
        bar.FillAmount = 0f;
        ScreenKit.Label(loading, "Caption", "Loading", new Vector2(-110f, -50f), new Vector2(300f, 64f), alignment: TextAnchor.MiddleRight, color: ScreenPalette.OnPrimary);
        // The caption is right-aligned and ends at -110 + 150 = 40, where this left-aligned label
        // starts at 90 - 50 = 40. The dots therefore follow the word and can grow without shifting
        // it.
        var dots = ScreenKit.Label(loading, "Dots", "", new Vector2(90f, -50f), new Vector2(100f, 64f), alignment: TextAnchor.MiddleLeft, color: ScreenPalette.OnPrimary);
        var loadingController = loading.GameObject.AddComponent<LoadingController>();
        loadingController.loadingBar = bar;
        loadingController.dots = dots;

        var view = root.GameObject.AddComponent<SplashView>();
        view.duration = FadeSeconds;
        view.loadingController = loadingController;
        view.icon = iconView;
        // Closing the splash view starts the icon's own close; without this subscription the
        // contents would not shrink during the fade.
        view.OnCloseBegin += iconView.Close;
        root.GameObject.AddComponent<SplashController>().view = view;
        return root.GameObject;
    }
}
