using Aerolune.Content.Config;
using Aerolune.Content.Demo;
using Aerolune.Content.World.Landing;
using Aerolune.Content.World.Terrain;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content;

/// <summary>Registers the game's scenes, templates and configuration assets with the engine.</summary>
public static class GameContent
{
    public static void Register()
    {
        PackageConfigs.Register();
        LandingContent.Register();
        TerrainContent.Register();
        SceneManager.Register(SceneType.GamePlayScene, GamePlayScene.Build);
        SceneManager.Register(DemoScene.Name, DemoScene.Build);
    }
}
