using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform.UI;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Bench.Bonus;

/// <summary>A mounted screen's button once its screen has finished opening, and where a finger presses it.</summary>
static class ScreenButtons
{
    public static Button? Ready<TController>(Func<TController, Button?> button) where TController : Controller =>
        UIManager.Instance.TryGetCached<TController>(out var screen) && button(screen!) is { } found
            && found.GetComponentInParent<View>() is { IsOpen: true, IsAnimating: false } ? found : null;

    public static Vector2 CentreOf(Button button) => ((RectTransform)button.Transform).ScreenRect.Center;
}
