using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content.Bonus;

/// <summary>What lies on the racing line: coin heaps, the two boosters and the finish flag with its gate.</summary>
static class PickupModels
{
    const float CoinReach = 0.9f;
    const float BoosterReach = 1.1f;

    static readonly Mesh coin = Primitives.Cylinder(0.26f, 0.07f, 14);
    static readonly Mesh ring = Primitives.Cylinder(0.55f, 0.08f, 18);
    static readonly Mesh pole = Primitives.Cylinder(0.09f, 1f, 8);
    static readonly Mesh tile = Primitives.Cube();

    /// <summary>A little stack of coins standing up to face the glider, taken on touch.</summary>
    public static GameObject CoinHeap(Transform parent, Vector3 position)
    {
        var heap = Parts.Child(parent, "CoinHeap", position);
        heap.Tag = Tag.CoinGeo;
        for (var i = 0; i < 3; i++)
            Parts.Shape(heap.Transform, "Coin", coin, i == 1 ? BonusMaterials.CoinEdge : BonusMaterials.Coin,
                new Vector3((i - 1) * 0.22f, 0.05f * (i % 2), 0f), Quaternion.Euler(90f, 0f, 0f));
        var reach = heap.AddComponent<SphereCollider>();
        reach.Radius = CoinReach;
        reach.IsTrigger = true;
        return heap;
    }

    /// <summary>A glowing ring with its multiplier in the middle, facing along the line.</summary>
    public static GameObject Booster(Transform parent, Vector3 position, Quaternion facing, int times)
    {
        var booster = Parts.Child(parent, "CoinBooster x" + times, position, facing);
        booster.Tag = times == 2 ? Tag.CoinBoosterx2 : Tag.CoinBoosterx3;
        Parts.Shape(booster.Transform, "Ring", ring, times == 2 ? BonusMaterials.BoosterTwice : BonusMaterials.BoosterThrice,
            Vector3.Zero, Quaternion.Euler(90f, 0f, 0f));
        Parts.Label(booster.Transform, "Label", "x" + times, 0.55f, BonusMaterials.BoosterLabel, new Vector3(0f, 0f, -0.06f));
        var reach = booster.AddComponent<SphereCollider>();
        reach.Radius = BoosterReach;
        reach.IsTrigger = true;
        return booster;
    }

    /// <summary>
    /// Two poles and a chequered banner across the way; the gate between them, as wide and high as the
    /// course, is what the glider touches to finish.
    /// </summary>
    public static GameObject FinishFlag(Transform parent, float halfWidth, float height, float floor)
    {
        var flag = Parts.Child(parent, "FinishFlag", Vector3.Zero);
        flag.Tag = Tag.Finish;
        var gate = flag.AddComponent<BoxCollider>();
        gate.Size = new Vector3(halfWidth * 6f, height * 3f, 0.4f);
        gate.Center = new Vector3(0f, floor + height, 0f);

        var poleHeight = height - floor;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Parts.Shape(flag.Transform, "Pole", pole, BonusMaterials.FlagPole, new Vector3(side * halfWidth, floor + poleHeight / 2f, 0f))
                .Transform.LocalScale = new Vector3(1f, poleHeight, 1f);

        const float Tile = 0.4f;
        var columns = (int)(2f * halfWidth / Tile);
        var banner = Parts.Child(flag.Transform, "Banner", new Vector3(0f, height - Tile, 0f));
        for (var row = 0; row < 2; row++)
            for (var column = 0; column < columns; column++)
            {
                var x = -halfWidth + (column + 0.5f) * (2f * halfWidth / columns);
                Parts.Shape(banner.Transform, "Tile", tile, (row + column) % 2 == 0 ? BonusMaterials.FlagDark : BonusMaterials.FlagLight,
                    new Vector3(x, row * Tile, 0f)).Transform.LocalScale = new Vector3(2f * halfWidth / columns, Tile, 0.05f);
            }
        Parts.Label(flag.Transform, "Label", "FINISH", 0.7f, BonusMaterials.Trim.Color, new Vector3(0f, height + 0.45f, 0f));
        return flag;
    }
}
