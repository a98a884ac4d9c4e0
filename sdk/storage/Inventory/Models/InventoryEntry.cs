namespace TolvaranGames.KnapselModule.Models;

/// <summary>The stored form of one owned item.</summary>
public sealed class InventoryEntry
{
    public string itemId = "";
    public int quantity;
}
