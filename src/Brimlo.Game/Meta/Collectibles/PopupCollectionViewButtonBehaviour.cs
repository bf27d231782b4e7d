using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Meta.Previews;

namespace Brimlo.Game.Meta.Collectibles;

/// <summary>The tile of one item in a collection's popup.</summary>
public sealed class PopupCollectionViewButtonBehaviour : Component
{
    static readonly Color Silhouette = new(0.1f, 0.1f, 0.1f);

    EnumItemTypeStd _currentItem;

    public required RawImage image { get; init; }
    public required Label itemName { get; init; }
    public required Node LockedImage { get; init; }

    /// <summary>The strip behind the name of an item owned, in its collection's colour.</summary>
    public required Image Baner { get; init; }

    public required Node Gift { get; init; }
    public float CoinsAnimationSpeed { get; set; } = 10;
    public int NbCoinsGained { get; set; } = 30;

    public void Setup(EnumItemTypeStd item)
    {
        _currentItem = item;
        Node.SetActive(true);
        UI3DHandler.instance.Use3DObjectInUIStoring(item, image);
        itemName.Text = GameDataManager.Name(item);
        Baner.Color = CollectionTone.Of(GameDataManager.Collection(item)).Base;
        Gift.Name = $"Gift {item}";
        ShowState();
    }

    public void Refresh() => Setup(_currentItem);

    public void OnPresentCliked()
    {
        if (!ItemGifts.TryClaim(_currentItem)) return;
        ItemGifts.Pay(Element.Of(this).ScreenPosition, NbCoinsGained, CoinsAnimationSpeed);
        // Asking for this tile's preview again would take a new photograph with no other tile in it.
        ShowState();
    }

    void ShowState()
    {
        bool isUnlocked = GameDataManager.IsUnlocked(_currentItem);
        image.Color = isUnlocked ? Color.White : Silhouette;
        LockedImage.SetActive(!isUnlocked);
        Baner.Shown(isUnlocked);
        Gift.SetActive(ItemGifts.IsWaiting(_currentItem));
    }
}
