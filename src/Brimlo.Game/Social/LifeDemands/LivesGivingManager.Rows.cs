/*
 * Keeps the chat's demand entries, the gift inbox and the ask button in step with the team's
 * demands. RefreshLivesDemands matches the entries to LocalLivesDemands, while DisplayLivesDemand
 * builds a row and records it in spawnedLifeDemandEntry. The inbox looks its row up there, holds
 * it in _currentLifeDemandEntry and repaints it on closing. Apart from that, OnFrame chooses the
 * button again on each frame while the chat tab is active.
 */
using Brimlo.Engine.Storage;
using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Lives;
using Brimlo.Game.Social.Teams;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.LifeDemands;

// The demands' rows among the chat's messages, the inbox of gifts and the ask button.
public sealed partial class LivesGivingManager
{
    public void OnClickReclaimLivesButton() => OpenLivesReclaimPopup("chat", null);

    public void CheckInbox()
    {
        if (lastLifeDemand is { GivingUsers.Count: > 0 } last && !last.IsObsolete())
            OpenLivesReclaimPopup("home", null);
    }

    public void OpenLivesReclaimPopup(string source, LifeDemandEntry? entry)
    {
        Core.EventManager.SendClickClaimLifeButton(source);
        // Callers outside a row pass null, so the row is looked up; with no live row for the last
        // demand, the popup does not open.
        entry ??= LiveRowOf(lastLifeDemand);
        if (entry is null || lastLifeDemand is not { } demand) return;

        // Gives count waiting and reclaimed gifts together, so equality means that none waits. A
        // demand without gifts also ends here, as 0 >= 0.
        if (demand.NumberOfReclaim() >= demand.NumberOfGives())
        {
            Core.UIManager.DisplayMessagePopup("Already claimed every given life", "Error", null, "OK");
            return;
        }

        _LivesDemandPopup._popUp.Display("Lives", CloseInboxPopup, "Next");
        _LivesDemandPopup.Setup(demand, this);
        _currentLifeDemandEntry = entry;
    }

    public void CloseInboxPopup(bool exit)
    {
        // A chat rebuild may have destroyed the row while the popup was open, so a missing or gone
        // row is replaced by the live one instead of being refreshed.
        if (_currentLifeDemandEntry is not { IsGone: false } row) _currentLifeDemandEntry = LiveRowOf(lastLifeDemand);
        else row.Refresh();
    }

    /// <summary>Makes the chat's demand entries follow the team's demands, then shows them.</summary>
    public void RefreshLivesDemands(bool refreshChat)
    {
        // A copy, because matched demands are taken out of it below and the team's own list must
        // stay whole.
        List<LifeDemand> left = [.. LocalLivesDemands];
        var entries = _chatTabBehaviour.ChatEntries;
        // Runs backwards so that RemoveAt does not shift the entries still to be visited.
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i] is not ChatDemandEntry entry) continue;

            var match = left.FindLast(demand => demand.DemandingUser.ID == entry.demand.DemandingUser.ID);
            if (match is not null && IsShowable(match))
            {
                // The entry keeps its place among the messages but takes the current object, as a
                // fetch may have replaced the demand.
                entry.demand = match;
                left.Remove(match);
            }
            else entries.RemoveAt(i);
        }
        // What is left has no entry yet, or was judged not showable above and is filtered out
        // again here.
        entries.AddRange(left.Where(IsShowable).Select(demand => new ChatDemandEntry(demand)));

        if (refreshChat) _chatTabBehaviour.RebuildChat();
        else _currentLifeDemandEntry?.Refresh();
    }

    public void DisplayLivesDemand(LifeDemand demand, Element container)
    {
        var row = LifeDemandEntryTemplate(container);
        row.Setup(demand, this);
        spawnedLifeDemandEntry.Add(row);
    }

    /// <summary>Shows the ask button, the time until the player may ask again, or the button that reclaims.</summary>
    public void UpdateButton()
    {
        if (!_teamsManager.HasGroup()) return;

        if (!TryGetLastDemandDate(out var reference))
        {
            ChooseButton(_LivesDemandButtonDemand);
            return;
        }

        // Positive while the last demand is open, so the timer wins even if gifts already wait; at
        // zero or below, the choice is between reclaiming and asking.
        var remaining = DemandRules.ClosesAt(reference) - MultiplayerManager.GetServerTime();
        if (remaining.TotalSeconds > 0)
        {
            _LivesDemandButtonTimerText.Text =
                TimerUtils.TransformTimeSpanIntoDisplayableTime(remaining, false, true, true, true, false);
            ChooseButton(_LivesDemandButtonTimer);
        }
        else if (lastLifeDemand is { } open && !open.IsObsolete()) ChooseButton(_LivesDemandButtonGet);
        else
        {
            CleanObsoleteDemands();
            ChooseButton(_LivesDemandButtonDemand);
        }
    }

    public void ChooseButton(Node button)
    {
        Node[] buttons = [_LivesDemandButtonDemand, _LivesDemandButtonTimer, _LivesDemandButtonGet];
        foreach (var each in buttons) each.SetActive(each == button);
    }

    protected override void OnFrame()
    {
        if (MultiplayerManager.IsInitialized() && _chatTabBehaviour.Node.IsActiveInTree) UpdateButton();
    }

    bool TryGetLastDemandDate(out DateTime date)
    {
        // The demand in the list comes first. The saved date keeps the wait running when the list
        // no longer holds it, and IsWaitingForLastDemand reads the same date, so button and click
        // agree.
        if (lastLifeDemand is { } last)
        {
            date = last.GetDemandDate();
            return true;
        }
        return LifeDemandHelpers.TryRead(Preferences.Current.GetString(lastLifeDemandTimeKey), out date);
    }

    /// <summary>
    /// A team mate's demand disappears once it closes, but the player's own stays while gifts wait
    /// in it to be reclaimed.
    /// </summary>
    static bool IsShowable(LifeDemand demand) =>
        !demand.IsObsolete() && (demand.IsDemandeStillValid() || demand.DemandingUser.ID == LocalId);

    /// <summary>
    /// Compares by reference: a row bound to an older copy of the same demand is not found.
    /// </summary>
    LifeDemandEntry? LiveRowOf(LifeDemand? demand) =>
        demand is null ? null : spawnedLifeDemandEntry.Find(row => !row.IsGone && row.Demand == demand);
}
