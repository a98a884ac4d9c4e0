/*
 * Registers a screen factory for each tutorial controller type, with the three hints differing
 * only in their text and hand motion. Register pairs controller, view and hint; Add wraps them in
 * a delegate, so the objects are made when that delegate runs Build. Build puts a card and a touch
 * hint under one root, hands both to the view, then gives the view to the controller.
 */
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Content.Screens;

/// <summary>
/// The three tutorial overlays: a card at the top that says what to do, and a hand in the lower half,
/// where a touch counts, that shows how. The world stays in view between them.
/// </summary>
public static class TutorialScreens
{
    const float FadeSeconds = 0.4f;
    const float HandSize = 280f;
    const float RippleSize = 200f;

    /// <summary>Where the hand icon's fingertip is in its square, so the hint presses with it.</summary>
    static readonly Vector2 Fingertip = new(0.42f, 0.96f);
    static readonly Vector2 CardSize = new(936f, 400f);
    static readonly Vector2 CardPosition = new(0f, -200f);
    /// <summary>
    /// The clips move the hand from this point: a pull takes it 260 units lower, to y = -640, and
    /// steering takes it 220 to either side.
    /// </summary>
    static readonly Vector2 HandPosition = new(0f, -380f);

    static readonly TutorialHint Lift = new("Pull to launch", "Drag down to pull the glider back,\nslide sideways to aim, then let go.", HandMotions.PullAndRelease);
    static readonly TutorialHint Flight = new("Hold to fly", "Hold to run the motor while it lasts,\nslide left and right to steer.", HandMotions.HoldAndSteer);
    static readonly TutorialHint BonusFlight = new("Slide to steer", "Keep your finger down and slide\nto pick up the coins on the way.", HandMotions.HoldAndSteer);

    public static void Register()
    {
        Add<LiftTutorialController, LiftTutorialView>(Lift);
        Add<GamePlayTutorialController, GamePlayTutorialView>(Flight);
        Add<BonusGamePlayTutorialController, BonusGamePlayTutorialView>(BonusFlight);
    }

    static void Add<TController, TView>(TutorialHint hint)
        where TController : Controller<TView>, new()
        where TView : TutorialView, new() =>
        ScreenTemplates.Register<TController>(() => Build<TController, TView>(hint));

    static GameObject Build<TController, TView>(TutorialHint hint)
        where TController : Controller<TView>, new()
        where TView : TutorialView, new()
    {
        var root = ScreenKit.ScreenRoot(typeof(TController).Name);
        var card = ScreenKit.Panel(root, "Card", CardPosition, CardSize, ScreenAnchor.Top);
        card.FadesChildren = true;
        ScreenKit.Title(card, "Title", hint.Title, new Vector2(0f, 90f), CardSize.X - 2f * ScreenMetrics.Margin);
        ScreenKit.Label(card, "Body", hint.Body, new Vector2(0f, -70f), new Vector2(CardSize.X - 2f * ScreenMetrics.Margin, 160f));

        var view = root.GameObject.AddComponent<TView>();
        view.contentRoot = card.Transform;
        view.duration = FadeSeconds;
        // Motion is called on each build, so every overlay gets a clip of its own.
        view.touchAnim = TouchHint(root, hint.Motion());
        root.GameObject.AddComponent<TController>().view = view;
        return root.GameObject;
    }

    /// <summary>Hidden until the overlay has faded in.</summary>
    static GameObject TouchHint(RectTransform root, AnimationClip motion)
    {
        var hint = ScreenKit.Group(root, "TouchHint", HandPosition, new Vector2(HandSize));
        // The two child names must equal the HandMotions constants, because the clip's curves
        // address their targets by name. The ring starts at zero alpha and the clip raises it at
        // the press.
        ScreenKit.Icon(hint, HandMotions.Ripple, Sprites.Ring, Vector2.Zero, RippleSize, Color.White.WithAlpha(0f));

        var hand = ScreenKit.Group(hint, HandMotions.Hand, Vector2.Zero, new Vector2(HandSize));
        // Shifts the picture so that Fingertip lands on the hand group's origin, the point the
        // clip moves and scales about: (0.5 - 0.42, 0.5 - 0.96) * 280 gives (22.4, -128.8).
        // Without it the hand would shrink about its middle and the finger would drift off the
        // ring.
        var fingertipOffset = (new Vector2(0.5f) - Fingertip) * HandSize;
        ScreenKit.Icon(hand, "Glove", ScreenIcons.Hand, fingertipOffset, HandSize);

        var controller = new AnimatorController(motion.Name);
        controller.BaseLayer.AddState(motion.Name, motion);
        // The animator sits on the parent of both the hand and the ring, so one clip drives the
        // two together.
        hint.GameObject.AddComponent<Animator>().Controller = controller;
        hint.GameObject.SetActive(false);
        return hint.GameObject;
    }
}
