/*
 * Offers the next glider after a run has filled the unlock progress. Initialize puts that glider
 * in the model, and both buttons save the unlock, unmount the screen and return to the main
 * screen. Only the claim also makes it the last active glider.
 */
using Aerolune.Managers;
using Aerolune.Types;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;

namespace Aerolune.UI.Controllers;

/// <summary>The run that filled the progress unlocks the next glider either way; a claim also puts the player in it.</summary>
public sealed class GliderUnlockedScreenController : ScreenWithSubViews<GliderUnlockedScreenView, GliderUnlockedScreenModel>
{
    protected override View[] SubViews => view.subViews;

    public override void Initialize()
    {
        base.Initialize();
        // Looked up once and kept in the model, so the save and the claim both use the glider
        // shown here.
        model.gliderType.Value = RemoteConfigManager.Instance.GetNextUnlockGliderType().Glider;
    }

    public override void AddHandlers()
    {
        view.claimButton.OnClick.AddListener(ClaimAction);
        view.loseItButton.OnClick.AddListener(LoseItAction);
        view.OnOpenEnd += view.OpenSubViews;
    }

    /// <summary>Gone at once, with no closing transition.</summary>
    public override void Close() => UIManager.Instance.Unmount<GliderUnlockedScreenController>();

    public void UnlockedGlider()
    {
        // Stores the glider's place in the unlock order and restarts progress from zero, then
        // writes to disk once after both values are set.
        var saves = SaveManager.Instance;
        saves.SetInt(UserConstants.LastUnlockedGliderIndex, RemoteConfigManager.Instance.GetGliderOrder(model.gliderType.Value));
        saves.SetFloat(UserConstants.NextUnlockGliderProgress, 0f);
        saves.WriteToDisk();
    }

    public void ClaimAction()
    {
        UnlockedGlider();
        StageManager.Instance.LastActiveGlider = model.gliderType.Value;
        OpenMainScreen();
    }

    public void LoseItAction()
    {
        UnlockedGlider();
        OpenMainScreen();
    }

    public void OpenMainScreen()
    {
        Close();
        ResultSteps.BackToMainScreen();
    }
}
