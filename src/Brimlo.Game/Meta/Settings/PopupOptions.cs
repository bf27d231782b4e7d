/*
 * Carries out the player's choices in the settings popup. Sound and vibration live in
 * FeedbackSettings, while picture quality and cloth are fields here and last only as long as this
 * object. Each toggle changes its setting first and then calls ShowSwitches, which copies the
 * state back to the controls. Changing the nickname closes this popup and hands over to the online
 * name popup, which reports back through NickNameSet.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Storage;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Social;
using Brimlo.Providers.Device;

namespace Brimlo.Game.Meta.Settings;

/// <summary>The player's settings: sound, vibration, picture quality, the table's cloth and the nickname.</summary>
public sealed class PopupOptions : PopupBase
{
    const string ForceWinterLevelPreference = "ForceWinterLevel";
    const int NicknameChangeCost = 1000;

    bool _HD = true;
    /// <summary>
    /// An index into Sprites, which has to name the cloth that the layout shows at first.
    /// </summary>
    int _currentBG = 1;

    public required Toggle SoundSwitch { get; init; }
    public required Image SoundIcon { get; init; }
    public required Toggle VibrationSwitch { get; init; }
    public required Toggle _sliderHD { get; init; }
    public required Camera GameCamera { get; init; }
    public required IReadOnlyList<Picture> Sprites { get; init; }
    public required IReadOnlyList<Image> BGImages { get; init; }
    public required MeshRenderer BGRenderer { get; init; }
    public required Label ChangeNameButton { get; init; }

    public override void Start()
    {
        _popUp.ActionDismissed += Dismiss;
        InitAtEachDisplay();
        // The switch's parent is its whole row, so the icon and the heading disappear with it.
        VibrationSwitch.Node.Parent?.SetActive(false);
        ShowSwitches();
    }

    /// <summary>
    /// The header goes beneath everything while the settings show, and Dismiss brings it back to
    /// its place under the popups.
    /// </summary>
    public override void Init() => HeaderBehavior.INSTANCE.SetSortingUnderAll();

    public void Dismiss() => HeaderBehavior.INSTANCE.SetSortingUnderPopup();

    public void SetupChangeNameButton() =>
        ChangeNameButton.Text = $"{MultiplayerManager.BackendManager.ClientManager.LocalClientDisplayName} (Change)";

    public void ToggleVolume()
    {
        FeedbackSettings.IsSoundOn = !FeedbackSettings.IsSoundOn;
        ShowSwitches();
    }

    public void ToggleVibration()
    {
        FeedbackSettings.IsVibrationOn = !FeedbackSettings.IsVibrationOn;
        ShowSwitches();
        // Played once the new setting is applied, so that switching vibration on can be felt.
        Haptics.Play(HapticPattern.LightImpact);
    }

    public void ToggleHD()
    {
        // The field flips first and the camera takes the new value, which is also the one reported
        // below.
        GameCamera.HighQuality = _HD = !_HD;
        CoreGameManager.Instance.EventManager.SendDefinitionChangeEvent(_HD);
        ShowSwitches();
    }

    public void NextBG()
    {
        // Wraps round: with four cloths the index goes 1, 2, 3, 0. Sprites must not be empty, or
        // the remainder divides by zero.
        _currentBG = (_currentBG + 1) % Sprites.Count;
        foreach (var image in BGImages) image.Picture = Sprites[_currentBG];
        BGRenderer.Material.Picture = Sprites[_currentBG];
    }

    public void ForceChristmas() => Preferences.Current.SetInt(ForceWinterLevelPreference, 1);

    /// <summary>
    /// The first nickname is free; a change costs coins. The name popup opens even when the server is out of reach,
    /// and says so when the name is sent.
    /// </summary>
    public void ChangeNickname()
    {
        // The settings close first, even if there turns out to be no name popup to follow them.
        _popUp.Dismiss(true);
        if (GameManager.Required.OnlineNamePopup is not { } names) return;

        // Only a player whose name is already set pays, and then the button shows the price
        // instead of "Done".
        names.IsPaidChange = MultiplayerManager.Instance.NicknameState == DisplayNameState.Set;
        names.Cost = NicknameChangeCost;
        names._popUp.Display("Nickname", NickNameSet, names.IsPaidChange ? CostText() : "Done");
    }

    static string CostText()
    {
        // A balance of exactly 1000 is enough and shows white; 999 shows red. This only colours
        // the price and does not stop the purchase.
        bool isShort = CoreGameManager.Instance.CurrencyManager.GetHardCurrency() < NicknameChangeCost;
        return $"{(isShort ? "<color=#FF0000>" : "<color=#FFFFFF>")}{NicknameChangeCost} <sprite index=0>";
    }

    public void NickNameSet(bool set)
    {
        MultiplayerManager.Instance.NickNameSet(set);
        // The popup may still be enabled, so the label is refreshed here as well as in OnEnabled.
        SetupChangeNameButton();
    }

    public void OpenLink(string url) => Node.Stage.Platform.OpenAddress(url);

    protected override void OnEnabled() => SetupChangeNameButton();

    /// <summary>
    /// Reads the settings and never changes them, so it can be called after any change.
    /// </summary>
    void ShowSwitches()
    {
        SoundSwitch.IsOn = FeedbackSettings.IsSoundOn;
        SoundIcon.Picture = SoundSwitch.IsOn ? Icons.SoundOn : Icons.SoundOff;
        VibrationSwitch.IsOn = FeedbackSettings.IsVibrationOn;
        _sliderHD.IsOn = _HD;
    }
}
