/*
 * Pins down how stage settings, upgrade prices and the remembered glider are worked out. The first
 * test feeds small tables straight to the static calculation, while the others start a test engine
 * and go through the StageManager singleton, whose state lives as long as that engine. Glider
 * order is kept in the saved preferences, so those tests initialize SaveManager before they touch
 * the stage manager.
 */
using Aerolune.Managers;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Gliders;

public class StageManagerTests
{
    /// <summary>
    /// The growth exponent is the level minus the last row's index plus one. For { 2, 4 } the ratio
    /// is 2, so level 2 gives 4 * 2^2 = 16 and level 3 gives 4 * 2^3 = 32. A zero before the last
    /// row, or a single row, leaves the last value standing; negative levels read the first row and
    /// an empty table gives 0.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 2, 4 }, 2, 16f)]
    [InlineData(new float[] { 2, 4 }, 3, 32f)]
    [InlineData(new float[] { 2, 4 }, 1, 4f)]
    [InlineData(new float[] { 5, 5 }, 2, 5f)]
    [InlineData(new float[] { 5, 5 }, 40, 5f)]
    [InlineData(new float[] { 0, 7 }, 2, 7f)]
    [InlineData(new float[] { 0, 7 }, 9, 7f)]
    [InlineData(new float[] { 1, 2, 3 }, 0, 1f)]
    [InlineData(new float[] { 1, 2, 3 }, -4, 1f)]
    [InlineData(new float[] { 8 }, 5, 8f)]
    [InlineData(new float[0], 5, 0f)]
    public void Settings_past_the_table_grow_by_the_last_steps_ratio_from_the_last_row_on(float[] list, int level, float expected) =>
        Assert.Equal(expected, StageManager.CalculateSetting([.. list], level), 4);

    [Fact]
    public void Attribute_lookups_read_the_built_in_tables_and_extrapolate_past_their_end()
    {
        using var host = TestEngine.Start();
        var stages = StageManager.Instance;

        Assert.Equal(28.288f, stages.GetAttributeSetting(AttributeType.ForwardSpeed, 2));
        Assert.Equal(-1f, stages.GetAttributeSetting(AttributeType.LandingAngleWithMotors, 200));
        Assert.Equal(0f, stages.GetAttributeSetting(AttributeType.LandingAngleWithMotors, 400));
        // Here growth goes by a fraction of a step: 2 levels out of a 48-level step, so about
        // 516.99 * 1.2705^(1/24) = 522.2.
        Assert.Equal(516.99f * MathF.Pow(516.99f / 406.93f, 2f / 48f), stages.GetAttributeSetting(AttributeType.ForwardSpeed, 250), 1);

        Assert.Equal(80f, stages.GetAttributePrice(AttributeType.MotorPower, 0));
        Assert.Equal(130470f, stages.GetAttributePrice(AttributeType.ForwardSpeed, 98));
        // Prices grow by whole steps, and the first level past the end already applies the ratio
        // of about 1.05 twice, giving roughly 143,800.
        Assert.Equal(130470f * (130470f / 124257f) * (130470f / 124257f), stages.GetAttributePrice(AttributeType.ForwardSpeed, 99), 0);
        Assert.Throws<ArgumentOutOfRangeException>(() => stages.GetAttributePrice(AttributeType.EffectiveSpeed, 0));
    }

    [Fact]
    public void The_last_active_glider_is_the_saved_order_position()
    {
        using var host = TestEngine.Start();
        SaveManager.Instance.Initialize();
        var stages = StageManager.Instance;
        Assert.Equal(GliderType.Glider, stages.LastActiveGlider);

        stages.LastActiveGlider = GliderType.HeliCopter;
        Assert.Equal(2, SaveManager.Instance.GetInt(UserConstants.LastSetGliderIndex, -1));
        Assert.Equal(GliderType.Glider, stages.BeforeActiveGlider);
        Assert.Equal(GliderType.HeliCopter, stages.LastActiveGlider);

        stages.BeforeActiveGlider = GliderType.BlueGlider;
        // Setting the glider that is already active must not overwrite the remembered one;
        // otherwise HeliCopter would appear here.
        stages.LastActiveGlider = GliderType.HeliCopter;
        Assert.Equal(GliderType.BlueGlider, stages.BeforeActiveGlider);
    }

    [Fact]
    public void A_saved_position_past_the_order_answers_the_first_glider_but_remembers_none()
    {
        using var host = TestEngine.Start();
        SaveManager.Instance.Initialize();
        SaveManager.Instance.SetInt(UserConstants.LastSetGliderIndex, 9);
        var stages = StageManager.Instance;

        Assert.Equal(GliderType.Glider, stages.LastActiveGlider);
        // The fallback answer does not count as an active glider, so this assignment still writes
        // position 0 over the 9 and leaves None as the one before.
        stages.LastActiveGlider = GliderType.Glider;

        Assert.Equal(GliderType.None, stages.BeforeActiveGlider);
        Assert.Equal(0, SaveManager.Instance.GetInt(UserConstants.LastSetGliderIndex, -1));
    }

    [Fact]
    public void Initialize_puts_the_stage_back_to_its_defaults()
    {
        using var host = TestEngine.Start();
        var stages = StageManager.Instance;
        stages.CurrentStage.stageType = StageType.CaveReverse;
        stages.CurrentStage.landedMultiplier = 3;
        // Shows that the changes reached the stage the manager holds, so the comparison after
        // Initialize really tests a reset.
        Assert.Equal(3, stages.CurrentStage.landedMultiplier);

        stages.Initialize();

        Assert.Equal(new StageInfo(), stages.CurrentStage);
    }
}
