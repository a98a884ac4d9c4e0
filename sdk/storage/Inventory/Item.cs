namespace TolvaranGames.KnapselModule.Models;

/// <summary>One kind of thing the player can own, as the designer defines it.</summary>
public class Item
{
    public bool creatingInstance;
    protected string id = "";
    protected string title = "";
    protected bool consumable;
    protected int maxQuantity;

    public string Id => id;
    public string Title => title;
    public bool Consumable => consumable;

    /// <summary>The most one may own; 0 or less means no limit.</summary>
    public virtual int MaxQuantity => maxQuantity;

    public static Item Create(string id, string title, bool consumable, int maxQuantity) => new()
    {
        id = id,
        title = title,
        consumable = consumable,
        maxQuantity = maxQuantity,
    };
}
