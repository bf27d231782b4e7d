using System.Numerics;
using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.Scenes;

namespace Brimlo.Tools.Bench;

/// <summary>What a whole frame costs, over drawing only its items once with a plain shader.</summary>
static class DrawBench
{
    const int Pairs = 144;
    const int WarmUpFrames = 10;
    const int TimedFrames = 60;
    const double Limit = 2.5;

    public static IEnumerable<Figure> Measure()
    {
        using var window = GameWindow.OpenHidden();
        using var stage = new Stage { Display = window };
        return Measure(window, LayOutPile());
    }

    /// <summary>Measures the current stage as it stands; its items are the meshes below a node.</summary>
    public static Figure[] Measure(GameWindow window, Node items)
    {
        var view = new CameraView();
        view.Collect(Camera.Main ?? throw new InvalidOperationException("No camera shows the items."), 1);
        var itemMeshes = items.GetAllBelow<MeshRenderer>().Select(renderer => renderer.Mesh).ToHashSet();
        var bare = Array.FindAll(view.Opaque.ToArray(), draw => itemMeshes.Contains(draw.Mesh));

        // Taken in turns and compared by their medians, so that other work on the machine hits both alike.
        var times = Enumerable.Range(0, WarmUpFrames + TimedFrames)
            .Select(_ => (Whole: window.TimeFrame(), Bare: window.TimeBareMeshes(view, bare)))
            .ToArray()[WarmUpFrames..];
        var whole = Median(times.Select(time => time.Whole));
        return
        [
            new("draw_vs_bare_meshes", whole / Median(times.Select(time => time.Bare)), Limit),
            new("drawn_frame_ms", whole.TotalMilliseconds),
        ];
    }

    static TimeSpan Median(IEnumerable<TimeSpan> times) => times.Order().ElementAt(TimedFrames / 2);

    /// <summary>The largest level's items, strewn over a floor under the play area's camera.</summary>
    static Node LayOutPile()
    {
        var camera = new Node("Camera") { Position = new(0, 18, 0), Rotation = Rotations.Euler(90, 0, 0) };
        camera.Add(new Camera { IsOrthographic = true, OrthographicSize = 12.5f });
        new Node("Floor") { LocalScale = new(15, 1, 25) }
            .Add(new MeshRenderer(FlatMeshes.Floor) { ShadowCasting = ShadowCasting.Off });

        var library = ModelLibrary.Current;
        var ids = library.Ids.Where(id => library.KindOf(id) == ModelKind.Item).ToArray();
        Stage.Current.Random.Shuffle(ids);
        var pile = new Node("Items");
        for (int i = 0; i < 2 * Pairs; i++)
        {
            var place = new Vector3(Rng.Range(-6f, 6f), Rng.Range(0.7f, 4f), Rng.Range(-7f, 9f));
            new Node("Item", pile) { Position = place, Rotation = Rng.Rotation }
                .Add(new MeshRenderer(library.Get(ids[i / 2 % ids.Length]).Mesh));
        }
        return pile;
    }
}
