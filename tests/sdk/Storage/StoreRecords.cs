namespace TolvaranGames.Sdk.Tests.Storage;

public sealed record InventoryLine
{
    public string itemId = "";
    public int quantity;
}

public sealed class InventoryBook
{
    public List<InventoryLine> items = [];
    public Dictionary<string, DateTime> seen = [];
}
