/*
 * Checks when a model view listens to its model, for a fading and an animated card alike. The
 * binding must be made before OpenBegin and dropped before CloseBegin, so changes show while the
 * card is open and no longer once it starts to close.
 */
using TolvaranGames.BrevnorCore.Runtime;

namespace TolvaranGames.Sdk.Tests.Ui;

public class ModelViewTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_model_view_binds_as_it_starts_opening_and_unbinds_as_it_starts_closing(bool animated)
    {
        using var host = TestScreens.Start(frameTime: 0.125);
        var registry = TestScreens.NewRegistry();
        var (controller, model, view) = animated
            ? Mounted<AnimatedCardController, AnimatedCardView>(registry)
            : Mounted<CardController, FadingCardView>(registry);
        var card = view.Title;
        controller.GameObject.SetActive(true);
        model.Title.Value = "Ready";

        controller.Open();
        Assert.Equal("Bind", card.Journal[0]);
        // The title was set before the view was bound, so binding itself must deliver the current
        // value.
        Assert.Equal("Ready", card.label.Content);
        // Ten frames make 1.25 seconds, enough for a half-second fade or a one-second state.
        host.RunFrames(10);
        model.Title.Value = "Set";
        Assert.Equal("Set", card.label.Content);

        controller.Close();
        model.Title.Value = "Gone";
        host.RunFrames(10);

        Assert.Equal("Set", card.label.Content);
        Assert.Equal(["Bind", "OpenBegin", "OpenEnd", "Unbind", "CloseBegin", "CloseEnd"], card.Journal);
    }

    static (Controller, CardModel, ICardView) Mounted<TController, TView>(Brevnor registry)
        where TController : Controller<TView, CardModel>
        where TView : View<CardModel>, ICardView
    {
        var controller = registry.Mount<TController>("")!;
        return (controller, controller.Model, controller.View);
    }
}
