using Brimlo.Engine.Graphics;
using Brimlo.Engine.Physics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Meta.Previews;

/// <summary>
/// Shows 3D items in flat images. They are set out on a grid, photographed once into a texture that every preview
/// shares, and destroyed; each image shows its own cell. A new photograph replaces all the pictures of the last.
/// </summary>
public sealed partial class UI3DHandler : Component
{
    public const int CollectiblesLayer = 20;
    public const int Rows = 11;
    public const int Columns = 11;
    public const float ObjectsSpacing = 2.4f;

    // Far below the play area and the map, where no other camera reaches.
    const float GridYPos = -1000;
    const float CameraHeight = 10;
    const int TexturePixels = 2048;

    static readonly SceneStatic<UI3DHandler> _instance = new();

    readonly List<ImageData> itemsInWaiting = [];
    string _lastShopDisplayed = "";

    public static UI3DHandler instance => _instance.Value ??=
        Stage.Current.Scenes.Find<UI3DHandler>() ?? throw new InvalidOperationException("The scene has no previews.");

    public required RenderTexture ItemUiRenderTexture { get; init; }
    public required Camera RenderTextureCam { get; init; }

    /// <summary>The radius of the ring on which several items share a cell.</summary>
    public float multipleObjectsoffset { get; set; } = 0.5f;

    /// <summary>Adds the handler and its camera to the scene, under a root of their own.</summary>
    public static UI3DHandler Build()
    {
        var root = new Node("Previews");
        var texture = new RenderTexture(TexturePixels, TexturePixels);
        var camera = root.AddChild("Preview camera", new Camera
        {
            Enabled = false,
            IsOrthographic = true,
            Far = 2 * CameraHeight,
            LayerMask = LayerMatrix.Mask(CollectiblesLayer),
            Background = Color.Clear,
            Target = texture,
            HighQuality = false,
        });
        camera.Node.Position = new Vector3(0, GridYPos + CameraHeight, 0);
        camera.Node.Rotation = Rotations.Euler(90, 0, 0);
        return root.Add(new UI3DHandler { ItemUiRenderTexture = texture, RenderTextureCam = camera });
    }

    /// <summary>Renders each item into the slot of the same index, unless the last render had this same tag.</summary>
    /// <exception cref="InvalidOperationException">An item has no model.</exception>
    public void Use3DObjectInUI(EnumItemTypeStd[] items, RawImage[] slots, string shop)
    {
        if (shop != "" && shop == _lastShopDisplayed) return;

        for (int i = 0; i < items.Length; i++)
        {
            PlaceObject(Instantiate(RequiredModel(items[i])), i);
            Show(slots[i], i);
        }
        RenderAtEndOfFrame(shop);
    }

    /// <exception cref="InvalidOperationException">The item has no model.</exception>
    public void Use3DObjectInUI(EnumItemTypeStd item, RawImage slot)
    {
        CleanGrid();
        PlaceObject(Instantiate(RequiredModel(item)), 0);
        Show(slot, 0);
        RenderAtEndOfFrame("reward");
    }

    public void Use3DObjectInUI(List<ImageData> imageData, string shop)
    {
        CleanGrid();
        for (int cell = 0; cell < imageData.Count; cell++) SpawnItemList(imageData[cell], cell);
        RenderAtEndOfFrame(shop);
    }

    /// <summary>Queues a request. Those of one frame are rendered together, if their images are switched on.</summary>
    public void Use3DObjectInUIStoring(EnumItemTypeStd item, RawImage slot) => Queue(new ImageData(slot, item));

    /// <inheritdoc cref="Use3DObjectInUIStoring(EnumItemTypeStd, RawImage)"/>
    public void Use3DObjectInUIStoring(List<EnumItemTypeStd> items, RawImage slot) => Queue(new ImageData(slot, items));

    /// <inheritdoc cref="Use3DObjectInUIStoring(EnumItemTypeStd, RawImage)"/>
    public void Use3DObjectInUIStoring(Func<Node> template, RawImage slot) => Queue(new ImageData(slot, template));

    protected override void OnLateFrame()
    {
        if (itemsInWaiting.Count == 0) return;

        // A closed screen asks again when it opens, so its models need not be built now.
        var seen = itemsInWaiting.FindAll(static request => request.image.Node.IsActiveInTree);
        itemsInWaiting.Clear();
        if (seen.Count > 0) Use3DObjectInUI(seen, "");
    }

    void Queue(ImageData request)
    {
        if (!Node.IsActiveInTree) return;
        itemsInWaiting.RemoveAll(earlier => earlier.image == request.image);
        itemsInWaiting.Add(request);
    }
}
