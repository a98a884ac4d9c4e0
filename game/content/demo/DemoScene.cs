using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content.Demo;

/// <summary>
/// A small scene that shows the engine at work: a lit platform in a meadow, a body that falls onto
/// it through a trigger volume, a label, a trail and a burst of sparks on landing.
/// </summary>
public static class DemoScene
{
    public const string Name = "DemoScene";

    public static void Build()
    {
        var camera = new GameObject("Main Camera") { Tag = Tag.MainCamera };
        camera.Transform.Position = new Vector3(0f, 9.5f, -16f);
        camera.Transform.Rotation = Quaternion.Euler(27f, 0f, 0f);
        camera.AddComponent<Camera>().FieldOfView = 55f;

        var sun = new GameObject("Sun");
        sun.Transform.Rotation = Quaternion.Euler(50f, -35f, 0f);
        sun.AddComponent<Light>();

        DemoScenery.Build();
        Block("Platform", new Vector3(8f, 0.5f, 8f), new Vector3(0f, -0.25f, 0f), DemoMaterials.Platform());
        Block("Platform Edge", new Vector3(8.4f, 0.3f, 8.4f), new Vector3(0f, -0.55f, 0f), DemoMaterials.PlatformEdge());
        Block("Trigger", new Vector3(3f, 2f, 3f), new Vector3(0f, 4f, 0f), DemoMaterials.Trigger());
        Block("Body", Vector3.One, new Vector3(0.3f, 8f, 0.2f), DemoMaterials.Body());

        var label = new GameObject("Label");
        label.Transform.Position = new Vector3(0f, 6.3f, 0f);
        var text = label.AddComponent<TextMesh>();
        text.Text = "Aerolune";
        text.CharacterSize = 1.1f;
        text.Bold = true;
        text.FaceCamera = true;
    }

    static GameObject Block(string name, Vector3 size, Vector3 position, Material material)
    {
        var block = new GameObject(name);
        block.Transform.Position = position;
        block.AddComponent<MeshFilter>().Mesh = Primitives.Box(size);
        block.AddComponent<MeshRenderer>().Material = material;
        return block;
    }
}
