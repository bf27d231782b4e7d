using Brimlo.Game.Meta.Store;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Tests.Services;

/// <summary>The events that the catalogue's other tests leave out, each with its members in the order sent.</summary>
public sealed class EventTableTests : ServicesTest
{
    [Fact]
    public void Every_other_event_carries_the_app_key_and_its_members_in_order()
    {
        Boot();
        Seconds(BatchSeconds);
        var fps = Core.FpsManager.GetFps();
        var level = "'level_id':8";
        var now = "'level_time':60.0";

        (Action Send, string Type, string Members)[] cases =
        [
            (() => Events.SendStartLevelEvent("map", 0, 72, 450), "game_start",
                "'level_id':8,'level_score':0,'source':'map','nb_pairs_total':72,'time_left':450.0," +
                "'difficulty_modifier':0.0,'difficulty_baseTime':0,'difficulty_realTime':0"),
            (Events.SendFinishAllLevelsEvent, "finish_game",
                "'total_played_game':6,'total_app_time':100.5,'total_played_time':60.0"),
            (Events.SendLevelProgressChangeEvent, "level_progress_change",
                $"{level},'level_progress':0.5,'level_obstacle':1,'level_bonus':2,'total_soft_currency':40," +
                $"'total_hard_currency':900,'fps':{fps},'total_app_time':100.5,{now}"),
            (() => Events.SendCriticalFramerateEvent(12), "critical_framerate", $"{level},{now},'fps':12"),
            (() => Events.SendPerfectActionEvent("combo"), "perfect_action",
                $"{level},'level_progress':0.5,'level_score':12,'total_soft_currency':40,'total_hard_currency':900," +
                $"'action':'combo','fps':{fps},{now}"),
            (() => Events.SendEnterMenuEvent("shop"), "enter_menu", "'menu_name':'shop'"),
            (() => Events.SendExitMenuEvent("shop"), "exit_menu", "'menu_name':'shop'"),
            (() => Events.SendUiButtonClicked("settings", "sound"), "ui_click_button",
                "'menu_name':'settings','button_name':'sound'"),
            (() => Events.SendSoftCurrencySpentEvent(40, 30, "hint"), "soft_currency_spent",
                "'old_value':40,'new_value':30,'reason':'hint'"),
            (() => Events.SendHardCurrencySpentEvent(900, 800, "lives"), "hard_currency_spent",
                "'old_value':900,'new_value':800,'reason':'lives'"),
            (() => Events.SendRewardAcquired("chest", 3), "reward_acquired", $"{level},'reward_type':'chest'"),
            (() => Events.SendUserClickBuy("store", "pouch", IAPType.Standard), "user_click_buy",
                "'source':'store','product_id':'pouch'"),
            (() => Events.SendMenuDisplay("main_menu"), "menu_display", "'source':'main_menu'"),
            (() => Events.SendMenuDismiss("main_menu"), "menu_dismiss", "'source':'main_menu'"),
            (() => Events.SendLivesMenuDisplay(2, 300), "lives_screen_display", "'lives_left':2,'lives_timer':300"),
            (() => Events.SendLivesMenuDismiss(2, "close"), "lives_screen_dismiss", "'lives_left':2,'reason':'close'"),
            (Events.SendContinueDisplay, "gameplay_continue_display", level),
            (() => Events.SendContinueDismiss("RV"), "gameplay_continue_dismiss", $"{level},'reason':'RV'"),
            (() => Events.SendDefinitionChangeEvent(false), "quality_settings", "'quality':'SD'"),
            (() => Events.SendBoosterEvent(BoosterMagnet), "booster_used",
                $"{level},'booster_id':'BoosterMagnet','old_value':2.0,'new_value':1.0,{now}"),
            (() => Events.SendItemCollectedEvent("Peach"), "item_collected", $"{level},'item_name':'Peach'"),
            (() => Events.SendCollectionCompletedEvent("Fruits"), "collection_completed",
                $"{level},'collection_name':'Fruits'"),
            (() => Events.SendThemeCompletedEvent("Food"), "theme_completed", $"{level},'theme_name':'Food'"),
            (() => Events.SendGdprConsentEvent("granted"), "ads_consent_status", "'consent_status':'granted'"),
            (() => Events.SendFeatureDisplayEvent("map"), "feature_display", "'feature':'map'"),
            (() => Events.SendFeatureDismissEvent("map", "shop", 2.5f), "feature_dismiss",
                "'feature':'map','next_feature':'shop','time_spent':2.5"),
            (() => Events.SendAdsTracking(3, 4), "zrv_postbacks_recap", "'interstitial_count':3,'rewarded_count':4"),
            (() => Events.SendOpenTeamsPage(true), "open_teams_page", "'has_team':true"),
            (() => Events.SendJoinTeam("search"), "join_team", "'join_team_source':'search'"),
            (Events.SendLeaveTeam, "leave_team", ""),
            (Events.SendSearchTeamFound, "search_team_found", ""),
            (Events.SendCreateTeam, "create_team", ""),
            (Events.SendDemandLife, "demand_life", ""),
            (() => Events.SendClickClaimLifeButton("inbox"), "click_reclaim_button", "'source':'inbox'"),
            (Events.SendGiveLife, "give_life", ""),
            (() => Events.SendSendMessage(5), "send_chat_message", "'message_count':5"),
            (() => Events.SendOpenLeaderboardPage("world"), "tab_leaderboard", "'leaderboard_tab':'world'"),
        ];
        var received = EventsOf(() =>
        {
            foreach (var (stat, value) in new[]
            {
                (Level, 8), (NbGames, 6), (TimeSinceAppLaunchSecs, 100.5f), (TimePlayedSecs, 60), (Score, 12.7f),
                (LevelProgress, 0.5f), (Obstacle, 1.9f), (Bonus, 2), (SoftCurrency, 40), (HardCurrency, 900),
                (BoosterMagnet, 2),
            })
            {
                Stat(stat).SetValueCurrentForced(value);
                Stat(stat).ValueCurrentPersistent = value;
            }
            Events.SendApplicationStartEvent();
            foreach (var (send, _, _) in cases) send();
        });

        Assert.Equal(
            [
                "application_start ",
                .. cases.Select(c =>
                    $"{c.Type} {{'app_key':'brimlo'{(c.Members == "" ? "" : ",")}{c.Members}}}".Replace('\'', '"')),
            ],
            received.Select(record => $"{record["event_type"]} {record["value"]}"));
    }
}
