using TolvaranGames.CofrelModule;

namespace TolvaranGames.KnapselModule;

/// <summary>Where the inventory keeps its store.</summary>
public interface IKnapselDataStore
{
    Cofrel GetCofrel(CofrelErrorHandler error);
}
