/*
 * Pins down the tuning values that Configuration keeps in the preference store: their defaults,
 * their accepted ranges and the values derived from them. Each test starts its own headless engine
 * without a data folder, then works on Configuration's static members and, where storage matters,
 * compares them with what PlayerPrefs holds under the same name. The order of steps matters: a
 * value is stored before its first read to test loading, and Gravity stays zero until Initialize
 * has run.
 */
using System.Numerics;
using System.Reflection;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Tuning;

public class ConfigurationTests
{
    /// <summary>
    /// Each key is both the property's name on Configuration and its name in the store, which lets
    /// the tests reach it by reflection. The integer LiftVerticalPullStepCount is left out because
    /// the tests cast these values to float.
    /// </summary>
    static readonly (string Key, float Default)[] StoredDefaults =
    [
        ("GravityRatio", 1.5f), ("GravityRatioWithMotors", 0.37f), ("GravityEffectiveAngleInDegree", 40f),
        ("GravityGlideAngleInDegree", -10f), ("EffectiveForwardSpeed", 10f), ("SpeedDecelerationRate", 2.5f),
        ("MaxForwardSpeed", 13f), ("FreebieDistance", 0f), ("FirstPersonForwardSpeed", 5f),
        ("SteerHorizontalSensitivityForThird", 0.7f), ("SteerHorizontalSensitivityForFirst", 1.7f),
        ("SteerVerticalSensitivity", 0.4f), ("MaxPlaneRightTurnAngle", 20f), ("MaxPlaneUpTurnAngle", 20f),
        ("PlaneRightTurnSpeed", 5f), ("PlaneUpTurnSpeed", 5f), ("FreeAirTimeAfterDepart", 0.1f),
        ("MaxCameraTurnAngle", 3.757f), ("CameraRightTurnSpeed", 10f), ("SkyHeight", 3.5f),
        ("ThirdPersonSkyHeight", 5f), ("MaxLiftHorizontalAngle", 30f), ("MaxLiftHorizontalSafeAngle", 10f),
        ("InputRange", 35f), ("MaxLiftVerticalPull", 1.5f), ("PlanePullSpeed", 0.75f), ("PlanePullTurnSpeed", 22.5f),
        ("MinAllowedConsumption", 0.1f), ("MaxVolume", 10f), ("IncomePerMeter", 1f),
    ];

    [Fact]
    public void Every_tuning_value_writes_its_default_under_its_own_name_on_first_read()
    {
        using var host = TestEngine.Start();
        // Only properties with a public setter count as stored values, so derived ones such as
        // Gravity stay out.
        var stored = typeof(Configuration).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(p => p.CanWrite && p.SetMethod!.IsPublic)
            .ToDictionary(p => p.Name);

        foreach (var (key, value) in StoredDefaults)
        {
            // The key is missing until the getter runs; the NaN fallback below then fails a
            // default that was returned but not stored.
            Assert.False(PlayerPrefs.HasKey(key), key);
            Assert.Equal(value, (float)stored[key].GetValue(null)!);
            Assert.Equal(value, PlayerPrefs.GetFloat(key, float.NaN));
        }
        Assert.Equal(10, Configuration.LiftVerticalPullStepCount);
        Assert.Equal(10, PlayerPrefs.GetInt("LiftVerticalPullStepCount", -1));
        // The one extra is the integer. A new stored property without an entry in the table fails
        // here.
        Assert.Equal(StoredDefaults.Length + 1, stored.Count);
    }

    [Fact]
    public void A_stored_value_wins_over_the_default_and_a_setter_writes_only_the_store()
    {
        using var host = TestEngine.Start();
        PlayerPrefs.SetFloat("MaxVolume", 12.5f);
        Assert.Equal(12.5f, Configuration.MaxVolume);

        Configuration.InputRange = 40;
        Assert.Equal(40f, PlayerPrefs.GetFloat("InputRange"));
        // Reading and setting tuning values does not derive the gravity; that waits for
        // Initialize.
        Assert.Equal(0f, Configuration.Gravity);
    }

    [Theory]
    [InlineData("GravityRatio", -3.4e38f, 1.5f)]
    [InlineData("InputRange", -1f, 35f)]
    [InlineData("InputRange", 1e30f, 35f)]
    [InlineData("MaxLiftVerticalPull", -1f, 1.5f)]
    [InlineData("PlanePullSpeed", 0f, 0.75f)]
    [InlineData("SpeedDecelerationRate", 0f, 2.5f)]
    [InlineData("MaxVolume", -4f, 10f)]
    [InlineData("GravityEffectiveAngleInDegree", 400f, 40f)]
    public void A_stored_value_outside_its_sane_range_is_put_back_to_its_default_with_one_warning(string key, float stored, float expected)
    {
        using var host = TestEngine.Start();
        PlayerPrefs.SetFloat(key, stored);
        var property = typeof(Configuration).GetProperty(key)!;
        using var log = new LogCapture();

        Assert.Equal(expected, (float)property.GetValue(null)!);
        // The first read warns and writes the default back to the store, so the second finds a
        // valid value and adds no warning.
        Assert.Equal(expected, (float)property.GetValue(null)!);
        Assert.Equal(expected, PlayerPrefs.GetFloat(key));
        var warning = Assert.Single(log.Entries);
        Assert.Equal(LogType.Warning, warning.Type);
        Assert.Contains(key, warning.Message);
    }

    [Fact]
    public void Every_default_lies_in_its_range_and_so_does_a_stored_integer()
    {
        using var host = TestEngine.Start();
        PlayerPrefs.SetInt("LiftVerticalPullStepCount", 0);
        using var log = new LogCapture();
        Assert.Equal(10, Configuration.LiftVerticalPullStepCount);
        Assert.Single(log.Entries, e => e.Type == LogType.Warning);

        foreach (var (key, value) in StoredDefaults)
            Assert.Equal(value, (float)typeof(Configuration).GetProperty(key)!.GetValue(null)!);
        // The log still holds just the warning about the integer, so reading the defaults raised
        // none.
        Assert.Single(log.Entries);
    }

    [Fact]
    public void Start_up_derives_both_gravities_from_the_world_gravity_and_the_ratios()
    {
        using var host = TestEngine.Start();
        Physics.Gravity = new Vector3(0, -9.81f, 0);
        Assert.Equal(0f, Configuration.Gravity);

        // The ratio 1.5 turns 9.81 into 14.715, and gliding applies the motor ratio on top: 1.5 *
        // 0.37 = 0.555.
        Configuration.Initialize();
        Assert.Equal(14.715f, Configuration.CalculatedGravity, 4);
        Assert.Equal(-14.715f, Configuration.Gravity, 4);
        Assert.Equal(0.555f * -9.81f, Configuration.GlideGravity, 4);

        // Once initialized, a ratio's setter recomputes at once. This one touches only the glide
        // value: 14.715 * 0.5 = 7.3575.
        Configuration.GravityRatioWithMotors = 0.5f;
        Assert.Equal(-14.715f, Configuration.Gravity, 4);
        Assert.Equal(-7.3575f, Configuration.GlideGravity, 4);

        // The glide value builds on this ratio too, so both change: 2 * 9.81 = 19.62, and half of
        // that is 9.81.
        Configuration.GravityRatio = 2;
        Assert.Equal(-19.62f, Configuration.Gravity, 4);
        Assert.Equal(-9.81f, Configuration.GlideGravity, 4);
    }

    [Fact]
    public void The_level_setters_rewrite_the_cached_values_from_the_level_table()
    {
        using var host = TestEngine.Start();
        // Read first so that 13 has already been handed out; a level setter that changed only the
        // store could leave that old value in place, which the later property reads would catch.
        Assert.Equal(13f, Configuration.MaxForwardSpeed);

        Configuration.SetSpeedDependentValues(0);
        Configuration.SetMotorPowerDependentValues(0);
        Assert.Equal(17f, PlayerPrefs.GetFloat("MaxForwardSpeed"));
        Assert.Equal(4f, Configuration.MaxVolume);

        Configuration.SetSpeedDependentValues(201);
        Configuration.SetMotorPowerDependentValues(201);
        Assert.Equal(406.93f, Configuration.MaxForwardSpeed);
        Assert.Equal(20f, Configuration.EffectiveForwardSpeed);
        Assert.Equal(2f, Configuration.SpeedDecelerationRate);
        Assert.Equal(97.49f, Configuration.MaxVolume);
        Assert.Equal(0f, Configuration.GravityGlideAngleInDegree);
    }

    [Fact]
    public void Flags_are_stored_integers_that_get_their_default_first()
    {
        using var host = TestEngine.Start();
        Assert.True(Configuration.GetBool("Vibrate", 1));
        Assert.Equal(1, PlayerPrefs.GetInt("Vibrate", -1));
        Assert.False(Configuration.GetBool("Silence", 0));

        // A stored 3 counts as true, not just 1, and wins over the default of 0 passed in.
        Configuration.SetInt("Silence", 3);
        Assert.True(Configuration.GetBool("Silence", 0));
    }

    [Fact]
    public void The_slope_and_the_gliders_on_offer_are_fixed()
    {
        using var host = TestEngine.Start();
        Assert.Equal(MathF.Atan(0.1f), Configuration.SlopeAngle);
        // The slope falls 0.1 per metre, so its cotangent is 1 / 0.1 = 10.
        Assert.Equal(10f, Configuration.CotSlope, 5);
        var gliders = Configuration.AvailableGliders;
        Assert.Equal([GliderType.Glider, GliderType.FootLauncher, GliderType.HeliCopter, GliderType.BlueGlider], gliders);
        // Clearing the returned list must not empty what the next read gives, so a caller cannot
        // change the offer.
        gliders.Clear();
        Assert.Equal(4, Configuration.AvailableGliders.Count);
    }
}
