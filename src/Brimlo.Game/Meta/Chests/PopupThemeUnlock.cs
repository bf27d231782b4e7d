using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.Chests;

/// <summary>Announces the theme that the player has just reached.</summary>
public sealed class PopupThemeUnlock : PopupBase
{
    Action<bool>? _action;

    public required Image _rewardImage { get; init; }
    public required Label ThemeName { get; init; }
    public required Confetti Confetti { get; init; }
    public EnumThemeTypeStd _theme { get; private set; }

    /// <summary>Set and cleared by the menu's sequence.</summary>
    public bool IsInit { get; set; }

    public void Setup(EnumThemeTypeStd theme)
    {
        _theme = theme;
        _rewardImage.Picture = GameDataManager.ShopTexture(theme) is { } name ? Picture.Named(name) : null;
        ThemeName.Text = GameDataManager.Name(theme);
    }

    /// <summary>Displays the popup. Its action is called at the click, before the popup has faded out.</summary>
    public void Setup(string title, Action<bool>? action, string button)
    {
        CoreGameManager.Instance.SoundManager.PlaySound("newShop");
        _popUp.Display(title, completion: null, button);
        _action = action;
        Confetti.Burst();
    }

    public void Continue()
    {
        _action?.Invoke(true);
        _popUp.Dismiss(true);
    }
}
