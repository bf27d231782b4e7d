/*
 * Shows level progress as a filled image between two level numbers. Init subscribes one handler to
 * the progress statistic and one to the level statistic, and each passes the new value to its
 * Update method. With _isAutoChangedFromGamestat off nothing is subscribed, so the bar changes
 * only when other code calls those methods.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.Meta.Hud;

/// <summary>A bar that fills from the number of this level to that of the next.</summary>
public sealed class UIGroupLevel : BaseUIElement
{
    public required Image imgToFillWithProgress { get; init; }
    public required Label txtLvlLeft { get; init; }
    public required Label txtLvlRight { get; init; }
    public bool _isAutoChangedFromGamestat { get; set; } = true;
    public bool _displayRealLevel { get; set; } = true;

    public override void Init()
    {
        base.Init();
        if (!_isAutoChangedFromGamestat) return;

        InfoGamestat.GetGameStat(EnumGamestatTypeStd.LevelProgress).OnValueCurrentChanged += OnProgressChanged;
        InfoGamestat.GetGameStat(EnumGamestatTypeStd.Level).OnValueCurrentPersistentChanged += OnLevelChanged;
    }

    public void OnProgressChanged(float oldProgress, float newProgress) => UpdateProgress(newProgress);

    public void OnLevelChanged(float oldLvl, float newLvl) => UpdateLevel(newLvl);

    public void UpdateProgress(float newProgress) => imgToFillWithProgress.Fill = newProgress;

    public void UpdateLevel(float newLvl)
    {
        // Without _displayRealLevel the argument is only a signal, and the number comes from
        // CoreGameManager. A level of 7 shows 7 and 8.
        float shown = _displayRealLevel ? newLvl : CoreGameManager.Instance.DisplayedLevel;
        (txtLvlLeft.Text, txtLvlRight.Text) = ($"{shown:F0}", $"{shown + 1:F0}");
    }
}
