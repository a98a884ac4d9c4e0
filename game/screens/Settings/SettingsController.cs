using Aerolune.Managers;
using Aerolune.Types;
using Aerolune.UI.Models;
using Aerolune.UI.Views;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.PrivacyPolicyPopup;

namespace Aerolune.UI.Controllers;

/// <summary>Opened from the main screen; every button but the two switches closes it and brings the main screen back; terms and privacy then show their text.</summary>
public sealed class SettingsController : ScreenWithSubViews<SettingsView, SettingsModel>
{
    protected override View[] SubViews => view.subViews;

    public override void AddHandlers()
    {
        view.closeButton.OnClick.AddListener(CloseAction);
        view.restoreButton.OnClick.AddListener(CloseAction);
        view.termsButton.OnClick.AddListener(TermsAction);
        view.privacyButton.OnClick.AddListener(PrivacyAction);
        view.soundButton.OnClick.AddListener(SoundAction);
        view.vibrateButton.OnClick.AddListener(VibrationAction);
        view.OnOpenEnd += view.OpenSubViews;
    }

    public void CloseAction()
    {
        Close();
        if (StageManager.Instance.CurrentStage.gameMode == GameMode.ThirdPerson) UIManager.Instance.MainInstance?.Open();
    }

    /// <summary>The settings close, as for every other button, and the text the player asked for comes up over the main screen.</summary>
    public void TermsAction()
    {
        CloseAction();
        PrivacyPolicy.ShowTermsAndConditions();
    }

    public void PrivacyAction()
    {
        CloseAction();
        PrivacyPolicy.ShowPrivacyPopup();
    }

    /// <summary>Silences the game, or lets it sound again.</summary>
    public void SoundAction() => view.ChangeSoundFeature();

    public void VibrationAction() => view.ChangeVibrationFeature();
}
