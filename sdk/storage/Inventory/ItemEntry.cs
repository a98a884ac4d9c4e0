namespace TolvaranGames.KnapselModule.Models;

/// <summary>An item the player owns and how many of it.</summary>
public class ItemEntry
{
    public int quantity;
    public Item item = null!;
}
