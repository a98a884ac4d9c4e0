using Aerolune.Controllers;
using Aerolune.Platform;
using Aerolune.Types;

namespace Aerolune.Managers;

// Creating the flown glider and switching between the unlocked ones.
public sealed partial class StageManager
{
    /// <summary>Where content keeps the glider templates that are not set on the manager: "Gliders/" + the type's name.</summary>
    public const string GliderTemplateFolder = "Gliders/";

    public Template? glider;
    public Template? footLauncher;
    public Template? handGlider;
    public Template? heliCopter;
    public Template? blueGlider;

    GameObject? gliderObject;
    IGliderPlayer? player;

    /// <summary>The main-run player made from the glider template; null when there is none in this scene.</summary>
    public IGliderPlayer? Player => gliderObject.IsAlive() ? player : null;

    protected override void Awake()
    {
        base.Awake();
        glider ??= ContentTemplate(GliderType.Glider);
        footLauncher ??= ContentTemplate(GliderType.FootLauncher);
        handGlider ??= ContentTemplate(GliderType.HandGlider);
        heliCopter ??= ContentTemplate(GliderType.HeliCopter);
        blueGlider ??= ContentTemplate(GliderType.BlueGlider);
    }

    /// <summary>
    /// Makes <paramref name="newGlider"/> the flown glider, or the last active one again; only at the
    /// start states. The glider before the last one keeps a player that is there, or gets its first,
    /// unprepared one; any other glider replaces the player with a prepared one.
    /// </summary>
    public void SetGlider(GliderType newGlider, bool useLastActiveGlider)
    {
        if (useLastActiveGlider) newGlider = lastActiveGlider;
        else if (newGlider != GliderType.None) BeforeActiveGlider = lastActiveGlider;

        if (GameManager.Instance.CurrentState is not (GameState.SplashScreen or GameState.MainScreen or GameState.TutorialLift))
        {
            Debug.LogError("New Glider can only be set at game start.");
            return;
        }

        var isFirstInstantiation = newGlider == BeforeActiveGlider;
        if (Player is { } current)
        {
            if (isFirstInstantiation) return;
            RemovePlayer(current);
        }

        LastActiveGlider = newGlider;
        InstantiateGlider(LastActiveGlider, isFirstInstantiation);
        GameManager.Instance.ResetAll(false);
    }

    /// <summary>Creates the player object of the glider; a missing template is logged and the game goes on without it.</summary>
    public void InstantiateGlider(GliderType gliderType, bool isFirstInstantiation)
    {
        var template = TemplateFor(gliderType);
        if (template is null)
        {
            Debug.LogError($"{gliderType} is not defined.");
            template = glider;
            if (template is null)
            {
                if (gliderType != GliderType.Glider) Debug.LogError($"{GliderType.Glider} is not defined.");
                return;
            }
        }

        var copy = EngineObject.Instantiate(template);
        if (copy.GetComponentInChildren<IGliderPlayer>() is not { } created)
        {
            Debug.LogError($"{template.Name} carries no main-run player; {gliderType} is not defined.");
            EngineObject.Destroy(copy);
            return;
        }
        gliderObject = copy;
        player = created;
        if (!isFirstInstantiation) created.PrepareStartGame(true);
    }

    /// <summary>The next glider in the order, up to the newest unlocked one.</summary>
    public void SetNextGlider()
    {
        var current = LastActiveGlider;
        var remote = RemoteConfigManager.Instance;
        var newestUnlocked = SaveManager.Instance.GetInt(UserConstants.LastUnlockedGliderIndex, 0);
        if (current == remote.GetGliderOrder(newestUnlocked)) return;
        var position = remote.GetGliderOrder(current);
        if (position < 0) return;
        // A damaged save can name an unlocked position past the order; there is nothing to step to then.
        if (remote.GetGliderOrder(position + 1) is not GliderType.None and var next) SetGlider(next, false);
    }

    public void SetPreviousGlider()
    {
        var current = LastActiveGlider;
        var remote = RemoteConfigManager.Instance;
        if (current == remote.GetGliderOrder(0)) return;
        var position = remote.GetGliderOrder(current);
        if (position > 0) SetGlider(remote.GetGliderOrder(position - 1), false);
    }

    void RemovePlayer(IGliderPlayer current)
    {
        current.ReturnGlove();
        current.DetachCamera();
        EngineObject.Destroy(gliderObject);
        gliderObject = null;
        player = null;
    }

    Template? TemplateFor(GliderType gliderType) => gliderType switch
    {
        GliderType.Glider => glider,
        GliderType.FootLauncher => footLauncher,
        GliderType.HeliCopter => heliCopter,
        GliderType.BlueGlider => blueGlider,
        GliderType.HandGlider => handGlider,
        _ => null,
    };

    static Template? ContentTemplate(GliderType gliderType) => ResourceStore.Load<Template>(GliderTemplateFolder + gliderType);
}
