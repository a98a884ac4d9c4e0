/*
 * Builds three developer screens and makes them available to the rest of the game. Register ties
 * the objective panel and the demo card to their controller types, while the log overlay goes into
 * the resource store under a path, so it must run before any of them is asked for. The builders
 * create the objects, add a view or controller and fill in its fields. The demo card also gets an
 * animator whose clips fade it in and out by trigger.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;
using Aerolune.Utility;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.Content.Screens;

/// <summary>
/// The developer's screens: the objective panel with its reset and demo buttons, the demonstration
/// card whose gold grows by ten a press, and the topic log drawn over the game at the bottom.
/// </summary>
public static class DebugScreens
{
    const float FadeSeconds = 0.4f;
    static readonly Vector2 ObjectiveSize = new(600f, 380f);
    static readonly Vector2 DemoCardSize = new(860f, 900f);
    static readonly Vector2 LogSize = new(1000f, 260f);

    public static void Register()
    {
        ScreenTemplates.Register<ObjectiveController>(BuildObjective);
        ScreenTemplates.Register<DemoController>(BuildDemo);
        ResourceStore.Register(DeveloperShortcuts.LogOverlayPath, new Template(nameof(LogController), BuildLogOverlay));
    }

    static GameObject BuildObjective()
    {
        var root = ScreenKit.ScreenRoot(nameof(ObjectiveController));
        var panel = ScreenKit.Panel(root, "Panel", new Vector2(ScreenMetrics.Margin, -360f), ObjectiveSize, ScreenAnchor.TopLeft);
        ScreenKit.Label(panel, "Title", "Objective", new Vector2(0f, 120f), new Vector2(ObjectiveSize.X - 80f, 80f), 56f).Bold = true;
        var view = root.GameObject.AddComponent<ObjectiveView>();
        view.resetGameButton = ScreenKit.SecondaryButton(panel, "ResetGame", "Reset run", new Vector2(0f, 10f), new Vector2(480f, 110f));
        view.demoButton = ScreenKit.SecondaryButton(panel, "Demo", "Demo screen", new Vector2(0f, -120f), new Vector2(480f, 110f));
        // An empty list, not null, as this panel has no parts that open on their own.
        view.subviews = [];
        var controller = root.GameObject.AddComponent<ObjectiveController>();
        controller.view = view;
        return root.GameObject;
    }

    static GameObject BuildDemo()
    {
        var root = ScreenKit.VeiledRoot(nameof(DemoController));
        var card = ScreenKit.Panel(root, "Card", Vector2.Zero, DemoCardSize);
        // The fade clips drive the alpha of the card alone; this flag lets its children fade along
        // with it.
        card.FadesChildren = true;
        ScreenKit.Title(card, "Title", "Demo", new Vector2(0f, 340f), DemoCardSize.X - 2f * ScreenMetrics.Margin);
        var view = root.GameObject.AddComponent<DemoView>();
        view.contentRoot = card.Transform;
        view.closeButton = ScreenKit.IconButton(card, "Close", ScreenIcons.Close, new Vector2(-36f, -36f), 120f, ScreenAnchor.TopRight);

        var gold = ScreenKit.Group(card, "Gold", new Vector2(0f, 120f), new Vector2(600f, 140f));
        view.goldText = ScreenKit.MoneyLabel(gold, "Amount", Vector2.Zero, 600f, "100");
        var actions = ScreenKit.Group(card, "Actions", new Vector2(0f, -180f), new Vector2(640f, 200f));
        // The label is plain text. The amount a press adds is not set here, so the two have to be
        // kept in step by hand.
        view.addGoldButton = ScreenKit.PrimaryButton(actions, "AddGold", "+10 GOLD", Vector2.Zero, new Vector2(560f, 180f));
        view.subViews = [ScreenKit.PopIn(gold), ScreenKit.PopIn(actions)];

        // The animator sits on the root and the card is its direct child, so the card's name
        // serves as the whole path for the clips.
        root.GameObject.AddComponent<Animator>().Controller = Fade(card.Name);
        root.GameObject.AddComponent<DemoController>().view = view;
        return root.GameObject;
    }

    /// <summary>Idle: out of sight. Open fades the card in; Close fades it out.</summary>
    static AnimatorController Fade(string card)
    {
        var controller = new AnimatorController(nameof(DemoController))
            .AddParameter("Open", AnimatorControllerParameterType.Trigger)
            .AddParameter("Close", AnimatorControllerParameterType.Trigger);
        var layer = controller.BaseLayer;
        // Both ends are 0, so the card stays invisible until the Open trigger arrives. No
        // transition leads back here: after the first opening the controller moves between Open
        // and Close.
        var idle = layer.AddState("Idle", Alpha("Idle", card, 0f, 0f));
        // Fades up to the palette's panel alpha, not to 1, so the card ends with the opacity of
        // other panels. Close starts from the same value, which avoids a jump after a finished
        // opening.
        var open = layer.AddState("Open", Alpha("Open", card, 0f, ScreenPalette.Panel.A)).AddBehaviour<OpenBehaviour>();
        var close = layer.AddState("Close", Alpha("Close", card, ScreenPalette.Panel.A, 0f)).AddBehaviour<CloseBehaviour>();
        idle.AddTransition(open).If("Open");
        open.AddTransition(close).If("Close");
        close.AddTransition(open).If("Open");
        return controller;
    }

    /// <summary>
    /// Makes a clip that eases one object's alpha between two values over FadeSeconds; equal values
    /// give a steady hold.
    /// </summary>
    static AnimationClip Alpha(string name, string path, float from, float to)
    {
        var clip = new AnimationClip(name, FadeSeconds);
        clip.SetCurve(path, AnimatedProperty.ColorA, AnimationCurve.EaseInOut(0f, from, FadeSeconds, to));
        return clip;
    }

    static readonly Template LogLine = new("Line", () =>
    {
        var rect = new GameObject("Line", typeof(RectTransform)).GetComponent<RectTransform>()!;
        rect.SizeDelta = new Vector2(LogSize.X - 48f, 40f);
        var line = rect.GameObject.AddComponent<Text>();
        line.FontSize = 30f;
        line.Color = new Color(0.93f, 0.95f, 0.98f);
        line.Alignment = TextAnchor.MiddleLeft;
        line.Wrap = TextWrap.Overflow;
        line.RaycastTarget = false;
        return line.GameObject;
    });

    /// <summary>An overlay, so the lines stay over every screen; the panel starts hidden and stacks one line per topic.</summary>
    static GameObject BuildLogOverlay()
    {
        var canvas = ScreenKit.Canvas(nameof(LogController));
        canvas.GameObject.AddComponent<Overlay>();
        var panel = ScreenKit.Group(canvas, "Panel", new Vector2(0f, 20f), LogSize, ScreenAnchor.Bottom);
        var backdrop = panel.GameObject.AddComponent<Image>();
        backdrop.Color = new Color(0.07f, 0.09f, 0.13f, 0.8f);
        // Neither the backdrop nor the lines catch the pointer, so presses reach the game beneath
        // the log.
        backdrop.RaycastTarget = false;
        // Padding leaves 260 − 32 = 228 units of height. Five lines of 40 with gaps of 4 take 216,
        // so a sixth runs past the backdrop.
        var lines = panel.GameObject.AddComponent<VerticalLayoutGroup>();
        lines.Padding = new RectOffset(24, 24, 16, 16);
        lines.Spacing = 4f;
        // Made from a template, since the log copies it for every new topic.
        var line = LogLine.Instantiate(panel.Transform).GetComponent<Text>()!;
        var log = canvas.GameObject.AddComponent<LogController>();
        log.logPanel = panel.GameObject;
        log.logLine = line;
        // Hides the panel and its lines but leaves the canvas active, and with it the
        // LogController that holds the panel.
        panel.GameObject.SetActive(false);
        return canvas.GameObject;
    }
}
