/*
 * Builds the widgets of the collection screen and hands them to the components that drive them.
 * Build makes the page and its manager, then the popup that needs that manager. ThemeView is
 * passed on as a factory, which the manager calls for each theme with its number of collections,
 * and it calls CollectionCard for each of those. Names, pictures and progress are left blank here,
 * because the Setup methods of the components fill them in and do so again at each refresh.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Home;
using Brimlo.Game.Meta.Previews;

namespace Brimlo.Game.Meta.Collectibles;

/// <summary>The collection tab: a long list of themes, each a banner over its collections.</summary>
public static class CollectionLayout
{
    /// <summary>
    /// Three cards and two gaps make a row of 3 * 324 + 2 * 18 = 1008.
    /// </summary>
    const float CardWidth = 324;
    const float CardHeight = 430;
    const float Gap = 18;

    static readonly Color Unreached = new(0.3f, 0.3f, 0.42f);

    /// <summary>Builds the screen, its popup and the renderer of every preview in the game.</summary>
    public static CollectiblesManager Build(HomeScreen home, Node popups)
    {
        var page = home.CollectionPage.Node;
        var tab = home.TabBar.Buttons[(int)GameManager.Feature.collection];
        // Starts hidden: the manager's Init lights it when the stored flag says so, and an
        // unlocked item does so later.
        var badge = Ui.Badge().Named("Collection badge").At(Anchor.TopRight, -4, -14).Also(new Pulse(0.1f)).Hidden();
        var backdrop = Ui.Backdrop(Palette.Night).In(page);
        var list = Ui.List(spacing: 30, padding: 30).Named("Themes").Stretched(HomeScreen.PageInsets).In(page);
        HomeScreen.EndClearOfTabBar(list);
        // The manager takes the backdrop's first child as the pattern to scroll, so that child
        // must carry an Image.
        var manager = page.Add(new CollectiblesManager
        {
            ButtonFooterManager = home.TabBar,
            FooterNotification = tab.Icon.Add(badge).Node,
            Ui3DHandler = UI3DHandler.Build(),
            themeViewPrefab = ThemeView,
            loadingBox = Ui.Rounded(Palette.Dim).Sized(220).Holding(Ui.Spinner()).In(page).Element,
            _scroll = list,
            _panel = backdrop.Node.Children[0].Require<Image>(),
        });
        CollectionPopupLayout.Build(popups, manager);
        return manager;
    }

    static CollectionThemeViewBehaviour ThemeView(int collections)
    {
        // The locked copy lies inside the picture and stretches over it, so the theme's view can
        // show or hide the dark tint and padlock together.
        var locked = Ui.Image(null).Tinted(Unreached).Stretched().Holding(Ui.Icon(Icons.Lock, 150).At(0, 20));
        locked.KeepsAspect = false;
        var picture = Ui.Image(null).Holding(locked);
        var name = Ui.Ribbon().Sized(800, 160).At(Anchor.Bottom, 0, 80);
        name.Label.FontSize(60);
        // The list must be made at once: it is read twice below, for the rows and for the
        // behaviour, and a lazy sequence would build a second set of cards that are not on the
        // screen. Seven collections give rows of 3, 3 and 1.
        var buttons = Enumerable.Range(0, collections).Select(_ => CollectionCard()).ToList();

        return Ui.Column(
            Gap,
            Ui.Box("Banner").Sized(900, 560).Holding(
                Ui.Framed(picture, Palette.Gold).Sized(900, 450).Docked(Anchor.Top, 0, -24), name),
            Ui.Column(Gap, buttons.Chunk(3).Select(row => Ui.Row(Gap, row))))
            .Named("Theme").Node.Add(new CollectionThemeViewBehaviour
            {
                themeName = name.Label,
                themeImage = picture,
                themeImageLocked = locked,
                collectionButtons = buttons,
            });
    }

    static CollectionViewButtonBehaviour CollectionCard()
    {
        var name = Ui.Caption("", 38).Wrapping().Across(Anchor.Top, 92, y: -12, margin: 16);
        var icon = Ui.Preview(210);
        var unlockLevel = Ui.Caption("", 38).Wrapping().Across(Anchor.Bottom, 96, y: 8, margin: 14);
        var locked = Ui.Rounded(Palette.Dim).Stretched().Holding(Ui.Icon(Icons.Lock, 96).At(0, 50), unlockLevel);
        var gauge = Ui.Gauge().Across(Anchor.Bottom, 62, y: 30, margin: 20);
        var count = Ui.Caption("", 38).Stretched();
        // This text stays fixed. ShowProgress only switches it on when the count reaches the
        // total.
        gauge.Label.FontSize(36).Text = "Completed!";
        // The count has a layer of its own because ShowProgress hides the count's parent. Placed
        // straight in the gauge, it would take the whole gauge with it.
        gauge.Add(Ui.Layer("Count").Holding(count));
        var gift = Ui.Icon(Icons.Gift, 96).At(Anchor.TopRight, -44, -136).Also(new Shake());

        var card = Ui.Card().Sized(CardWidth, CardHeight).Holding(
            name, Ui.Rounded(Palette.Cream).Stretched(20, 108, 20, 102).Holding(icon, locked), gauge, gift);
        return card.Node.Add(new CollectionViewButtonBehaviour
        {
            button = Ui.Pressable(card),
            Banner = card,
            collectionName = name,
            CollectionIcon = icon,
            completionGauge = gauge.Bar,
            textFill = count,
            textCompleted = gauge.Label,
            lockedObject = locked.Node,
            unlockLevelText = unlockLevel,
            GiftBadge = gift.Node,
        });
    }
}
