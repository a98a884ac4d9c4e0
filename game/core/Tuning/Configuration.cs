using System.Globalization;
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune;

/// <summary>
/// Every flight and lift tuning value. Each lives in the preference store under its own name; the
/// first read writes the default there. The level-dependent ones are re-derived from the level table
/// at every start and after every purchase, so their stored copies are only a cache.
/// </summary>
public static partial class Configuration
{
    public const int BonusGameMoney = 5;
    public const float BoosterTime = 3;
    public const int GamePlayCounter = 3;
    public const float FirstPersonSkyHeightDefault = 3.5f;

    public const float TanSlope = 0.1f;
    public const float CotSlope = 1 / TanSlope;

    /// <summary>How far <paramref name="position"/> is above the slope, which runs through the world's origin and falls by <see cref="TanSlope"/> a metre down the hill.</summary>
    public static float HeightAboveSlope(Vector3 position) => position.Y + TanSlope * position.Z;

    static float slopeAngle;

    static Configuration() => Engine.RegisterReset(() =>
    {
        Gravity = 0;
        GlideGravity = 0;
    });

    /// <summary>The slope angle in radians, from <see cref="TanSlope"/>.</summary>
    public static float SlopeAngle
    {
        get
        {
            if (slopeAngle == 0) slopeAngle = MathF.Atan(TanSlope);
            return slopeAngle;
        }
    }

    /// <summary>Signed vertical acceleration of unpowered flight (negative is down); 0 until <see cref="Initialize"/>.</summary>
    public static float Gravity { get; private set; }

    /// <summary>Signed vertical acceleration of powered flight; 0 until <see cref="Initialize"/>.</summary>
    public static float GlideGravity { get; private set; }

    public static List<GliderType> AvailableGliders =>
        [GliderType.Glider, GliderType.FootLauncher, GliderType.HeliCopter, GliderType.BlueGlider];

    static float WorldGravity => Physics.Gravity.Y;

    public static float CalculatedGravity => -(WorldGravity * GravityRatio);

    public static float CalculatedGravityWithMotors => -(WorldGravity * GravityRatio * GravityRatioWithMotors);

    /// <summary>The start-up step: derives both gravities from the stored ratios.</summary>
    public static void Initialize()
    {
        Gravity = -CalculatedGravity;
        GlideGravity = -CalculatedGravityWithMotors;
    }

    public static void SetSpeedDependentValues(int level)
    {
        var stages = StageManager.Instance;
        MaxForwardSpeed = stages.GetAttributeSetting(AttributeType.ForwardSpeed, level);
        EffectiveForwardSpeed = stages.GetAttributeSetting(AttributeType.EffectiveSpeed, level);
        SpeedDecelerationRate = stages.GetAttributeSetting(AttributeType.SpeedDeceleration, level);
    }

    public static void SetMotorPowerDependentValues(int level)
    {
        var stages = StageManager.Instance;
        MaxVolume = stages.GetAttributeSetting(AttributeType.MotorPower, level);
        GravityGlideAngleInDegree = stages.GetAttributeSetting(AttributeType.LandingAngleWithMotors, level);
    }

    /// <summary>
    /// Left empty on purpose: the level-derived values are rewritten at every start, so putting the
    /// compile-time defaults back here would undo bought upgrades until the next launch.
    /// </summary>
    public static void SetDefaults()
    {
    }

    /// <summary>Whether the stored integer is non-zero; a missing key gets <paramref name="defaultValue"/> first.</summary>
    public static bool GetBool(string key, int defaultValue) => GetInt(key, defaultValue) != 0;

    public static void SetInt(string key, int value) => PlayerPrefs.SetInt(key, value);

    public static void SetFloat(string key, float value) => PlayerPrefs.SetFloat(key, value);

    static float GetFloat(string key, float defaultValue)
    {
        if (!PlayerPrefs.HasKey(key)) PlayerPrefs.SetFloat(key, defaultValue);
        var value = PlayerPrefs.GetFloat(key, defaultValue);
        if (IsSane(key, value)) return value;
        PutBack(key, value);
        PlayerPrefs.SetFloat(key, defaultValue);
        return defaultValue;
    }

    static int GetInt(string key, int defaultValue)
    {
        if (!PlayerPrefs.HasKey(key)) PlayerPrefs.SetInt(key, defaultValue);
        var value = PlayerPrefs.GetInt(key, defaultValue);
        if (IsSane(key, value)) return value;
        PutBack(key, value);
        PlayerPrefs.SetInt(key, defaultValue);
        return defaultValue;
    }

    /// <summary>Raw flags and entries of other Parts have no range.</summary>
    static bool IsSane(string key, float value) =>
        !SaneRanges.TryGetValue(key, out var range) || (value >= range.Min && value <= range.Max);

    static void PutBack(string key, float value)
    {
        var (min, max) = SaneRanges[key];
        Debug.LogWarning(string.Create(CultureInfo.InvariantCulture,
            $"The stored tuning value {key} = {value} lies outside {min} to {max}; its default is used and stored"));
    }
}
