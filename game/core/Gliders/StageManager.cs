using Aerolune.Types;

namespace Aerolune.Managers;

/// <summary>
/// Which glider the player flies, the current stage record, and the value or price of any attribute
/// at any level, levels past the end of a table included.
/// </summary>
public sealed partial class StageManager : PersistentSingleton<StageManager>
{
    StageInfo currentStage = new();
    GliderType lastActiveGlider = GliderType.Glider;

    /// <summary>The stage shared by the runs and the screens; callers change its fields in place.</summary>
    public ref StageInfo CurrentStage => ref currentStage;

    public GliderType BeforeActiveGlider { get; set; } = GliderType.Glider;

    /// <summary>
    /// The glider at the saved order position. A position past the order is kept as
    /// <see cref="GliderType.None"/> but answered as <see cref="GliderType.Glider"/>.
    /// </summary>
    public GliderType LastActiveGlider
    {
        get
        {
            var position = SaveManager.Instance.GetInt(UserConstants.LastSetGliderIndex, 0);
            lastActiveGlider = RemoteConfigManager.Instance.GetGliderOrder(position);
            return lastActiveGlider == GliderType.None ? GliderType.Glider : lastActiveGlider;
        }
        set
        {
            if (value == lastActiveGlider) return;
            SaveManager.Instance.SetInt(UserConstants.LastSetGliderIndex, RemoteConfigManager.Instance.GetGliderOrder(value));
            BeforeActiveGlider = lastActiveGlider;
            lastActiveGlider = value;
        }
    }

    public void Initialize() => currentStage.Initialize();

    public float GetAttributeSetting(AttributeType attribute, int levelNo) =>
        CalculateSetting(RemoteConfigManager.Instance.LevelUpgrades[attribute], levelNo);

    /// <summary>The price of the level after <paramref name="levelNo"/>: speed (<see cref="AttributeType.ForwardSpeed"/>), motor or income.</summary>
    public float GetAttributePrice(AttributeType attribute, int levelNo) =>
        RemoteConfigManager.Instance.UpgradePrices.TryGetValue(attribute, out var prices)
            ? CalculateSetting(prices, levelNo)
            : throw new ArgumentOutOfRangeException(nameof(attribute), attribute, "only speed, motor power and income have prices");

    /// <summary>
    /// Entry <paramref name="levelNo"/>; past the end, the last entry grown by the last step's ratio once
    /// for every level from the last row up to and including <paramref name="levelNo"/>.
    /// </summary>
    public static float CalculateSetting(List<float> allSettings, int levelNo)
    {
        var count = allSettings.Count;
        if (count == 0) return 0;
        // A negative level only comes from a damaged save; it reads as the first level.
        levelNo = Math.Max(levelNo, 0);
        if (levelNo < count) return allSettings[levelNo];
        var last = allSettings[count - 1];
        if (count == 1) return last;
        var prev = allSettings[count - 2];
        if (prev == 0) return last;
        var ratio = (double)last / prev;
        if (ratio == 1) return last;
        return (float)(last * Math.Pow(ratio, levelNo - count + 2));
    }
}
