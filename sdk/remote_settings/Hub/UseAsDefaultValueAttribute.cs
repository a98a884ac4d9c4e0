namespace TolvaranGames.NimbrelModule;

/// <summary>The marked field's value wins over an earlier asset's default for the same setting.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UseAsDefaultValueAttribute : Attribute;
