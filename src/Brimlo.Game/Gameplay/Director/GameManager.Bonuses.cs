/*
 * Spends bonuses during a level and runs their effects, freeze and hint. A button calls
 * StartBonusFreeze or StartHintBonus, which takes one bonus from the stock through UseBonus and
 * then acts. The freeze lasts as state, a flag with its seconds, until StopBonusFreeze clears
 * both, while the hint sends a pair to the receiver at once. StopBonuses resets both when a level
 * starts or ends.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Bonuses;
using Brimlo.Game.Gameplay.Items;
using Brimlo.Game.Gameplay.Merging;
using Brimlo.Game.Meta.BoosterShop;

namespace Brimlo.Game.Gameplay.Director;

// The bonuses, which are used during a level from their buttons.
public partial class GameManager
{
    const string BonusSound = "bonus";
    const int HintClip = 0;
    const int FreezeClip = 1;
    const float HintPullSeconds = 0.5f;
    const int HintRiseSteps = 10;
    const float HintRisePerStep = 0.8f;

    bool _bonusHintActivated;
    float _bonusTimeFreeze;

    public required BonusParameters BonusParameters { get; init; }
    public required Node _hintGlowParticlesParent { get; init; }
    public required PopupShop _itemShop { get; init; }

    public Image _bonusFreezeTimer => Hud.Frost;

    public bool _bonusFreezeActivated { get; private set; }

    public void StartBonusFreeze(BonusButton bonusButton)
    {
        // Returns before UseBonus, so a second press during a freeze costs nothing and does not
        // extend it.
        if (_bonusFreezeActivated) return;
        UseBonus(EnumGamestatTypeStd.BonusFreeze, bonusButton);
        (_bonusFreezeActivated, _bonusTimeFreeze) = (true, BonusParameters._freezeDuration);
        _bonusFreezeTimer.Shown();
        GameCore.SoundManager.PlaySound(BonusSound, FreezeClip);
    }

    public void StopBonusFreeze()
    {
        (_bonusFreezeActivated, _bonusTimeFreeze) = (false, 0);
        _bonusFreezeTimer.Hidden();
    }

    public void StartHintBonus(BonusButton bonusButton)
    {
        if (_bonusHintActivated) return;
        _bonusHintActivated = true;
        UseBonus(EnumGamestatTypeStd.BonusHint, bonusButton);
        GetPairAndValidate(HintPullSeconds);
        GameCore.SoundManager.PlaySound(BonusSound, HintClip);
        // Lowered before the method returns: the flag blocks only a call made while this one is
        // still running, and a later press can pull another pair.
        _bonusHintActivated = false;
    }

    /// <summary>
    /// Resets the glows too, inactive ones included, so that each starts from its configured size
    /// when it is next used.
    /// </summary>
    public void StopBonusHint()
    {
        _bonusHintActivated = false;
        foreach (var glow in _hintGlowParticlesParent.GetAllBelow<ParticleEmitter>(includeInactive: true))
        {
            glow.Stop();
            glow.SizeOverLife = BonusParameters.FloatingParticlesSize;
        }
    }

    /// <summary>Sends a free pair into the receiver, if there is one.</summary>
    /// <param name="speed">The seconds that the move takes.</param>
    public void GetPairAndValidate(float speed)
    {
        // The pattern matches exactly two items, neither of them null; any other result leaves the
        // receiver untouched.
        if (EffectsOnMatch.GetItemPair() is [{ } first, { } second]) Receiver.ValidateThoseItems(first, second, speed);
    }

    /// <summary>
    /// Lifts two items above the pile and keeps them there for a while, unless the player takes them.
    /// </summary>
    public IEnumerator<Wait> ShowHintedPairs(ItemBehavior elem1, ItemBehavior elem2, float duration)
    {
        ItemBehavior[] pair = [elem1, elem2];
        // A deferred query: each loop below asks IsGone again, so an item that vanishes during the
        // routine drops out without further checks.
        var present = pair.Where(item => !item.IsGone);
        foreach (var item in present) item.EnableGravity(false);
        // Ten steps of 0.8 lift each item by 8 units, spread over ten physics steps.
        for (int step = 0; step < HintRiseSteps; step++)
        {
            foreach (var item in present) item.RB.Position += Vector3.UnitY * HintRisePerStep;
            yield return Wait.FixedStep;
        }

        // Taken once the rise is over, as the height to hold. The lookup below relies on an item
        // that is gone staying gone, since one that came back would have no entry.
        var places = present.ToDictionary(item => item, item => item.RB.Position);
        // A duration of zero or less skips the hold, and the items fall as soon as they have
        // risen.
        for (; duration > 0; duration -= Time.Delta)
        {
            foreach (var item in present)
            {
                // An item that the player is handling moves freely. Should all three flags clear
                // before the time is up, it is put back at its stored place.
                if (item is { Held: false, Placed: false, RecentlyHandled: false }) item.RB.Position = places[item];
            }
            yield return Wait.FixedStep;
        }

        _bonusHintActivated = false;
        foreach (var item in present) item.EnableGravity(true);
    }

    /// <summary>Offers a bonus for coins. The popup unpauses the game when it closes.</summary>
    public void ShowBonusBuyPopup(Picture icon, EnumGamestatTypeStd type, Action<int> action)
    {
        _itemShop._popUp.Display("blank", action, "Next");
        _itemShop.Setup(icon, type, inGame: true);
    }

    /// <summary>
    /// ReportSpent reads the stock, so it must come before TakeOne: with 3 owned, it reports 3 and
    /// 2, and then the stock drops to 2. The button is refreshed last to show the new count.
    /// </summary>
    void UseBonus(EnumGamestatTypeStd bonus, BonusButton button)
    {
        ReportSpent(bonus, "use_bonus");
        Events.SendBonusEvent(bonus, TimeLeft);
        TakeOne(bonus);
        button.UpdateBonusData();
    }

    void StopBonuses()
    {
        StopBonusFreeze();
        StopBonusHint();
    }
}
