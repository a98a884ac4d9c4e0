namespace TolvaranGames.NimbrelModule;

/// <summary>
/// Marks a public field of a configuration asset in <see cref="Nimbrel.ConfigList"/> as a remote
/// setting. <see cref="Name"/> is the provider's key; without one the field is cached under
/// "AssetType_field" and never refreshed from a provider.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RemoteSettingAttribute(string name = "") : Attribute
{
    public string Name { get; } = name;
}
