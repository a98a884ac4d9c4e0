using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace TolvaranGames.Sdk.Tests.Ui;

public class PanelController : Controller<EmptyView>
{
    public override void AddHandlers() { }
}

public sealed class WidePanelController : PanelController;

public sealed class BadgeController : Controller<EmptyView>
{
    public override void AddHandlers() { }
}

/// <summary>A controller with no view, so its opens and closes are its object's switch.</summary>
public sealed class SwitchController : Controller
{
    public override void Initialize() { }

    public override void AddHandlers() { }
}

/// <summary>Has no template.</summary>
public sealed class MissingController : Controller
{
    public override void Initialize() { }

    public override void AddHandlers() { }
}

/// <summary>Its template builds an object without the controller.</summary>
public sealed class HollowController : Controller
{
    public override void Initialize() { }

    public override void AddHandlers() { }
}

/// <summary>Screen templates under "Brevnor/", and a registry to mount them with.</summary>
static class TestScreens
{
    public static HeadlessHost Start(double frameTime = HeadlessHost.DefaultFrameTime) =>
        TestEngine.Start(content: Register, frameTime: frameTime);

    public static Brevnor NewRegistry() => new GameObject("Screens").AddComponent<Brevnor>();

    static void Register()
    {
        RegisterPanel<PanelController>();
        RegisterPanel<WidePanelController>();
        RegisterPanel<BadgeController>();
        RegisterTemplate(nameof(HollowController), () => new GameObject("Hollow"));
        RegisterTemplate(nameof(ProbeController), ProbeScreen.Build);
        RegisterTemplate(nameof(CardController), CardScreen.BuildFading);
        RegisterTemplate(nameof(AnimatedCardController), CardScreen.BuildAnimated);
    }

    public static void RegisterTemplate(string controllerName, Func<GameObject> build) =>
        ResourceStore.Register(ResourcesUiLoader.DEFAULT_UI_FOLDER + "/" + controllerName, new Template(controllerName, build));

    static void RegisterPanel<TController>() where TController : Controller<EmptyView>, new() =>
        RegisterTemplate(typeof(TController).Name, () =>
        {
            var root = new GameObject(typeof(TController).Name);
            var content = new GameObject("Content");
            content.Transform.SetParent(root.Transform, worldPositionStays: false);
            var view = root.AddComponent<EmptyView>();
            view.contentRoot = content.Transform;
            root.AddComponent<TController>().view = view;
            return root;
        });
}
