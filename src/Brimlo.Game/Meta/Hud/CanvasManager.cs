using Brimlo.Engine.Graphics;
using Brimlo.Engine.Storage;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Lives;

namespace Brimlo.Game.Meta.Hud;

/// <summary>
/// Runs the main canvas: its safe area, its counters and the lives' countdown. It stays active in the menu, where
/// the header shows the coins and the lives.
/// </summary>
public sealed partial class CanvasManager : Component
{
    const int MidCycleFrame = 15;

    TokenSystemRework? _token;
    long? _secondsShown = long.MinValue;

    /// <summary>The canvas; its first child is the panel that is kept inside the safe area.</summary>
    public required Node CanvasObject { get; init; }

    public required Label _tokensTextTimer { get; init; }
    public Node? StartObjectSpawned { get; init; }
    public Node? TutoObjectSpawned { get; init; }
    public Node? EndObjectSpawned { get; init; }
    public Node? TutoScaler { get; init; }
    public Node? ScoreObject { get; set; }
    public Rect LastSafeArea { get; private set; }
    public bool InMenu { get; set; }
    public int frames { get; set; } = 30;
    public int currentFrames { get; set; } = 30;

    public Element Panel => field ??= CanvasObject.Children[0].Require<Element>();

    public string tokenTimerStart => Preferences.Current.GetString("TokenStartTime");

    public Rect GetSafeArea() => GameScreen.Rect;

    public void Refresh()
    {
        if (GetSafeArea() is var area && area != LastSafeArea) ApplySafeArea(area);
    }

    public void ApplySafeArea(Rect r)
    {
        LastSafeArea = r;
        Panel.Span(r.Min / GameScreen.Size, r.Max / GameScreen.Size);
        Log.Info($"New safe area applied to {Node.Name}: x={r.X}, y={r.Y}, w={r.Width}, h={r.Height} "
            + $"on full extents w={GameScreen.Width}, h={GameScreen.Height}");
    }

    /// <param name="OnLoadingEnded">Never called: there is nothing to wait for.</param>
    public void ShowMenuScreen(bool show, Action? OnLoadingEnded = null) => InMenu = show;

    /// <summary>Slides the HUD's bar in or out.</summary>
    public void ShowHeader(bool show) => CanvasObject.GetBelow<SlidingBar>(includeInactive: true)?.IsShown = show;

    public void AnimEventHidePlay() => StartObjectSpawned?.SetActive(false);

    public void AnimEventHideEnd() => EndObjectSpawned?.SetActive(false);

    public void AnimEventHideTuto() => TutoObjectSpawned?.SetActive(false);

    public void UpdateToken() => _token ??= GameManager.Required.tokenSystem;

    protected override void OnCreated()
    {
        AnimEventHideTuto();
        Refresh();
        StartRoutine(StartUp());
    }

    protected override void OnFrame()
    {
        Refresh();
        currentFrames--;
        if (currentFrames == 0 && InMenu) GameManager.Instance?.AdsManager.Banner.HideBanner();
        if (currentFrames is MidCycleFrame or 0) ShowLivesTimer();
        if (currentFrames <= 0) currentFrames = frames;
    }

    IEnumerator<Wait> StartUp()
    {
        yield return Wait.Until(() => CoreGameManager.InstanceOrNull is { IsGameRunning: false });
        if (ListenToGameStats) FollowStatistics();
        TutoScaler?.LocalScale = Vector3.One / CanvasObject.LocalScale;
    }

    void ShowLivesTimer()
    {
        // The header is hidden in a level, where a text a second would be the frame's only garbage.
        if (_token is null || !_tokensTextTimer.Node.IsActiveInTree) return;
        var left = _token.GetTimeToNextToken();
        TimerUtils.ShowCountdown(_tokensTextTimer, left, TimerUtils.LivesFull, ref _secondsShown);
    }
}
