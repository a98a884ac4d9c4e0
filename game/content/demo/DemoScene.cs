using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content.Demo;

/// <summary>
/// A small scene that shows the engine at work: a lit platform in a meadow, a body that falls onto
/// it through a trigger volume, a label, a trail, sparks on landing, a map drawn off screen, and a
/// canvas to play with under an overlay.
/// </summary>
public static class DemoScene
{
    public const string Name = "DemoScene";

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = Tag.MainCamera };
        camera.Transform.Position = new Vector3(0f, 8.5f, -17f);
        camera.Transform.Rotation = Quaternion.Euler(22f, 0f, 0f);
        camera.AddComponent<Camera>().FieldOfView = 55f;

        // A map view from above, drawn into a texture that the canvas shows in its top-right corner.
        var map = new GameObject("Map Camera");
        map.Transform.Position = new Vector3(0f, 30f, 0f);
        map.Transform.Rotation = Quaternion.Euler(90f, 0f, 0f);
        var mapCamera = map.AddComponent<Camera>();
        mapCamera.FieldOfView = 40f;
        mapCamera.ClearFlags = CameraClearFlags.SolidColor;
        mapCamera.TargetTexture = new RenderTexture(DemoCanvas.MapPixels, DemoCanvas.MapPixels);

        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50f, -35f, 0f);
        sun.AddComponent<Light>();

        DemoScenery.Build();
        Solid("Platform", new Vector3(8f, 0.5f, 8f), new Vector3(0f, -0.25f, 0f), DemoMaterials.Platform());
        Solid("Platform Edge", new Vector3(8.4f, 0.3f, 8.4f), new Vector3(0f, -0.55f, 0f), DemoMaterials.PlatformEdge());
        var trigger = Solid("Trigger", new Vector3(3f, 2f, 3f), new Vector3(0f, 4f, 0f), DemoMaterials.Trigger());
        trigger.GetComponent<BoxCollider>()!.IsTrigger = true;
        trigger.AddComponent<DemoTrigger>();

        var body = Body();
        var label = new GameObject("Label");
        label.Transform.Position = new Vector3(0f, 6.6f, 0f);
        var text = label.AddComponent<TextMesh>();
        text.Text = "Aerolune";
        text.CharacterSize = 1.1f;
        text.Bold = true;
        text.FaceCamera = true;

        DemoCanvas.Build(body, text, mapCamera.TargetTexture);
    }

    static DemoBody Body()
    {
        var body = Solid("Body", Vector3.One, DemoBody.DropPoint, DemoMaterials.Body());
        body.Transform.Rotation = Quaternion.Euler(0f, 20f, 12f);
        body.AddComponent<Rigidbody>();
        var trail = body.AddComponent<TrailRenderer>();
        trail.Time = 0.6f;
        trail.Width = 0.5f;
        trail.Color = new Color(1f, 1f, 1f, 0.8f);

        var sparks = new SparkLook(new Color(1f, 0.85f, 0.3f), Size: 0.35f, Lifetime: 0.8f, Speed: 5f, Cone: 60f, Gravity: 1f, Burst: 30).AddTo(new GameObject("Sparks"));

        var demoBody = body.AddComponent<DemoBody>();
        demoBody.Sparks = sparks;
        return demoBody;
    }

    /// <summary>A box that is seen and felt: a mesh and a collider of the same size.</summary>
    static GameObject Solid(string name, Vector3 size, Vector3 position, Material material)
    {
        var block = new GameObject(name);
        block.Transform.Position = position;
        block.AddComponent<MeshFilter>().Mesh = Primitives.Box(size);
        block.AddComponent<MeshRenderer>().Material = material;
        block.AddComponent<BoxCollider>().Size = size;
        return block;
    }
}
