/*
 * Builds small card screens for tests, in a fading and an animated form. Both forms share
 * CardTitle, which follows the model's title while the view is bound and writes binding steps and
 * view events into one Journal, so a test can check their order. The views forward Bind and Unbind
 * to it, and the controllers connect the events through AddHandlers. CardScreen assembles the
 * objects and links label, view and controller.
 */
using Aerolune.Platform;
using Aerolune.Platform.UI;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Sdk.Tests.Ui;

public sealed class CardModel
{
    public readonly Subject<string> Title = new("");
}

/// <summary>A card's title, shown while its view is bound; every step lands in the journal.</summary>
public sealed class CardTitle
{
    /// <summary>
    /// Empty until CardScreen.Build assigns it; a title shown before that would fail on null.
    /// </summary>
    public Text label = null!;
    public List<string> Journal { get; } = [];

    public void Bind(CardModel model)
    {
        Journal.Add("Bind");
        model.Title.Subscribe(Show);
    }

    public void Unbind(CardModel model)
    {
        Journal.Add("Unbind");
        // Show on the same instance gives a delegate equal to the one subscribed, so no reference
        // to it has to be kept. The model must be the one passed to Bind.
        model.Title.Unsubscribe(Show);
    }

    /// <summary>
    /// The handlers are never removed, so a second call for the same view would journal each event
    /// twice.
    /// </summary>
    public void Record(View view)
    {
        view.OnOpenBegin += () => Journal.Add("OpenBegin");
        view.OnOpenEnd += () => Journal.Add("OpenEnd");
        view.OnCloseBegin += () => Journal.Add("CloseBegin");
        view.OnCloseEnd += () => Journal.Add("CloseEnd");
    }

    /// <summary>
    /// Treats the first value and later changes alike, so init is ignored.
    /// </summary>
    void Show(bool init, string title) => label.Content = title;
}

/// <summary>
/// Lets the generic Build reach the title of either view, since their shared base class knows
/// nothing of it.
/// </summary>
public interface ICardView
{
    CardTitle Title { get; }
}

public sealed class FadingCardView : FadedView<CardModel>, ICardView
{
    public CardTitle Title { get; } = new();

    protected override void Bind() => Title.Bind(Model);

    protected override void Unbind() => Title.Unbind(Model);
}

public sealed class AnimatedCardView : AnimatedView<CardModel>, ICardView
{
    public CardTitle Title { get; } = new();

    protected override void Bind() => Title.Bind(Model);

    protected override void Unbind() => Title.Unbind(Model);
}

public sealed class CardController : Controller<FadingCardView, CardModel>
{
    /// <summary>
    /// Relies on view being set, which Build does right after adding the controller.
    /// </summary>
    public override void AddHandlers() => view.Title.Record(view);
}

public sealed class AnimatedCardController : Controller<AnimatedCardView, CardModel>
{
    public override void AddHandlers() => view.Title.Record(view);
}

/// <summary>Cards whose content root is an image backdrop holding the title.</summary>
static class CardScreen
{
    public static GameObject BuildFading() => Build<CardController, FadingCardView>((_, _) => { });

    /// <summary>
    /// The animator sits on the root, the same object as the view.
    /// </summary>
    public static GameObject BuildAnimated() => Build<AnimatedCardController, AnimatedCardView>((root, _) =>
        root.AddComponent<Animator>().Controller = PanelAnimations.Controller());

    /// <summary>
    /// Creates the hierarchy first, then the view with its references, then the extras from design,
    /// and the controller last, so that it is handed a view that is already complete.
    /// </summary>
    static GameObject Build<TController, TView>(Action<GameObject, TView> design)
        where TController : Controller<TView, CardModel>, new()
        where TView : BaseView<CardModel>, ICardView, new()
    {
        var root = new GameObject(typeof(TController).Name, typeof(RectTransform));
        var backdrop = new GameObject("Backdrop", typeof(RectTransform));
        backdrop.Transform.SetParent(root.Transform, worldPositionStays: false);
        backdrop.AddComponent<Image>();
        var label = new GameObject("Title", typeof(RectTransform));
        label.Transform.SetParent(backdrop.Transform, worldPositionStays: false);
        var view = root.AddComponent<TView>();
        // The content root is a child, so the content can be switched off while the root with its
        // view and controller stays active.
        view.contentRoot = backdrop.Transform;
        view.Title.label = label.AddComponent<Text>();
        design(root, view);
        root.AddComponent<TController>().view = view;
        return root;
    }
}
