using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.Content.Screens;

public static partial class ScreenKit
{
    /// <summary>
    /// A dark veil over the whole parent, <paramref name="opacity"/> deep, that catches the pointer. The
    /// dimming is drawn by its sprite and the image stays white, so a view that fades the image up to full
    /// opacity ends at the veil's own depth instead of black, and what lies on the veil fades with it.
    /// </summary>
    public static Image Veil(Component parent, string name, float opacity = ScreenPalette.ShadeOpacity) =>
        Veiled(Filling(parent, name), opacity);

    /// <summary>A template's root that is itself a <see cref="Veil"/>: the screen's fading view fades it, and switching it off ends the screen.</summary>
    public static RectTransform VeiledRoot(string name, float opacity = ScreenPalette.ShadeOpacity)
    {
        var root = ScreenRoot(name);
        Veiled(root, opacity);
        return root;
    }

    /// <summary>
    /// The frame of a screen that dims the world and pops a panel in over it: a <see cref="VeiledRoot"/>
    /// whose <typeparamref name="TView"/> fades the veil in over <paramref name="fadeSeconds"/>, the panel
    /// on it, and the view's <see cref="InputBlocker"/> over both, so the screen's pieces go on the panel.
    /// The panel's <see cref="PopIn"/> is returned for the view's own sub-views.
    /// </summary>
    public static (TView View, Image Panel, CurveScaleView PanelPopIn) VeiledPanel<TView, TModel>(string name, Vector2 panelPosition, Vector2 panelSize, float fadeSeconds)
        where TView : LerpView<TModel>, new()
    {
        var root = VeiledRoot(name);
        var panel = Panel(root, "Panel", panelPosition, panelSize);
        var view = root.GameObject.AddComponent<TView>();
        view.duration = fadeSeconds;
        view.foregroundBlocker = InputBlocker(root);
        return (view, panel, PopIn(panel));
    }

    /// <summary>
    /// A clear sheet over the whole screen, off until the screen's view switches it on to hold every press
    /// while the screen moves; it covers what was built before it, so it is the screen's last child.
    /// </summary>
    public static GameObject InputBlocker(Component screen)
    {
        var sheet = Picture(Filling(screen, "InputBlocker"), null, Color.Clear, catchesPointer: true);
        sheet.GameObject.SetActive(false);
        return sheet.GameObject;
    }

    static Image Veiled(RectTransform rect, float opacity)
    {
        var veil = Picture(rect, ScreenFaces.Veil(opacity), Color.White, catchesPointer: true);
        veil.FadesChildren = true;
        return veil;
    }
}
