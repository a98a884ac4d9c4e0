/*
 * Checks which pool keys the terrain lends from and what giving an object back does. One platform,
 * in a pool with room for just one, goes through being lent, returned under a wrong key and
 * returned under its own.
 */
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Models;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Terrain;

public class TerrainPoolTests
{
    [Fact]
    public void The_terrain_lends_only_from_its_five_pools_and_takes_back_under_the_pool_manager()
    {
        using var world = TerrainWorld.Open(new TerrainSetup { PreloadedTerrainCount = 0, PlatformCapacity = 1 });
        var pools = PoolManager.Instance!;
        // This pool exists and has a template, so the null below comes from the terrain refusing
        // the key.
        pools.Pools[PoolKey.MotorParticle] = new PoolItem { PoolObject = new Template("Particle", () => new GameObject("Particle")) };
        var terrain = world.Terrain;
        var pivot = new GameObject("Pivot").Transform;
        pivot.Position = new Vector3(5f, 2f, 40f);

        foreach (var key in new[] { "", "Horse", PoolKey.MotorParticle, PoolKey.Sheep })
            Assert.Null(terrain.GetFromPool(key, pivot));

        var platform = terrain.GetFromPool(PoolKey.LandingPlatform, pivot)!;
        Assert.Same(pivot, platform.Transform.Parent);
        // The pivot stands away from the origin, so a zero local position proves that the platform
        // moved to it.
        Assert.Equal(Vector3.Zero, platform.Transform.LocalPosition);
        Assert.True(platform.ActiveSelf);
        Assert.Null(terrain.GetFromPool(PoolKey.LandingPlatform, pivot));

        // An unknown key reparents the platform but leaves it active and out of the idle stock, so
        // the pool remains spent.
        terrain.ReturnToPool("Horse", platform);
        Assert.Same(pools.Transform, platform.Transform.Parent);
        Assert.True(platform.ActiveSelf);
        Assert.Null(terrain.GetFromPool(PoolKey.LandingPlatform, pivot));

        terrain.ReturnToPool(PoolKey.LandingPlatform, platform);
        Assert.False(platform.ActiveSelf);
        Assert.Same(platform, terrain.GetFromPool(PoolKey.LandingPlatform, pivot));
    }
}
