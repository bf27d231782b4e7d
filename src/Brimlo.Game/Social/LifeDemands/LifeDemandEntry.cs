/*
 * Shows one life demand as a chat row and passes its click to LivesGivingManager. Setup has to
 * come first: it binds the demand and the manager, then shows one of two buttons, reclaim for the
 * asker or give for a team mate. Refresh reads the bound LifeDemand again, so gifts added to that
 * object appear at the next call without another Setup.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Social.LifeDemands;

/// <summary>A life demand among the chat's messages: team mates give to it, its asker reclaims from it.</summary>
public sealed class LifeDemandEntry : Widget
{
    static readonly Color OwnBackground = Color.Hex(0xDDE1EC);

    public required Label _demandingPlayerName { get; init; }
    public required Image _livesReceivedGauge { get; init; }
    public required Image _livesReclaimeddGauge { get; init; }
    public required Image _background { get; init; }
    public required ToyButton _buttonGetLives { get; init; }
    public required ToyButton _buttonGiveLives { get; init; }

    // An empty gauge alone reads as broken; the counts say that nobody has given yet.
    public required Label GivenCount { get; init; }
    public required Label ClaimedCount { get; init; }

    public bool isSelfDemand { get; private set; }

    public LifeDemand? Demand { get; private set; }

    LivesGivingManager? _manager;

    public void Setup(LifeDemand lifeDemand, LivesGivingManager manager)
    {
        (Demand, _manager) = (lifeDemand, manager);
        var localId = MultiplayerManager.GetRawLocalPlayer().ID;
        _demandingPlayerName.Text = lifeDemand.DemandingUser.Name ?? "";
        isSelfDemand = lifeDemand.DemandingUser.ID == localId;
        _buttonGetLives.Hidden();
        _buttonGiveLives.Hidden();
        if (isSelfDemand)
        {
            // Waiting gifts alone enable the button; NumberOfGives would also count those already
            // reclaimed.
            _buttonGetLives.Interactable = lifeDemand.GivingUsers.Count > 0;
            _buttonGetLives.Shown();
            _background.Tinted(OwnBackground);
            _demandingPlayerName.Text += " (YOU)";
        }
        else
        {
            _buttonGiveLives.Interactable = !lifeDemand.PlayerHasGiven(localId ?? "");
            _buttonGiveLives.Shown();
            _background.Tinted(Color.White);
        }
        Refresh();
    }

    public void Refresh()
    {
        if (Demand is null) return;

        // Gives include reclaimed gifts: two waiting and one reclaimed read as Given 3/5 and
        // Claimed 1/5.
        var (gives, reclaims) = (Demand.NumberOfGives(), Demand.NumberOfReclaim());
        GivenCount.Text = $"Given {gives}/{LifeDemand.maxNumberOfGives}";
        ClaimedCount.Text = $"Claimed {reclaims}/{LifeDemand.maxNumberOfGives}";
        if (!Node.IsActiveInTree) return;

        // The cast avoids integer division, which would turn 3/5 into 0 instead of 0.6. Seven
        // gives make 1.4, so the gauge is held at 1 while the text still says 7/5.
        _livesReceivedGauge.Fill = Math.Min(1, (float)gives / LifeDemand.maxNumberOfGives);
        _livesReclaimeddGauge.Fill = Math.Min(1, (float)reclaims / LifeDemand.maxNumberOfGives);
    }

    public void OnClick()
    {
        if (_manager is null || Demand is null) return;

        if (isSelfDemand) _manager.OpenLivesReclaimPopup("chat_entry", this);
        else
        {
            // One gift per member: the button goes grey before the answer comes.
            _buttonGiveLives.Interactable = false;
            // Zero marks the first try; the manager raises it each time it repeats the write on a
            // newer copy.
            _manager.GiveLivesToPlayer(Demand, 0);
        }
    }
}
