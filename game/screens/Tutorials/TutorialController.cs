using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>
/// A one-time tutorial overlay. The first touch saves it as passed and fades it out; once faded out,
/// it moves the game on and removes itself.
/// </summary>
public abstract class TutorialController<TView> : Controller<TView> where TView : TutorialView
{
    bool isFinalized;

    /// <summary>The saved flag that marks this tutorial as passed.</summary>
    protected abstract string PassedFlag { get; }

    /// <summary>Where the game goes once the overlay has faded out.</summary>
    protected abstract GameState NextState { get; }

    public override void Open()
    {
        ScreenPattern.Activate(this);
        base.Open();
    }

    public override void AddHandlers()
    {
        view.OnOpenEnd = StartAnim;
        view.OnCloseEnd = OnClose;
    }

    public void StartAnim()
    {
        if (!isFinalized) view.touchAnim.SetActive(true);
    }

    /// <summary>The first touch in the tutorial's state; later touches do nothing.</summary>
    public void EndAnim()
    {
        if (isFinalized) return;
        SaveManager.Instance.SetBool(PassedFlag, true);
        isFinalized = true;
        if (view.touchAnim.GetComponent<Animator>() is { } animator) animator.Enabled = false;
        Close();
    }

    void OnClose()
    {
        GameManager.Instance.SetGameState(NextState);
        this.Unmount();
    }
}
