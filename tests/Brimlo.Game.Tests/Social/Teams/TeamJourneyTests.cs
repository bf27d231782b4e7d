/*
 * Plays the life of a team from end to end with two games on one server, going through the screens
 * as players would. Each step rests on what the one before left behind, and a game is made to
 * fetch the team again where it has to see what the other one stored.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Social;

namespace Brimlo.Game.Tests.Social.Teams;

public sealed class TeamJourneyTests : TeamsTest
{
    [Fact]
    public void Two_players_found_find_join_chat_share_a_life_and_part()
    {
        var ada = Founder("Ada", "Otters");
        // A named player holds 500 coins, and founding leaves 200 fewer. Bo, who joins instead,
        // ends with 100 more, hence the 600 below.
        Assert.Equal(300, Coins(ada));

        var bo = Open();
        Name(bo, "Bo");
        Until(bo, () => bo.Player.Sees("Join Otters"));
        bo.Player.Click("Search");
        bo.Player.Click("Search name");
        bo.Player.Type("otters");
        bo.Player.Click("Search bar");
        bo.Player.Click("Search");
        bo.Player.Click("Join Otters");
        bo.Player.WaitFor("Ada");
        Assert.False(bo.Player.Sees("Placeholder"));
        bo.Player.Click("Team details proceed");
        SeesTeam(bo, "Otters");
        Assert.Equal(600, Coins(bo));

        // The chat keeps no history, so a message reaches only those who are in the channel.
        Until(bo, () => Teams(bo).CanChatInCurrentGroup() && !bo.Player.Sees("Connecting"));
        ada.Player.Click("Write");
        // The elements are looked up inside On, which makes Ada's stage current first; otherwise
        // the probe could look at Bo's screen.
        var (well, send) = On(ada, () => (Shown("Chat list").Node.Parent!.Require<Element>(), Shown("Send")));
        // The intersection equals the button only if the button lies wholly within the chat.
        Assert.True(
            well.ScreenRect.Intersect(send.ScreenRect) == send.ScreenRect,
            $"the send button {send.ScreenRect} overhangs the chat {well.ScreenRect}");
        ada.Player.Type("Hello Bo");
        ada.Player.Press(Engine.Input.Key.Return);
        Until(bo, () => bo.Player.Sees("Hello Bo"));
        Assert.True(bo.Player.Sees("Ada"));
        Until(ada, () => ada.Player.Sees("You"));

        int lives = Lives(bo);
        bo.Player.Click("Ask for lives");
        Until(bo, () => bo.Player.Sees("Bo (YOU)"));
        // Ada's screen still shows the team as it was before Bo asked, so it has to be fetched
        // again before she can give.
        ReopenChat(ada);
        ada.Player.Click("Give");
        Until(ada, () => ada.Player.Sees("Given 1/5"));

        ReopenChat(bo);
        bo.Player.Click("Claim");
        bo.Player.WaitFor("Your team mates sent you lives!");
        bo.Player.Click("Claim life");
        Until(bo, () => Lives(bo) == lives + 1);
        var demand = Assert.Single(StoredDemands(bo));
        // Claiming moves Ada's gift from the givers to the validated users, which leaves no gift
        // to claim twice.
        Assert.Equal(["Ada"], demand.ValidatedUsers.Select(giver => giver.Name));
        Assert.Empty(demand.GivingUsers);

        bo.Player.Click("Lives inbox proceed");
        bo.Player.Click("Team info");
        bo.Player.Click("My team proceed");
        Until(bo, () => bo.Player.Sees("Create") && !bo.Player.Sees("Ask for lives"));
        ReopenChat(ada);
        ada.Player.Click("Members");
        // Bo's leaving must have reached the server, because Ada's count comes from a fresh fetch.
        ada.Player.WaitFor("1/30");
        Assert.False(On(bo, () => MultiplayerManager.GroupManager.HasLocalGroup));
    }

    static Element Shown(string name) => UiProbe.VisibleElements().Single(seen => seen.Node.Name == name).Element;
}
