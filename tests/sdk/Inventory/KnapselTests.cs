/*
 * Tests the player's inventory: its quantity rules, the events it raises, and how it is saved and
 * loaded again. StartRun registers a small catalogue and subscribes to the static events, and
 * Started then initializes the inventory, which must happen before it accepts items. Saving is
 * triggered by the global save event and goes to preferences in the test's folder. Runs of one
 * test share that folder, which is how a later run finds what an earlier one stored.
 */
using Aerolune.Platform;
using Aerolune.Platform.Hosting;
using TolvaranGames.CofrelModule;
using TolvaranGames.KnapselModule;
using TolvaranGames.KnapselModule.Models;
using TolvaranGames.Toolwyn.Managers;
using TolvaranGames.Toolwyn.Runtime;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Sdk.Tests.Inventory;

public class KnapselTests : IDisposable
{
    const string Gem = "Gem";
    const string Sword = "Sword";
    const string Coin = "Coin";

    readonly TemporaryFolder folder = new();
    /// <summary>
    /// Filled by the handlers StartRun attaches. A test that adds items as preparation has to clear
    /// it before checking what its own operation raised.
    /// </summary>
    readonly List<(string Event, string Item, int Quantity)> events = [];

    public void Dispose()
    {
        folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A run with the inventory's catalogue and the global save event, its preferences in the test's folder.</summary>
    HeadlessHost StartRun(bool withSword = true)
    {
        var host = TestEngine.Start(managers: true, package: typeof(Knapsel).Assembly, dataDirectory: folder.Path, content: () =>
        {
            // Gem stops at 5, while a maxQuantity of 0 sets no cap: Coin goes from 10 to 260 in
            // the table below. Sword is not consumable, which is why removing it changes nothing.
            var items = new OrderedDictionary<string, Item>
            {
                [Gem] = Item.Create(Gem, "Gem", consumable: true, maxQuantity: 5),
                [Coin] = Item.Create(Coin, "Coin", consumable: true, maxQuantity: 0),
            };
            // Left out on request, so that a run can load a store that still mentions an item its
            // catalogue lacks.
            if (withSword) items[Sword] = Item.Create(Sword, "Sword", consumable: false, maxQuantity: 0);
            ResourceStore.Register(TLUtility.ConfigPath<KnapselConfig>(), new KnapselConfig { itemDatabase = items, logs = Logs.Debug });
        });
        Knapsel.ItemAdded += (item, quantity) => events.Add(("added", item, quantity));
        Knapsel.ItemRemoved += (item, quantity) => events.Add(("removed", item, quantity));
        return host;
    }

    /// <summary>
    /// Needs a host from StartRun. The state is checked straight after the call with no frame run
    /// between, so loading has to finish inside Initialize.
    /// </summary>
    static Knapsel Started()
    {
        Knapsel.Instance.Initialize();
        Assert.Equal(InitializationResult.Initialized, Knapsel.Instance.State);
        return Knapsel.Instance;
    }

    [Fact]
    public void Before_it_starts_the_inventory_owns_nothing_takes_nothing_and_saves_nothing()
    {
        using var host = StartRun();
        var inventory = Knapsel.Instance;

        inventory.AddItem(Gem, 2);
        // A save raised before loading must write no key, since it could put an empty inventory
        // over what an earlier run had stored.
        GlobalEventsManager.Save.Raise();

        Assert.False(inventory.HasItem(Gem));
        Assert.Equal(0, inventory.GetOwnedQuantity(Gem));
        Assert.Empty(inventory.GetEntries());
        Assert.Empty(events);
        Assert.False(PlayerPrefs.HasKey(Knapsel.KnapselCofrelName));
    }

    /// <summary>
    /// Events carry the amount that changed, not the amount asked for: adding 3 to 4 Gems stops at
    /// 5 and raises "added 1", and removing 10 of 4 raises "removed 4". Set is reported as the
    /// difference, so 3 to 7 Coins is "added 4". The sign is treated differently by the two
    /// operations: adding -4 takes four away and still raises "added -4", while removing -1 takes
    /// one away and raises "removed 1".
    /// </summary>
    public static TheoryData<string, int, string, int, int, string?> Changes => new()
    {
        // item, owned before, operation, quantity, owned after, event raised ("added 1")
        { Gem, 4, "add", 3, 5, "added 1" },
        { Gem, 0, "add", 9, 5, "added 5" },
        { Coin, 10, "add", 250, 260, "added 250" },
        { Coin, 10, "add", -4, 6, "added -4" },
        { Gem, 4, "remove", 10, 0, "removed 4" },
        { Gem, 4, "remove", -1, 3, "removed 1" },
        { Sword, 1, "remove", 1, 1, null },
        { Coin, 3, "set", 7, 7, "added 4" },
        { Coin, 3, "set", 1, 1, "removed 2" },
        { "Unknown", 0, "add", 2, 0, null },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Adding_and_removing_follow_the_capacity_and_consumable_rules(string item, int before, string operation, int quantity, int after, string? raised)
    {
        using var host = StartRun();
        var inventory = Started();
        // Skipped at zero, so the item under test has not been touched before. The clearing after
        // it drops the event this preparation raises.
        if (before > 0) inventory.AddItem(item, before);
        events.Clear();

        switch (operation)
        {
            case "add": inventory.AddItem(item, quantity); break;
            case "remove": inventory.RemoveItem(item, quantity); break;
            default: inventory.SetOwnedQuantity(item, quantity); break;
        }

        Assert.Equal(after, inventory.GetOwnedQuantity(item));
        // Compares the whole list, so a second event fails the test, and a null expectation means
        // that no event may be raised.
        Assert.Equal(raised is null ? [] : new[] { raised }, events.Select(e => $"{e.Event} {e.Quantity}"));
        Assert.Equal(after > 0, inventory.HasItem(item));
    }

    [Fact]
    public void A_consumable_used_up_keeps_its_entry_at_zero_and_a_full_one_reports_its_capacity()
    {
        using var host = StartRun();
        var inventory = Started();
        inventory.AddItem(Gem, 5);
        Assert.True(inventory.IsMaxCapacity(Gem));
        inventory.RemoveItem(Gem, 10);

        Assert.False(inventory.IsMaxCapacity(Gem));
        Assert.False(inventory.HasItem(Gem));
        // The entry stays in the list at zero, though HasItem already answers false.
        Assert.Equal([(Gem, 0)], inventory.GetEntries().Select(e => (e.item.Id, e.quantity)));
    }

    [Fact]
    public void What_is_owned_is_back_after_a_restart_and_an_item_gone_from_the_catalogue_is_dropped()
    {
        using (var host = StartRun())
        {
            var inventory = Started();
            inventory.AddItem(Sword, 1);
            inventory.AddItem(Gem, 3);
            inventory.AddItem(Coin, 40);
            // Brings Coin down to zero before the save, so the next run can show that an entry at
            // zero is stored and loaded too.
            inventory.RemoveItem(Coin, 40);
            GlobalEventsManager.Save.Raise();
        }

        using (var host = StartRun(withSword: false))
        using (var log = new LogCapture())
        {
            var inventory = Started();
            Assert.Equal([(Gem, 3), (Coin, 0)], inventory.GetEntries().Select(e => (e.item.Id, e.quantity)));
            Assert.Contains("Load inventory entry: Gem - 3 [Knapsel]", log.Lines);
            // Shutting down raises the save event once more: the dropped item is gone from the store too.
        }

        // Sword is in the catalogue again, so an entry that the second run had merely hidden would
        // reappear here.
        using (var host = StartRun())
        {
            var inventory = Started();
            Assert.False(inventory.HasItem(Sword));
            Assert.Equal(3, inventory.GetOwnedQuantity(Gem));
        }
    }

    [Fact]
    public void A_damaged_store_starts_an_empty_inventory_and_keeps_the_damaged_text_aside()
    {
        using var host = StartRun();
        // Planted after the host is up, which sets the preference folder, and before Initialize,
        // which reads the store.
        PlayerPrefs.SetString(Knapsel.KnapselCofrelName, "bm90IGEgc3RvcmU=");
        using var log = new LogCapture();

        var inventory = Started();

        Assert.Empty(inventory.GetEntries());
        Assert.Contains("Error loading knapsel cofrel: " + CofrelError.CorruptedFile, log.Lines);
        Assert.Equal("bm90IGEgc3RvcmU=", PlayerPrefs.GetString(DefaultDataStore.UnreadableStoreKey));
        // Changing and saving the inventory has to rewrite its own key and leave the copy set
        // aside as it was.
        inventory.AddItem(Gem, 1);
        GlobalEventsManager.Save.Raise();
        Assert.Equal("bm90IGEgc3RvcmU=", PlayerPrefs.GetString(DefaultDataStore.UnreadableStoreKey));
        Assert.NotEqual("bm90IGEgc3RvcmU=", PlayerPrefs.GetString(Knapsel.KnapselCofrelName));
    }
}
