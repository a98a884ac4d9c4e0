/*
 * Builds the resource path of a numbered terrain part, formatting the index in the invariant
 * culture so that the path does not vary with the device's settings; demo index 3 gives
 * "Terrains/DemoTerrain3".
 */
using System.Globalization;

namespace Aerolune.Types;

public static class ResourceTypes
{
    public const string TerrainFolderPath = "Terrains/";
    public const string RegularTerrainName = "ThirdPerson_Terrain";
    public const string DemoTerrainName = "DemoTerrain";

    /// <summary>"Terrains/ThirdPerson_Terrain3" for index 3: no separator, no leading zeros.</summary>
    public static string GetTerrainPart(int terrainIndex, bool isDemo) =>
        TerrainFolderPath + (isDemo ? DemoTerrainName : RegularTerrainName)
        + terrainIndex.ToString(CultureInfo.InvariantCulture);
}
