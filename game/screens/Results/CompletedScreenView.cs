/*
 * Shows the result of a completed run by writing model values into texts and one image. Bind
 * attaches a handler to each model subject and Unbind detaches the same handlers, so a
 * subscription added to one needs its counterpart in the other. The multiplied payout depends on
 * two subjects, so the money handler and the multiplier handler both rewrite it.
 */
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Views;

public sealed class CompletedScreenView : ResultScreenView<CompletedScreenModel>
{
    public Image unlockedGliderImage = null!;
    public Text meterText = null!;
    public Text scoreText = null!;
    public Text percentText = null!;
    public Text xMoneyText = null!;
    public Text xClaimText = null!;
    public GachaController gachaController = null!;
    public Sprite? gliderImage;
    public Sprite? footLauncherImage;
    public Sprite? helicopterImage;
    public Sprite? handGliderImage;
    public Sprite? blueGliderImage;

    protected override void Bind()
    {
        // The base subscribes OnMoney, which resolves to the override in this class, so money
        // needs no line of its own below.
        base.Bind();
        Model.meter.Subscribe(OnMeter);
        Model.score.Subscribe(OnScore);
        Model.gliderPercent.Subscribe(OnGliderPercent);
        Model.incomeMultiplier.Subscribe(OnIncomeMultiplier);
        Model.gliderType.Subscribe(OnGliderType);
    }

    protected override void Unbind()
    {
        base.Unbind();
        Model.meter.Unsubscribe(OnMeter);
        Model.score.Unsubscribe(OnScore);
        Model.gliderPercent.Unsubscribe(OnGliderPercent);
        Model.incomeMultiplier.Unsubscribe(OnIncomeMultiplier);
        Model.gliderType.Unsubscribe(OnGliderType);
    }

    void OnMeter(bool init, int meter) => meterText.Content = ResultTexts.Metres(meter);

    void OnScore(bool init, int score) => scoreText.Content = ResultTexts.Metres(score);

    protected override void OnMoney(bool init, int money)
    {
        base.OnMoney(init, money);
        xMoneyText.Content = ResultTexts.Amount(money * Model.incomeMultiplier.Value);
    }

    void OnIncomeMultiplier(bool init, int multiplier) => xMoneyText.Content = ResultTexts.Amount(multiplier * Model.money.Value);

    /// <summary>The next glider's picture brightens from black to its own colours as the progress fills.</summary>
    void OnGliderPercent(bool init, float percent)
    {
        // Caps overfilled progress at 1, so 1.2 still shows as 100.
        var progress = Math.Min(percent, 1f);
        // The cast drops the fraction: 0.999 gives 99, and 100 appears only once progress reaches
        // 1.
        percentText.Content = ResultTexts.Percent((int)(progress * 100f));
        // Rounds down to one of 256 brightness steps; 0.5 gives 127 / 255, about 0.498.
        var grey = (int)(progress * 255f) / 255f;
        unlockedGliderImage.Color = new Color(grey, grey, grey, 1f);
    }

    void OnGliderType(bool init, GliderType glider)
    {
        // An unassigned sprite field also yields null, and the image then keeps its present
        // picture.
        if (GliderPicture.For(glider, gliderImage, footLauncherImage, helicopterImage, handGliderImage, blueGliderImage) is { } picture)
            unlockedGliderImage.Sprite = picture;
    }
}
