using Aerolune.Content.World.Animals;
using Aerolune.Content.World.Landing;
using Aerolune.Managers;
using Aerolune.Models;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content;

/// <summary>
/// The main scene's pools. Up to five terrain parts are live at once (three ahead, the one just
/// requested, and the earliest until it is parked), so each pool holds five parts' worth of its
/// object; every copy is made as the scene wakes, so a long flight creates none.
/// </summary>
public static class GamePlayPools
{
    /// <summary>Pool key, template and size, covering the most a part of the slope ever asks for.</summary>
    public static readonly (string Key, string Path, int Size)[] Table =
    [
        (PoolKey.LandingPlatform, LandingContent.LandingPlatformPath, 45),
        (PoolKey.Sheep, FarmAnimals.Sheep, 54),
        (PoolKey.Cow, FarmAnimals.Cow, 18),
        (PoolKey.Chicken, FarmAnimals.Chicken, 12),
        (PoolKey.Pig, FarmAnimals.Pig, 8),
    ];

    public static void Build()
    {
        var manager = new GameObject(nameof(PoolManager)).AddComponent<PoolManager>();
        foreach (var (key, path, size) in Table)
        {
            if (ResourceStore.Load<Template>(path) is not { } template)
            {
                Debug.LogWarning($"The main scene has no {path}; the {key} pool stays undefined.");
                continue;
            }
            manager.Pools[key] = new PoolItem { PoolObject = template, PreloadAmount = size, PoolCapacity = size };
        }
    }
}
