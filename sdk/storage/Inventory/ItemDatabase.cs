using Aerolune.Platform;
using TolvaranGames.KnapselModule.Models;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.KnapselModule;

/// <summary>The designer's items, looked up by id or filtered by kind.</summary>
public static class ItemDatabase
{
    static KnapselConfig? config;
    static List<Item> items = [];

    static ItemDatabase() => Engine.RegisterReset(() =>
    {
        config = null;
        items = [];
    });

    [RuntimeInitializeOnLoad]
    public static void Inject()
    {
        config = TLUtility.LoadConfig<KnapselConfig>();
        items = config is null ? [] : [.. config.itemDatabase.Values];
    }

    /// <summary>The item for <paramref name="id"/>; null when there is none; an error when it is another kind of item.</summary>
    public static TItem? Find<TItem>(string id) where TItem : Item
    {
        if (config is null || !config.itemDatabase.TryGetValue(id, out var item)) return null;
        return item as TItem ?? throw new InvalidCastException($"Item '{id}' is a {item.GetType().Name}, not a {typeof(TItem).Name}");
    }

    public static List<TItem> Filter<TItem>(Func<TItem, bool>? predicate = null) where TItem : Item =>
        [.. items.OfType<TItem>().Where(item => predicate is null || predicate(item))];

    public static List<Item> Filter(Func<Item, bool>? predicate) => Filter<Item>(predicate);

    public static List<Item> GetItems() => items;
}
