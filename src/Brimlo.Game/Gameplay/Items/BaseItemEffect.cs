namespace Brimlo.Game.Gameplay.Items;

/// <summary>The base of components that listen to one item.</summary>
public abstract class BaseItemEffect : Component
{
    protected ItemBehavior? _itemBehavior { get; private set; }

    /// <summary>The place to give an item the effects of its type. No type has any.</summary>
    public static void Attach(ItemBehavior item) { }

    public virtual void Setup(ItemBehavior item)
    {
        _itemBehavior = item;
        item.OnPickup += OnPickup;
        item.OnRelease += OnRelease;
        item.OnMakePair += OnMakePair;
    }

    protected virtual void OnPickup() { }
    protected virtual void OnRelease() { }
    protected virtual void OnMakePair(int index) { }

    protected override void OnDestroyed()
    {
        if (_itemBehavior is not { IsGone: false } item) return;
        item.OnPickup -= OnPickup;
        item.OnRelease -= OnRelease;
        item.OnMakePair -= OnMakePair;
    }
}
