/*
 * Loads the model library and prepares a sample of its items against the clock, then prepares them
 * all and counts their triangles.
 */
using System.Diagnostics;
using Brimlo.Engine.Content;
using Brimlo.Engine.Modelling;

namespace Brimlo.Tools.Bench;

/// <summary>How heavy the items are, and how long those of the largest level take to build from cold.</summary>
static class ModelBench
{
    const int ItemsOfLargestLevel = 144;
    const int MeanTriangleLimit = 700;

    public static IEnumerable<Figure> Measure()
    {
        var watch = Stopwatch.StartNew();
        var library = ModelLibrary.Load(ContentFolder.Shipped);
        var items = library.Ids.Where(id => library.KindOf(id) == ModelKind.Item).ToArray();
        // The fixed seed puts the same ids into the same order, so that each run times the same
        // sample.
        new Random(1).Shuffle(items);
        library.Prepare(items.Take(ItemsOfLargestLevel)).Wait();
        // Read before the remaining items are prepared; it includes loading the library and
        // picking the sample.
        var buildTime = watch.Elapsed;

        library.Prepare(items).Wait();
        var triangles = Array.ConvertAll(items, id => library.Get(id).Mesh.TriangleCount);
        return
        [
            new("item_triangles_mean", triangles.Average(), MeanTriangleLimit),
            new("item_triangles_max", triangles.Max(), Model.MostItemTriangles),
            new("build_144_models_ms", buildTime.TotalMilliseconds),
        ];
    }
}
