/*
 * Holds the header's parts and state, and answers its plus buttons. Display, in the sliding half
 * of the class, records whether a level is on, and AddHardCurrency uses that to choose between the
 * store over the level and the store tab. SetUnlimitedTokens swaps the two lives counters and
 * turns on the work in OnFrame, which spins the glow and writes the countdown.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Lives;
using Brimlo.Game.Meta.Navigation;
using Brimlo.Game.Meta.Tabs;

namespace Brimlo.Game.Meta.Header;

/// <summary>The lives, the coins and the settings button at the top of the screen.</summary>
public sealed partial class HeaderBehavior : Component
{
    public const int DEPTH_ABOVE_POPUP = 5;
    public const int DEPTH_UNDER_POPUP = 3;
    public const int DEPTH_UNDER_ALL = -1;

    const float _rotationSpeed = -40;

    static readonly SceneStatic<HeaderBehavior> instance = new();

    /// <summary>
    /// False until the first Display, which updates it even when the header is already in view.
    /// </summary>
    bool _inGame;
    bool _unlimited;
    /// <summary>
    /// Passed by reference to ShowCountdown, so it carries over from one frame to the next.
    /// </summary>
    long? _secondsShown = long.MinValue;

    public static HeaderBehavior INSTANCE => instance.Required;

    public required Canvas _canvas { get; init; }
    public required Group _group { get; init; }

    /// <summary>The part that slides.</summary>
    public required Element _transform { get; init; }

    public required Button _ButtonSettings { get; init; }
    public required Balances Balances { get; init; }

    /// <summary>The lives as a count, and as the countdown of unlimited lives.</summary>
    public required IReadOnlyList<Node> _tokenModes { get; init; }

    public required Node _unlimitedGlow { get; init; }
    public required Label _unlimitedText { get; init; }
    public required Curve _positionCurve { get; init; }

    /// <summary>The store that opens over a level.</summary>
    public Node? _inGameShop { get; set; }

    public void SetUnlimitedTokens(bool unlimited)
    {
        _unlimited = unlimited;
        _tokenModes[0].SetActive(!unlimited);
        _tokenModes[1].SetActive(unlimited);
    }

    public void SetSortingUnderPopup() => _canvas.Order = DEPTH_UNDER_POPUP;

    /// <summary>
    /// Display calls this whether or not the header has to slide in, so a lower order set earlier
    /// does not outlast the next Display.
    /// </summary>
    public void SetSortingAbovePopup() => _canvas.Order = DEPTH_ABOVE_POPUP;

    public void SetSortingUnderAll() => _canvas.Order = DEPTH_UNDER_ALL;

    public void AddHardCurrency()
    {
        // In a level without a store set, the press does nothing; it does not fall back to the
        // tab.
        if (_inGame) _inGameShop?.SetActive(true);
        else ButtonFooterManager.Instance.OpenShop();
    }

    public void AddTokens()
    {
        var lives = GameManager.Required.tokenSystem;
        // With a maximum of 5, holding 4 opens the popup and holding 5 does nothing.
        if (lives.GetCurrentTokenAmount() < lives.GetMaxTokenAmount())
            MenuManager.INSTANCE.PopupTokens.Display("Add more lives");
    }

    /// <summary>
    /// The first header created stays the instance while the value is set; a later one does not
    /// replace it.
    /// </summary>
    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnFrame()
    {
        if (!_unlimited) return;
        // The angle comes from the clock, not from adding up frames, so the speed does not depend
        // on the frame rate: at time 2 it is -80.
        _unlimitedGlow.LocalRotation = Rotations.Euler(0, 0, Time.Now * _rotationSpeed);
        var left = GameManager.Required.tokenSystem.GetTimeToUnlimitedExpiration();
        TimerUtils.ShowCountdown(_unlimitedText, left, TokenSystemRework.NoExpiration, ref _secondsShown);
    }
}
