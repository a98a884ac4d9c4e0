/*
 * Selects which level-table value StageManager.GetAttributeSetting returns when tuning values are
 * derived.
 */
namespace Aerolune.Types;

public enum AttributeType
{
    ForwardSpeed = 0,
    MotorPower = 1,
    EffectiveSpeed = 2,
    SpeedDeceleration = 3,
    LandingAngleWithMotors = 4,
    IncomePerMeter = 5,
}
