using Aerolune.Platform;
using Aerolune.UI.Controllers;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Content.Screens;

/// <summary>The templates of the screens shown between runs: the main screen and the header above it.</summary>
public static class MainScreens
{
    public static void Register()
    {
        Register<MainScreenController>(MainScreenTemplate.Build);
        Register<HeaderController>(HeaderTemplate.Build);
    }

    static void Register<TController>(Func<GameObject> build) where TController : Controller =>
        ResourceStore.Register(ResourcesUiLoader.DEFAULT_UI_FOLDER + "/" + typeof(TController).Name, new Template(typeof(TController).Name, build));
}
