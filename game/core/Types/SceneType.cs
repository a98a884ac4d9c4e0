/*
 * Holds scene names as string constants, each spelled exactly like its member name.
 */
namespace Aerolune.Types;

public static class SceneType
{
    public const string GamePlayScene = "GamePlayScene";
    public const string LevelDesigner1stPerson = "LevelDesigner1stPerson";
    public const string CaveScene1stPerson = "CaveScene1stPerson";
}
