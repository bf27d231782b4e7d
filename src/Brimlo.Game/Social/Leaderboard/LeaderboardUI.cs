using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Mode = Brimlo.Game.Social.Leaderboard.LeaderBoardManager.LeaderboardMode;

namespace Brimlo.Game.Social.Leaderboard;

/// <summary>The leaderboard's view: a panel of player rows, one of team rows, and what they share.</summary>
public sealed partial class LeaderboardUI : Widget
{
    const float BackgroundAlpha = 0.3f;
    const float BackgroundInSeconds = 0.5f;
    const float FadeSeconds = 0.2f;

    Routine? _backgroundFade, _loadingFade;

    /// <summary>The caption, spinner and retry button that stand where the rows are.</summary>
    public required Group _textLoading { get; init; }

    public required Label _loadingText { get; init; }

    public required Element _loadingSpinner { get; init; }

    public required ToyButton _retry { get; init; }

    /// <summary>Set by the manager that this view belongs to.</summary>
    public LeaderBoardManager _leaderboardManager { get; internal set; } = null!;

    public required TabStrip _modes { get; init; }

    /// <summary>Makes the separator, whose button goes back to the top, under the container.</summary>
    public required Func<Element, (LeaderBoardEntry Row, Button Top)> _leaderBoardSeparator { get; init; }

    public required Func<Element, LeaderBoardEntry> _leaderBoardMargin { get; init; }

    /// <summary>Darkens the page behind the rows while the screen is shown.</summary>
    public required Image _bgImage { get; init; }

    public required LeaderboardPanel Players { get; init; }

    public required LeaderboardPanel Teams { get; init; }

    /// <summary>What stands in for the friends board.</summary>
    public required Element Friends { get; init; }

    /// <summary>The panel of the current mode; none for friends.</summary>
    LeaderboardPanel? Current => PanelOf(_leaderboardManager.Mode);

    public LeaderboardPanel? PanelOf(Mode mode) => mode switch
    {
        Mode.Player => Players,
        Mode.Team => Teams,
        _ => null,
    };

    public void Display()
    {
        _bgImage.Color = Color.Black.WithAlpha(0);
        CancelCalls(DisableBG);
        FadeBackground(BackgroundAlpha, BackgroundInSeconds);
    }

    public void LeaveLeaderboard()
    {
        FadeBackground(0, FadeSeconds);
        CallLater(FadeSeconds, DisableBG);
    }

    public void DisableBG() => _bgImage.Color = Color.Clear;

    /// <summary>Makes the button of the board that is shown inert.</summary>
    public void SetArea(int area)
    {
        if (Current is not { } panel) return;

        panel._buttonLocal.Interactable = area == LeaderBoardManager.WorldArea;
        panel._buttonGlobal.Interactable = area != LeaderBoardManager.WorldArea;
    }

    /// <summary>Shows the panel of the mode and hides the others.</summary>
    internal void ShowMode(Mode mode)
    {
        _modes.Selected = (int)mode;
        Players.Root.Shown(mode == Mode.Player);
        Teams.Root.Shown(mode == Mode.Team);
        Friends.Shown(mode == Mode.Friends);
        if (mode == Mode.Friends) SetLoading(false);
    }

    protected override void OnEnabled()
    {
        Players._leaderboardEntries = [];
        Teams._leaderboardEntries = [];
    }

    protected override void OnDisabled()
    {
        if (Current is not { } panel) return;

        foreach (var row in panel._leaderboardEntries) row.Node.Destroy();
        panel._leaderboardEntries.Clear();
    }

    void FadeBackground(float alpha, float seconds) =>
        Fade(ref _backgroundFade, () => _bgImage.Alpha, value => _bgImage.Alpha = value, alpha, seconds);

    // Fades go by real time, so that a paused game still shows its screen.
    void Fade(ref Routine? running, Func<float> get, Action<float> set, float to, float seconds, Action? done = null)
    {
        running?.Stop();
        if (Node.IsActiveInTree) running = StartRoutine(Fading(get, set, to, seconds, done));
        else Finish(set, to, done);
    }

    static IEnumerator<Wait> Fading(Func<float> get, Action<float> set, float to, float seconds, Action? done)
    {
        var from = get();
        for (float time = 0; time < seconds; time += Time.RealDelta)
        {
            set(MathX.Lerp(from, to, time / seconds));
            yield return Wait.Frame;
        }

        Finish(set, to, done);
    }

    static void Finish(Action<float> set, float to, Action? done)
    {
        set(to);
        done?.Invoke();
    }
}
