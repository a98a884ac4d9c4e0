using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Flight;

/// <summary>
/// A landing platform of the real classes floating high above the slope at <see cref="Origin"/>: a
/// solid deck 9 m wide and 20 m long down the slope, and its three places side by side across it
/// (x −3…0, 0…3, 3…6 from the origin), each a trigger volume 1.2 m high over the deck.
/// </summary>
static class LandingPlatformFixture
{
    public const float FirstPlaceX = -1.5f;
    public const float SecondPlaceX = 1.5f;

    public static readonly Vector3 Origin = new(0f, 40f, 30f);

    public static LandingPlatformController Add(StageType zoneType, int first, int second, int third)
    {
        var root = new GameObject("Landing platform") { Tag = Tag.LandingPlatform };
        root.Transform.Position = Origin;
        var deck = root.AddComponent<BoxCollider>();
        deck.Center = new Vector3(1.5f, -0.25f, 10f);
        deck.Size = new Vector3(9f, 0.5f, 20f);
        var platform = root.AddComponent<LandingPlatformController>();
        platform.firstPlace = Place("First place", root, FirstPlaceX);
        platform.secondPlace = Place("Second place", root, SecondPlaceX);
        platform.thirdPlace = Place("Third place", root, 4.5f);
        platform.Initialize(2, 1, 4, zoneType, first, second, third);
        return platform;
    }

    static LandingPlaceChecker Place(string name, GameObject root, float x)
    {
        var place = new GameObject(name) { Tag = Tag.LandingPlatformPart };
        place.Transform.SetParent(root.Transform, worldPositionStays: false);
        place.Transform.LocalPosition = new Vector3(x, 0.6f, 10f);
        var volume = place.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(3f, 1.2f, 20f);
        return place.AddComponent<LandingPlaceChecker>();
    }
}
