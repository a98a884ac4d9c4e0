using Aerolune.Platform;

namespace TolvaranGames.BrevnorCore.Runtime;

/// <summary>Finds screen templates; null when there is none.</summary>
public interface IUiLoader
{
    Template? Load<TController>() where TController : Controller;

    Template? Load<TController>(string name) where TController : Controller;
}
