using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Tools.Bench;

/// <summary>
/// What a whole frame of the largest level costs, over drawing only its items once with a plain shader.
/// </summary>
static class DrawBench
{
    const int WarmUpFrames = 10;
    const int TimedFrames = 60;
    const double Limit = 2.5;

    public static IEnumerable<Figure> Measure()
    {
        using var window = GameWindow.OpenHidden();
        using var run = LargestLevel.Enter();
        LargestLevel.WaitForRest(run);
        run.Stage.Display = window;
        return Measure(window, GameManager.Required.SpawnParent);
    }

    /// <summary>Measures the current stage as it stands; its items are the meshes below a node.</summary>
    static Figure[] Measure(GameWindow window, Node items)
    {
        var view = new CameraView();
        view.Collect(Camera.Main ?? throw new InvalidOperationException("No camera shows the items."), 1);
        var itemMeshes = items.GetAllBelow<MeshRenderer>().Select(renderer => renderer.Mesh).ToHashSet();
        var bare = Array.FindAll(view.Opaque.ToArray(), draw => itemMeshes.Contains(draw.Mesh));

        // Taken in turns and compared by their medians, so that other work on the machine hits both alike.
        var times = Enumerable.Range(0, WarmUpFrames + TimedFrames)
            .Select(_ => (Whole: window.TimeFrame(), Bare: window.TimeBareMeshes(view, bare)))
            .ToArray()[WarmUpFrames..];
        var whole = times.Select(time => time.Whole).Median();
        return
        [
            new("draw_vs_bare_meshes", whole / times.Select(time => time.Bare).Median(), Limit),
            new("drawn_frame_ms", whole.TotalMilliseconds),
        ];
    }
}
