using Brimlo.Engine.UI;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Meta.Store;

namespace Brimlo.Game.Meta.Offers;

/// <summary>Announces one offer. It closes by itself once that is bought or over.</summary>
public sealed class PopupSpecialOffer : PopupBase
{
    public required Label _textTimeLeft { get; init; }
    public required MainMenuSpecialOfferBehavior MenuPanel { get; init; }

    static SpecialOfferManager _specialOfferManager => GameManager.Required.SpecialOfferManager;

    public void Setup(IAPContainer container)
    {
        PrintLogLevel("Setup  special offer");
        _popUp.Display("");
    }

    /// <summary>Unlike the announcement, a visit from the map's button is reported.</summary>
    public void OpenFromMenu()
    {
        MenuPanel.MenuDisplay();
        _popUp.Display("", _ => MenuPanel.MenuDismiss(), "");
    }

    protected override void OnFrame()
    {
        _textTimeLeft.Text = _specialOfferManager.NiceTime;
        if (!_specialOfferManager.IsOnSale(this)) _popUp.Dismiss(false);
    }
}
