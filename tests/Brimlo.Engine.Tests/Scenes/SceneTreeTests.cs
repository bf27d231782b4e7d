/*
 * Checks the life of nodes, components and scenes: the order of callbacks, when activation and
 * destruction take effect, what a scene load releases, how poses follow parents, and how many
 * fixed steps run. Probes write down their callbacks, and the tests compare those lists after
 * stepping the stage. The static holders are shared by the class, so tests that use them set their
 * values first.
 */
using System.Numerics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Tests.Scenes;

public class SceneTreeTests : StageTest
{
    static readonly SceneStatic<string> perScene = new();
    static readonly RunStatic<string> perRun = new();
    static readonly SceneStatic<Probe> singleton = new();

    /// <summary>
    /// Destroy only marks the node: the component still gets a full frame of callbacks, and the
    /// holder still returns it, until the frame ends.
    /// </summary>
    [Fact]
    public void A_component_gets_its_callbacks_in_order_and_is_destroyed_at_the_end_of_the_frame()
    {
        var probe = singleton.Value = Spawn(new Probe());
        probe.Node.Destroy();
        Assert.Same(probe, singleton.Value);

        // A frame as long as one fixed step makes sure that "fixed" is among the callbacks.
        Stage.Step(Time.DefaultFixedStep);

        Assert.Equal(["created", "enabled", "first", "fixed", "frame", "late", "disabled", "destroyed"], probe.Calls);
        Assert.True(probe.Node.IsGone);
        Assert.Null(singleton.Value);
    }

    /// <summary>
    /// The probes are created only after the build function has returned, which is why "built"
    /// comes first. The inactive node's probe gets no callback until SetActive, which then calls it
    /// at once, without waiting for a frame.
    /// </summary>
    [Fact]
    public void A_scene_is_whole_before_any_of_it_runs_and_inactive_nodes_wait()
    {
        List<string> calls = [];
        Stage.Scenes.Define(new SceneDefinition("Scene", () =>
        {
            new Node("A").Add(new Probe(calls, "a "));
            new Node("Off", active: false).AddChild("C", new Probe(calls, "c "));
            new Node("B").Add(new Probe(calls, "b "));
            calls.Add("built");
        }));
        Stage.Scenes.Load(0);
        Frames();

        Assert.Equal(["built", "a created", "a enabled", "b created", "b enabled", "a first", "b first"], calls[..7]);
        Assert.DoesNotContain("c created", calls);
        Stage.Scenes.Open[0].Roots[1].SetActive(true);
        Assert.Equal(["c created", "c enabled"], calls[^2..]);
    }

    [Fact]
    public void Switching_off_and_on_within_a_frame_does_not_double_the_callbacks()
    {
        var probe = Spawn(new Probe());
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        Frames(2);

        Assert.Equal(1, probe.Calls.Count(call => call == "first"));
        Assert.Equal(2, probe.Calls.Count(call => call == "frame"));
    }

    [Fact]
    public void An_exception_ends_only_the_callback_that_threw()
    {
        // A throw can stand in an expression only in places such as a conditional, hence the
        // discarded 0 on the other branch.
        var thrower = Spawn(new Probe { During = call => _ = call == "frame" ? throw new InvalidOperationException("boom") : 0 });
        var next = Spawn(new Probe());
        Frames();

        Assert.Contains("boom", Assert.Single(Stage.Log.TakeErrors()));
        Assert.Contains("late", thrower.Calls);
        Assert.Contains("frame", next.Calls);
    }

    [Fact]
    public void Loading_again_releases_the_scenes_and_their_statics_but_keeps_what_outlives_them()
    {
        Stage.Scenes.Define(new SceneDefinition("First", () => new Node("Root").Add(new Probe())));
        Stage.Scenes.Define(new SceneDefinition("Second", () => _ = new Node("Other")));
        Stage.Scenes.Load(0);
        Stage.Scenes.LoadAdditive(1);
        Frames();
        var old = Stage.Scenes.Find<Probe>()!;
        var kept = new Node("Kept");
        kept.KeepAcrossScenes();
        perScene.Value = perRun.Value = "set";
        // The task is already complete, but its result waits for a frame. The load comes first, so
        // the callback must be dropped with the scene that asked for it.
        Stage.Background.Await(Task.CompletedTask, () => Assert.Fail("A result reached a scene that is gone."));

        Stage.Scenes.Load(0);
        Frames();

        Assert.Equal("First", Assert.Single(Stage.Scenes.Open).Name);
        Assert.Equal((true, false, null, "set"), (old.IsGone, kept.IsGone, perScene.Value, perRun.Value));
    }

    /// <summary>
    /// The child's offset (0, 0, 1) is doubled and turned by 90 degrees to (2, 0, 0), and the
    /// parent's move lifts it to (2, 5, 0). Detaching must keep that pose, so the parent's scale of
    /// 2 passes into the child's own.
    /// </summary>
    [Fact]
    public void A_pose_follows_the_parent_and_survives_reparenting()
    {
        var parent = new Node("Parent") { LocalRotation = Rotations.Euler(0, 90, 0), LocalScale = new Vector3(2) };
        var child = new Node("Child", parent) { LocalPosition = Vector3.UnitZ };
        int version = child.PoseVersion;

        parent.Position = new Vector3(0, 5, 0);
        Assert.NotEqual(version, child.PoseVersion);
        child.SetParent(null);

        Assert.True(Vector3.Distance(new Vector3(2, 5, 0), child.Position) < 1e-5f);
        Assert.True(Vector3.Distance(Vector3.UnitX, child.Forward) < 1e-5f);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    /// <summary>
    /// 61 frames make 1.017 s, which holds 50 steps of 0.02; the extra frame keeps rounding from
    /// losing the last one. A single frame of 30 s would need 1500 steps but is cut off at 5.
    /// </summary>
    [Theory]
    [InlineData(1f / 60, 61, 1f, 50), InlineData(1f / 60, 61, 0f, 0), InlineData(30f, 1, 1f, 5)]
    public void Fixed_steps_follow_scaled_time_and_catch_up_only_so_far(float frameTime, int frames, float scale, int steps)
    {
        var probe = Spawn(new Probe());
        Time.Scale = scale;
        for (int i = 0; i < frames; i++) Stage.Step(frameTime);

        Assert.Equal(steps, probe.Calls.Count(call => call == "fixed"));
    }
}
