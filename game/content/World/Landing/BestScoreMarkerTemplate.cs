using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;

namespace Aerolune.Content.World.Landing;

/// <summary>
/// The best-run marker: a gate of two posts and a "BEST" sign, hung over the glider's line of flight.
/// The whole gate is the label, so it follows the glider sideways.
/// </summary>
static class BestScoreMarkerTemplate
{
    const float Span = 6f;
    const float PostHeight = 9f;

    public static GameObject Build()
    {
        var marker = new GameObject("BestScoreMarker");
        var label = Parts.Child(marker.Transform, "BestScoreText", Vector3.Zero).Transform;
        label.GameObject.AddComponent<StaticBatchRoot>();
        var postMesh = Primitives.Cylinder(0.15f, PostHeight, 8);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            Parts.Shape(label, "Post", postMesh, LandingMaterials.Post, new Vector3(side * Span / 2f, 3f - PostHeight / 2f, 0f));
        Parts.Shape(label, "Sign", Primitives.Box(new Vector3(Span + 0.6f, 1.4f, 0.15f)), LandingMaterials.Sign, new Vector3(0f, 3f, 0.1f));
        Parts.Label(label, "Text", "BEST", 1.1f, LandingMaterials.BestScoreLabelColor, new Vector3(0f, 3f, -0.05f));
        marker.AddComponent<BestScoreMarkerController>().bestScoreText = label;
        return marker;
    }
}
