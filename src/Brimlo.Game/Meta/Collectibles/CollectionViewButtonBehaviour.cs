/*
 * Shows one collection as a card, either open with its progress or locked with the level it needs.
 * Setup does all the work and is run again at each refresh of the screen, so it sets both the
 * locked and the open state outright. A click opens the collection's popup, for whichever
 * collection the card holds at that moment.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Previews;

namespace Brimlo.Game.Meta.Collectibles;

/// <summary>A collection on the collection screen: its icon and progress, or the level that unlocks it.</summary>
public sealed class CollectionViewButtonBehaviour : Component
{
    public required Button button { get; init; }
    public required Image Banner { get; init; }
    public required Label collectionName { get; init; }
    public required RawImage CollectionIcon { get; init; }
    public required Image completionGauge { get; init; }
    public required Label textFill { get; init; }
    public required Label textCompleted { get; init; }
    public required Node lockedObject { get; init; }
    public required Label unlockLevelText { get; init; }

    /// <summary>Shown while a gift waits on one of the collection's items.</summary>
    public required Node GiftBadge { get; init; }

    public EnumCollectionTypeStd currentCollection { get; private set; }

    public void Setup(EnumCollectionTypeStd collection)
    {
        currentCollection = collection;
        Node.Name = $"Collection {collection}";
        Node.SetActive(true);
        // Setup runs again at each refresh, and without this the handlers would pile up and one
        // click would open the popup several times.
        button.ClearHandlers();
        button.OnClick(Ui.PlayClick).OnClick(OnButtonClick);

        var tone = CollectionTone.Of(collection);
        Banner.Picture = tone.Paint(Chrome.Card);
        collectionName.Outlined(tone.Line).Text = GameDataManager.Name(collection);

        var items = GameDataManager.Items(collection);
        // QueueIcon reads currentCollection, so that must be set before this call.
        QueueIcon(items);

        int unlockLevel = GameDataManager.CollectionUnlockLevel(collection);
        bool isReached = InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.Level) >= unlockLevel;
        button.Interactable = isReached;
        lockedObject.SetActive(!isReached);
        unlockLevelText.Shown(!isReached).Text = $"Reach level {unlockLevel} to unlock";
        GiftBadge.SetActive(isReached && items.Exists(ItemGifts.IsWaiting));
        // A collection not yet reached counts as 0, even if some of its items are unlocked by
        // default.
        ShowProgress(isReached ? items.Count(IsOwned) : 0, items.Count);
    }

    public void OnButtonClick() => PopupCollectionViewBehaviour.instance.Setup(currentCollection);

    static bool IsOwned(EnumItemTypeStd item) =>
        GameDataManager.IsUnlocked(item) || GameDataManager.IsUnlockedByDefault(item);

    /// <summary>
    /// The catalogue's own icon comes first, then the first item unlocked by default, then the
    /// first item of all. Without a catalogue icon the list must not be empty, as items[0] is read
    /// even when a default item is found.
    /// </summary>
    void QueueIcon(List<EnumItemTypeStd> items)
    {
        if (GameDataManager.CollectionIcon(currentCollection) is { } icon)
        {
            UI3DHandler.instance.Use3DObjectInUIStoring(
                () => CollectionIconBecaviour.Create(icon).Node, CollectionIcon);
            return;
        }

        var item = items.FirstOrDefault(GameDataManager.IsUnlockedByDefault, items[0]);
        UI3DHandler.instance.Use3DObjectInUIStoring(item, CollectionIcon);
    }

    /// <summary>
    /// For 3 of 8 the gauge fills to 0.375 under the text "3 / 8". At 8 of 8 the count's layer is
    /// hidden and the completed text takes its place.
    /// </summary>
    void ShowProgress(int count, int total)
    {
        completionGauge.Fill = (float)count / total;
        textFill.Text = $"{count} / {total}";
        textFill.Node.Parent?.SetActive(count < total);
        textCompleted.Shown(count == total);
    }
}
