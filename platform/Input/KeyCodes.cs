/*
 * Sizes the arrays indexed by KeyCode, whose values run from 0 without gaps.
 */
namespace Aerolune.Platform;

internal static class KeyCodes
{
    public static readonly int Count = Enum.GetValues<KeyCode>().Length;
}
