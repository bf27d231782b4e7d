/*
 * Adds time controls and a countdown to the running game. The time manager is taken when a real
 * game starts, so until then the buttons do nothing. The same start shows the coins and sets the
 * flag that lets each update take frame time off the countdown; a new game hides the coins and
 * clears the flag until play begins again.
 */
using System.Diagnostics.CodeAnalysis;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Timing;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Levels;

namespace Brimlo.Game.DevTools.Samples.Services;

/// <summary>The whole game, with buttons for the time scale and time warps, and a countdown that runs while a level does.</summary>
public sealed class SampleTimeManager : GameManager
{
    const float FastScale = 2;
    const float SlowScale = 0.5f;

    TimeManager? _timeManager;
    bool _begin;

    // The scene's initializer sets every member of the game's manager.
#pragma warning disable CS8618
    [SetsRequiredMembers]
    public SampleTimeManager()
    {
    }
#pragma warning restore CS8618

    public TimewarpSettings[] timewarps { get; set; } = [];
    public Label? chronoDisplayer { get; set; }
    public float chrono { get; private set; } = 60;
    public Node? _coins { get; set; }

    public void Pause() => _timeManager?.ChangeTimeScaleTo(0);

    public void Fast() => _timeManager?.ChangeTimeScaleTo(FastScale);

    public void Slow() => _timeManager?.ChangeTimeScaleTo(SlowScale);

    public void Play() => _timeManager?.Reset();

    public void BulletTime() => _timeManager?.StartTimeWarpBulletTime();

    /// <summary>
    /// An index outside the array is ignored: with one warp set, 0 launches it, while 1 or -1 does
    /// nothing.
    /// </summary>
    public void LaunchTimeWarp(int index)
    {
        if (index >= 0 && index < timewarps.Length) _timeManager?.StartTimeWarp(timewarps[index]);
    }

    public override void OnRealGameStarts(string source, Level level)
    {
        base.OnRealGameStarts(source, level);
        _timeManager = GameCore.TimeManager;
        _coins?.SetActive(true);
        _begin = true;
    }

    public override IEnumerator<Wait> ctrn_NewGame(bool isContinue)
    {
        _coins?.SetActive(false);
        // Cleared before the base routine is awaited, so the countdown stands still while the new
        // game is set up.
        _begin = false;
        yield return Wait.For(base.ctrn_NewGame(isContinue));
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        chrono -= _begin ? Time.Delta : 0;
        chronoDisplayer?.Text = chrono.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
    }
}
