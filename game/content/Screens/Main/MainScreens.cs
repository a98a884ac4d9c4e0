using Aerolune.UI.Controllers;

namespace Aerolune.Content.Screens;

/// <summary>The templates of the screens shown between runs: the main screen and the header above it.</summary>
public static class MainScreens
{
    public static void Register()
    {
        ScreenTemplates.Register<MainScreenController>(MainScreenTemplate.Build);
        ScreenTemplates.Register<HeaderController>(HeaderTemplate.Build);
    }
}
