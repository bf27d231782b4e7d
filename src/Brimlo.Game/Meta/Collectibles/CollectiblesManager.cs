/*
 * Runs the collection screen: Init builds one view per theme, in the world map's order, and
 * listens for unlocked items. Each way of opening the screen ends in SetThemeLoading, whose
 * routine shows the loading box, waits for the frame to end, refreshes the views and scrolls to
 * the wanted theme. The collection popup calls back through RefreshItemsVisuals and
 * OnToggleCollectionPopup, because its previews and the screen's icons share a photograph.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Storage;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Previews;
using Brimlo.Game.Meta.Tabs;

namespace Brimlo.Game.Meta.Collectibles;

/// <summary>The collection screen. It also keeps its tab's badge, and pays for each collection completed.</summary>
public sealed partial class CollectiblesManager : Component
{
    static readonly SceneStatic<CollectiblesManager> _instance = new();

    readonly List<CollectionThemeViewBehaviour> _collectionThemeViewBehaviours = [];

    public static CollectiblesManager instance => _instance.Value ??=
        Stage.Current.Scenes.Find<CollectiblesManager>(includeInactive: true)
        ?? throw new InvalidOperationException("The scene has no collection screen.");

    public required ButtonFooterManager ButtonFooterManager { get; init; }

    public required UI3DHandler Ui3DHandler { get; init; }

    /// <summary>Builds a theme's view with buttons for so many collections.</summary>
    public required Func<int, CollectionThemeViewBehaviour> themeViewPrefab { get; init; }

    public required Element loadingBox { get; init; }
    public required ScrollView _scroll { get; init; }

    /// <summary>The background's pattern, which drifts as the list scrolls.</summary>
    public required Image _panel { get; init; }

    /// <summary>In the order of the world map.</summary>
    public EnumThemeTypeStd[] ThemesInGame { get; private set; } = [];

    /// <summary>
    /// Call it once, before the screen is opened: it appends views and subscribes to unlocks, and
    /// ShowCollectionView reads ThemesInGame[0], which does not exist until then.
    /// </summary>
    public void Init()
    {
        ThemesInGame = [.. CoreData.Instance.MainMenuAmbianceOrders.Themes.Select(screen => screen.Theme)];
        foreach (var theme in ThemesInGame)
        {
            var view = _scroll.Content.Add(themeViewPrefab(GameDataManager.Collections(theme).Count));
            _collectionThemeViewBehaviours.Add(view);
            view.Setup(theme);
        }

        InfoItem.OnUnlockCurrentPersistentChanged += OnSometingUnlock;
        // The badge is built hidden, so one left lit in an earlier session is restored from the
        // stored flag.
        if (Preferences.Current.GetInt(_preferenceNotification) > 0) FooterNotification.SetActive(true);
        loadingBox.Hidden();
    }

    public void ShowCollectionView() => SetThemeLoading(ThemesInGame[0]);

    public void OpenViewAtShopIndex(EnumThemeTypeStd theme)
    {
        ButtonFooterManager.SelectButton((int)GameManager.Feature.collection);
        SetThemeLoading(theme);
    }

    public void SetThemeLoading(EnumThemeTypeStd theme)
    {
        Node.SetActive(true);
        StartRoutine(RefreshAt(theme));
    }

    public void RefreshItemsVisuals()
    {
        foreach (var view in _collectionThemeViewBehaviours) view.Refresh();
    }

    /// <summary>
    /// A theme without a view sends the list back to 0 instead. The loading box is hidden either
    /// way.
    /// </summary>
    public void SetTheme(EnumThemeTypeStd theme)
    {
        if (_collectionThemeViewBehaviours.FindLast(view => view.currentTheme == theme) is { } found)
            _scroll.ScrollTo(Element.Of(found));
        else _scroll.ScrollTo(0);
        loadingBox.Hidden();
    }

    /// <summary>
    /// Opening needs no refresh from here, since the popup's Setup has already asked for one before
    /// it is displayed.
    /// </summary>
    public void OnToggleCollectionPopup(bool isOpen)
    {
        if (!isOpen) RefreshItemsVisuals();
    }

    /// <summary>
    /// The vertical offset runs from 8 at progress 0 to 10 at progress 1.
    /// </summary>
    protected override void OnFrame() => _panel.TileOffset = new Vector2(-1.5f, 10 - 2 * (1 - _scroll.Progress));

    IEnumerator<Wait> RefreshAt(EnumThemeTypeStd theme)
    {
        GameManager.Required.ChangeFeature(GameManager.Feature.collection);
        SetFooterNotifState(false);
        loadingBox.Shown().ScreenPosition = GameScreen.Center;
        // The loading box gets a frame on screen before the refresh sets up every view again.
        yield return Wait.EndOfFrame;
        RefreshItemsVisuals();
        SetTheme(theme);
    }
}
