/*
 * Reports what the player does in menus, feature screens, teams and leaderboards. Each method
 * names its members and leaves the rest to Send; nothing here goes to Analytics or reads the
 * level. Some event types differ from their method's name, as send_chat_message and
 * tab_leaderboard do, so the strings have to stay when a method is renamed.
 */
using Brimlo.Game.Core.Diagnostics;

namespace Brimlo.Game.Services.Events;

// Events of the menus, the teams and the leaderboards.
public sealed partial class EventManagerBehavior
{
    /// <summary>
    /// Low logging shows the lives lines too. They come on top of what the sender logs for each
    /// event.
    /// </summary>
    bool IsLogging => _gameEventSender.logLevel != EnumLogLevel.disabled;

    public void SendEnterMenuEvent(string menuName) => Send("enter_menu", ("menu_name", menuName));

    public void SendExitMenuEvent(string menuName) => Send("exit_menu", ("menu_name", menuName));

    public void SendUiButtonClicked(string menuName, string buttonName) =>
        Send("ui_click_button", ("menu_name", menuName), ("button_name", buttonName));

    public void SendMenuDisplay(string source) => Send("menu_display", ("source", source));

    public void SendMenuDismiss(string source) => Send("menu_dismiss", ("source", source));

    public void SendLivesMenuDisplay(int currentLives, int timeLeft)
    {
        // The timer is a whole number here, while current_user_status writes lives_timer as text.
        Send("lives_screen_display", ("lives_left", currentLives), ("lives_timer", timeLeft));
        // Logged after Send, so an event that raised an error leaves no such line.
        if (IsLogging) Log.Info($"[Event] Lives display : {currentLives} -  left : {timeLeft}");
    }

    public void SendLivesMenuDismiss(int currentLives, string reason)
    {
        Send("lives_screen_dismiss", ("lives_left", currentLives), ("reason", reason));
        if (IsLogging) Log.Info($"[Event] Lives dismiss : {currentLives} -  reason : {reason}");
    }

    public void SendFeatureDisplayEvent(string feature) => Send("feature_display", ("feature", feature));

    /// <summary>
    /// The time is a float and keeps its decimal point: 12 is written 12.0.
    /// </summary>
    public void SendFeatureDismissEvent(string feature, string next, float timeInFeature) =>
        Send("feature_dismiss", ("feature", feature), ("next_feature", next), ("time_spent", timeInFeature));

    public void SendOpenTeamsPage(bool hasTeam) => Send("open_teams_page", ("has_team", hasTeam));

    public void SendJoinTeam(string source) => Send("join_team", ("join_team_source", source));

    /// <summary>
    /// With no members given, the event's value holds app_key alone.
    /// </summary>
    public void SendLeaveTeam() => Send("leave_team");

    public void SendSearchTeamFound() => Send("search_team_found");

    public void SendCreateTeam() => Send("create_team");

    public void SendDemandLife() => Send("demand_life");

    public void SendClickClaimLifeButton(string source) => Send("click_reclaim_button", ("source", source));

    public void SendGiveLife() => Send("give_life");

    public void SendSendMessage(int messageCount) => Send("send_chat_message", ("message_count", messageCount));

    public void SendOpenLeaderboardPage(string tab) => Send("tab_leaderboard", ("leaderboard_tab", tab));
}
