using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>
/// A view with a content root and two input blockers: one over the screen, one behind it. Each template
/// is written once over its model; its plain form is the same class over <see cref="NoModel"/>.
/// </summary>
public abstract class BaseView<TModel> : View<TModel>
{
    public Transform? contentRoot;
    public GameObject? backgroundBlocker;
    public GameObject? foregroundBlocker;

    public bool InputLock { set => ViewParts.Switch(foregroundBlocker, value); }

    public bool BgLock { set => ViewParts.Switch(backgroundBlocker, value); }

    public bool ContentEnabled { set => ViewParts.Switch(contentRoot?.GameObject, value); }

    /// <summary>As an opening starts: the content shows, and both blockers hold touches until it ends.</summary>
    protected void ShowLocked()
    {
        InputLock = true;
        BgLock = true;
        ContentEnabled = true;
    }

    /// <summary>As a closing ends: nothing runs, nothing blocks and nothing shows.</summary>
    protected void SettleClosed()
    {
        IsAnimating = false;
        IsOpen = false;
        InputLock = false;
        BgLock = false;
        ContentEnabled = false;
    }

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

    /// <summary>A model with nothing to show binds nothing, which is what the plain forms are.</summary>
    protected override void Bind() { }

    protected override void Unbind() { }
}

/// <summary>The plain form of <see cref="BaseView{TModel}"/>.</summary>
public abstract class BaseView : BaseView<NoModel>;
