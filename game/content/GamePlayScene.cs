using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content;

/// <summary>The main scene. For now it holds only the main camera; the world and the managers come with the game.</summary>
public static class GamePlayScene
{
    public static void Build()
    {
        _ = new GameObject("Main Camera") { Tag = Tag.MainCamera };
    }
}
