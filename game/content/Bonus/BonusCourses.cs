using System.Numerics;
using Aerolune.Types;

namespace Aerolune.Content.Bonus;

/// <summary>
/// The two courses. Both wind gently enough for the glider's turn at 5 m/s; the field's line keeps
/// under the sky limit, the cave's rises and falls with its tunnel.
/// </summary>
static class BonusCourses
{
    public const float FieldFlightHeight = 2f;

    public static readonly BonusCourse Field = new(
        SceneType.LevelDesigner1stPerson,
        Length: 200f,
        Centre: z => new Vector3(6f * MathF.Sin(z / 24f) + 2.5f * MathF.Sin(z / 11f), FieldFlightHeight, z),
        Coins: Every(18f, 186f, 9f),
        ReverseCoins: Every(22f, 182f, 9f),
        Boosters: [(40f, 2), (112f, 3)],
        ReverseBoosters: [(170f, 3), (97f, 2)]);

    public static readonly BonusCourse Cave = new(
        SceneType.CaveScene1stPerson,
        Length: 180f,
        Centre: z => new Vector3(5f * MathF.Sin(z / 19f), 2.4f + 0.9f * MathF.Sin(z / 14f), z),
        Coins: Every(18f, 166f, 8f),
        ReverseCoins: Every(22f, 162f, 8f),
        Boosters: [(54f, 3), (118f, 2)],
        ReverseBoosters: [(146f, 2), (82f, 3)]);

    static float[] Every(float from, float to, float step)
    {
        var stations = new List<float>();
        for (var at = from; at <= to; at += step) stations.Add(at);
        return [.. stations];
    }
}
