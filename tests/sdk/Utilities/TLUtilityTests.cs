/*
 * Pins down how TLUtility.LoadConfig looks up a config: by the path "Config/" plus the type's
 * name, giving null when nothing of that type is there.
 */
using Aerolune.Platform;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Sdk.Tests.Utilities;

public class TLUtilityTests
{
    public sealed class SampleConfig
    {
        public int Level { get; init; }
    }

    [Fact]
    public void LoadConfig_reads_the_asset_stored_under_the_type_name()
    {
        var config = new SampleConfig { Level = 3 };
        // The path repeats the class name, so renaming SampleConfig means changing this string
        // too.
        using var host = TestEngine.Start(content: () => ResourceStore.Register("Config/SampleConfig", config));

        Assert.Same(config, TLUtility.LoadConfig<SampleConfig>());
    }

    /// <summary>
    /// Rows in order: nothing registered, a string at the right path, a real SampleConfig without
    /// the "Config/" prefix.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("Config/SampleConfig", false)]
    [InlineData("SampleConfig", true)]
    public void LoadConfig_is_null_without_an_asset_of_that_type_at_that_path(string? path, bool registerSampleConfig)
    {
        using var host = TestEngine.Start(content: () =>
        {
            if (path is not null) ResourceStore.Register(path, registerSampleConfig ? new SampleConfig() : "not a config");
        });

        Assert.Null(TLUtility.LoadConfig<SampleConfig>());
    }
}
