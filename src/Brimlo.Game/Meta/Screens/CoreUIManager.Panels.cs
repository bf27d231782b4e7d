/*
 * Opens and closes the settings screen and the waiting, failure and thanks panels, and keeps the
 * pause and IsShowingPopUp in step with them. The panels go through ShowPanel and HidePanel, which
 * set both directly. The settings screen instead reports its stages to
 * SettingsScreenVisibilityStateChanged, which InitSettingsScreen must have subscribed first.
 */
using Brimlo.Game.Core.Sound;

namespace Brimlo.Game.Meta.Screens;

// The settings screen and the three panels that hold the game up.
public partial class CoreUIManager
{
    const string Retired = "Deprectated function";

    public SoundSettings soundClickHelp { get; init; } = SoundRef.Core_SoftClick;
    /// <summary>
    /// Built at first use, which may also be a call to hide it.
    /// </summary>
    public Node objPopUpWaiting => field ??= BlockingPanelLayout.Waiting(Messages);
    public Node objPopUpFailed => field ??= BlockingPanelLayout.Failed(Messages, HidePopUpFailed);
    public Node objPopUpValidate => field ??= BlockingPanelLayout.Thanks(Messages, HidePopUpValidateAfterTryRate);

    public void ShowMenuSettings()
    {
        if (_game.IsGameRunning && !_game.IsInGameTutoActive) _settingsScreen.DisplayScreen();
    }

    public void HideMenuSettings() => _settingsScreen.HideScreen();

    public void OnClickHelp()
    {
        if (!IsShowingPopUp) return;

        Play(soundClickHelp);
        HideMenuSettings();
    }

    public void SettingsScreenVisibilityStateChanged(ScreenVisibilityState visibilityState)
    {
        if (!Enum.IsDefined(visibilityState)) throw new ArgumentOutOfRangeException(nameof(visibilityState));

        // Pause and flag end at different stages: Displaying sets both, Hiding lowers the flag
        // while the game stays paused, and Hidden resumes it.
        if (visibilityState == ScreenVisibilityState.Displaying) SetPaused(true);
        else if (visibilityState == ScreenVisibilityState.Hidden) SetPaused(false);
        IsShowingPopUp = visibilityState is ScreenVisibilityState.Displaying or ScreenVisibilityState.Displayed;
    }

    public void ShowPopUpWaiting() => ShowPanel(objPopUpWaiting);

    /// <summary>
    /// The waiting and failure panels take the settings screen away with them; the thanks panel
    /// leaves it as it is.
    /// </summary>
    public void HidePopUpWaiting() => HidePanel(objPopUpWaiting, andSettings: true);

    public void ShowPopUpFailed() => ShowPanel(objPopUpFailed);

    public void HidePopUpFailed() => HidePanel(objPopUpFailed, andSettings: true);

    public void ShowPopUpValidateAfterTryRate() => ShowPanel(objPopUpValidate);

    public void HidePopUpValidateAfterTryRate() => HidePanel(objPopUpValidate, andSettings: false);

    public void ShowRateMyApp()
    {
        // Settings go first: a Hidden report raised during this call would lift the pause, and the
        // next line sets it again.
        HideMenuSettings();
        SetPaused(true);
    }

    public void UpdateInGameUIVisibility() =>
        throw new NotImplementedException($"{Retired}, implement again in new system ?");

    public void ShowStatsScreenFromOptions() => throw new NotImplementedException(Retired);

    public void OnClick_HideStatsScreen() => throw new NotImplementedException(Retired);

    void ShowPanel(Node panel)
    {
        panel.SetActive(true);
        IsShowingPopUp = true;
        SetPaused(true);
    }

    void HidePanel(Node panel, bool andSettings)
    {
        panel.SetActive(false);
        IsShowingPopUp = false;
        if (andSettings) HideMenuSettings();
        SetPaused(false);
    }
}
