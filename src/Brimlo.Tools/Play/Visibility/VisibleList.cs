using System.Globalization;
using Brimlo.Engine.Graphics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Items;

namespace Brimlo.Tools.Play.Visibility;

/// <summary>
/// How much of each item on the board shows in the play area's picture, one numbered line an item, most shown first,
/// with a picture beside the list in which each item that shows at least half of itself wears its number. A reader who
/// names a shot blind is counted against the items that show that much.
/// </summary>
static class VisibleList
{
    public const string Columns = "# n\tid\tname\tshare\tshownPx\tx\ty\tleft\ttop\tright\tbottom";

    /// <summary>The share at or above which an item counts as shown, after rounding to the figure written.</summary>
    public const double Counted = 0.5;

    /// <param name="file">A .txt file; the picture goes beside it, a .png of the same name.</param>
    /// <param name="width">The picture's width, that of a shot.</param>
    /// <exception cref="PlayException">No level is running, or the file is not a .txt.</exception>
    public static void Write(string file, int width, int height)
    {
        if (!file.EndsWith(".txt", StringComparison.Ordinal)) throw new PlayException($"{file} is not a .txt file");
        var items = BoardList.OnBoard();
        var shown = Measure(GameManager.Required.cam.CamCurrent, items, width, height);

        var order = items.Index()
            .Select(entry => (Item: entry.Item, Index: entry.Index, Share: Rounded(shown.Shares[entry.Index])))
            .OrderByDescending(entry => entry.Share)
            .ThenByDescending(entry => shown.Shares[entry.Index].ShownPixels)
            .ToList();
        var lines = order.Select((entry, n) => Line(n + 1, entry.Item, entry.Share, shown.Shares[entry.Index]));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllLines(file, [Columns, .. lines]);

        var numbers = new int[items.Count];
        foreach (var (n, entry) in order.Index()) numbers[entry.Index] = entry.Share >= Counted ? n + 1 : 0;
        NumberedPicture.Write(Path.ChangeExtension(file, ".png"), shown, numbers);
    }

    /// <summary>What the camera draws opaque, each item's own apart from the rest.</summary>
    static ShownItems Measure(Camera camera, List<ItemBehavior> items, int width, int height)
    {
        var view = new CameraView();
        view.Collect(camera, 1);
        var owners = new Dictionary<MeshDraw, int>();
        foreach (var (index, item) in items.Index())
        {
            foreach (var renderer in item.Node.GetAllBelow<MeshRenderer>())
            {
                if (renderer.Mesh is not null) owners.TryAdd(Drawn(renderer), index);
            }
        }

        var pieces = items.Select(_ => new List<Piece>()).ToList();
        var scenery = new List<Piece>();
        foreach (ref readonly var draw in view.Opaque)
        {
            var piece = new Piece(draw.Mesh, draw.World, draw.Material.IsDoubleSided);
            if (owners.TryGetValue(draw, out var item)) pieces[item].Add(piece);
            else scenery.Add(piece);
        }
        return ShownItems.Measure(view.ViewProjection, width, height, pieces, scenery);
    }

    /// <summary>The draw that a renderer hands the camera, so that an item's own can be told from the rest.</summary>
    static MeshDraw Drawn(MeshRenderer renderer) =>
        new(renderer.Mesh!, renderer.Material, renderer.Node.Matrix, renderer.ShadowCasting, renderer.ReceivesShadows);

    static double Rounded(ItemShare share) => Math.Round(share.Share, 2);

    static string Line(int n, ItemBehavior item, double share, ItemShare shown)
    {
        var name = BoardList.NameOf(item.itemType);
        string place = shown.Place is var (x, y, left, top, right, bottom)
            ? $"{x}\t{y}\t{left}\t{top}\t{right}\t{bottom}"
            : "-\t-\t-\t-\t-\t-";
        return string.Create(
            CultureInfo.InvariantCulture, $"{n}\t{item.itemType}\t{name}\t{share:0.00}\t{shown.ShownPixels}\t{place}");
    }
}
