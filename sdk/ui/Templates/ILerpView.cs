/*
 * The state and hooks through which LerpTransitions drives a timed view and hands back its
 * completion.
 */
namespace TolvaranGames.BrevnorCore.Runtime.Templates;

interface ILerpView : IBaseView
{
    float Duration { get; }

    bool IsOpening { get; set; }

    bool IsClosing { get; set; }

    void SetOpen(float lerp);

    void SetClose(float lerp);

    void OnOpenComplete();

    void OnCloseComplete();
}
