/*
 * Handles the choice of boosters before a level. Init works out each slot's state from the
 * player's level and stock. A tap then reaches SelectBooster, which ignores a locked slot, opens
 * the shop for an empty one and otherwise stores the choice under the slot's ChoiceKey. ClosedShop
 * takes the shop's answer and may refresh the slots or close the picker as well.
 */
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Meta.BoosterShop;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.Boosters;

/// <summary>Lets the player choose boosters for the next level. It answers true for play.</summary>
public sealed class PopupBoosters : PopupBase
{
    public enum BoosterState
    {
        Unavailable,
        Available,
        Empty,
        Selected,
    }

    const int None = -1;

    int _selectedBooster = None;

    /// <summary>The magnet, then the time booster.</summary>
    public required IReadOnlyList<BoosterSlot> Slots { get; init; }

    public required Node _buttonExit { get; init; }
    public required PopupShop _popupShop { get; init; }

    /// <summary>Between two levels there is no way out but to play.</summary>
    public bool InGame
    {
        get;
        set
        {
            field = value;
            _buttonExit.SetActive(!value);
        }
    }

    public override void Start()
    {
        _popUp.ActionDismissed += Dismiss;
        InitAtEachDisplay();
    }

    public override void Init()
    {
        KeepHeaderBehind();
        _selectedBooster = None;
        foreach (var slot in Slots)
        {
            // The level is tested first, so stock does not open a booster early: with 2 magnets
            // the slot is Unavailable at level 14 and Available at 15, and with none it is Empty
            // at 15.
            slot.State = CoreGameManager.Instance.RealLevel < slot.FirstLevel ? BoosterState.Unavailable
                : slot.Owned > 0 ? BoosterState.Available
                : BoosterState.Empty;
            slot.Show(slot.State);
        }
    }

    public void SelectBooster(int booster)
    {
        var slot = Slots[booster];
        if (slot.State == BoosterState.Unavailable) return;

        if (slot.State == BoosterState.Empty) OfferPurchase(slot);
        else if (booster == _selectedBooster)
        {
            PrintLogLevel($"Deselected booster : {booster}");
            Preferences.Current.SetInt(slot.ChoiceKey, 0);
            (slot.State, _selectedBooster) = (BoosterState.Available, None);
            SetBoosterDeselected(booster);
        }
        else
        {
            PrintLogLevel($"Selected booster : {booster}");
            Preferences.Current.SetInt(slot.ChoiceKey, 1);
            slot.State = BoosterState.Selected;
            SetBoosterSelected(booster);
        }
    }

    public void SetBoosterSelected(int booster)
    {
        _selectedBooster = booster;
        RefreshBoosterDisplay(booster, BoosterState.Selected);
    }

    public void SetBoosterDeselected(int booster) => RefreshBoosterDisplay(booster, BoosterState.Available);

    public void RefreshBoosterDisplay(int booster, BoosterState state) => Slots[booster].Show(state);

    /// <summary>
    /// A purchase turns an Empty slot Available through Init. If the player left for the menu's
    /// store, the picker closes too; in game it stays, because the in-game store leads back to the
    /// shop popup. A plain close changes nothing.
    /// </summary>
    public void ClosedShop(int boughtSomething)
    {
        if (boughtSomething == PopupResult.Done) Init();
        else if (boughtSomething == PopupResult.LeftForStore && !InGame) _popUp.Dismiss(false);
    }

    public void Dismiss() => KeepHeaderBehind();

    void KeepHeaderBehind()
    {
        if (!InGame) HeaderBehavior.INSTANCE.SetSortingUnderPopup();
    }

    void OfferPurchase(BoosterSlot slot)
    {
        // Display comes before Setup, which then writes the title and button text, the same order
        // as in PopupShop.Continue.
        _popupShop._popUp.Display($"{slot.Type}", ClosedShop, "Next");
        _popupShop.Setup(slot.Sprite, slot.Type, InGame);
    }
}
