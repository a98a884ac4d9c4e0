namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>A view told by its animation states when its open and close clips start and end.</summary>
public interface IAnimatedView
{
    void OnOpenAnimationStart();

    void OnOpenAnimationEnd();

    void OnCloseAnimationStart();

    void OnCloseAnimationEnd();
}
