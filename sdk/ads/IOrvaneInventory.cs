namespace TolvaranGames.Orvane;

/// <summary>What the hub needs of the player's inventory for its no-ads rule: ownership and the two change events.</summary>
public interface IOrvaneInventory
{
    bool HasItem(string itemId);

    /// <summary>An item id and the quantity added.</summary>
    event Action<string, int>? ItemAdded;

    /// <summary>An item id and the quantity removed.</summary>
    event Action<string, int>? ItemRemoved;
}
