using Aerolune.Platform;
using Aerolune.UI.Controllers;

namespace Aerolune.Content.Screens;

/// <summary>The four screens that end a main run, at "Brevnor/" plus each controller's name.</summary>
public static class ResultScreens
{
    public static void Register()
    {
        Add(nameof(CompletedScreenController), CompletedScreenTemplate.Build);
        Add(nameof(FailController), FailTemplate.Build);
        Add(nameof(OutOfMapController), OutOfMapTemplate.Build);
        Add(nameof(GliderUnlockedScreenController), GliderUnlockedScreenTemplate.Build);
    }

    static void Add(string controllerName, Func<GameObject> build) =>
        ResourceStore.Register("Brevnor/" + controllerName, new Template(controllerName, build));
}
