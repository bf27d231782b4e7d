using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Meta.Offers;

/// <summary>Shows and hides an offer's panel as a menu of the home screen.</summary>
public sealed class MainMenuSpecialOfferBehavior : Component
{
    const string MenuName = "special_offer";

    public void MenuDisplay()
    {
        Node.SetActive(true);
        CoreGameManager.Instance.EventManager.SendMenuDisplay(MenuName);
    }

    public void MenuDismiss()
    {
        Node.SetActive(false);
        CoreGameManager.Instance.EventManager.SendMenuDismiss(MenuName);
    }
}
