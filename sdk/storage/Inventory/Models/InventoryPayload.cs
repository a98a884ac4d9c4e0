namespace TolvaranGames.KnapselModule.Models;

/// <summary>The stored form of the whole inventory.</summary>
public sealed class InventoryPayload
{
    public List<InventoryEntry> items = [];
}
