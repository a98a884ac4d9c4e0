/*
 * Supplies a record whose value equality lets reloaded copies compare equal.
 */
namespace TolvaranGames.Sdk.Tests.Storage;

public sealed record InventoryLine
{
    public string itemId = "";
    public int quantity;
}
