/*
 * Passes the start and end that ViewStateBehaviour detects to the view's close callbacks, at most
 * one end per entry.
 */
namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>On a view's close animation state.</summary>
public sealed class CloseBehaviour : ViewStateBehaviour
{
    protected override void Started(IAnimatedView view) => view.OnCloseAnimationStart();

    protected override void Ended(IAnimatedView view) => view.OnCloseAnimationEnd();
}
