/*
 * Exercises the chat client against a running server: delivery and its order, kicks, reconnection,
 * refused messages and tokens. Each test logs players in with Team, wraps their backends through
 * Listen, and then waits on what the listeners recorded. A Listener subscribes once its connection
 * is up and on each frame reconnects a dropped client and calls KeepAlive, so the tests must keep
 * frames running for the chat to advance. Waits for messages from the server go through
 * RunUntilHeard, which lets real time pass along with the frames.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Game.Social.Chat;
using Brimlo.Providers.Chat;
using BackendManager = Brimlo.Game.Social.Backend.BackendManager;

namespace Brimlo.Game.Tests.Social;

public sealed class ChatManagerTests : OnlineTest
{
    const string Channel = "Otters";

    [Fact]
    public void Members_hear_each_other_in_order_under_their_real_names_and_strangers_hear_nothing()
    {
        var team = Team(Channel, "Ada", "Bo");
        var (ada, bo, eve) = (Listen(team[0]), Listen(team[1]), Listen(Team("Rivals", "Eve")[0]));
        Assert.Equal([true, true, false], [ada.CanChat, bo.CanChat, eve.CanChat]);

        // Two of these five messages arrive. Eve's goes to a channel she may not chat in, one
        // lacks the "°|#" between name and text, and one has a text of 501 characters. The last is
        // sent by Ada under Bo's name and heard under her own.
        eve.Say("Ada°|#let me in");
        ada.Say("no separator");
        ada.Say("Ada°|#" + new string('x', 501));
        ada.Say("Ada°|#hello");
        ada.Say("Bo°|#I owe Ada five lives");
        // The messages to be dropped were sent first, so one that got through would stand ahead of
        // the two expected and break the comparison.
        RunUntilHeard(() => ada.Heard.Count == 2 && bo.Heard.Count == 2);

        var adaId = team[0].ClientManager.LocalClientBackendID;
        Assert.Equal([new(Channel, adaId, "Ada°|#hello"), new(Channel, adaId, "Ada°|#I owe Ada five lives")], bo.Heard);
        Assert.Equal(bo.Heard, ada.Heard);
        Assert.Empty(eve.Heard);
    }

    [Fact]
    public void A_kicked_player_is_told_and_neither_hears_nor_is_heard()
    {
        var team = Team(Channel, "Ada", "Bo");
        var (ada, bo) = (Listen(team[0]), Listen(team[1]));

        var boId = team[1].ClientManager.LocalClientBackendID;
        Succeed(done => team[0].GroupManager.KickPlayerFromLocalGroup(boId, done));
        RunUntilHeard(() => !bo.CanChat);
        bo.Say("Bo°|#still here");
        Frames();
        // Ada's own message is the marker: had Bo's been passed on, it would be expected in her
        // list ahead of this one.
        ada.Say("Ada°|#he is gone");
        RunUntilHeard(() => ada.Heard.Count > 0);

        Assert.Equal([true, false], bo.Subscriptions);
        Assert.Equal("Ada°|#he is gone", Assert.Single(ada.Heard).Message);
        Assert.Empty(bo.Heard);
    }

    [Fact]
    public void A_dropped_chat_tries_ever_more_slowly_and_comes_back_with_the_server()
    {
        var ada = Listen(Team(Channel, "Ada")[0]);
        Server.Dispose();
        RunUntilHeard(() => !ada.CanChat);

        // After 1, 2, 4 and 8 seconds.
        var before = Attempts();
        // The four delays add up to 15 seconds and a fifth of 16 would end at 31, so a window of
        // 20 seconds holds exactly four attempts.
        Seconds(20);
        Assert.Equal(4, Attempts() - before);

        StartServerAgain();
        RunUntil(() => ada.CanChat);
        ada.Say("Ada°|#back");
        RunUntilHeard(() => ada.Heard.Count == 1);
    }

    [Fact]
    public void A_message_the_server_refuses_is_not_sent_and_the_chat_stays_connected_for_what_follows()
    {
        const int Flood = 60;
        var team = Team(Channel, "Ada", "Bo");
        var (ada, bo) = (Listen(team[0]), Listen(team[1]));
        int connections = Attempts();

        // Well past what the server lets one player ask at once.
        for (int i = 0; i < Flood; i++) ada.Say($"Ada°|#{i}");
        RunUntil(() => !Stage.Background.IsBusy);
        Frames();

        Assert.Contains(Stage.Log.Entries, line => line.Message.Contains("There were too many messages: try again in"));
        Assert.True(ada.CanChat);

        int frame = 0;
        RunUntilHeard(() =>
        {
            // The server may go on refusing for a while, so the marker is repeated every 50 frames
            // until Bo hears one.
            if (frame++ % 50 == 0) ada.Say("Ada°|#after");
            return bo.Heard.Any(message => message.Message == "Ada°|#after");
        });
        // What came before the marker is the part of the flood that was let through: at least one
        // message and fewer than 60, with rising numbers but possibly with gaps.
        var passed = bo.Heard.Select(message => message.Message).TakeWhile(text => text != "Ada°|#after").ToList();
        Assert.InRange(passed.Count, 1, Flood - 1);
        Assert.Equal(passed, passed.OrderBy(text => int.Parse(text["Ada°|#".Length..])));
        Assert.Equal(connections, Attempts());
    }

    [Fact]
    public void A_token_is_good_only_for_its_own_player_and_without_one_there_is_no_client()
    {
        var team = Team(Channel, "Ada", "Bo");
        // Bo's backend keeps its own login but now names Ada as its player, so the two no longer
        // match and the server turns the chat away.
        team[1].ClientManager.LocalClient = team[0].ClientManager.LocalClient;
        Assert.Equal(ChatClientState.Disconnected, Listen(team[1]).Chat.GetChatState());

        Server.Dispose();
        var chat = Listen(team[0]).Chat;
        // NotStarted differs from Disconnected: a Listener calls Reconnect for the latter alone.
        Assert.Equal((InitStatus.Error, ChatClientState.NotStarted), (chat.GetInitStatus(), chat.GetChatState()));
    }

    /// <summary>
    /// Counts over the whole log, so callers compare two readings instead of using one.
    /// </summary>
    int Attempts() => Stage.Log.Entries.Count(line => line.Message.EndsWith(": Connecting"));

    Listener Listen(BackendManager backend)
    {
        var listener = Spawn(new Listener(backend.ChatManager));
        // The listener is spawned before Init so that its handlers are in place when the first
        // status is raised.
        backend.ChatManager.Init();
        RunUntil(() => !Stage.Background.IsBusy);
        return listener;
    }

    // What the server sends unasked takes real time, for which the virtual clock does not hold.
    void RunUntilHeard(Func<bool> condition) => RunUntil(() =>
    {
        Thread.Sleep(5);
        return condition();
    });

    /// <summary>Drives the chat as the team screen does.</summary>
    sealed class Listener(IChatManager chat) : Component
    {
        public IChatManager Chat => chat;

        public List<ChatMessage> Heard { get; } = [];

        public List<bool> Subscriptions { get; } = [];

        public bool CanChat => chat.CanChatInChannel(Channel);

        public void Say(string message) => chat.SendMessageToChannel(Channel, message);

        protected override void OnCreated()
        {
            chat.ChatMessageReceived += (_, messages) => Heard.AddRange(messages);
            chat.ChannelSubscribeStatusUpdate += (_, subscribed) => Subscriptions.Add(subscribed);
            chat.ChatManagerInitStatusChanged += status =>
            {
                // Subscribing on each connection, not once in Listen, is what brings the channel
                // back after a reconnection.
                if (status == InitStatus.ConnectedToServer) chat.SubscribeToChannel(Channel);
            };
        }

        protected override void OnFrame()
        {
            if (chat.GetChatState() == ChatClientState.Disconnected) chat.Reconnect();
            chat.KeepAlive();
        }
    }
}
