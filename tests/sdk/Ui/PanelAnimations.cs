using Aerolune.Platform;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace TolvaranGames.Sdk.Tests.Ui;

/// <summary>
/// A view's animator: "Idle" until the "Open" trigger, a one-second "Open" state that settles in "Shown",
/// and a one-second "Close" state, reachable from "Open" and "Shown", that returns to "Idle".
/// </summary>
static class PanelAnimations
{
    public const float StateSeconds = 1f;

    public static AnimatorController Controller()
    {
        var controller = new AnimatorController("Panel")
            .AddParameter("Open", AnimatorControllerParameterType.Trigger)
            .AddParameter("Close", AnimatorControllerParameterType.Trigger);
        var layer = controller.BaseLayer;
        var idle = layer.AddState("Idle");
        var open = layer.AddState("Open").AddBehaviour<OpenBehaviour>();
        var shown = layer.AddState("Shown");
        var close = layer.AddState("Close").AddBehaviour<CloseBehaviour>();
        idle.AddTransition(open).If("Open");
        open.AddTransition(shown).WithExitTime(1f);
        open.AddTransition(close).If("Close");
        shown.AddTransition(close).If("Close");
        close.AddTransition(idle).WithExitTime(1f);
        return controller;
    }
}
