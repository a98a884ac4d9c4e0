using Aerolune.Platform;
using TolvaranGames.CofrelModule;
using TolvaranGames.KnapselModule.Models;
using TolvaranGames.Toolwyn.Managers;
using TolvaranGames.Toolwyn.Runtime;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.KnapselModule;

/// <summary>
/// What the player owns of the designer's items, kept in the encrypted store "knapsel" and saved on the
/// global save event. Until it has started it is an empty, inert inventory.
/// </summary>
public sealed class Knapsel : AsyncSingleton<Knapsel>
{
    public const string KnapselCofrelName = DefaultDataStore.KnapselCofrelName;
    public const string InventoryKey = "inventory";
    public const string SloysKey = "inventorySlots";

    static Knapsel()
    {
        CofrelUtils.RegisterRecord<InventoryEntry>();
        CofrelUtils.RegisterRecord<InventoryPayload>();
        Engine.RegisterReset(() =>
        {
            ItemAdded = null;
            ItemRemoved = null;
        });
    }

    public static event InventoryEventDelegate? ItemAdded;
    public static event InventoryEventDelegate? ItemRemoved;

    IKnapselDataStore dataStore = DefaultDataStore.Instance;
    KnapselConfig? config;
    Cofrel? inventoryCofrel;
    readonly OrderedDictionary<string, ItemEntry> inventory = [];

    bool IsInitialized => State == InitializationResult.Initialized;

    [RuntimeInitializeOnLoad]
    public static void InjectModule()
    {
        var config = TLUtility.LoadConfig<KnapselConfig>();
        if (config is null) Debug.LogWarning("No Config/KnapselConfig: the inventory knows no items");
        KnapselLogger.Logger.SetConfig(() => config?.logs ?? Logs.Disabled);
        Instance.config = config;
        GlobalEventsManager.Save.Subscribe(Instance.Save);
    }

    public void Initialize(IKnapselDataStore knapselDataStore)
    {
        dataStore = knapselDataStore;
        Initialize();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        inventoryCofrel = dataStore.GetCofrel(OnError);
        inventory.Clear();
        foreach (var stored in ReadPayload(inventoryCofrel).items)
        {
            if (FindItem(stored.itemId) is not { } item) continue;
            KnapselLogger.Logger.Debug(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Load inventory entry: {0} - {1}", stored.itemId, stored.quantity), KnapselLogger.ModulePostfix);
            inventory[stored.itemId] = new ItemEntry { item = item, quantity = stored.quantity };
        }
        setResult(InitializationResult.Initialized);
    }

    static InventoryPayload ReadPayload(Cofrel store)
    {
        try
        {
            return store.Get<InventoryPayload?>(InventoryKey, null) ?? new InventoryPayload();
        }
        catch (InvalidCastException e)
        {
            Debug.LogError($"The stored inventory cannot be read ({e.Message}); starting empty");
            return new InventoryPayload();
        }
    }

    static void OnError(CofrelError error) => Debug.Log("Error loading knapsel cofrel: " + error);

    Item? FindItem(string itemId) =>
        config is not null && config.itemDatabase.TryGetValue(itemId, out var item) ? item : null;

    /// <summary>The owned entries in the order they were first owned; none before start.</summary>
    public IEnumerable<ItemEntry> GetEntries()
    {
        if (!IsInitialized) yield break;
        foreach (var entry in inventory.Values) yield return entry;
    }

    public bool HasItem(string itemId) => GetOwnedQuantity(itemId) > 0;

    public int GetOwnedQuantity(string itemId) =>
        IsInitialized && inventory.TryGetValue(itemId, out var entry) ? entry.quantity : 0;

    public bool IsMaxCapacity(string itemId) =>
        IsInitialized && FindItem(itemId) is { MaxQuantity: > 0 } item
        && inventory.TryGetValue(itemId, out var entry) && entry.quantity >= item.MaxQuantity;

    /// <summary>Adds up to the item's capacity; the sign is not examined, so a negative quantity lowers the count.</summary>
    public void AddItem(string itemId, int quantity)
    {
        if (!IsInitialized || FindItem(itemId) is not { } item) return;
        if (inventory.TryGetValue(itemId, out var entry))
        {
            var old = entry.quantity;
            entry.quantity = Capped(item, old + quantity);
            ItemAdded?.Invoke(itemId, entry.quantity - old);
            return;
        }
        var added = Capped(item, quantity);
        inventory[itemId] = new ItemEntry { item = item, quantity = added };
        ItemAdded?.Invoke(itemId, added);
    }

    static int Capped(Item item, int quantity) => item.MaxQuantity > 0 ? Math.Min(quantity, item.MaxQuantity) : quantity;

    /// <summary>Removes from a consumable down to 0; the entry stays.</summary>
    public void RemoveItem(string itemId, int quantity)
    {
        if (!IsInitialized) return;
        if (FindItem(itemId) is { Consumable: false }) return;
        if (!inventory.TryGetValue(itemId, out var entry)) return;
        var old = entry.quantity;
        entry.quantity = Math.Max(0, old - Math.Abs(quantity));
        ItemRemoved?.Invoke(itemId, old - entry.quantity);
    }

    public void SetOwnedQuantity(string itemId, int quantity)
    {
        var delta = quantity - GetOwnedQuantity(itemId);
        if (delta < 0) RemoveItem(itemId, -delta);
        else if (delta > 0) AddItem(itemId, delta);
    }

    void Save()
    {
        if (!IsInitialized || inventoryCofrel is null) return;
        var payload = new InventoryPayload();
        foreach (var (itemId, entry) in inventory) payload.items.Add(new InventoryEntry { itemId = itemId, quantity = entry.quantity });
        inventoryCofrel.Set(InventoryKey, payload);
        inventoryCofrel.Save();
    }
}
