/*
 * Writes a crashed run's distance and high score into their texts as the model's subjects report
 * them, while the base view handles the money. Each handler subscribed in Bind must also be
 * removed in Unbind.
 */
using Aerolune.Platform.UI;
using Aerolune.UI.Models;

namespace Aerolune.UI.Views;

public sealed class FailView : ResultScreenView<FailModel>
{
    public Text meterText = null!;
    public Text scoreText = null!;
    public Text claimButtonText = null!;

    protected override void Bind()
    {
        base.Bind();
        Model.meter.Subscribe(OnMeter);
        Model.score.Subscribe(OnScore);
    }

    protected override void Unbind()
    {
        base.Unbind();
        Model.meter.Unsubscribe(OnMeter);
        Model.score.Unsubscribe(OnScore);
    }

    void OnMeter(bool init, int meter) => meterText.Content = ResultTexts.Metres(meter);

    void OnScore(bool init, int score) => scoreText.Content = ResultTexts.Metres(score);
}
