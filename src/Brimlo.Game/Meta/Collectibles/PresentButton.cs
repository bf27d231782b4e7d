using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Collectibles;

/// <summary>A wrapped present that hides an icon in a grid of items, and pays coins when opened.</summary>
public sealed class PresentButton : Component
{
    public required Node ObjectIcon { get; init; }
    public required Node Glow { get; init; }

    /// <summary>Where the coins start from; without it the present pays none.</summary>
    public Element? RectTransform { get; init; }

    public float CoinsAnimationSpeed { get; set; } = 10;
    public int NbCoinsGained { get; set; } = 30;
    public Color NormalBGColor { get; set; } = Color.White;

    public void OnPresentClicked()
    {
        HideGift(ObjectIcon);
        ItemGifts.Pay(RectTransform?.ScreenPosition, NbCoinsGained, CoinsAnimationSpeed);
    }

    public void HideGift(Node icon)
    {
        Node.SetActive(false);
        icon.SetActive(true);
        Glow.SetActive(false);
        Node.Parent?.Get<Image>()?.Color = NormalBGColor;
    }

    protected override void OnFrame() => Glow.LocalRotation *= Rotations.Euler(0, 0, 1);
}
