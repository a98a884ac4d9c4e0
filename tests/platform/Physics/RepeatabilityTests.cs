/*
 * Plays the same pile of tumbling boxes twice, in a new world and in one where other bodies have
 * come and gone, and requires identical traces. PlayPile starts its own host, runs ComeAndGo first
 * when a past is wanted, then builds the scene and steps it. PoseWitness and ContactWitness write
 * to one shared StepTrace, so poses and contact messages interleave in the order they were
 * reported. The trace must be created after the past has run, because it takes its zero step at
 * construction.
 */
using System.Globalization;
using System.Numerics;

namespace Aerolune.Platform.Tests.Physics;

public class RepeatabilityTests
{
    /// <summary>
    /// The order in which the broad phase meets pairs differs between worlds with different pasts (and
    /// between processes); neither the bodies' motion nor the order of the messages may follow it.
    /// </summary>
    [Fact]
    public void A_pile_falling_on_a_mesh_plays_out_bit_for_bit_alike_whatever_came_and_went_before()
    {
        var fresh = PlayPile(withHistory: false);
        var afterOthers = PlayPile(withHistory: true);

        // The lists are compared element by element, so a reordered message fails just as a single
        // changed bit in a pose does.
        Assert.Equal(fresh, afterOthers);
        // Two traces without any contact would also be equal, so these checks require that solid
        // hits and trigger entries really took place.
        Assert.Contains(fresh, line => line.Contains("hit ground"));
        Assert.Contains(fresh, line => line.Contains("hit box"));
        Assert.Contains(fresh, line => line.Contains("enter zone"));
        Assert.Contains(fresh, line => line.Contains("enter feeler"));
    }

    static List<string> PlayPile(bool withHistory)
    {
        using var host = TestEngine.Start();
        if (withHistory) ComeAndGo(host);
        var trace = new StepTrace();

        var ground = new GameObject("ground");
        ground.AddComponent<MeshCollider>().Mesh = Bumps(8);
        ground.AddComponent<ContactWitness>().Trace = trace;
        Scene.Box("zone", new Vector3(0f, 0.5f, 0f), new Vector3(6f, 1f, 6f), trigger: true).AddComponent<ContactWitness>().Trace = trace;
        for (var i = 0; i < 12; i++)
        {
            // Three columns in x, two rows in z, and each box 0.6 higher than the last: box 4
            // starts at (0, 3.9, 0.4).
            var place = new Vector3((i % 3 - 1) * 0.7f, 1.5f + i * 0.6f, (i / 3 % 2 - 0.5f) * 0.8f);
            var box = Scene.Box($"box {i}", place, new Vector3(1f, 0.4f, 0.8f));
            box.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(i * 0.7f, i * 0.3f, i * 0.5f);
            // The feeler is 0.3 larger than its box along each axis, so it overlaps neighbours
            // that the solid box has not touched.
            Scene.Box($"feeler {i}", place, new Vector3(1.3f, 0.7f, 1.1f), trigger: true, parent: box.Transform);
            trace.Bodies.Add(Scene.Body(box));
            box.AddComponent<ContactWitness>().Trace = trace;
        }
        new GameObject("poses").AddComponent<PoseWitness>().Trace = trace;

        host.RunSteps(150);
        return trace.Lines;
    }

    /// <summary>Static colliders and a body that touch and then go, all but one far away, leaving the simulation a past.</summary>
    static void ComeAndGo(Hosting.HeadlessHost host)
    {
        var passing = new List<GameObject>();
        // Box 4 lands at (0, -3, 0), straight below the faller, with a gap of one unit between
        // them.
        for (var i = 0; i < 9; i++) passing.Add(Scene.Box($"passing {i}", new Vector3(i * 1.5f - 6f, -3f, i % 2 * 2f), Vector3.One));
        passing.Add(Scene.Body(Scene.Box("faller", new Vector3(0f, -1f, 0f), Vector3.One)).GameObject);
        host.RunSteps(40);
        // This one collider outlives the others, so the pile is built in a world that still holds
        // something from its past.
        passing[4].Transform.Position = new Vector3(0f, -100f, 0f);
        foreach (var gameObject in passing) if (gameObject != passing[4]) EngineObject.Destroy(gameObject);
        host.RunSteps(2);
    }

    /// <summary>A gently rolling square of <paramref name="cells"/> × <paramref name="cells"/> unit cells, centred on the origin.</summary>
    static Mesh Bumps(int cells)
    {
        var side = cells + 1;
        var vertices = new Vector3[side * side];
        for (var z = 0; z < side; z++)
            for (var x = 0; x < side; x++)
            {
                // Subtracting half the width centres the grid: with 8 cells, x and z run from -4
                // to 4.
                var (px, pz) = (x - cells / 2f, z - cells / 2f);
                vertices[z * side + x] = new Vector3(px, 0.15f * MathF.Sin(px * 1.3f) * MathF.Cos(pz * 0.9f), pz);
            }
        var triangles = new List<int>();
        for (var z = 0; z < cells; z++)
            for (var x = 0; x < cells; x++)
            {
                var corner = z * side + x;
                // Two triangles per cell, both wound so that the cross product of their edges
                // points up. With 8 cells a row has 9 vertices, so the first cell gives 0, 9, 1
                // and 1, 9, 10.
                triangles.AddRange([corner, corner + side, corner + 1, corner + 1, corner + side, corner + side + 1]);
            }
        return new Mesh("bumps") { Vertices = vertices, Triangles = [.. triangles] };
    }

    /// <summary>Exact poses and messages, each stamped with the physics step since the scene began.</summary>
    sealed class StepTrace
    {
        /// <summary>
        /// Subtracting this makes stamps comparable between runs, as the steps spent on a past
        /// would otherwise shift them.
        /// </summary>
        readonly int start = Scene.Steps;

        public List<Rigidbody> Bodies { get; } = [];
        public List<string> Lines { get; } = [];

        public void Add(string line) => Lines.Add($"{Scene.Steps - start}: {line}");

        public static string Bits(Vector3 v) => $"{Bits(v.X)}{Bits(v.Y)}{Bits(v.Z)}";

        public static string Bits(Quaternion q) => $"{Bits(q.X)}{Bits(q.Y)}{Bits(q.Z)}{Bits(q.W)}";

        /// <summary>
        /// The raw bits in hex, so 1 becomes 3f800000; unlike rounded decimal text, this also tells
        /// 0 from -0.
        /// </summary>
        static string Bits(float f) => BitConverter.SingleToInt32Bits(f).ToString("x8", CultureInfo.InvariantCulture);
    }

    sealed class PoseWitness : Behaviour
    {
        public StepTrace Trace { get; set; } = null!;

        protected override void FixedUpdate()
        {
            foreach (var body in Trace.Bodies)
                Trace.Add($"{body.Name} {StepTrace.Bits(body.Position)} {StepTrace.Bits(body.Rotation)} {StepTrace.Bits(body.Velocity)}");
        }
    }

    sealed class ContactWitness : Behaviour
    {
        public StepTrace Trace { get; set; } = null!;

        protected override void OnTriggerEnter(Collider other) => Trace.Add($"{Name} enter {other.Name}");

        protected override void OnTriggerExit(Collider other) => Trace.Add($"{Name} exit {other.Name}");

        protected override void OnCollisionEnter(Collision collision) =>
            Trace.Add($"{Name} hit {collision.Collider.Name} {StepTrace.Bits(collision.Contact.Point)} {StepTrace.Bits(collision.Contact.Normal)} {StepTrace.Bits(collision.RelativeVelocity)}");
    }
}
