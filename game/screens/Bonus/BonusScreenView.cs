using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

/// <summary>The offer's texts are set once, when the router hands it the stage; nothing in it changes while it is open.</summary>
public sealed class BonusScreenView : CurveFadeView<BonusScreenModel>
{
    public Button playButton = null!;
    public Button skipButton = null!;
    public Image levelImage = null!;
    public Text levelName = null!;
    public View[] subViews = [];
    public Sprite? caveSprite;
    public Sprite? fieldSprite;

    public void OpenSubViews() => ScreenPattern.OpenAll(subViews);

    public void UpdateData()
    {
        levelName.Content = Model.LevelName;
        levelImage.Sprite = Model.levelImage;
    }
}
