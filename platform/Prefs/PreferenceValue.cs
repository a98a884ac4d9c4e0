/*
 * Holds one typed value; the factories blank the fields its kind does not use, so record equality
 * lets PreferenceStore.Set ignore an unchanged value.
 */
namespace Aerolune.Platform;

/// <summary>One stored preference: an integer, a float or a text.</summary>
internal readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? Text)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0f, null);
    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);
    public static PreferenceValue Of(string value) => new(PreferenceKind.Text, 0, 0f, value);
}

internal enum PreferenceKind
{
    Int,
    Float,
    Text,
}
