/*
 * Keeps the gauge and buttons of a full-screen card in step with its CardShowing. Refresh runs at
 * creation and in each frame: it moves the gauge every time, but rewrites the label and switches
 * the buttons only when the whole second changes.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.HouseCards;

/// <summary>Counts a full-screen card down, then puts the way out in the gauge's place.</summary>
sealed class CardCountdown(CardShowing showing) : Component
{
    /// <summary>
    /// No countdown second equals -1, so the first Refresh gets past the early return and sets the
    /// label and buttons.
    /// </summary>
    int _secondsShown = -1;

    public required Gauge Gauge { get; init; }

    public required ToyButton Finish { get; init; }

    public required ToyButton Skip { get; init; }

    protected override void OnCreated() => Refresh();

    protected override void OnFrame() => Refresh();

    void Refresh()
    {
        // The gauge fills as time runs out: with 12 of 30 seconds left it stands at 0.6.
        Gauge.Value = 1 - showing.SecondsLeft / showing.Seconds;
        // Rounding up shows 5 for 4.2 seconds left, and 0 only when no time remains.
        var seconds = (int)MathF.Ceiling(showing.SecondsLeft);
        if (seconds == _secondsShown) return;

        _secondsShown = seconds;
        Gauge.Label.Text = showing.IsRewarded ? $"Reward in {seconds}" : $"Back in {seconds}";
        Gauge.Shown(!showing.IsWatched);
        Skip.Shown(showing.CanClose && !showing.IsWatched);
        Finish.Shown(showing.IsWatched);
    }
}
