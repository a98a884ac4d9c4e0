/*
 * Supplies a minimal screen whose view and controller record what the framework hands them, so
 * tests can read it back. Build puts both on one object and links them through the controller's
 * view field.
 */
using Aerolune.Platform;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.Toolwyn.Utilities;

namespace TolvaranGames.Sdk.Tests.Ui;

public sealed class ProbeModel
{
    public readonly Subject<string> Title = new("");
}

/// <summary>A bare model view: it shows the title while bound and tells what it was handed.</summary>
public sealed class ProbeView : View<ProbeModel>
{
    public string Shown { get; private set; } = "";

    public Controller? Owner => Controller;

    public ProbeModel? HandedModel => Model;

    public override void ResetView() { }

    /// <summary>
    /// Subscribes the same method that Unbind removes; a lambda here could not be unsubscribed
    /// again.
    /// </summary>
    protected override void Bind() => Model.Title.Subscribe(Show);

    protected override void Unbind() => Model.Title.Unsubscribe(Show);

    void Show(bool init, string title) => Shown = title;
}

/// <summary>Notes its creation steps and what its view knew at each.</summary>
public sealed class ProbeController : Controller<ProbeView, ProbeModel>
{
    public List<string> Steps { get; } = [];

    public override void Initialize()
    {
        // Noted before the base call, so steps which that call triggers come later in the list.
        Steps.Add("Initialize");
        base.Initialize();
    }

    /// <summary>
    /// Stores the comparisons as text, for example "AddHandlers: owner True, model True" when both
    /// links are in place.
    /// </summary>
    public override void AddHandlers() =>
        Steps.Add($"AddHandlers: owner {View.Owner == this}, model {View.HandedModel == Model}");
}

static class ProbeScreen
{
    public static GameObject Build()
    {
        var root = new GameObject(nameof(ProbeController));
        var controller = root.AddComponent<ProbeController>();
        controller.view = root.AddComponent<ProbeView>();
        return root;
    }
}
