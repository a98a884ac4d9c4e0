/*
 * Compares the JSON document at DefaultRemoteConfig.FilePath with the values that freshly built
 * settings holders carry. The document becomes a map from name to element, reflection lists the
 * holders' public instance fields under their attribute names, and the two sides are matched by
 * name first and then by value.
 */
using System.Reflection;
using System.Text.Json;
using Aerolune.Content;
using Aerolune.Models;
using TolvaranGames.NimbrelModule;

namespace Aerolune.Game.Tests.RemoteSettings;

public class DefaultRemoteConfigTests
{
    [Fact]
    public void The_shipped_document_holds_every_remote_setting_at_its_default_value()
    {
        using var host = TestEngine.Start();
        using var document = JsonDocument.Parse(File.ReadAllText(DefaultRemoteConfig.FilePath));
        var entries = document.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value);

        var holders = new object[] { new NuvolaRemoteSettings(), new LeaderBoardRemoteSettings() };
        var fields = holders.SelectMany(holder => holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Select(field => (field.GetCustomAttribute<RemoteSettingAttribute>()!.Name, Value: field.GetValue(holder)))).ToList();

        // Sorted name lists expose a setting missing on either side and a name shared by two
        // fields. This has to pass first, because the lookup by name below throws on a missing
        // key.
        Assert.Equal(fields.Select(f => f.Name).Order(), entries.Keys.Order());
        foreach (var (name, value) in fields)
        {
            var entry = entries[name];
            // The field's runtime type picks the reader, so a JSON number standing for a string
            // field makes GetString throw. A null default matches no arm and throws as well.
            object? read = value switch
            {
                string => entry.GetString(),
                bool => entry.GetBoolean(),
                int => entry.GetInt32(),
                float => entry.GetSingle(),
                _ => throw new InvalidOperationException($"{name} has a type the document cannot hold"),
            };
            Assert.True(Equals(value, read), name);
        }
    }
}
