/*
 * Shows the sound and vibration settings as icons and flips them on request. AudioManager holds
 * the settings, and the model's subjects mirror them, so each change goes to the manager first and
 * then to the model, whose handlers swap the icons. OpenSubViews reloads both values and fits the
 * buttons to the remote configuration.
 */
using System.Numerics;
using Aerolune.Managers;
using Aerolune.Platform;
using Aerolune.Platform.UI;
using Aerolune.UI.Controllers;
using Aerolune.UI.Models;
using TolvaranGames.BrevnorCore.Runtime;
using TolvaranGames.BrevnorCore.Runtime.Templates;

namespace Aerolune.UI.Views;

/// <summary>The vibration switch and the sound button; each opening shows both settings as stored.</summary>
public sealed class SettingsView : CurveFadeView<SettingsModel>
{
    public Button closeButton = null!;
    public Button restoreButton = null!;
    public Button soundButton = null!;
    public Button vibrateButton = null!;
    public Button termsButton = null!;
    public Button privacyButton = null!;
    public View[] subViews = [];
    public Sprite soundOffImage = null!;
    public Sprite soundOnImage = null!;
    public Sprite vibrationOffImage = null!;
    public Sprite vibrationOnImage = null!;
    public Transform soundButtonTransform = null!;

    /// <summary>The pictures the two buttons show their setting with.</summary>
    public Image soundIcon = null!;
    public Image vibrateIcon = null!;

    public void OpenSubViews()
    {
        // Reloads from AudioManager, since the model is only a copy and may differ from settings
        // changed elsewhere.
        Model.sound.Value = AudioManager.Instance.Silence;
        Model.vibration.Value = AudioManager.Instance.Vibrate;
        ScreenPattern.OpenAll(subViews);
        // With vibration disabled remotely, its button is hidden and the sound button moves to X
        // 0. That position is absolute, so repeated openings do not shift it further.
        if (RemoteConfigManager.Instance.RemoteSettings.isVibrationEnabled) return;
        var position = soundButtonTransform.Position;
        soundButtonTransform.Position = position with { X = 0f };
        vibrateButton.GameObject.SetActive(false);
    }

    public void ChangeVibrationFeature()
    {
        var vibrate = !AudioManager.Instance.Vibrate;
        AudioManager.Instance.Vibrate = vibrate;
        Model.vibration.Value = vibrate;
    }

    public void ChangeSoundFeature()
    {
        // Reads the manager rather than the model, so the flip starts from the setting in force.
        var silence = !AudioManager.Instance.Silence;
        AudioManager.Instance.Silence = silence;
        Model.sound.Value = silence;
    }

    protected override void Bind()
    {
        Model.sound.Subscribe(OnSound);
        Model.vibration.Subscribe(OnVibration);
    }

    protected override void Unbind()
    {
        Model.sound.Unsubscribe(OnSound);
        Model.vibration.Unsubscribe(OnVibration);
    }

    /// <summary>
    /// The sound subject holds silence, so true means off here, whereas true means on for
    /// vibration.
    /// </summary>
    void OnSound(bool init, bool silent) => soundIcon.Sprite = silent ? soundOffImage : soundOnImage;

    void OnVibration(bool init, bool on) => vibrateIcon.Sprite = on ? vibrationOnImage : vibrationOffImage;
}
