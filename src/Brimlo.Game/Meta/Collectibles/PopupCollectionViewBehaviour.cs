/*
 * Shows a collection's items in a popup, with a line for its prize or its completion. Setup sorts
 * the items, fits the popup's height to their number, fills the tiles and then displays the popup.
 * Tiles are kept from one collection to the next. The popup and the screen behind it share one
 * photograph for their previews, so whenever one asks for its pictures, the other must ask again.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.Collectibles;

/// <summary>The items of one collection: those owned first, the others as silhouettes.</summary>
public sealed class PopupCollectionViewBehaviour : PopupBase
{
    static readonly SceneStatic<PopupCollectionViewBehaviour> _instance = new();

    readonly List<PopupCollectionViewButtonBehaviour> itemsDisplays = [];

    /// <summary>
    /// Looked up on first use and then kept. Inactive nodes are searched too, so the popup is found
    /// while it is closed.
    /// </summary>
    public static PopupCollectionViewBehaviour instance => _instance.Value ??=
        Stage.Current.Scenes.Find<PopupCollectionViewBehaviour>(includeInactive: true)
        ?? throw new InvalidOperationException(
            "We need one, and only one PopupCollectionViewBehaviour, now, there is 0");

    public required CollectiblesManager CollectiblesManager { get; init; }
    public required PopupFrame Frame { get; init; }
    public required ScrollView Tiles { get; init; }
    public required Func<PopupCollectionViewButtonBehaviour> TileTemplate { get; init; }

    /// <summary>The height of the popup when it shows so many items.</summary>
    public required Func<int, float> HeightFor { get; init; }

    public required Label TextRewardNotCompleted { get; init; }
    public required Label TextRewardNotCompletedGold { get; init; }
    public required Label TextRewardCompleted { get; init; }
    public EnumCollectionTypeStd currentCollection { get; private set; }

    public void Setup(EnumCollectionTypeStd collection)
    {
        currentCollection = collection;
        _popUp.Title.Text = GameDataManager.Name(collection);
        // True sorts above false, so available items lead; within each group names run
        // alphabetically, whatever their case.
        var items = GameDataManager.Items(collection)
            .OrderByDescending(GameDataManager.IsAvaliable)
            .ThenBy(GameDataManager.Name, StringComparer.OrdinalIgnoreCase)
            .ToList();
        Frame.Toned(Palette.Neutral, ribbon: CollectionTone.Of(collection)).Panel.Tall(HeightFor(items.Count));

        while (itemsDisplays.Count < items.Count) itemsDisplays.Add(Tiles.Content.Add(TileTemplate()));
        // The row of tiles grows but does not shrink: going from 9 items to 12 adds three tiles,
        // and going on to 5 hides seven. Setup makes a hidden tile active again.
        foreach (var (index, item) in items.Index()) itemsDisplays[index].Setup(item);
        foreach (var unused in itemsDisplays.Skip(items.Count)) unused.Hidden();

        bool isComplete = GameDataManager.IsCollectionCompleted(collection);
        TextRewardCompleted.Shown(isComplete);
        TextRewardNotCompleted.Shown(!isComplete);
        TextRewardNotCompletedGold.Text = $"{CollectiblesManager.ResourceGainOnCollectionComplete}";

        // All previews share one photograph, and the screen's icons still show round the popup.
        CollectiblesManager.RefreshItemsVisuals();
        Display();
        // The tiles are reused, so the list would otherwise open where the last collection was
        // left.
        Tiles.ScrollTo(0);
    }

    public void Display()
    {
        _popUp.Display("");
        CollectiblesManager.OnToggleCollectionPopup(true);
    }

    /// <summary>
    /// The order counts: telling the manager makes the screen ask for its icons again, and the
    /// tiles still in sight must then ask for theirs to be in the same photograph.
    /// </summary>
    public void Dissmiss()
    {
        _popUp.Dismiss(true);
        CollectiblesManager.OnToggleCollectionPopup(false);
        // The tiles stay in sight while the popup fades.
        foreach (var tile in itemsDisplays.Where(tile => tile.Node.IsActive)) tile.Refresh();
    }

    public override void OnCloseClicked() => Dissmiss();
}
