/*
 * Holds the state of a timed view and hands every open, close, reset and completion to
 * LerpTransitions, which calls back into SetOpen and SetClose. Subclasses supply the look there
 * and the easing in Evaluate.
 */
namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>A view that opens and closes by a progress from 0 to 1 over <see cref="Duration"/> seconds.</summary>
public abstract class LerpView : BaseView, ILerpView
{
    public float duration = 0.5f;
    protected bool isOpening;
    protected bool isClosing;

    public float Duration => duration;

    /// <summary>
    /// Explicit, so the flags are written from outside only through ILerpView, while subclasses use
    /// the fields.
    /// </summary>
    bool ILerpView.IsOpening { get => isOpening; set => isOpening = value; }

    bool ILerpView.IsClosing { get => isClosing; set => isClosing = value; }

    public abstract float Evaluate(float lerp);

    public abstract void SetOpen(float lerp);

    public abstract void SetClose(float lerp);

    public override void ResetView() => LerpTransitions.Reset(this);

    public override void Open() => LerpTransitions.Open(this);

    public override void Close() => LerpTransitions.Close(this);

    public override void OnOpenComplete() => LerpTransitions.CompleteOpen(this);

    public override void OnCloseComplete() => LerpTransitions.CompleteClose(this);
}
