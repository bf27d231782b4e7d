using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;
using Stat = Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Meta.Hud;

// The counters. Setting one rolls its label to the new value.
public sealed partial class CanvasManager
{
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
            if (GameManager.Instance is null) return;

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
            if (_token is null) StartRoutine(FindLives());
        }
    }

    public void Reset()
    {
        // The level's per-game value has just been put back to 1.
        Level = (int)InfoGamestat.GetValueCurrentPersistent(Stat.Level);
        Progress = InfoGamestat.GetValueCurrent(LevelProgress);
        Resources = (int)InfoGamestat.GetValueCurrentPersistent(SoftCurrency);
        Coins = (int)InfoGamestat.GetValueCurrentPersistent(HardCurrency);
    }

    public void ChangedLevel(float oldValue, float newValue) => Level = (int)newValue;

    public void ChangeCoins(float oldValue, float newValue) => Coins = (int)newValue;

    public void ChangedCurrency(float oldValue, float newValue) => Resources = (int)newValue;

    public void ChangedCurrencyLevel(float oldValue, float newValue) => ResourcesLevel = (int)newValue;

    public void ChangedTokens(float oldValue, float newValue) => Tokens = (int)newValue;

    public void ChangedProgress(float oldValue, float newValue) => Progress = newValue;

    void FollowStatistics()
    {
        InfoGamestat.GetGameStat(LevelProgress).OnValueCurrentChanged += ChangedProgress;
        InfoGamestat.GetGameStat(Stat.Level).OnValueCurrentPersistentChanged += ChangedLevel;
        InfoGamestat.GetGameStat(HardCurrency).OnValueCurrentPersistentChanged += ChangeCoins;
        InfoGamestat.GetGameStat(SoftCurrency).OnValueCurrentPersistentChanged += ChangedCurrency;
        InfoGamestat.GetGameStat(Score).OnValueCurrentPersistentChanged += ChangedCurrencyLevel;
        InfoGamestat.GetGameStat(Token).OnValueCurrentPersistentChanged += ChangedTokens;
    }

    IEnumerator<Wait> FindLives()
    {
        yield return Wait.Until(() => GameManager.Instance is not null);
        UpdateToken();
    }

    void Replace(ref Routine? running, IEnumerator<Wait> animation)
    {
        running?.Stop();
        running = StartRoutine(animation);
    }
}
