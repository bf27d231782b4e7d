/*
 * Turns a new value for a counter into an animation on its label or bar. Each setter starts a
 * CounterAnimation from the value it last stored and then stores the new one, so reading a
 * property gives the target, not the number on screen. The running routines are kept in fields so
 * that a later change can stop them. Tokens also sets off the search for the lives system, which
 * the countdown in another part of the class needs.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.Meta.Hud;

// The counters. Setting one rolls its label to the new value.
public sealed partial class CanvasManager
{
    /// <summary>
    /// These are not cleared when an animation ends, so null means that none was ever started.
    /// </summary>
    Routine? _coinsRoutine, _resourceRoutineLevel, _levelRoutine, _progressRoutine, _tokensRoutine;

    public required Label _hardCurrencyText { get; init; }
    public required Element _hardCurrencyImage { get; init; }
    public required Label _resourceText { get; init; }
    public required Label _resourceText2 { get; init; }
    public required Element _resourceImage { get; init; }
    public required Label _levelCurrentText { get; init; }
    public required Label _tokensText { get; init; }
    public required Element _tokenImage { get; init; }

    /// <summary>The level bar's layout. Only types 0 and 3 have a <see cref="_progressFill"/>.</summary>
    public int LevelBarType { get; init; }

    public Image? _progressFill { get; init; }
    public bool ListenToGameStats { get; init; } = true;
    public bool DisplayRealLevel { get; set; } = true;

    /// <summary>The soft currency, which no counter shows.</summary>
    public int Resources { get; set; }

    public int Coins
    {
        get;
        set
        {
            // The start is the last target, not the number on screen: going from 100 to 150 and,
            // midway, to 170 makes the second roll begin at 150.
            Replace(ref _coinsRoutine,
                CounterAnimation.Roll(_hardCurrencyText, field, value, UpdateType.Coins, _hardCurrencyImage));
            field = value;
        }
    }

    /// <summary>The stars of this level.</summary>
    public int ResourcesLevel
    {
        get;
        set
        {
            Replace(ref _resourceRoutineLevel,
                CounterAnimation.Roll(_resourceText, field, value, UpdateType.Resources, _resourceImage));
            // The second star label shows the same number followed by a sprite, and has no icon to
            // spin.
            StartRoutine(
                CounterAnimation.Roll(_resourceText2, field, value, UpdateType.Resources, null, " <sprite index=0>"));
            field = value;
        }
    }

    public int Level
    {
        get;
        set
        {
            _levelRoutine?.Stop();
            // Without a GameManager the new value is dropped and the stored one stays.
            if (GameManager.Instance is null) return;

            // The number shown is also the one stored, so the next roll starts from what the
            // player saw: if 12 is set while DisplayedLevel is 3 and real levels are off, 3 is
            // kept.
            int shown = DisplayRealLevel ? value : CoreGameManager.Instance.DisplayedLevel;
            _levelRoutine =
                StartRoutine(CounterAnimation.Roll(_levelCurrentText, field, shown, UpdateType.Level, null));
            field = shown;
        }
    }

    public float Progress
    {
        get;
        set
        {
            if (LevelBarType is 0 or 3 && _progressFill is { } bar)
            {
                // After the first run it starts from the bar itself, so a change midway does not
                // jump: a fill towards 0.6 cut off at 0.4 goes on from 0.4.
                float from = _progressRoutine is null ? field : bar.Fill;
                Replace(ref _progressRoutine, CounterAnimation.Fill(bar, from, value));
            }

            field = value;
        }
    }

    public int Tokens
    {
        get;
        set
        {
            Replace(ref _tokensRoutine,
                CounterAnimation.Roll(_tokensText, field, value, UpdateType.Resources, _tokenImage));
            field = value;
            // Until _token is set, the lives' countdown is not drawn.
            if (_token is null) StartRoutine(FindLives());
        }
    }

    IEnumerator<Wait> FindLives()
    {
        yield return Wait.Until(() => GameManager.Instance is not null);
        UpdateToken();
    }

    /// <summary>
    /// Stops the old animation first, as two of them would write to the same label in turn.
    /// </summary>
    void Replace(ref Routine? running, IEnumerator<Wait> animation)
    {
        running?.Stop();
        running = StartRoutine(animation);
    }
}
