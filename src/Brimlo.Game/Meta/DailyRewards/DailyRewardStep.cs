using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Loading;
using Brimlo.Game.Meta.Chests;
using Brimlo.Game.Meta.Navigation;

namespace Brimlo.Game.Meta.DailyRewards;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardStep : Component
{
    // Long enough to find today among the seven days, and then to see it stamped, before the rewards cover both.
    const float SecondsBeforeStamp = 2.2f;
    const float SecondsBeforeRewards = 1.4f;

    DailyRewardManager? _dailyRewardManager;

    public required List<DataReward> DataRewards { get; init; }
    public required Label _dayText { get; init; }

    /// <summary>Has a child for each reward, with a picture and a label below it.</summary>
    public required Node _rewardsParent { get; init; }

    /// <summary>The tick on a day received.</summary>
    public required Node Stamp { get; init; }

    /// <summary>What marks out today.</summary>
    public required Node Highlight { get; init; }

    public required Confetti Confetti { get; init; }

    public void Init(bool acquired, int day, DailyRewardManager manager)
    {
        _dailyRewardManager = manager;
        if (acquired) Stamp.SetActive(true);
        _dayText.Text = $"Day {day}";
        foreach (var (index, reward) in DataRewards.Index())
        {
            var slot = _rewardsParent.Children[index];
            slot.SetActive(true);
            slot.GetAllBelow<Label>()[0].Text = reward.AmountText;
            slot.GetAllBelow<Image>()[0].Picture = RewardPayout.PictureOf(reward.Type);
        }
        foreach (var unused in _rewardsParent.Children.Skip(DataRewards.Count)) unused.SetActive(false);
    }

    /// <summary>Marks this day as today, stamps it and hands out its rewards.</summary>
    public void LaunchAnim() => StartRoutine(Check());

    public void TriggerSound() => CoreGameManager.Instance.SoundManager.PlaySound("dailyReward");

    public void TriggerRewardsPopup()
    {
        Log.Info("Daily reward popup trigger");
        var chest = new DataChest(DataRewards);
        MenuManager.INSTANCE.ShowRewards(chest, isChest: false, levelChest: false, FinishRewardsDisplay);
    }

    public void FinishRewardsDisplay(bool result)
    {
        Log.Info("Daily reward complete action");
        _dailyRewardManager?.AllowExit();
    }

    IEnumerator<Wait> Check()
    {
        Highlight.SetActive(true);
        // The calendar opens during the boot, behind the loading screen, which fades out after it.
        yield return Wait.Until(() =>
            CoreGameManager.Instance._hasGameLoaded && SceneLoader.Instance is not { IsLoadingScene: true });
        yield return Wait.Seconds(SecondsBeforeStamp);
        Stamp.SetActive(true);
        Confetti.Burst();
        TriggerSound();
        yield return Wait.Seconds(SecondsBeforeRewards);
        TriggerRewardsPopup();
    }
}
