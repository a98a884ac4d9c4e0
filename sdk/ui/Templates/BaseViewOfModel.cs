/*
 * Repeats the content, blocker and completion members for views that derive from View<TModel>,
 * since a class can have only one base.
 */
using Aerolune.Platform;
using TolvaranGames.BrevnorCore.Runtime;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>The model form of <see cref="BaseView"/>.</summary>
public abstract class BaseView<TModel> : View<TModel>, IBaseView
{
    public Transform? contentRoot;
    public GameObject? backgroundBlocker;
    public GameObject? foregroundBlocker;

    public bool InputLock { set => ViewParts.Switch(foregroundBlocker, value); }

    public bool BgLock { set => ViewParts.Switch(backgroundBlocker, value); }

    public bool ContentEnabled { set => ViewParts.Switch(contentRoot?.GameObject, value); }

    public virtual void OnOpenComplete()
    {
        IsAnimating = false;
        IsOpen = true;
        RaiseOpenEnd();
    }

    public virtual void OnCloseComplete()
    {
        IsAnimating = false;
        IsOpen = false;
        RaiseCloseEnd();
    }

    /// <summary>
    /// Exposes the protected Bind to AnimatedTransitions; an Open that goes this way should not
    /// also call the inherited Open, which would bind again.
    /// </summary>
    void IBaseView.BindModel() => Bind();

    void IBaseView.UnbindModel() => Unbind();
}
