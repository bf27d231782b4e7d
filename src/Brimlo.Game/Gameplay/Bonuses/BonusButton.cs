using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.Gameplay.Bonuses;

/// <summary>Uses a bonus during a level, or offers to buy some when the player has none.</summary>
public sealed class BonusButton : Component
{
    const float CooldownSeconds = 0.75f;

    public required Label _nbBonusOwnedText { get; init; }
    public required Node _nbOwnedObject { get; init; }
    public required EnumGamestatTypeStd Type { get; init; }
    public required Image icon { get; init; }

    /// <summary>The first level at which the button works.</summary>
    public required int LevelRequired { get; init; }

    public required Button button { get; init; }
    public required Node _unlockedIcon { get; init; }
    public required Node _lockedIcon { get; init; }

    int Owned => (int)InfoGamestat.GetValueCurrentPersistent(Type);

    public void UpdateBonusData()
    {
        bool isUnlocked = (int)InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.Level) >= LevelRequired;
        button.Interactable = isUnlocked;
        _nbOwnedObject.SetActive(isUnlocked);
        _unlockedIcon.SetActive(isUnlocked);
        _lockedIcon.SetActive(!isUnlocked);
        _nbBonusOwnedText.Text = Owned > 0 ? $"{Owned}" : "+";
    }

    public void OnBonusButtonClicked()
    {
        // The button is still in reach for a moment after a win, when a bonus would be spent on nothing.
        if (GameManager.Instance is not { GameCore.IsGameRunning: true } game) return;

        if (Owned <= 0)
        {
            game.GameCore.TogglePause(isPaused: true, isChangeTimeScale: false, displayAd: false);
            game.ShowBonusBuyPopup(icon.Picture!, Type, CloseBonusBuy);
            return;
        }

        if (Type == EnumGamestatTypeStd.BonusHint) game.StartHintBonus(this);
        else if (Type == EnumGamestatTypeStd.BonusFreeze) game.StartBonusFreeze(this);
        StartRoutine(ButtonCooldown(CooldownSeconds));
    }

    public IEnumerator<Wait> ButtonCooldown(float time)
    {
        button.Enabled = false;
        yield return Wait.Seconds(time);
        button.Enabled = true;
    }

    public void CloseBonusBuy(int result)
    {
        Log.Info("Close bonus buy");
        UpdateBonusData();
    }

    protected override void OnCreated() => button.Clicked += OnBonusButtonClicked;

    protected override void OnEnabled()
    {
        // Leaving the level ends a cooldown before it has switched the button back on.
        button.Enabled = true;
        UpdateBonusData();
    }
}
