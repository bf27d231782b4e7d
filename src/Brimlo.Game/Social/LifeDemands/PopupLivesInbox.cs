/*
 * Fills the inbox with a cell for each waiting gift and passes a cell's claim on to
 * LivesGivingManager, whose answer returns through the cell's callback.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Social.Profile;

namespace Brimlo.Game.Social.LifeDemands;

/// <summary>The gifts that wait in the player's own demand, one cell for each giver.</summary>
public sealed class PopupLivesInbox : PopupBase
{
    public required Func<Element, LifeInboxCell> _inboxCell { get; init; }
    public required Element _inboxCellContainer { get; init; }

    LivesGivingManager? _manager;
    LifeDemand? _demand;

    public void Setup(LifeDemand demand, LivesGivingManager manager)
    {
        (_demand, _manager) = (demand, manager);
        // The popup is reused, so cells from the last opening must go or their gifts would be
        // listed twice.
        _inboxCellContainer.Node.DestroyChildren();
        foreach (var giver in demand.GivingUsers) _inboxCell(_inboxCellContainer).Setup(giver, this);
    }

    public void GetLife(RawPlayerData data, Action<bool> onLifeReclaimed)
    {
        // Without both IDs no gift can be found, so the cell hears false at once and enables its
        // button again.
        if (_manager is null || _demand?.DemandingUser.ID is not { } asker || data.ID is not { } giver)
        {
            onLifeReclaimed(false);
            return;
        }
        _manager.AcceptLife(asker, giver, onLifeReclaimed);
    }
}
