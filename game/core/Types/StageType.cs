/*
 * Numbers the stage kinds; None is -1, so an unset field reads as Norm.
 */
namespace Aerolune.Types;

public enum StageType
{
    None = -1,
    Norm = 0,
    CaveNormal = 1,
    CaveReverse = 2,
    FieldNormal = 3,
    FieldReverse = 4,
}
