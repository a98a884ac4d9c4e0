/*
 * Checks how PoolManager and its PoolItems load, hand out and take back copies of a template.
 * ManagerWith builds a manager whose pools are already filled in when it wakes, and the tests then
 * go through GetItem, GetPool and Return. The host has to be started first, since the copies are
 * engine objects.
 */
using Aerolune.Managers;
using Aerolune.Models;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Pools;

public class PoolTests
{
    /// <summary>
    /// The copies carry an Owner component so that the typed GetItem has something to find.
    /// </summary>
    static readonly Template sheep = new("Sheep", () => new GameObject("Sheep").AddComponent<Owner>().GameObject);

    static PoolManager ManagerWith(params (string Key, PoolItem Item)[] pools)
    {
        var template = new Template("Pools", () =>
        {
            var manager = new GameObject("PoolManager").AddComponent<PoolManager>();
            // The pools are added inside the template, before the manager wakes, because
            // preloading happens without any further call from the test.
            foreach (var (key, item) in pools) manager.Pools[key] = item;
            return manager.GameObject;
        });
        return EngineObject.Instantiate(template).GetComponent<PoolManager>()!;
    }

    [Fact]
    public void A_pool_preloads_inactive_copies_under_the_manager_and_stops_at_its_capacity()
    {
        using var host = TestEngine.Start();
        // The preload amount is larger than the capacity, so the capacity must win: 2 copies are
        // loaded, not 3.
        var item = new PoolItem { PoolObject = sheep, PreloadAmount = 3, PoolCapacity = 2 };
        var manager = ManagerWith((PoolKey.Sheep, item));

        Assert.Equal(2, item.TotalLoaded);
        Assert.Equal(2, manager.Transform.ChildCount);
        Assert.All(manager.Transform.Children, c => Assert.False(c.GameObject.ActiveSelf));

        var first = manager.GetItem(PoolKey.Sheep);
        var second = manager.GetItem<Owner>(PoolKey.Sheep);
        Assert.NotNull(first);
        Assert.NotNull(second);
        Assert.True(first.ActiveInHierarchy);
        // Both copies are out and the capacity is reached, so the request gives null instead of
        // loading a third.
        Assert.Null(manager.GetItem(PoolKey.Sheep));
        Assert.Equal(2, item.TotalLoaded);
    }

    [Fact]
    public void Returned_copies_come_back_in_the_order_they_were_returned_and_under_the_root_again()
    {
        using var host = TestEngine.Start();
        // Nothing is preloaded, so the two requests below load the copies themselves and the total
        // becomes 2.
        var item = new PoolItem { PoolObject = sheep, PreloadAmount = 0, PoolCapacity = 5 };
        var manager = ManagerWith((PoolKey.Sheep, item));
        var a = manager.GetItem(PoolKey.Sheep)!;
        var b = manager.GetItem(PoolKey.Sheep)!;
        var elsewhere = new GameObject("terrain part").Transform;
        a.Transform.SetParent(elsewhere);
        b.Transform.SetParent(elsewhere);

        item.Return(a);
        item.Return(b);

        Assert.False(a.ActiveSelf);
        Assert.Same(manager.Transform, a.Transform.Parent);
        // Copies are reused first in, first out: a was returned first, so it comes back first. The
        // total stays at 2 because neither request loads a new copy.
        Assert.Same(a, manager.GetItem(PoolKey.Sheep));
        Assert.Same(b, manager.GetItem(PoolKey.Sheep));
        Assert.Equal(2, item.TotalLoaded);
    }

    [Fact]
    public void An_undefined_pool_key_is_a_programming_fault_while_a_lookup_just_finds_nothing()
    {
        using var host = TestEngine.Start();
        var manager = ManagerWith((PoolKey.Cow, new PoolItem { PoolObject = sheep }));

        // Only Cow is defined. GetItem throws for a missing key, while GetPool returns null, so
        // callers that are unsure of a key can ask for the pool.
        var error = Assert.Throws<NotImplementedException>(() => manager.GetItem(PoolKey.Pig));
        Assert.Equal("Pool Pig is undefined.", error.Message);
        Assert.Null(manager.GetPool(PoolKey.Pig));
        Assert.Same(manager, PoolManager.Instance);
    }

    [Fact]
    public void A_pool_without_a_template_logs_and_hands_out_nothing()
    {
        using var host = TestEngine.Start();
        using var log = new LogCapture();
        // This item has no PoolObject. The capture is opened before the manager is made, so an
        // error logged while it wakes is caught as well as one from GetItem.
        var manager = ManagerWith((PoolKey.Chicken, new PoolItem()));

        Assert.Null(manager.GetItem(PoolKey.Chicken));
        Assert.Contains(log.Entries, e => e.Type == LogType.Error);
    }
}
