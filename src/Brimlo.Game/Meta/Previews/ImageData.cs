using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Meta.Previews;

/// <summary>What one cell of the preview grid is to hold, and the image that shows that cell.</summary>
public sealed class ImageData
{
    public ImageData(RawImage image, EnumItemTypeStd item) : this(image, [item]) { }

    public ImageData(RawImage image, IEnumerable<EnumItemTypeStd> items) =>
        (this.image, this.items) = (image, [.. items]);

    /// <param name="template">Builds an object, which is rendered as it is.</param>
    public ImageData(RawImage image, Func<Node> template) => (this.image, this.template) = (image, template);

    public RawImage image { get; }
    public List<EnumItemTypeStd> items { get; } = [];
    public Func<Node>? template { get; }
}
