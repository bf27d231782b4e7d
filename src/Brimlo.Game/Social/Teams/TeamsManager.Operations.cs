using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Social.Teams;

// Creating, joining, leaving and swapping teams, and removing members.
public sealed partial class TeamsManager
{
    const int FirstJoinBonus = 100;

    public void CreateTeam(string teamName, MultiplayerRequestResult? completion) =>
        Groups.CreateLocalGroup(teamName, (success, message) =>
        {
            if (!success)
            {
                Refuse(message, completion);
                return;
            }

            ShowEnteredTeam($"Team {teamName} created");
            completion?.Invoke(true, message);
            Core.EventManager.SendCreateTeam();
        });

    public void JoinGroup(string backendGroupId, MultiplayerRequestResult? completion) =>
        Groups.JoinGroup(backendGroupId, (success, message) =>
        {
            if (!success)
            {
                Refuse(message, completion);
                return;
            }

            ShowEnteredTeam($"Group {Groups.LocalGroup?.GroupName} joined, welcome");
            completion?.Invoke(true, null);
            GiveFirstJoinBonus();
        });

    /// <summary>Leaves the chat only once the server has let the player go.</summary>
    public void QuitGroup(MultiplayerRequestResult? completion)
    {
        var channel = Groups.LocalGroup?.GroupName;
        Groups.QuitLocalGroup((success, message) =>
        {
            if (success)
            {
                if (!string.IsNullOrEmpty(channel)) BackendManager.ChatManager.UnsubscribeToChannel(channel);
                ChatTabBehaviour.ClearChat();
                OnRefreshGroup?.Invoke();
            }
            completion?.Invoke(success, message);
            Core.EventManager.SendLeaveTeam();
        });
    }

    /// <summary>A swap whose join fails leaves the player with no team, and the screens show that.</summary>
    public void LeaveAndChangeGroup(BaseGroupData group) => QuitGroup((quit, message) =>
    {
        if (!quit)
        {
            TeamMessages.Show(message);
            return;
        }

        ChatTabBehaviour.ClearChat();
        JoinGroup(group.ID, (joined, _) =>
        {
            if (joined) Core.EventManager.SendJoinTeam("swap");
            else _teamsUi.Display();
        });
    });

    public void KickPlayer(string playerToKickId, MultiplayerRequestResult? completion) =>
        Groups.KickPlayerFromLocalGroup(playerToKickId, (success, message) =>
        {
            // The server answers with the team as it is now, which the member list should show.
            if (success) OnRefreshGroup?.Invoke();
            else TeamMessages.Show(message);
            completion?.Invoke(success, message);
        });

    static void Refuse(string? message, MultiplayerRequestResult? completion)
    {
        TeamMessages.Show(message);
        completion?.Invoke(false, message);
    }

    // A new team starts with an empty chat, and the tab turns from the ways into a team to the team itself.
    void ShowEnteredTeam(string logLine)
    {
        ChatTabBehaviour.ClearChat();
        Refresh();
        MultiplayerManager.Information(logLine);
        InitChat();
        OnRefreshGroup?.Invoke();
    }

    void GiveFirstJoinBonus()
    {
        TeamJoinCount++;
        if (TeamJoinCount != 1) return;

        InfoGamestat.SetNewValuePersistent(
            EnumGamestatTypeStd.HardCurrency, Core.CurrencyManager.GetHardCurrency() + FirstJoinBonus);
        Core.CoreData.SaveAllToLocalSave(false);
    }
}
