using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content;

/// <summary>The main scene: the camera and the game manager, whose start-up runs as the scene wakes. The world comes with the game.</summary>
public static class GamePlayScene
{
    public static void Build()
    {
        _ = new GameObject("Main Camera") { Tag = Tag.MainCamera };
        _ = new GameObject(nameof(GameManager)).AddComponent<GameManager>();
    }
}
