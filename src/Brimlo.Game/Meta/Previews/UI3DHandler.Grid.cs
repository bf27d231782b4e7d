/*
 * Sets models out on an 11 by 11 grid under the preview camera and gives each image the part of
 * the shared texture that its cell fills. PlaceObject puts a node in its cell and Show cuts the
 * matching rectangle; both take the place from CellPosition, so model and picture stay together.
 * RenderAtEndOfFrame then starts a routine that photographs the grid and destroys the nodes held
 * in createdObjects. Cell indexes run from 0 to 120.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.Physics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Meta.Previews;

// The grid that the items are set out on, and its photograph.
public sealed partial class UI3DHandler
{
    /// <summary>
    /// This comes to 13.248, slightly more than half of the grid's 26.4, so the outer cells fit in
    /// the view with a thin margin.
    /// </summary>
    const float ViewHalfHeight = ObjectsSpacing / 2.5f * 13.8f;
    const float _width = ObjectsSpacing * Columns;
    const float _height = ObjectsSpacing * Rows;

    static readonly Vector2 _textureRectSize = new(ObjectsSpacing / _width, ObjectsSpacing / _height);

    readonly List<Node> createdObjects = new(Rows * Columns);
    /// <summary>
    /// The image that last took each cell. Entries outlive the photograph, so that the next user of
    /// a cell can find the former one and blank it.
    /// </summary>
    readonly RawImage?[] viewers = new RawImage?[Rows * Columns];
    readonly Material material = new() { Name = "Preview" };
    Routine? rendering;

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
            // Three items face 0, 120 and 240 degrees, and each then moves forward from the
            // centre. A missing model leaves a gap in the ring, as count still includes it.
            item.Rotation = Rotations.About(Vector3.UnitY, 360f * i / count);
            item.Position += item.Forward * multipleObjectsoffset;
        }

        if (imageData.template is { } template) PlaceObject(template(), index);
        Show(imageData.image, index);
    }

    public void PlaceObject(Node placed, int index)
    {
        createdObjects.Add(placed);
        // Physics must not move it before the photograph.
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

    static string MissingModel(EnumItemTypeStd item) =>
        $"The object at path Prefabs/{GameDataManager.Name(item)} wasn't found";

    static Model RequiredModel(EnumItemTypeStd item) =>
        GameDataManager.GetItemObject(item) ?? throw new InvalidOperationException(MissingModel(item));

    Node Instantiate(Model model) => Node.AddChild(model.Id, new MeshRenderer(model.Mesh, material)).Node;

    Vector3 CellPosition(int index)
    {
        // Index 12 gives row 1 and column 1, so X is 2.4 * (1 - 5) = -9.6 and Z is the camera's
        // less 9.6.
        var (row, column) = Math.DivRem(index, Columns);
        return new Vector3(
            ObjectsSpacing * (row - (Columns - 1) / 2),
            GridYPos,
            RenderTextureCam.Node.Position.Z + ObjectsSpacing * (column - (Rows - 1) / 2));
    }

    void Show(RawImage slot, int index)
    {
        var offset = CellPosition(index) - RenderTextureCam.Node.Position;
        // Turns the offset from the camera into a fraction of the texture: -12 / 26.4 + (1 - 1/11)
        // / 2 = 0 for index 0, and 10/11 for index 120.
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
        // Waiting lets items that are placed later in this frame into the same picture.
        yield return Wait.EndOfFrame;
        RenderTextureCam.OrthographicSize = ViewHalfHeight;
        RenderTextureCam.Render();
        CleanGrid();
    }
}
