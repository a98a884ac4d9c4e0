/*
 * Checks that terrain bonus keys formatted into a caller's buffer find flags saved under the
 * string form of the key. The flag is saved in one launch and read there and again in a second
 * launch on the same folder, once per back-end.
 */
using Aerolune.Managers;
using Aerolune.Types;

namespace Aerolune.Game.Tests.Save;

/// <summary>The read that flight makes with a key written into a buffer finds what the written text finds, on either back-end.</summary>
public class BufferKeyTests
{
    [Theory]
    [InlineData("basic")]
    [InlineData("cofrel")]
    public void A_bonus_key_in_a_buffer_reads_the_saved_flag_in_the_same_launch_and_the_next(string backEnd)
    {
        // Environment variables belong to the whole process, so the old value is put back in the
        // finally block even when an assertion fails.
        var before = Environment.GetEnvironmentVariable(SaveBackendSetting.VariableName);
        Environment.SetEnvironmentVariable(SaveBackendSetting.VariableName, backEnd);
        try
        {
            using var folder = new TempDataFolder();
            using (folder.Start())
            {
                var saves = StartedSaves();
                saves.SetBool(UserConstants.IsTerrainBonusAcquired(2, 13, 4), true);
                AssertFlags(saves);
                saves.SaveNow();
            }
            using (folder.Start()) AssertFlags(StartedSaves());
        }
        finally
        {
            Environment.SetEnvironmentVariable(SaveBackendSetting.VariableName, before);
        }
    }

    static SaveManager StartedSaves()
    {
        var saves = SaveManager.Instance;
        saves.Initialize();
        return saves;
    }

    static void AssertFlags(SaveManager saves)
    {
        // The buffer is reused, so each key must be consumed before the next call overwrites it.
        Span<char> buffer = stackalloc char[UserConstants.TerrainBonusKeyLength];
        Assert.Equal("IsTerrainBonusAcquired_2_13_4", UserConstants.IsTerrainBonusAcquired(buffer, 2, 13, 4).ToString());
        Assert.True(saves.GetBool(UserConstants.IsTerrainBonusAcquired(buffer, 2, 13, 4), false));
        Assert.False(saves.GetBool(UserConstants.IsTerrainBonusAcquired(buffer, 2, 13, 5), false));
        // No flag exists for this key, so the caller's default of true must come back.
        Assert.True(saves.GetBool(UserConstants.IsTerrainBonusAcquired(buffer, 2, 1, 3), true));
        // The extreme integers need 11, 10 and 11 characters, which checks that the buffer length
        // covers the longest key.
        Assert.True(saves.GetBool(UserConstants.IsTerrainBonusAcquired(buffer, int.MinValue, int.MaxValue, int.MinValue), true));
    }
}
