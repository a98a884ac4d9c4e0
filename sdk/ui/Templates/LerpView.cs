using System.Collections;
using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>
/// A view that opens and closes by a progress from 0 to 1 over <see cref="Duration"/> seconds, applied
/// once per frame. It binds its model as an opening starts and unbinds it as a closing starts. An open
/// started during a close turns it around, from 0 again.
/// </summary>
public abstract class LerpView<TModel> : BaseView<TModel>
{
    public float duration = 0.5f;
    protected bool isOpening;
    protected bool isClosing;

    public float Duration => duration;

    public abstract float Evaluate(float lerp);

    public abstract void SetOpen(float lerp);

    public abstract void SetClose(float lerp);

    public override void ResetView()
    {
        IsAnimating = false;
        IsOpen = false;
        SetOpen(0f);
    }

    public override void Open()
    {
        if (IsOpen && !isClosing || IsAnimating && isOpening) return;
        IsAnimating = true;
        isOpening = true;
        isClosing = false;
        ShowLocked();
        Bind();
        RaiseOpenBegin();
        Routines.Run(Transition(opening: true), GameObject);
    }

    public override void Close()
    {
        if (!IsOpen && !isOpening || IsAnimating && isClosing) return;
        IsAnimating = true;
        isOpening = false;
        isClosing = true;
        InputLock = true;
        BgLock = true;
        Unbind();
        RaiseCloseBegin();
        Routines.Run(Transition(opening: false), GameObject);
    }

    public override void OnOpenComplete()
    {
        if (isOpening)
        {
            SetOpen(1f);
            isOpening = false;
            IsAnimating = false;
            IsOpen = true;
            InputLock = false;
        }
        RaiseOpenEnd();
    }

    public override void OnCloseComplete()
    {
        if (isClosing)
        {
            SetClose(1f);
            isClosing = false;
            SettleClosed();
        }
        RaiseCloseEnd();
    }

    // The first frame applies nothing and the second applies 0; completion applies exactly 1.
    IEnumerator Transition(bool opening)
    {
        var t = 0f;
        var lerp = 0f;
        yield return null;
        while (true)
        {
            if (opening) SetOpen(lerp);
            else SetClose(lerp);
            t += Time.DeltaTime;
            lerp = t / duration;
            if (!(opening ? isOpening : isClosing)) yield break;
            if (lerp >= 1f)
            {
                if (opening) OnOpenComplete();
                else OnCloseComplete();
                yield break;
            }
            yield return null;
        }
    }
}

/// <summary>The plain form of <see cref="LerpView{TModel}"/>.</summary>
public abstract class LerpView : LerpView<NoModel>;
