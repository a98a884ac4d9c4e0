namespace Aerolune.Platform;

/// <summary>
/// The live behaviours that override one per-frame hook. Removal leaves a hole that is closed after
/// the pass, so behaviours may come and go while the hook runs.
/// </summary>
internal sealed class HookList(int slot, Action<Behaviour> invoke)
{
    readonly List<Behaviour?> items = [];
    int holes;

    public void Add(Behaviour behaviour)
    {
        behaviour.HookSlots[slot] = items.Count;
        items.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        var index = behaviour.HookSlots[slot];
        if (index < 0) return;
        items[index] = null;
        behaviour.HookSlots[slot] = -1;
        holes++;
    }

    /// <summary>Calls the hook on every started behaviour; ones added during the pass wait for their Start.</summary>
    public void Run()
    {
        var count = items.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = items[i];
            if (behaviour is null || !behaviour.IsStarted) continue;
            try { invoke(behaviour); }
            catch (Exception e) { Debug.LogException(e); }
        }
        Compact();
    }

    void Compact()
    {
        if (holes == 0) return;
        var kept = 0;
        for (var i = 0; i < items.Count; i++)
        {
            var behaviour = items[i];
            if (behaviour is null) continue;
            behaviour.HookSlots[slot] = kept;
            items[kept++] = behaviour;
        }
        items.RemoveRange(kept, items.Count - kept);
        holes = 0;
    }
}
