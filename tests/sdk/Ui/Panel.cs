using Aerolune.Platform;
using Aerolune.Platform.UI;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace TolvaranGames.Sdk.Tests.Ui;

/// <summary>What a view shows of its state: its flags and which of its parts are switched on.</summary>
readonly record struct Look(bool Animating, bool Open, bool Shield, bool Backdrop, bool Content);

/// <summary>
/// A closed screen built from a template: the view on the root, its content root and both blockers
/// switched off, and every callback the view raises noted in order.
/// </summary>
sealed class Panel<TView> where TView : BaseView<NoModel>, new()
{
    Panel(TView view)
    {
        View = view;
        view.OnOpenBegin += () => Raised.Add("OpenBegin");
        view.OnOpenEnd += () => Raised.Add("OpenEnd");
        view.OnCloseBegin += () => Raised.Add("CloseBegin");
        view.OnCloseEnd += () => Raised.Add("CloseEnd");
    }

    public TView View { get; }

    public GameObject Content => View.contentRoot!.GameObject;

    public List<string> Raised { get; } = [];

    public Look Look => new(View.IsAnimating, View.IsOpen, View.foregroundBlocker!.ActiveSelf,
        View.backgroundBlocker!.ActiveSelf, Content.ActiveSelf);

    /// <summary><paramref name="content"/> dresses the content root; <paramref name="design"/> sets the view's fields.</summary>
    public static Panel<TView> Build(Action<GameObject>? content = null, Action<TView>? design = null)
    {
        TView? view = null;
        new Template("Panel", () =>
        {
            var root = new GameObject("Panel", typeof(RectTransform));
            view = root.AddComponent<TView>();
            view.contentRoot = Child(root, "Content").Transform;
            content?.Invoke(view.contentRoot.GameObject);
            view.backgroundBlocker = Child(root, "Backdrop");
            view.foregroundBlocker = Child(root, "Shield");
            design?.Invoke(view);
            return root;
        }).Instantiate();
        return new Panel<TView>(view!);
    }

    static GameObject Child(GameObject root, string name)
    {
        var child = new GameObject(name, typeof(RectTransform));
        child.Transform.SetParent(root.Transform, worldPositionStays: false);
        child.SetActive(false);
        return child;
    }
}

/// <summary>A scaled view that notes each progress value it applies, with the frame it was applied in.</summary>
public sealed class TracedScaledView : ScaledView
{
    public List<(int Frame, float Lerp)> Applied { get; } = [];

    public bool Opening => isOpening;

    public bool Closing => isClosing;

    public override void SetOpen(float lerp)
    {
        Applied.Add((Time.FrameCount, lerp));
        base.SetOpen(lerp);
    }
}
