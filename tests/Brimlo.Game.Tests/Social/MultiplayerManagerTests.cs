/*
 * Starts MultiplayerManager with a server, without one and on the offline fake, and checks what it
 * does by itself: relaying statuses, starting the chat, reporting the level and keeping the
 * nickname state. Start builds and initialises it, and Tabs plays both the leaderboard and the
 * teams manager it is given. The tests then reach the backend through the static members of
 * MultiplayerManager.
 */
using Brimlo.Game.Social;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Profile;

namespace Brimlo.Game.Tests.Social;

public sealed class MultiplayerManagerTests : OnlineTest
{
    readonly Tabs _tabs = new();

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Once_logged_in_it_starts_the_chat_of_a_team_and_reports_the_level_reached_then_each_won(bool inTeam)
    {
        if (inTeam) Team("Otters", "Ada");
        int level = 8;
        // The level is passed as a function over the local variable, so setting it to 9 later is
        // seen without a new facade.
        var facade = Start(realLevel: () => level);
        // Called before the login has been waited for, and the 8 must still reach the server.
        facade.UpdateStatistics();

        RunUntil(() => MultiplayerManager.IsInitialized() && !Stage.Background.IsBusy);
        Assert.Equal(inTeam, _tabs.ChatStarted);
        Assert.Equal(
            new() { ["highest_level_"] = 8, ["highest_level_world"] = 8 },
            Fetch<BackendUser>(MultiplayerManager.BackendManager.ClientManager.GetLocalClient)!.statistics);

        level = 9;
        facade.UpdateStatistics();
        RunUntil(() => !Stage.Background.IsBusy);
        Assert.Equal(
            new() { ["highest_level_"] = 9, ["highest_level_world"] = 9 },
            Fetch<BackendUser>(MultiplayerManager.BackendManager.ClientManager.GetLocalClient)!.statistics);
    }

    [Theory]
    [InlineData(false, InitStatus.Error), InlineData(true, InitStatus.Initialized)]
    public void Without_a_server_only_the_fake_gets_going(bool fake, InitStatus end)
    {
        // Has to be set before Start, as it decides which backend the facade gets.
        LaunchOptions.Current = new LaunchOptions { UseOfflineFake = fake };
        List<InitStatus> relayed = [];

        var facade = Start(relayed.Add);
        Seconds(2);
        // An update after the start has failed must neither throw nor bring a further status.
        facade.UpdateStatistics();
        Seconds(1);

        Assert.Equal([InitStatus.Initializing, end], relayed);
    }

    [Fact]
    public void A_chosen_nickname_is_saved_and_a_closed_popup_does_not_take_it_back()
    {
        LaunchOptions.Current = new LaunchOptions { UseOfflineFake = true };
        var facade = Start();
        Assert.Equal(DisplayNameState.NotSet, facade.NicknameState);

        facade.NickNameSet(true);
        facade.NickNameSet(false);

        Assert.Equal(1, Stage.Preferences.GetInt("NicknameStateKey"));
        // A second facade reads the state from the saved preferences, which shows that it outlives
        // the first.
        Assert.Equal(DisplayNameState.Set, Start().NicknameState);
    }

    MultiplayerManager Start(Action<InitStatus>? listener = null, Func<int>? realLevel = null)
    {
        var facade = new MultiplayerManager(Runner, "installation of Ada", realLevel ?? (() => 8));
        // Attached before Init, or the Initializing status would be missed. Adding a null listener
        // changes nothing.
        facade.BackendStatusChanged += listener;
        facade.Init(_tabs, _tabs, 3);
        return facade;
    }

    sealed class Tabs : ILeaderBoardManager, ITeamsManager
    {
        public bool ChatStarted { get; private set; }

        /// <summary>
        /// Area 1 is the world board and any other number gives the country key, here with no code
        /// at its end. That is why one level appears under two keys.
        /// </summary>
        public string GetLeaderboard(int area) => area == 1 ? "highest_level_world" : "highest_level_";

        /// <summary>
        /// Passes on success and message but null for the team, so a caller can learn from it only
        /// whether there was an answer.
        /// </summary>
        public void GetLocalGroupContent(MultiplayerRequestResult<GroupData>? completion) => MultiplayerManager
            .GroupManager.GetLocalGroupContent((success, message, _) => completion?.Invoke(success, message, null));

        public void InitChat() => ChatStarted = true;

        public void Refresh() { }

        public void Close() { }

        public void ShowPopupTeamsUnlocked() { }
    }
}
