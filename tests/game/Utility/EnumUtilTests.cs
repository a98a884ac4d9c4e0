/*
 * Checks that EnumUtil.GetValues returns members in the order they are declared, whatever their
 * numbers.
 */
using Aerolune.Types;
using Aerolune.Utility;

namespace Aerolune.Game.Tests.Utility;

public class EnumUtilTests
{
    [Fact]
    public void Values_come_in_declaration_order_with_negative_members_first()
    {
        // Enum.GetValues sorts by unsigned value and would put a negative None last, so it cannot
        // stand in for this method.
        Assert.Equal(
            [StageType.None, StageType.Norm, StageType.CaveNormal, StageType.CaveReverse, StageType.FieldNormal, StageType.FieldReverse],
            EnumUtil.GetValues<StageType>());
    }

    [Fact]
    public void Values_keep_their_gaps_and_the_declared_order_even_when_it_is_not_ascending()
    {
        Assert.Equal(
            [GliderType.Glider, GliderType.FootLauncher, GliderType.HeliCopter, GliderType.BlueGlider, GliderType.HandGlider, GliderType.None],
            EnumUtil.GetValues<GliderType>());
        Assert.Equal([Shuffled.Second, Shuffled.First, Shuffled.Third], EnumUtil.GetValues<Shuffled>());
    }

    /// <summary>
    /// Declares 2 before 1, so a result sorted by value would start with First and fail.
    /// </summary>
    enum Shuffled
    {
        Second = 2,
        First = 1,
        Third = 3,
    }
}
