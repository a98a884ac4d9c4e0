using Aerolune.Controllers;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>A panel designers place by hand: it opens itself, resets the run, and opens the demonstration screen.</summary>
public sealed class ObjectiveController : Controller<ObjectiveView, ObjectiveModel>
{
    public DemoController? demo;

    protected override void Start() => Open();

    public void ResetGame() => PlayerController.Instance?.ResetGame();

    public void OpenDemo()
    {
        demo ??= Brevnor.Instance?.Mount<DemoController>("");
        demo?.Open();
    }

    public override void AddHandlers()
    {
        view.resetGameButton?.OnClick.AddListener(ResetGame);
        view.demoButton?.OnClick.AddListener(OpenDemo);
    }
}
