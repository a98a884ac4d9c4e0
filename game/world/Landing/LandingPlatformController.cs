/*
 * Dresses a pooled platform anew for each use. Initialize stores the position data, sorts the
 * multipliers and then takes one of two paths: ShowBonus for the cave and field types, ShowNormal
 * for the others, while None stops before either. Both paths adjust the parent point's scale, the
 * labels, the top colours and the decorations, then hand each place its multiplier. As the same
 * object and point come round again, each path must also undo what the other one left.
 */
using System.Globalization;
using System.Numerics;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Controllers;

/// <summary>A pooled landing platform: three places with multipliers, or a bonus entrance.</summary>
public sealed class LandingPlatformController : Behaviour
{
    /// <summary>
    /// Shared by all platforms, with one entry for each distinct multiplier seen.
    /// </summary>
    static readonly Dictionary<int, string> multiplierLabels = [];

    public LandingPlaceChecker? firstPlace;
    public LandingPlaceChecker? secondPlace;
    public LandingPlaceChecker? thirdPlace;
    public TextMesh? landingNoText;
    public TextMesh?[] scoreTexts = new TextMesh?[3];
    public GameObject? bonusText;
    public Transform? cavePosition;
    public Transform? treePosition;
    public Template? cavePrefab;
    public Template? treePrefab;
    public MeshRenderer?[] topLandingParts = new MeshRenderer?[3];
    public Color[][] topColorSet = LandingPlatformPalette.TopColorSet();
    public Color[][] topColorSetForBigZones = LandingPlatformPalette.TopColorSetForBigZones();
    public Color bonusColor = LandingPlatformPalette.BonusColor;
    public int scoreMultiplier;
    public StageType zoneType;

    /// <summary>
    /// Highest first after SortDescending; the index matches scoreTexts, topLandingParts and the
    /// colours of a set. The array is refilled on each use.
    /// </summary>
    readonly int[] multipliers = new int[3];

    public int TerrainIndex { get; private set; }
    public int RepetitionCount { get; private set; }
    public int LandingIndex { get; private set; }

    /// <summary>Both decorations are made as the pool fills, so a long flight makes none.</summary>
    protected override void Awake() => HideDecorations();

    public static bool IsBonus(StageType type) =>
        type is StageType.CaveNormal or StageType.CaveReverse or StageType.FieldNormal or StageType.FieldReverse;

    /// <summary>
    /// Configures the platform for one use at the landing-zone point it stands under. A normal use
    /// widens a uniformly scaled point to (2k − 1, 1, 2k − 1); a bonus use brings it back to k.
    /// </summary>
    public void Initialize(int terrainNo, int repetitionCount, int landingNo, StageType zType, int firstMultiplier, int secondMultiplier, int thirdMultiplier)
    {
        zoneType = zType;
        TerrainIndex = terrainNo;
        RepetitionCount = repetitionCount;
        LandingIndex = landingNo;
        landingNoText?.GameObject.SetActive(false);
        SortDescending(firstMultiplier, secondMultiplier, thirdMultiplier);
        scoreMultiplier = 0;
        var point = Transform.Parent ?? Transform;
        // Read before ShowNormal widens the point, so the colour choice rests on the scale it
        // arrived with.
        var scale = point.LocalScale;

        // None keeps the look and the places of the previous use; only the stored data, the number
        // text and the score multiplier have changed by now.
        if (zType == StageType.None) return;
        if (IsBonus(zType)) ShowBonus(point, zType);
        else ShowNormal(point, scale.Z);
    }

    void SortDescending(int a, int b, int c)
    {
        multipliers[0] = a;
        multipliers[1] = b;
        multipliers[2] = c;
        // Sort puts the lowest first, and swapping the two ends reverses three items: 2, 5, 3
        // becomes 2, 3, 5 and then 5, 3, 2.
        Array.Sort(multipliers);
        (multipliers[0], multipliers[2]) = (multipliers[2], multipliers[0]);
    }

    void ShowBonus(Transform point, StageType zType)
    {
        var scale = point.LocalScale;
        // Unequal Z and Y mark a point that a normal use has widened. (3, 1, 3) gives (3 + 1) / 2
        // = 2 on all axes, while a uniform point is left alone.
        if (scale.Z != scale.Y) point.LocalScale = new Vector3((scale.Z + 1f) / 2f);
        bonusText?.SetActive(true);
        for (var i = 0; i < 3; i++)
        {
            scoreTexts[i]?.GameObject.SetActive(false);
            if (topLandingParts[i] is { } top) top.Color = bonusColor;
        }
        // Each place of a bonus entrance counts once, whatever multipliers were passed in.
        InitializePlaces(1, 1, 1);
        var isCave = zType is StageType.CaveNormal or StageType.CaveReverse;
        ShowDecoration(cavePosition, cavePrefab, isCave);
        ShowDecoration(treePosition, treePrefab, !isCave);
    }

    void ShowNormal(Transform point, float originalZScale)
    {
        var scale = point.LocalScale;
        // Only a uniform point is widened: 2 becomes (3, 1, 3). On the next use Z and Y differ, so
        // it is not widened again. A scale of 1 stays 1 either way.
        if (scale.Z == scale.Y) point.LocalScale = new Vector3(2f * scale.Z - 1f, 1f, 2f * scale.Z - 1f);
        // Scale 1 is the only one that widening leaves at 1, so this test tells normal zones from
        // big ones on a first use and on later ones.
        var table = originalZScale == 1f ? topColorSet : topColorSetForBigZones;
        var colors = table[GameRandom.Range(0, table.Length)];
        bonusText?.SetActive(false);
        for (var i = 0; i < 3; i++)
        {
            // Sorting has moved such values to the end: with 3, 2, 0 only the first two labels and
            // tops are set here.
            if (multipliers[i] <= 0) continue;
            if (scoreTexts[i] is { } label)
            {
                label.GameObject.SetActive(true);
                label.Text = MultiplierLabel(multipliers[i]);
            }
            if (topLandingParts[i] is { } top) top.Color = colors[i];
        }
        HideDecorations();
        // Passed in sorted order, so the first place carries the highest multiplier.
        InitializePlaces(multipliers[0], multipliers[1], multipliers[2]);
    }

    void InitializePlaces(int first, int second, int third)
    {
        firstPlace?.Initialize(this, first);
        secondPlace?.Initialize(this, second);
        thirdPlace?.Initialize(this, third);
    }

    void HideDecorations()
    {
        ShowDecoration(cavePosition, cavePrefab, false);
        ShowDecoration(treePosition, treePrefab, false);
    }

    /// <summary>
    /// Shows or hides the decoration at <paramref name="place"/>, making its copy if there is none yet.
    /// The copy stays, hidden while unused, so a pooled platform changing kind creates nothing.
    /// </summary>
    static void ShowDecoration(Transform? place, Template? decoration, bool shown)
    {
        if (place is null) return;
        // Having no child is the sign that no copy exists yet. Any child already under the place
        // therefore counts as its decoration, and is shown or hidden with it.
        if (place.ChildCount == 0 && decoration is not null) PlaceDecoration(decoration, place);
        for (var i = 0; i < place.ChildCount; i++) place.GetChild(i).GameObject.SetActive(shown);
    }

    static void PlaceDecoration(Template decoration, Transform parent)
    {
        var copy = Instantiate(decoration, parent).Transform;
        // Clears the local offsets so that the copy sits exactly on its place and takes its
        // position, turn and size from there.
        copy.LocalPosition = Vector3.Zero;
        copy.LocalRotation = Quaternion.Identity;
        copy.LocalScale = Vector3.One;
    }

    /// <summary>"3x" for 3; each text is made once, as platforms are laid out during flight.</summary>
    static string MultiplierLabel(int multiplier)
    {
        // Formatting runs only on the first request for a number; the invariant culture keeps the
        // text the same under any system language.
        if (!multiplierLabels.TryGetValue(multiplier, out var label))
            multiplierLabels[multiplier] = label = string.Format(CultureInfo.InvariantCulture, "{0}x", multiplier);
        return label;
    }

    public void SetScoreMultiplier(int multiplier) => scoreMultiplier = multiplier;

    public void OnLandingStart() { }
    public void OnLandingEnd() { }
}
