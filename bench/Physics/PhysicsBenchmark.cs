using System.Numerics;
using Aerolune.Platform;
using Aerolune.Platform.Hosting;

namespace Aerolune.Bench.Physics;

/// <summary>
/// One physics step over a field of 300 static colliders (a third of them triggers) crossed by 20
/// moving bodies: 16 dynamic gliders steered by velocity, each with a trigger part, and 4 kinematic
/// bodies moved by their transforms. One frame of 0.02 s is one step.
/// </summary>
static class PhysicsBenchmark
{
    const int Columns = 20;
    const int Rows = 15;
    const float Spacing = 4f;

    public static IEnumerable<Figure> Run()
    {
        using var host = HeadlessHost.Start(new EngineOptions { WithoutDataFolder = true, Seed = 1 }, frameTime: 0.02);
        BuildField();
        for (var i = 0; i < 20; i++) AddMover(i, kinematic: i % 5 == 4);
        return Measure.FrameFigures("physics", host.RunFrame, unit: "step");
    }

    static void BuildField()
    {
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
            {
                var block = new GameObject($"block {row}/{column}");
                block.Transform.Position = new Vector3(column * Spacing, 0f, row * Spacing);
                var box = block.AddComponent<BoxCollider>();
                box.Size = new Vector3(2f, 1f, 2f);
                box.IsTrigger = (row + column) % 3 == 0;
            }
    }

    static void AddMover(int index, bool kinematic)
    {
        var mover = new GameObject($"mover {index}");
        mover.Transform.Position = Circle.Centre + new Vector3(Circle.Radius(index), 1f, 0f);
        mover.AddComponent<SphereCollider>().Radius = 0.5f;
        var body = mover.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.IsKinematic = kinematic;
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        var part = new GameObject("skid");
        part.Transform.SetParent(mover.Transform, worldPositionStays: false);
        part.Transform.LocalPosition = new Vector3(0f, -0.6f, 0f);
        var skid = part.AddComponent<BoxCollider>();
        skid.Size = new Vector3(0.4f, 0.2f, 0.4f);
        skid.IsTrigger = true;
        mover.AddComponent<Circle>().Index = index;
    }

    /// <summary>Flies its body round a circle across the field, as a glider's controller sets its velocity each step.</summary>
    sealed class Circle : Behaviour
    {
        public static readonly Vector3 Centre = new(Columns * Spacing / 2f, 0f, Rows * Spacing / 2f);

        public int Index { get; set; }

        public static float Radius(int index) => 4f + index * 1.2f;

        Rigidbody body = null!;

        protected override void Awake() => body = GetComponent<Rigidbody>()!;

        protected override void FixedUpdate()
        {
            var angle = Time.GameTime * 0.5f + Index;
            var radius = Radius(Index);
            var target = Centre + new Vector3(MathF.Cos(angle) * radius, 1f, MathF.Sin(angle) * radius);
            if (body.IsKinematic) Transform.Position = target;
            else body.Velocity = (target - Transform.Position) / Time.FixedDeltaTime;
        }
    }
}
