/*
 * Lists the upgrades, numbered apart from AttributeType: Income is 2, but IncomePerMeter is 5.
 */
namespace Aerolune.Types;

public enum UpgradableAttributeType
{
    None = -1,
    Speed = 0,
    MotorPower = 1,
    Income = 2,
}
