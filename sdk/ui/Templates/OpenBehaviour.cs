/*
 * Passes the start and end that ViewStateBehaviour detects to the view's open callbacks, at most
 * one end per entry.
 */
namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>On a view's open animation state.</summary>
public sealed class OpenBehaviour : ViewStateBehaviour
{
    protected override void Started(IAnimatedView view) => view.OnOpenAnimationStart();

    protected override void Ended(IAnimatedView view) => view.OnOpenAnimationEnd();
}
