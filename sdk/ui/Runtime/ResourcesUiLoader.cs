using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime;

/// <summary>Screen templates from the resource store, in one folder, named after their controllers.</summary>
public sealed class ResourcesUiLoader : IUiLoader
{
    public const string DEFAULT_UI_FOLDER = "Brevnor";

    public Template? Load<TController>() where TController : Controller => Load<TController>(typeof(TController).Name);

    public Template? Load<TController>(string name) where TController : Controller =>
        ResourceStore.Load<Template>(DEFAULT_UI_FOLDER + "/" + name);
}
