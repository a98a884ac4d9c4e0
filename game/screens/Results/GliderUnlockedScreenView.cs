/*
 * Shows the picture of the glider being unlocked and holds the two buttons its controller listens
 * to. The picture follows the model through one subscription, made in Bind and removed in Unbind.
 */
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

public sealed class GliderUnlockedScreenView : CurveFadeView<GliderUnlockedScreenModel>
{
    public Image unlockedGliderImage = null!;
    public Button claimButton = null!;
    public Button loseItButton = null!;
    public View[] subViews = [];
    public Sprite? gliderImage;
    public Sprite? footLauncherImage;
    public Sprite? helicopterImage;
    public Sprite? handGliderImage;
    public Sprite? blueGliderImage;

    public void OpenSubViews() => ScreenPattern.OpenAll(subViews);

    protected override void Bind() => Model.gliderType.Subscribe(OnGliderType);

    protected override void Unbind() => Model.gliderType.Unsubscribe(OnGliderType);

    void OnGliderType(bool init, GliderType glider)
    {
        // For a type without a picture, or a sprite that is not assigned, the image keeps what it
        // had.
        if (GliderPicture.For(glider, gliderImage, footLauncherImage, helicopterImage, handGliderImage, blueGliderImage) is { } picture)
            unlockedGliderImage.Sprite = picture;
    }
}
