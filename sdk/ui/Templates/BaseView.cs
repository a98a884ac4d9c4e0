/*
 * Gives views without a model their content root and blockers, switched through write-only
 * properties.
 */
using Aerolune.Platform;
using TolvaranGames.BrevnorCore.Runtime;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>A view with a content root and two input blockers: one over the screen, one behind it.</summary>
public abstract class BaseView : View, IBaseView
{
    public Transform? contentRoot;
    public GameObject? backgroundBlocker;
    public GameObject? foregroundBlocker;

    public bool InputLock { set => ViewParts.Switch(foregroundBlocker, value); }

    public bool BgLock { set => ViewParts.Switch(backgroundBlocker, value); }

    public bool ContentEnabled { set => ViewParts.Switch(contentRoot?.GameObject, value); }

    public virtual void OnOpenComplete()
    {
        // The flags change before the callback is raised, so subscribers read the finished state;
        // the locks are not touched here.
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
    /// Empty because there is no model, yet present so that AnimatedTransitions can treat both view
    /// forms alike.
    /// </summary>
    void IBaseView.BindModel() { }

    void IBaseView.UnbindModel() { }
}
