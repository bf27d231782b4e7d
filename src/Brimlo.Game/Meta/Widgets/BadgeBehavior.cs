using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Widgets;

/// <summary>A badge whose icon and tint are chosen by number.</summary>
public sealed class BadgeBehavior : Widget
{
    public required Image _icon { get; init; }

    /// <summary>At least one.</summary>
    public required IReadOnlyList<Picture> _sprites { get; init; }

    public required HsvTint _colorModifier { get; init; }

    /// <param name="icon">Any number: it wraps round the pictures.</param>
    /// <param name="modifier">The shift of the hue.</param>
    public void Setup(int icon, float modifier)
    {
        int count = _sprites.Count;
        _icon.Picture = _sprites[(icon % count + count) % count];
        _colorModifier.Hue = modifier;
    }
}
