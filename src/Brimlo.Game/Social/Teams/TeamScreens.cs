/*
 * Assembles the whole teams feature in one constructor: the page, its popups, the chat, the lives
 * and the manager. The order follows who needs whom: layouts and popups first, then
 * LivesGivingManager, then ChatTabBehaviour, which takes it, then TeamsUI, and last TeamsManager,
 * which takes the interface and the chat tab. Clicks are attached as soon as their target exists.
 * Afterwards only Manager and NamePopup are open to the outside.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Home;
using Brimlo.Game.Social.LifeDemands;
using Brimlo.Game.Social.Profile;

namespace Brimlo.Game.Social.Teams;

/// <summary>The teams tab, its popups and the name popup, joined to the teams manager.</summary>
public sealed class TeamScreens
{
    /// <summary>
    /// One below zero because the limit is exclusive: an empty message of length 0 still counts as
    /// long enough, so no hint comes up.
    /// </summary>
    const int MessageShortest = -1;

    public TeamScreens(HomeScreen home, Node popups)
    {
        var page = home.TeamPage;
        // Put on the page itself and not on the inset layer, so that the backdrop reaches the
        // page's edges while the content keeps within PageInsets.
        page.Add(Ui.Backdrop(Palette.Special));
        var inner = page.Add(Ui.Layer("Teams").Stretched(HomeScreen.PageInsets));
        var view = inner.Add(Ui.Layer("Teams view").Hidden());
        var locked = TeamPageLayout.Lock(inner);

        var (withoutTeam, searchPane) = TeamListLayout.Build(view);
        var (withTeam, names, chatPane, membersPane, info) = TeamPageLayout.WithTeam(view);
        MembersLayout.Build(membersPane);

        // Must be set before the manager is made, since the initialiser of TeamsManager reads this
        // property and would otherwise pass on null.
        NamePopup = NamePopupLayout.Build(popups);
        var inbox = LivesInboxLayout.Build(popups);
        var chat = new ChatLayout(chatPane);
        // The same node later carries TeamsManager too, so the two managers live and go together.
        var lives = new Node("Lives giving").Add(new LivesGivingManager
        {
            LifeDemandEntryTemplate = ChatLayout.DemandRow,
            _LivesDemandButtonTimerText = chat.Timer.Label,
            _LivesDemandButtonGet = chat.Get.Node,
            _LivesDemandButtonDemand = chat.Ask.Node,
            _LivesDemandButtonTimer = chat.Timer.Node,
            _LivesDemandPopup = inbox,
        });
        var chatTab = chatPane.Node.Add(new ChatTabBehaviour
        {
            LivesGivingManager = lives,
            LifeDemandContainer = chat.List.Content,
            ScrollRect = chat.List,
            LoadingObj = chat.Loading,
            ChatBubble = ChatLayout.Bubble,
            ChatBubblePlayer = ChatLayout.OwnBubble,
            InvisibleTextInput = chat.Field,
            _popupMessageTooLong = TeamPopupsLayout.MessageHint(popups),
            newMessageIndicator = withTeam.NewMessage,
            // An empty message closes the field without sending, so it needs no hint.
            _nameMinimumLength = MessageShortest,
            _tooShort = "Write something first",
            _nameMaximumLength = ChatLayout.MaxMessage + 1,
            _tooLong = "That message is too long",
        });
        chat.Ask.OnClick(lives.OnClickAskForLivesButton);
        chat.Get.OnClick(lives.OnClickReclaimLivesButton);
        // Write and Send share one handler, which therefore has to work out for itself whether to
        // open the field or to send what is in it.
        chat.Write.OnClick(chatTab.OnClickChatButton);
        chat.Send.OnClick(chatTab.OnClickChatButton);

        // The search pane is passed so that TeamsManager.FlowJoinTeamExit can report a join as
        // "search" when that pane is active and as "list" when it is not. It must be the very pane
        // that the tabs switch.
        var ui = view.Node.Add(new TeamsUI
        {
            TabWithTeam = withTeam.Strip.Node,
            TabWithoutTeam = withoutTeam.Node,
            LockedScreen = locked,
            _textsGroupName = names,
            _popupGroupEdit = TeamSettingsLayout.Edit(popups),
            _popupGroupInfo = TeamPopupsLayout.Info(popups, "My team", Palette.Close),
            _popupGroupDetail = TeamPopupsLayout.Info(popups, "Team details", Palette.Go),
            _popupGroupChange = TeamPopupsLayout.Change(popups),
            _popupGroupJoinBonus = TeamPopupsLayout.JoinBonus(popups),
            _tabGroupSearch = searchPane.Node,
        });
        info.OnClick(ui.DisplayTeamEdit);
        TeamSettingsLayout.RoleConfirm(popups);

        Manager = lives.Node.Add(new TeamsManager
        {
            _teamsUi = ui,
            popupTeamsUnlocked = TeamPopupsLayout.Unlocked(popups),
            ChatTabBehaviour = chatTab,
            NamePopup = NamePopup,
        });
    }

    public TeamsManager Manager { get; }

    public PopupPlayerName NamePopup { get; }
}
