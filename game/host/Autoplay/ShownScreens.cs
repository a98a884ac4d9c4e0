using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Host.Autoplay;

/// <summary>What a player sees of the router's screens: a screen counts once it has finished opening, a button once it can be pressed.</summary>
static class ShownScreens
{
    /// <summary>The cached screen of type <typeparamref name="T"/> when it is on screen and done opening.</summary>
    public static T? Find<T>() where T : Controller => Find(typeof(T).Name) as T;

    /// <summary>The cached screen under the router's <paramref name="key"/>, its controller's type name, when it is on screen and done opening.</summary>
    public static Controller? Find(string key)
    {
        if (UIManager.Instance is not { } router || !router.Cache.TryGetValue(key, out var screen) || !screen.IsAlive()) return null;
        return screen.GameObject.ActiveInHierarchy && ViewOf(screen) is { IsOpen: true, IsAnimating: false } ? screen : null;
    }

    /// <summary>The button is on show and takes presses: the view it sits in (a screen or a part of one) has finished opening.</summary>
    public static bool CanPress(Button? button) => button.IsAlive() && button!.GameObject.ActiveInHierarchy && button.IsInteractable()
        && button.GetComponentInParent<View>() is null or { IsOpen: true, IsAnimating: false };

    /// <summary>Where a finger presses the middle of <paramref name="element"/>, in screen pixels.</summary>
    public static System.Numerics.Vector2 CentreOf(Component element) => ((RectTransform)element.Transform).ScreenRect.Center;

    static View? ViewOf(Controller screen) => screen.GameObject.GetComponent<View>();
}
