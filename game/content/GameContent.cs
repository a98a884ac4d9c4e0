/*
 * Calls the Register methods of the content classes one after another and hands SceneManager the
 * builders of the gameplay and demo scenes. It must run before the gameplay pools are built, as
 * GamePlayPools looks its templates up by path and leaves a pool undefined, with a warning, when
 * one is missing.
 */
using Aerolune.Content.Audio;
using Aerolune.Content.Bonus;
using Aerolune.Content.Config;
using Aerolune.Content.Demo;
using Aerolune.Content.Gliders;
using Aerolune.Content.Screens;
using Aerolune.Content.World.Animals;
using Aerolune.Content.World.Landing;
using Aerolune.Content.World.Lift;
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
        SoundBank.Register();
        FarmAnimals.Register();
        LandingContent.Register();
        LiftPlatformContent.Register();
        TerrainContent.Register();
        GliderContent.Register();
        ScreenIcons.Register();
        SplashScreens.Register();
        TutorialScreens.Register();
        SettingsScreens.Register();
        HudScreens.Register();
        ResultScreens.Register();
        BonusScreens.Register();
        LeaderBoardScreens.Register();
        MainScreens.Register();
        DebugScreens.Register();
        // Passes the method itself, not a built scene, which leaves the time of building to
        // SceneManager.
        SceneManager.Register(SceneType.GamePlayScene, GamePlayScene.Build);
        BonusContent.Register();
        SceneManager.Register(DemoScene.Name, DemoScene.Build);
        ScreenGallery.Register();
    }
}
