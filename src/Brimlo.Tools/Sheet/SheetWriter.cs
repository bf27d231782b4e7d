/*
 * Draws groups of models through the studio, saves the pictures below the output folder and prints
 * a summary. Write shoots each model in its drawn pose and lays the pictures out on labelled or
 * blind sheets; WriteAtRest first simulates drops in parallel and then draws the results one by
 * one. Both get their models from Build, which records a faulty recipe and carries on, so that one
 * bad model does not stop the run. The faults gathered this way decide the result at the end.
 */
using System.Numerics;
using Brimlo.Engine.Content;
using Brimlo.Engine.Modelling;
using SkiaSharp;

namespace Brimlo.Tools.Sheet;

/// <summary>Writes the pictures and sheets of groups of models, and reports on them as it goes.</summary>
sealed class SheetWriter(ModelLibrary library, Studio studio, string folder)
{
    const int PictureSize = 256, Columns = 4;
    const int BlindColumns = 5, BlindPerSheet = 20;

    /// <summary>One turn shows the side and one the back.</summary>
    static readonly Quaternion[] Tumbles =
    [
        Quaternion.CreateFromYawPitchRoll(0.4f, -0.55f, 0.8f),
        Quaternion.CreateFromYawPitchRoll(-0.7f, 0.3f, 2.8f),
    ];

    /// <summary>
    /// Starts with what the library found while loading, so such a fault makes the result false
    /// even when no chosen group uses the model.
    /// </summary>
    readonly List<ContentException> faults = [.. library.Faults];

    /// <summary>Returns whether every model had a recipe, and a sound one.</summary>
    public bool Write(List<SheetGroup> groups, bool blind)
    {
        // Keeps the pictures of all groups alive until the blind sheets, which mix the groups,
        // have been written.
        var all = new List<(Model Model, SKBitmap Picture)>();
        foreach (var group in groups)
        {
            var drawn = Build(group)
                .ConvertAll(model => (model, picture: Shoot(model, Quaternion.Identity, PictureSize)));
            foreach (var (model, picture) in drawn) Save(picture, $"items/{model.Id}.png");
            if (!blind && drawn.Count > 0) WriteLabelled(group.Name, drawn);
            all.AddRange(drawn);
        }
        // Passes a copy, since WriteBlind shuffles the array in place.
        if (blind) WriteBlind([.. all]);
        all.ForEach(drawn => drawn.Picture.Dispose());

        if (all.Count > 0)
        {
            var triangles = all.ConvertAll(drawn => drawn.Model.Mesh.TriangleCount);
            Console.WriteLine($"{all.Count} models, triangles: mean {triangles.Average():0}, most {triangles.Max()}");
        }
        // A fault may have been recorded more than once, by the library and by Build or by two
        // groups.
        foreach (var fault in faults.Distinct()) Console.Error.WriteLine(fault.Message);
        return faults.Count == 0;
    }

    /// <summary>
    /// Drops each item so many times and draws it where it stopped, unlabelled. Returns whether every model had a
    /// sound recipe and every drop came to rest.
    /// </summary>
    public bool WriteAtRest(List<SheetGroup> groups, int count)
    {
        // A model that stands in two groups is dropped for the first only, as its rest files are
        // named by id and would be written twice.
        var models = groups.SelectMany(Build).DistinctBy(model => model.Id).ToList();
        var drops = new Drop[models.Count, count];
        // Each drop makes a stage of its own, current on the thread that runs it.
        var sparing = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        // One running number covers model and drop: with 3 drops each, number 7 is model 7 / 3 = 2
        // and column 7 % 3 = 1, which is drop 2. Each number writes an element of its own, so no
        // lock is needed. The seed depends on id and drop number, so the order of the threads does
        // not change it.
        Parallel.For(0, models.Count * count, sparing, each =>
            drops[each / count, each % count] = Drop.Of(models[each / count], each % count + 1));

        int moving = 0;
        // Drawing starts once all the drops are done and stays on the calling thread, as the one
        // studio serves every picture.
        foreach (var (index, model) in models.Index())
        {
            var lines = new List<string>();
            for (int number = 1; number <= count; number++)
            {
                var drop = drops[index, number - 1];
                using var picture = studio.ShootAtRest(model.Mesh, drop.Position, drop.Rotation, PictureSize);
                Save(picture, $"rest/{model.Id}-{number}.png");
                lines.Add(drop.IsAtRest ? $"{drop.Turn:0}° in {drop.Seconds:0.0} s" : "still moving");
                if (!drop.IsAtRest) moving++;
            }
            Console.WriteLine($"{model.Id}: {string.Join(", ", lines)}");
        }

        if (moving > 0) Console.Error.WriteLine($"{moving} drops still moved after {Drop.LongestFall} s.");
        foreach (var fault in faults.Distinct()) Console.Error.WriteLine(fault.Message);
        return faults.Count == 0 && moving == 0;
    }

    /// <summary>
    /// Gets the group's models in order, leaving out those whose recipe fails, so the list can be
    /// shorter than the ids, or empty.
    /// </summary>
    List<Model> Build(SheetGroup group)
    {
        var models = new List<Model>();
        foreach (var id in group.Ids)
        {
            try
            {
                models.Add(library.Get(id));
            }
            catch (ContentException fault)
            {
                faults.Add(fault);
            }
        }
        var counts = string.Join(", ", models.Select(model => $"{model.Id} {model.Mesh.TriangleCount}"));
        if (models.Count > 0) Console.WriteLine($"{group.Name}: {counts}");
        return models;
    }

    SKBitmap Shoot(Model model, Quaternion turn, int size) =>
        studio.Shoot(model.Mesh, library.KindOf(model.Id), turn, size);

    void WriteLabelled(string name, List<(Model Model, SKBitmap Picture)> drawn)
    {
        // The small pictures share the height of the large one: two tumbles at 256 / 2 = 128
        // pixels fill it exactly.
        var cells = drawn.ConvertAll(each => new SheetCell(
            $"{each.Model.Id}   {each.Model.Mesh.TriangleCount}",
            each.Picture,
            Array.ConvertAll(Tumbles, turn => Shoot(each.Model, turn, PictureSize / Tumbles.Length))));
        using var sheet = ContactSheet.Compose(cells, Columns);
        Save(sheet, $"{name}.png");
        // Only the small pictures were made here; the large ones belong to Write, which disposes
        // of them later.
        foreach (var small in cells.SelectMany(cell => cell.Beside)) small.Dispose();
    }

    /// <summary>
    /// Numbers the models in shuffled order and writes the key that leads back to their ids.
    /// Numbers run on across sheets: number 27 has index 26, so it is on 02.png at place 6, in the
    /// second row and second column.
    /// </summary>
    void WriteBlind((Model Model, SKBitmap Picture)[] drawn)
    {
        Random.Shared.Shuffle(drawn);
        Directory.CreateDirectory(Path.Combine(folder, "blind"));
        // Sheets left from a larger run would not match the new key.
        foreach (var old in Directory.GetFiles(Path.Combine(folder, "blind"), "??.png")) File.Delete(old);
        var cells = drawn.Select((each, index) => new SheetCell($"{index + 1}", each.Picture));
        foreach (var (page, onPage) in cells.Chunk(BlindPerSheet).Index())
        {
            using var sheet = ContactSheet.Compose(onPage, BlindColumns);
            Save(sheet, $"blind/{page + 1:00}.png");
        }
        File.WriteAllLines(
            Path.Combine(folder, "blind-key.txt"), drawn.Select((each, i) => $"{i + 1} {each.Model.Id}"));
    }

    /// <summary>
    /// Name may hold a subfolder, such as "items/", which is created when needed.
    /// </summary>
    void Save(SKBitmap picture, string name)
    {
        var path = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The pixmap is a view of the bitmap's own memory, so the picture must not be disposed of
        // before the encoding is done.
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        File.WriteAllBytes(path, png!.ToArray());
    }
}
