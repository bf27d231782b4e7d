/*
 * Fills a theme's banner and hands each of its collections to a button. The manager calls Setup
 * once the view is built, and Refresh repeats it for the same theme, so Setup must give the right
 * result on a view already filled.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Meta.Collectibles;

/// <summary>A theme's banner, and under it a button for each of its collections.</summary>
public sealed class CollectionThemeViewBehaviour : Component
{
    public required Label themeName { get; init; }
    public required Image themeImage { get; init; }

    /// <summary>A darkened copy, which covers the picture until the theme is reached.</summary>
    public required Image themeImageLocked { get; init; }

    public required List<CollectionViewButtonBehaviour> collectionButtons { get; init; }
    public EnumThemeTypeStd currentTheme { get; private set; }

    public void Setup(EnumThemeTypeStd theme)
    {
        currentTheme = theme;
        themeName.Text = GameDataManager.Name(theme);
        themeImage.Picture = themeImageLocked.Picture =
            GameDataManager.ShopTexture(theme) is { } name ? Picture.Named(name) : null;
        themeImageLocked.Shown(GameDataManager.ThemeUnlockState(theme, UnlockState.No));

        // Collections reached at lower levels come first.
        var collections = GameDataManager.Collections(theme).OrderBy(GameDataManager.CollectionUnlockLevel).ToList();
        // There must be at least as many buttons as collections; the manager builds the view with
        // exactly that count. Any buttons left over are hidden.
        foreach (var (index, collection) in collections.Index()) collectionButtons[index].Setup(collection);
        foreach (var unused in collectionButtons.Skip(collections.Count)) unused.Hidden();
    }

    public void Refresh() => Setup(currentTheme);
}
