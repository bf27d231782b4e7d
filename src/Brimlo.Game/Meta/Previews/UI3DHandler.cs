using Brimlo.Engine.Graphics;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.Physics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Meta.Previews;

/// <summary>
/// Shows 3D items in flat images. They are set out on a grid, photographed once into a texture that every preview
/// shares, and destroyed; each image shows its own cell. A new photograph replaces all the pictures of the last.
/// </summary>
public sealed class UI3DHandler : Component
{
    public const int CollectiblesLayer = 20;
    public const int Rows = 11;
    public const int Columns = 11;
    public const float ObjectsSpacing = 2.4f;

    // Far below the play area and the map, where no other camera reaches.
    const float GridYPos = -1000;
    const float CameraHeight = 10;
    const float ViewHalfHeight = ObjectsSpacing / 2.5f * 13.8f;
    const int TexturePixels = 2048;
    const float _width = ObjectsSpacing * Columns;
    const float _height = ObjectsSpacing * Rows;

    static readonly SceneStatic<UI3DHandler> _instance = new();
    static readonly Vector2 _textureRectSize = new(ObjectsSpacing / _width, ObjectsSpacing / _height);

    readonly List<Node> createdObjects = new(Rows * Columns);
    readonly List<ImageData> itemsInWaiting = [];
    readonly RawImage?[] viewers = new RawImage?[Rows * Columns];
    readonly Material material = new() { Name = "Preview" };
    string _lastShopDisplayed = "";
    Routine? rendering;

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

    public void SpawnItemList(ImageData imageData, int index)
    {
        int count = imageData.items.Count;
        for (int i = 0; i < count; i++)
        {
            // One missing model must not leave a whole screen without pictures.
            if (GameDataManager.GetItemObject(imageData.items[i]) is not { } model)
            {
                Log.Warning(MissingModel(imageData.items[i]));
                continue;
            }

            var item = Instantiate(model);
            PlaceObject(item, index);
            if (count == 1) continue;
            item.Rotation = Rotations.About(Vector3.UnitY, 360f * i / count);
            item.Position += item.Forward * multipleObjectsoffset;
        }

        if (imageData.template is { } template) PlaceObject(template(), index);
        Show(imageData.image, index);
    }

    public void PlaceObject(Node placed, int index)
    {
        createdObjects.Add(placed);
        placed.GetBelow<Body>()?.IsKinematic = true;
        SetLayerRecursively(placed, CollectiblesLayer);
        (placed.Position, placed.LocalScale) = (CellPosition(index), Vector3.One);
    }

    public void CleanGrid()
    {
        foreach (var created in createdObjects)
        {
            // Destruction is deferred, and the next photograph may be taken first.
            created.SetActive(false);
            created.Destroy();
        }
        createdObjects.Clear();
    }

    public static void SetLayerRecursively(Node root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Children) SetLayerRecursively(child, layer);
    }

    protected override void OnLateFrame()
    {
        if (itemsInWaiting.Count == 0) return;

        // A closed screen asks again when it opens, so its models need not be built now.
        var seen = itemsInWaiting.FindAll(static request => request.image.Node.IsActiveInTree);
        itemsInWaiting.Clear();
        if (seen.Count > 0) Use3DObjectInUI(seen, "");
    }

    static string MissingModel(EnumItemTypeStd item) =>
        $"The object at path Prefabs/{GameDataManager.Name(item)} wasn't found";

    static Model RequiredModel(EnumItemTypeStd item) =>
        GameDataManager.GetItemObject(item) ?? throw new InvalidOperationException(MissingModel(item));

    Node Instantiate(Model model) => Node.AddChild(model.Id, new MeshRenderer(model.Mesh, material)).Node;

    void Queue(ImageData request)
    {
        if (!Node.IsActiveInTree) return;
        itemsInWaiting.RemoveAll(earlier => earlier.image == request.image);
        itemsInWaiting.Add(request);
    }

    Vector3 CellPosition(int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        return new Vector3(
            ObjectsSpacing * (row - (Columns - 1) / 2),
            GridYPos,
            RenderTextureCam.Node.Position.Z + ObjectsSpacing * (column - (Rows - 1) / 2));
    }

    void Show(RawImage slot, int index)
    {
        var offset = CellPosition(index) - RenderTextureCam.Node.Position;
        var corner = new Vector2(offset.X / _width, offset.Z / _height) + (Vector2.One - _textureRectSize) / 2;
        var cell = new Rect(corner.X, corner.Y, _textureRectSize.X, _textureRectSize.Y);

        // The image that had this cell would otherwise show another's item.
        if (viewers[index] is { } former && former.Part == cell) former.Texture = null;
        viewers[index] = slot;
        (slot.Texture, slot.Part) = (ItemUiRenderTexture, cell);
    }

    void RenderAtEndOfFrame(string shop)
    {
        _lastShopDisplayed = shop;
        Node.SetActive(true);
        // A second photograph in one frame would be of the emptied grid.
        if (rendering is not { IsDone: false }) rendering = StartRoutine(Render());
    }

    IEnumerator<Wait> Render()
    {
        yield return Wait.EndOfFrame;
        RenderTextureCam.OrthographicSize = ViewHalfHeight;
        RenderTextureCam.Render();
        CleanGrid();
    }
}
