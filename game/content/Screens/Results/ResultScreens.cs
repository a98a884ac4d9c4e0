/*
 * Pairs each result controller type with the Build method of its template. The methods are handed
 * over as delegates, so the controller type is the key to its screen.
 */
using Aerolune.UI.Controllers;

namespace Aerolune.Content.Screens;

/// <summary>The four screens that end a main run.</summary>
public static class ResultScreens
{
    public static void Register()
    {
        ScreenTemplates.Register<CompletedScreenController>(CompletedScreenTemplate.Build);
        ScreenTemplates.Register<FailController>(FailTemplate.Build);
        ScreenTemplates.Register<OutOfMapController>(OutOfMapTemplate.Build);
        ScreenTemplates.Register<GliderUnlockedScreenController>(GliderUnlockedScreenTemplate.Build);
    }
}
