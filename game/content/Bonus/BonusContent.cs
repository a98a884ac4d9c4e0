using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Content.Bonus;

/// <summary>The two bonus scenes.</summary>
public static class BonusContent
{
    public static void Register()
    {
        SceneManager.Register(SceneType.LevelDesigner1stPerson, FieldScene.Build);
        SceneManager.Register(SceneType.CaveScene1stPerson, CaveScene.Build);
    }

    /// <summary>The scene a bonus stage kind plays in, and its builder: the cave for the cave kinds, the field for any other.</summary>
    public static (string Name, Action Build) SceneOf(StageType stage) => stage is StageType.CaveNormal or StageType.CaveReverse
        ? (SceneType.CaveScene1stPerson, CaveScene.Build)
        : (SceneType.LevelDesigner1stPerson, FieldScene.Build);
}
