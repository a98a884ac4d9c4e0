/*
 * Scatters trees and rocks over the field valley. Build draws positions from one seeded Random,
 * takes the ground height and the parent stretch from the caller's functions, then passes them to
 * Tree or Rock, which assemble the shapes and a collider. The order of draws is part of the
 * layout: an added, removed or moved draw shifts what is placed after it.
 */
using System.Numerics;
using Aerolune.Platform;

namespace Aerolune.Content.Bonus;

/// <summary>
/// Round trees up the hillsides and grey rocks along the valley's edges, placed by a fixed seed so the
/// valley is the same every visit. Each is solid, as everything the glider can fly into.
/// </summary>
static class FieldScenery
{
    const int Seed = 71;
    const int TreeTries = 220;
    const int RockTries = 60;
    const float TreeFromLine = 9f;
    const float RockFromLine = 5.2f;
    const float RockToLine = 8f;
    /// <summary>
    /// Bounds both the distance from the line and x itself. FieldScene's ground reaches 50 either
    /// way, which leaves 4 units for the widest crown, 1.8 * 1.5 = 2.7.
    /// </summary>
    const float FarAside = 46f;

    static readonly Mesh trunk = Primitives.Cone(0.3f, 3.2f, 5);
    static readonly Mesh crown = Primitives.Sphere(1f, 6, 4);
    static readonly Mesh stone = Primitives.Sphere(1f, 5, 3);

    /// <summary><paramref name="stretchAt"/> gives the part of the valley a place along it belongs to.</summary>
    public static void Build(Func<float, Transform> stretchAt, BonusCourse course, Func<float, float, float> height)
    {
        var random = new Random(Seed);
        for (var i = 0; i < TreeTries; i++)
        {
            var z = Between(random, -20f, course.Length + 20f);
            var aside = Side(random) * Between(random, TreeFromLine, FarAside);
            var x = course.Centre(Math.Clamp(z, 0f, course.Length)).X + aside;
            // Where the line bends, a tree can land too far out: a centre at 10 plus 40 aside
            // gives 50, and the try is dropped. So TreeTries is an upper limit, and a dropped try
            // uses three draws instead of four.
            if (MathF.Abs(x) > FarAside) continue;
            Tree(stretchAt(z), new Vector3(x, height(x, z), z), Between(random, 0.8f, 1.5f));
        }
        for (var i = 0; i < RockTries; i++)
        {
            var z = Between(random, 0f, course.Length);
            var x = course.Centre(z).X + Side(random) * Between(random, RockFromLine, RockToLine);
            Rock(stretchAt(z), new Vector3(x, height(x, z), z), Between(random, 0.5f, 1.2f), Between(random, 0f, 360f));
        }
    }

    static void Tree(Transform stretch, Vector3 foot, float size)
    {
        var tree = Parts.Child(stretch, "Tree", Vector3.Zero);
        // The foot is given in the valley's coordinates while the stretch sits at its own middle,
        // so the place is set after parenting. The 0.3 sinks the base into sloping ground.
        tree.Transform.SetPositionAndRotation(foot - Vector3.UnitY * 0.3f, Quaternion.Identity);
        tree.Transform.LocalScale = new Vector3(size);
        Parts.Shape(tree.Transform, "Trunk", trunk, BonusMaterials.Bark, new Vector3(0f, 1.6f, 0f));
        Parts.Shape(tree.Transform, "Crown", crown, BonusMaterials.Foliage, new Vector3(0f, 3.6f, 0f)).Transform.LocalScale = new Vector3(1.8f, 2f, 1.8f);
        var solid = tree.AddComponent<CapsuleCollider>();
        solid.Radius = 1.5f;
        // Reaches from the trunk's foot at 0 to the crown's top at 3.6 + 2 = 5.6.
        solid.Height = 5.6f;
        solid.Center = new Vector3(0f, 2.8f, 0f);
    }

    static void Rock(Transform stretch, Vector3 foot, float size, float turn)
    {
        var rock = Parts.Child(stretch, "Rock", Vector3.Zero);
        rock.Transform.SetPositionAndRotation(foot - Vector3.UnitY * 0.2f, Quaternion.Euler(0f, turn, 0f));
        rock.Transform.LocalScale = new Vector3(size);
        Parts.Shape(rock.Transform, "Stone", stone, BonusMaterials.Rock, Vector3.Zero).Transform.LocalScale = new Vector3(1.3f, 0.7f, 1f);
        // Twice the stone's scale on each axis, as its sphere has radius 1.
        rock.AddComponent<BoxCollider>().Size = new Vector3(2.6f, 1.4f, 2f);
    }

    static float Side(Random random) => random.NextDouble() < 0.5 ? -1f : 1f;

    static float Between(Random random, float low, float high) => low + (float)random.NextDouble() * (high - low);
}
