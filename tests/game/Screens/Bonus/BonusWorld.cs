/*
 * Builds in code the screens and the scene that the bonus tests run on. Register hands over
 * builder methods, which make a screen or the cave when the game needs one, so it must run before
 * the first of them is requested. Each screen builder creates a root, adds the view, fills the
 * view's fields and adds the controller last. EnterCave uses the offer built here to take the game
 * into the cave and returns the player waiting there.
 */
using System.Numerics;
using Aerolune.Content.Screens;
using Aerolune.Controllers;
using Aerolune.Game.Tests.Screens.Results;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.Types;
using Aerolune.UI.Controllers;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.Game.Tests.Screens.Bonus;

/// <summary>
/// Plain templates for the three bonus screens, whose real look comes with the bonus world, and a cave
/// scene holding a screens canvas and a bonus player whose coins and crashes a test sets.
/// </summary>
static class BonusWorld
{
    /// <summary>
    /// Tests tell the two pictures apart by the sprite's name, so the names have to differ.
    /// </summary>
    public static readonly Sprite CaveSprite = new("test cave", []);
    public static readonly Sprite FieldSprite = new("test field", []);

    public static void Register()
    {
        ScreenTemplates.Register<BonusScreenController>(BonusOffer);
        ScreenTemplates.Register<BonusCompletedScreenController>(BonusCompleted);
        ScreenTemplates.Register<BonusFailController>(BonusFail);
        SceneManager.Register(SceneType.CaveScene1stPerson, () =>
        {
            // The completed and fail screens open while the cave is the active scene, so it brings
            // a canvas of its own.
            ResultGame.AddScreensCanvas();
            BonusPlayer.Add();
        });
    }

    /// <summary>The cave stage entered through the real offer's play button, once its scene is loaded and the game reset on it.</summary>
    public static BonusPlayer EnterCave(ResultGame game)
    {
        // The stage decides where the play button leads: CaveNormal opens the cave scene
        // registered above.
        StageManager.Instance.CurrentStage.stageType = StageType.CaveNormal;
        GameManager.Instance.SetGameState(GameState.GamePlayBonusLanding);
        Assert.True(UIManager.Instance.TryGetCached<BonusScreenController>(out var offer));
        game.Host.ClickOn(game.Opened(offer!).View.playButton);
        // Both conditions are needed. The scene becomes active some frames before the state
        // reaches MainScreen, and a test that went on in between would have its own state changes
        // overtaken by the reset.
        Assert.True(game.Host.RunUntil(() => GameSceneManager.Instance.ActiveScene == SceneType.CaveScene1stPerson
            && GameManager.Instance.CurrentState == GameState.MainScreen, 300));
        // Instance is read only after the load, and IsType fails unless it is exactly a
        // BonusPlayer, so a player left from the main scene is not returned by mistake.
        return Assert.IsType<BonusPlayer>(PlayerController.Instance);
    }

    static RectTransform Root(string name)
    {
        var root = ScreenKit.ScreenRoot(name);
        root.GameObject.AddComponent<Image>();
        return root;
    }

    /// <summary>
    /// The offer and the completed screen list this panel among their subViews; the fail screen
    /// sets none and is made of parts.
    /// </summary>
    static View PoppingPanel(RectTransform root) => ScreenKit.PopIn(ScreenKit.Panel(root, "Panel", Vector2.Zero, new Vector2(900f, 300f)), 0.2f);

    /// <summary>
    /// Makes a group that is both the parent of what is placed in it and the contentRoot of its own
    /// view, so the fail screen can show or hide its counter apart from its buttons.
    /// </summary>
    static EmptyView Part(RectTransform root, string name, Vector2 position)
    {
        var part = ScreenKit.Group(root, name, position, new Vector2(900f, 400f));
        var view = part.GameObject.AddComponent<EmptyView>();
        view.contentRoot = part;
        return view;
    }

    static GameObject BonusOffer()
    {
        var root = Root(nameof(BonusScreenController));
        var view = root.GameObject.AddComponent<BonusScreenView>();
        view.subViews = [PoppingPanel(root)];
        view.levelImage = ScreenKit.Group(root, "Level", new Vector2(0f, 600f), new Vector2(400f)).GameObject.AddComponent<Image>();
        // The label starts empty, so the stage name a test reads must have been written by the
        // controller.
        view.levelName = ScreenKit.Label(root, "Level Name", "", new Vector2(0f, 300f), new Vector2(600f, 100f));
        view.playButton = ScreenKit.PrimaryButton(root, "Play", "PLAY", new Vector2(0f, -300f));
        view.skipButton = ScreenKit.SecondaryButton(root, "Skip", "SKIP", new Vector2(0f, -600f));
        (view.caveSprite, view.fieldSprite) = (CaveSprite, FieldSprite);
        view.foregroundBlocker = ScreenKit.InputBlocker(root);
        // The view is assigned after AddComponent has returned, so code that runs while the
        // controller is being added cannot use it yet. The other two builders follow the same
        // order.
        root.GameObject.AddComponent<BonusScreenController>().view = view;
        return root.GameObject;
    }

    static GameObject BonusCompleted()
    {
        var root = Root(nameof(BonusCompletedScreenController));
        var view = root.GameObject.AddComponent<BonusCompletedScreenView>();
        view.subViews = [PoppingPanel(root)];
        // Left empty, so that the amount shown can only come from the bonus run.
        view.moneyText = ScreenKit.Label(root, "Money", "", new Vector2(0f, 300f), new Vector2(600f, 100f));
        view.claimButton = ScreenKit.PrimaryButton(root, "Claim", "CLAIM", new Vector2(0f, -300f));
        view.loseItButton = ScreenKit.SecondaryButton(root, "Lose It", "LOSE IT", new Vector2(0f, -600f));
        view.foregroundBlocker = ScreenKit.InputBlocker(root);
        root.GameObject.AddComponent<BonusCompletedScreenController>().view = view;
        return root.GameObject;
    }

    static GameObject BonusFail()
    {
        var root = Root(nameof(BonusFailController));
        var view = root.GameObject.AddComponent<BonusFailView>();
        // Text and height differ from what a later crash must show, GLIDER CRASHED! at 180, so the
        // test notices if the controller leaves them alone.
        view.titleText = ScreenKit.Label(root, "Title", "CRASHED!", new Vector2(0f, 700f), new Vector2(900f, 120f));
        view.moneyText = ScreenKit.Label(root, "Money", "", new Vector2(0f, 500f), new Vector2(600f, 100f));
        view.moneyImage = ScreenKit.Icon(root, "Coin", ScreenIcons.Coin, new Vector2(-400f, 500f), 80f);
        var counter = Part(root, "Counter", new Vector2(0f, 200f));
        view.counterView = counter;
        view.counterText = ScreenKit.Label(counter, "Count", "", Vector2.Zero, new Vector2(300f, 200f));
        // The counter starts hidden. If it is open after a first crash, the controller opened it,
        // and after a later one it must stay closed.
        counter.GameObject.SetActive(false);
        var buttons = Part(root, "Buttons", new Vector2(0f, -400f));
        view.buttonsView = buttons;
        view.claimButton = ScreenKit.PrimaryButton(buttons, "Retry", "RETRY", new Vector2(0f, 100f));
        // The text is looked up among the button's children, so the button has to be built first.
        view.claimText = view.claimButton.GetComponentInChildren<Text>()!;
        view.loseItButton = ScreenKit.SecondaryButton(buttons, "Lose It", "BACK", new Vector2(0f, -100f));
        // The controller replaces BACK with SKIP IT! on a first crash, through this reference.
        view.loseItText = view.loseItButton.GetComponentInChildren<Text>()!;
        view.foregroundBlocker = ScreenKit.InputBlocker(root);
        root.GameObject.AddComponent<BonusFailController>().view = view;
        return root.GameObject;
    }
}
