/*
 * Checks that GetTerrainPart appends the index to a prefix picked by the demo flag, so 3 without
 * the flag ends in ThirdPerson_Terrain3.
 */
using Aerolune.Types;

namespace Aerolune.Game.Tests.Types;

public class ResourceTypesTests
{
    [Theory]
    [InlineData(0, false, "Terrains/ThirdPerson_Terrain0")]
    [InlineData(3, false, "Terrains/ThirdPerson_Terrain3")]
    [InlineData(12, true, "Terrains/DemoTerrain12")]
    public void Terrain_part_paths_join_folder_name_and_index(int terrainIndex, bool isDemo, string path)
    {
        Assert.Equal(path, ResourceTypes.GetTerrainPart(terrainIndex, isDemo));
    }
}
