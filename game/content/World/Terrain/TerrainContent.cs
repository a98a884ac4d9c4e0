using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content.World.Terrain;

/// <summary>Registers the six terrain parts of the slope and of the demo terrain, each under its resource path, and the slope's ground behind the start.</summary>
public static class TerrainContent
{
    public const string StartGroundPath = "World/StartGround";

    public static void Register()
    {
        var slope = RegisterParts(TerrainLooks.Slope);
        RegisterParts(TerrainLooks.Demo);
        ResourceStore.Register(StartGroundPath, new Template(StartGroundBuilder.Name, () => StartGroundBuilder.Build(TerrainLooks.Slope, slope.Value)));
    }

    /// <summary>The look's six parts, built on first use over one surface, which is handed back for whatever else stands on it.</summary>
    static Lazy<SlopeSurface> RegisterParts(TerrainLook look)
    {
        var surface = new Lazy<SlopeSurface>(() => new SlopeSurface(look, TerrainPartLayouts.All));
        for (var part = 0; part < TerrainDimensions.PartCount; part++)
        {
            var index = part;
            ResourceStore.Register(ResourceTypes.GetTerrainPart(part, look.IsDemo),
                new Template(TerrainPartBuilder.Name(part, look), () => TerrainPartBuilder.Build(index, look, surface.Value)));
        }
        return surface;
    }
}
