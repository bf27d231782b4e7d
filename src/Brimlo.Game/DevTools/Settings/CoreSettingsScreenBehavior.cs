/*
 * Wires the settings screen's buttons and volume slider to the game's managers. Init switches the
 * screen off, fills its texts and slider and attaches the handlers, and it must run before the
 * screen is shown or hidden. Each button's handler reports the click first and then acts, while
 * the slider's changes go straight to the sound manager. Showing and hiding use the base screen's
 * states and add a sound.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Sound;
using Brimlo.Game.Core.Texts;
using Brimlo.Providers.Device;

namespace Brimlo.Game.DevTools.Settings;

public interface CoreSettingsScreen
{
    void Init(CoreGameManager coreGameManager);
}

/// <summary>The framework's own settings: the effects' volume, and a way to wipe the save.</summary>
public sealed class CoreSettingsScreenBehavior : BaseScreen, CoreSettingsScreen
{
    public const string SCREEN_NAME = "core_menu_screen";

    public required Label _versionText { get; init; }
    public required Label _volumeText { get; init; }
    public required Label _showStatsText { get; init; }
    public required Button _closeButton { get; init; }
    public required Button _displayStatsButton { get; init; }
    public required Button ResetButton { get; init; }
    public required Button AdminResetButton { get; init; }
    public required Slider _volumeSlider { get; init; }
    public SoundSettings soundShowMenuSettings { get; init; } = SoundRef.Core_MoonFeedback;
    public SoundSettings soundHideMenuSettings { get; init; } = SoundRef.Core_MoonFeedbackB;

    /// <summary>
    /// Until a manager is stored, each read falls back on the shared instance and does not keep it.
    /// </summary>
    CoreGameManager _coreGameManager { get => field ?? CoreGameManager.Instance; set; }

    public void Init(CoreGameManager coreGameManager)
    {
        // The base overload without parameters: it turns the node off and sets the flag without
        // which DisplayScreen and HideScreen throw.
        Init();
        Log.Info("bello");
        _coreGameManager = coreGameManager;
        _closeButton.Clicked += OnCloseClicked;
        _displayStatsButton.Clicked += OnDisplayStatsClicked;
        ResetButton.Clicked += OnClearDataClicked;
        AdminResetButton.Clicked += OnClearDataClicked;
        _volumeText.Text = InfoText.GetTextLocalizedFrom(EnumTextType.MenuSettings_Volume);
        _showStatsText.Text = InfoText.GetTextLocalizedFrom(EnumTextType.MenuSettings_ButShowStats);
        // The saved volume goes in before the handler is attached below, so filling the slider
        // does not send a volume change.
        _volumeSlider.Value = coreGameManager.SaveManager.VolumeSFX;
        _volumeSlider.Changed += OnVolumeSliderValueChanged;
    }

    public override void DisplayScreen()
    {
        // Comes first because the sound is played under this node, and a source under a node that
        // is off would be skipped.
        base.DisplayScreen();
        _versionText.Text = DeviceFacts.AppVersion;
        Play(soundShowMenuSettings, Node);
    }

    public override void HideScreen()
    {
        base.HideScreen();
        // The screen's own node is off by now, and the sound manager skips a source under a node that is off; the
        // canvas that holds the screen stays on, also for a hide request on a screen that was already hidden.
        Play(soundHideMenuSettings, Node.Parent ?? Node);
    }

    public void OnCloseClicked()
    {
        Report("close_menu");
        HideScreen();
    }

    public void OnDisplayStatsClicked()
    {
        Report("display_stats");
        _coreGameManager.UIManager.ShowStatsScreenFromOptions();
    }

    /// <summary>
    /// Both reset buttons lead here, so they report the same name and wipe the same data.
    /// </summary>
    public void OnClearDataClicked()
    {
        Log.Info("bello ");
        Report("clear_preferences");
        _coreGameManager.OnClearPreferences();
    }

    public void OnVolumeSliderValueChanged(float value) => _coreGameManager.SoundManager.OnChangeVolumeSFX(value);

    protected override void OnDestroyed() => _closeButton.Clicked -= OnCloseClicked;

    void Report(string button) => _coreGameManager.EventManager.SendUiButtonClicked(SCREEN_NAME, button);

    void Play(SoundSettings sound, Node under) =>
        _coreGameManager.SoundManager.PlayFromTransformLocalNeutral(sound, under);
}
