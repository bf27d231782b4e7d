/*
 * Lets the player found a team under a chosen name and pay for it with hard currency. Each change
 * of the name runs UpdateButton, which shows either the price or what is wrong with the length.
 * CreateTeam checks the balance, sends the request and takes the coins only once the answer
 * reports success. The creating flag blocks a second request in between.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Tabs;
using Brimlo.Protocol.Backend;

namespace Brimlo.Game.Social.Teams;

/// <summary>Founds a team, for coins.</summary>
public sealed class CreateTeamBehaviour : Widget
{
    public required TextField TeamName { get; init; }
    public required Label CreateButtonText { get; init; }
    public required ToyButton CreateTeamButton { get; init; }
    public int CreateTeamCost { get; init; } = 200;
    public required int _nameMinimumLength { get; init; }
    public required string _tooShort { get; init; }
    public required int _nameMaximumLength { get; init; }
    public required string _tooLong { get; init; }

    bool creating;

    static CoreGameManager Core => CoreGameManager.Instance;

    public void UpdateButton()
    {
        int length = NameRules.LengthOf(TeamName.Text);
        // An empty field shows the price rather than a complaint. Otherwise both bounds are
        // exclusive: with 2 and 10, a length of 3 passes and 10 is too long.
        if (length == 0 || (_nameMinimumLength < length && length < _nameMaximumLength))
        {
            CreateTeamButton.Interactable = !creating;
            CreateButtonText.Text = CoinPrice.Text(CreateTeamCost, "Create ");
        }
        else
        {
            CreateTeamButton.Interactable = false;
            CreateButtonText.Text = length <= _nameMinimumLength ? _tooShort : _tooLong;
        }
    }

    public void CreateTeam()
    {
        if (creating) return;

        // The exact price is enough: at the default cost 200 coins go on, while 199 open the shop
        // and send nothing.
        if (Core.CurrencyManager.GetHardCurrency() < CreateTeamCost)
        {
            ButtonFooterManager.Instance.OpenShop();
            return;
        }

        // One team for one payment: the button waits for the answer.
        creating = true;
        UpdateButton();
        TeamsManager.Instance.CreateTeam(TeamName.Text, (success, _) =>
        {
            creating = false;
            // The payment does not depend on the screen still being there, because the team exists
            // either way. Only the button update needs a live widget.
            if (success) Core.CurrencyManager.SpendHardCurrency(CreateTeamCost, "TeamCreated");
            if (!IsGone) UpdateButton();
        });
    }

    protected override void OnCreated() => TeamName.Changed += _ => UpdateButton();

    protected override void OnEnabled() => UpdateButton();
}
