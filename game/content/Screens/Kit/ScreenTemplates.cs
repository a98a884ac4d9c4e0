using Aerolune.Platform;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.Content.Screens;

/// <summary>How every screen's template is made known: under its controller's name in the folder the screen registry loads from.</summary>
public static class ScreenTemplates
{
    public static void Register<TController>(Func<GameObject> build) where TController : Controller
    {
        var name = typeof(TController).Name;
        ResourceStore.Register(ResourcesUiLoader.DEFAULT_UI_FOLDER + "/" + name, new Template(name, build));
    }
}
