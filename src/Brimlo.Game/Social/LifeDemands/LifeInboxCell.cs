using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Social.Profile;

namespace Brimlo.Game.Social.LifeDemands;

/// <summary>One gift in the inbox, with the button that turns it into a life.</summary>
public sealed class LifeInboxCell : Widget
{
    public required Label _from { get; init; }
    public required ToyButton _buttonAccept { get; init; }

    PopupLivesInbox? _inbox;
    RawPlayerData? _playerData;

    public void Setup(RawPlayerData data, PopupLivesInbox inbox)
    {
        (_playerData, _inbox) = (data, inbox);
        _from.Text = data.Name ?? RawPlayerData.UnknownName;
    }

    public void Click()
    {
        if (_inbox is null || _playerData is null) return;

        // Pressed once, the gift is on its way: a second press must not ask for it again.
        _buttonAccept.Interactable = false;
        _inbox.GetLife(_playerData, LifeAcceptedCallback);
    }

    public void LifeAcceptedCallback(bool result)
    {
        if (IsGone) return;

        _buttonAccept.Interactable = !result;
        if (!result)
        {
            CoreGameManager.Instance.UIManager.DisplayMessagePopup(
                "Could not reclaim life, try again", "Error", null, "OK");
        }
    }
}
