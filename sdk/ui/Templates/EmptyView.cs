/*
 * Switches content and IsOpen between the begin and end events within one call, and does nothing
 * when already in the wanted state, so repeated calls raise no further events.
 */
namespace TolvaranGames.BrevnorCore.Runtime.Templates;

/// <summary>A view that opens and closes at once, without a transition.</summary>
public class EmptyView : BaseView
{
    public override void ResetView()
    {
        // Runs whatever the state is, and raises no events.
        ContentEnabled = false;
        IsOpen = false;
    }

    public override void Open()
    {
        if (IsOpen) return;
        RaiseOpenBegin();
        ContentEnabled = true;
        IsOpen = true;
        RaiseOpenEnd();
    }

    public override void Close()
    {
        if (!IsOpen) return;
        RaiseCloseBegin();
        ContentEnabled = false;
        IsOpen = false;
        RaiseCloseEnd();
    }
}
