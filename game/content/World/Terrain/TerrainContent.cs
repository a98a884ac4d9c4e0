using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content.World.Terrain;

/// <summary>Registers the six terrain parts of the slope and of the demo terrain, each under its resource path.</summary>
public static class TerrainContent
{
    public static void Register()
    {
        foreach (var look in (TerrainLook[])[TerrainLooks.Slope, TerrainLooks.Demo])
        {
            var surface = new Lazy<SlopeSurface>(() => new SlopeSurface(look, TerrainPartLayouts.All));
            for (var part = 0; part < TerrainDimensions.PartCount; part++)
            {
                var index = part;
                ResourceStore.Register(ResourceTypes.GetTerrainPart(part, look.IsDemo),
                    new Template(TerrainPartBuilder.Name(part, look), () => TerrainPartBuilder.Build(index, look, surface.Value)));
            }
        }
    }
}
