using System.Numerics;
using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content.World.Landing;

/// <summary>
/// The pooled landing platform: a solid block deep enough to reach the slope, three lanes side by
/// side (the first, with the largest multiplier, in the middle) each with a trigger, a coloured top
/// and a standing "3x" label at its far end, a bonus sign and the points for the cave and the tree.
/// It has no batch root of its own: a pooled copy is woken on every borrow, and a batch would be
/// merged again each time for the same five draws.
/// </summary>
static class LandingPlatformTemplate
{
    const float LaneWidth = 3f;
    const float Width = 3f * LaneWidth;
    const float Depth = 3f;

    /// <summary>
    /// A glider that touches down flat halfway along at 20 m/s, the fastest cruise speed, comes to rest
    /// on its place: 12 m of length, low places, so the landing starts just above the deck, and a grippy deck.
    /// </summary>
    const float Length = 12f;
    const float PlaceHeight = 0.4f;
    const float DeckFriction = 2f;

    /// <summary>The down-slope end stays where a 10 m deck ended, so the cave, the labels and the neighbours keep their room; the rest reaches up the slope.</summary>
    const float FarEnd = 5f;
    const float NearEnd = FarEnd - Length;
    const float MidZ = (FarEnd + NearEnd) / 2f;

    static readonly Mesh BodyMesh = Primitives.Box(new Vector3(Width, Depth, Length));
    static readonly Mesh EdgeMesh = Primitives.Box(new Vector3(Width + 0.4f, 0.35f, Length + 0.4f));
    static readonly Mesh TopMesh = Primitives.Plane(LaneWidth - 0.25f, Length - 0.25f);

    public static GameObject Build()
    {
        var root = new GameObject("LandingPlatform") { Tag = Tag.LandingPlatform };
        var deck = root.AddComponent<BoxCollider>();
        deck.Size = new Vector3(Width, Depth, Length);
        deck.Center = new Vector3(0f, -Depth / 2f, MidZ);
        deck.Friction = DeckFriction;
        var transform = root.Transform;
        Parts.Shape(transform, "Body", BodyMesh, LandingMaterials.Deck, new Vector3(0f, -Depth / 2f, MidZ));
        Parts.Shape(transform, "Edge", EdgeMesh, LandingMaterials.Edge, new Vector3(0f, -0.45f, MidZ));

        var platform = root.AddComponent<LandingPlatformController>();
        var places = new LandingPlaceChecker[3];
        float[] laneX = [0f, -LaneWidth, LaneWidth];
        for (var i = 0; i < 3; i++)
        {
            var (place, top, label) = Lane(transform, i + 1, laneX[i]);
            places[i] = place;
            platform.topLandingParts[i] = top;
            platform.scoreTexts[i] = label;
        }
        platform.firstPlace = places[0];
        platform.secondPlace = places[1];
        platform.thirdPlace = places[2];

        var bonus = Parts.Child(transform, "BonusText", new Vector3(0f, 2.4f, FarEnd - 0.5f));
        Parts.Label(bonus.Transform, "Label", "BONUS", 2.2f, LandingMaterials.BonusLabelColor, Vector3.Zero);
        bonus.SetActive(false);
        platform.bonusText = bonus;

        var landingNo = Parts.Label(transform, "LandingNoText", "0", 1f, LandingMaterials.LabelColor, new Vector3(-Width / 2f, 1f, NearEnd));
        landingNo.GameObject.SetActive(false);
        platform.landingNoText = landingNo;

        platform.cavePosition = Parts.Child(transform, "CavePosition", new Vector3(0f, 0f, FarEnd + 1.5f)).Transform;
        platform.treePosition = Parts.Child(transform, "TreePosition", new Vector3(Width / 2f + 2f, 0f, FarEnd / 2f)).Transform;
        platform.cavePrefab = ResourceStore.Load<Template>(LandingContent.CavePath);
        platform.treePrefab = ResourceStore.Load<Template>(LandingContent.TreePath);
        return root;
    }

    static (LandingPlaceChecker Place, MeshRenderer Top, TextMesh Label) Lane(Transform platform, int number, float x)
    {
        var lane = Parts.Child(platform, "Place" + number, new Vector3(x, 0f, 0f));
        lane.Tag = Tag.LandingPlatformPart;
        var volume = lane.AddComponent<BoxCollider>();
        volume.IsTrigger = true;
        volume.Size = new Vector3(LaneWidth, PlaceHeight, Length);
        volume.Center = new Vector3(0f, PlaceHeight / 2f, MidZ);
        var place = lane.AddComponent<LandingPlaceChecker>();

        // Flat and unturned, so the top keeps the lane's shape when a normal use widens the platform.
        var top = Parts.Shape(lane.Transform, "Top", TopMesh, LandingMaterials.Deck, new Vector3(0f, 0.02f, MidZ)).GetComponent<MeshRenderer>()!;

        var label = Parts.Label(lane.Transform, "ScoreText", "", 1.8f, LandingMaterials.LabelColor, new Vector3(0f, 1.1f, FarEnd - 0.6f));
        label.Transform.LocalRotation = Quaternion.Euler(25f, 0f, 0f);
        return (place, top, label);
    }
}
