/*
 * Writes the out-of-zone result's score into its text as the model reports it, leaving money to
 * the base view. Bind and Unbind must stay matched.
 */
using Aerolune.Platform.UI;
using Aerolune.UI.Models;

namespace Aerolune.UI.Views;

public sealed class OutOfMapView : ResultScreenView<OutOfMapModel>
{
    public Text scoreText = null!;
    public Text claimButtonText = null!;

    protected override void Bind()
    {
        base.Bind();
        Model.score.Subscribe(OnScore);
    }

    protected override void Unbind()
    {
        base.Unbind();
        Model.score.Unsubscribe(OnScore);
    }

    void OnScore(bool init, int score) => scoreText.Content = ResultTexts.Metres(score);
}
