using TolvaranGames.KnapselModule.Models;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.KnapselModule;

/// <summary>The designer's catalogue of items, in designer order, and the inventory's log levels.</summary>
public class KnapselConfig
{
    public OrderedDictionary<string, Item> itemDatabase = [];
    public Logs logs;
}
