/*
 * Holds the offered stage and its picture; the name is derived from the stage at each read.
 */
using Aerolune.Platform.UI;
using Aerolune.Types;

namespace Aerolune.UI.Models;

public sealed class BonusScreenModel
{
    public Sprite? levelImage;
    public StageType stageType;

    public string LevelName => stageType.GetNameToAppear();
}
