using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Bonuses;
using Brimlo.Game.Gameplay.Items;
using Brimlo.Game.Gameplay.Modes;

namespace Brimlo.Game.Gameplay.Director;

// The boosters, which are chosen before a level and act as it starts.
public partial class GameManager
{
    const int BoosterSeconds = 60;
    const int MagnetPairs = 10;
    const float MagnetDelay = 1;
    const float MagnetInterval = 0.8f;
    const float MagnetPullSeconds = 0.1f;

    public required BonusBoosterEffect _bonusBoosterEffect { get; init; }

    /// <summary>The preference that reads 1 while a booster is chosen for the next level.</summary>
    public static string BoosterKey(EnumGamestatTypeStd booster) => $"Booster_{booster}";

    /// <summary>Adds its seconds one a frame, so that the player sees the timer run up.</summary>
    public IEnumerator<Wait> BoosterTime()
    {
        for (int second = 0; second < BoosterSeconds; second++)
        {
            AddTime(1);
            yield return Wait.Frame;
        }
    }

    public IEnumerator<Wait> BoosterMagnet()
    {
        yield return Wait.Seconds(MagnetDelay);
        for (int turn = 0; turn < MagnetPairs; turn++)
        {
            if (FirstFreePair() is var (first, second)) Receiver.ValidateThoseItems(first, second, MagnetPullSeconds);
            yield return Wait.Seconds(MagnetInterval);
        }
    }

    // The children are in spawn order; the mode's own list is shuffled by every hint.
    (ItemBehavior, ItemBehavior)? FirstFreePair() => SpawnParent.GetAllBelow<ItemBehavior>()
        .Where(item => item.IsFree)
        .GroupBy(item => item.itemType)
        .Select(twins => twins.ToArray())
        .FirstOrDefault(twins => twins.Length >= 2) is [var first, var second, ..] ? (first, second) : null;

    void UseBoosterIfChosen(BaseGamemodeManager mode, EnumGamestatTypeStd booster, Func<IEnumerator<Wait>> effect)
    {
        if (Preferences.Current.GetInt(BoosterKey(booster)) != 1) return;

        Preferences.Current.SetInt(BoosterKey(booster), 0);
        mode.StartRoutine(effect());
        Events.SendBoosterEvent(booster);
        ReportSpent(booster, "use_booster");
        _bonusBoosterEffect.TriggerEffect(booster);
        TakeOne(booster);
    }

    // The events of a use give the count from before it, so every one of them is sent before the count drops.
    void ReportSpent(EnumGamestatTypeStd help, string reason)
    {
        int owned = (int)InfoGamestat.GetValueCurrentPersistent(help);
        Events.SendCurrencySpentEvent(help, owned, owned - 1, reason);
    }

    void TakeOne(EnumGamestatTypeStd help)
    {
        InfoGamestat.AddToValuePersistent(help, -1);
        SaveAll();
    }
}
