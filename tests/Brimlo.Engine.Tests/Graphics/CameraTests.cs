/*
 * Checks how cameras map the world to the screen, what they see, and how a frame's draws are
 * gathered and sorted. TopDown builds the camera that the tests share in form: 18 units up,
 * looking straight down, with 12.5 units from the middle of the view to its upper edge. Tests of
 * gathering spawn renderers on the stage and then collect, either a whole DrawList or a single
 * CameraView. The expected numbers follow from that camera, so a change to TopDown changes them
 * throughout.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;

namespace Brimlo.Engine.Tests.Graphics;

public class CameraTests : StageTest
{
    [Fact]
    public void Seen_from_above_x_runs_to_the_right_and_z_up()
    {
        var camera = TopDown(isOrthographic: true);

        // The world's origin falls on the middle of a 1080 x 1920 screen, and the third value is
        // the distance in front of the camera, 18.
        AssertNear(new Vector3(540, 960, 18), camera.WorldToScreen(Vector3.Zero));
        // Half the view's width is 12.5 x 1080 / 1920 = 7.03125, so this point lands in the upper
        // right corner. At height 2 it is 18 - 2 = 16 away.
        AssertNear(new Vector3(1080, 1920, 16), camera.WorldToScreen(new Vector3(7.03125f, 2, 12.5f)));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Screen_points_rays_and_the_drawn_picture_agree(bool isOrthographic)
    {
        var camera = TopDown(isOrthographic);
        // Turning the camera about all three axes keeps a swapped axis or sign from going
        // unnoticed.
        camera.Node.Rotation = Rotations.Euler(70, 20, 5);
        var point = new Vector3(3, 1, 4);
        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenToRay(onScreen.AsVector2());
        var clip = Vector4.Transform(point, camera.ViewProjection);

        AssertNear(point, camera.ScreenToWorld(onScreen));
        // This holds only if the ray's direction has a length of 1, as the distance is used as the
        // parameter.
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
        // After division by W the picture runs from -1 to 1. Adding one and multiplying by the
        // screen's centre turns that into pixels; depth is not compared here.
        AssertNear(onScreen, new Vector3((clip.AsVector2() / clip.W + Vector2.One) * GameScreen.Center, onScreen.Z));
    }

    /// <summary>
    /// With a radius of 1 the sphere leaves sideways at 7.03 + 1 = 8.03, between 7.9 and 8.1, and
    /// downward on screen at 13.5. The rows for y put it behind the camera and too far below. NaN
    /// must count as out of view.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true), InlineData(7.9f, 0, 0, true), InlineData(8.1f, 0, 0, false)]
    [InlineData(0, 0, -13.6f, false), InlineData(0, 19, 0, false), InlineData(0, -200, 0, false)]
    [InlineData(float.NaN, 0, 0, false)]
    public void A_sphere_is_in_view_until_all_of_it_has_left(float x, float y, float z, bool isInView) =>
        Assert.Equal(isInView, TopDown(isOrthographic: true).Frustum.Touches(new Vector3(x, y, z), 1));

    [Fact]
    public void A_frame_holds_what_each_running_camera_sees_with_textures_first()
    {
        // Views come out by Order, except that a camera with a texture as its target goes first,
        // even with Order 9. The disabled camera gives no view at all.
        var (late, early, off) = (TopDown(true), TopDown(true), TopDown(true));
        var preview = TopDown(true);
        (late.Order, late.LayerMask, off.Enabled) = (2, 1 << 3, false);
        (preview.Order, preview.Target, preview.LayerMask) = (9, new RenderTexture(8, 8), 0);
        // The early camera sees this floor and the next one; the late camera sees only this one,
        // as its mask holds just layer 3. The other two are out of view or inactive.
        Spawn(new MeshRenderer(FlatMeshes.Floor)).Node.Layer = 3;
        Spawn(new MeshRenderer(FlatMeshes.Floor));
        Spawn(new MeshRenderer(FlatMeshes.Floor)).Node.Position = new Vector3(50, 0, 0);
        Spawn(new MeshRenderer(FlatMeshes.Floor)).Node.SetActive(false);

        var list = new DrawList();
        list.Collect(1);

        var seen = list.Views.ToArray().Select(view => (view.Camera, view.Opaque.Length));
        Assert.Equal([(preview, 0), (early, 2), (late, 1)], seen);
    }

    [Fact]
    public void See_through_things_sort_by_layer_then_order_then_from_far_to_near()
    {
        (string Layer, int Order, float Height)[] scrambled =
            [("Front", -5, 1), ("Default", 0, 4), ("Default", 1, 2), ("Back", 9, 5), ("Default", 0, 3)];
        foreach (var (layer, order, height) in scrambled)
            Spawn(new SpriteRenderer { SortingLayer = layer, SortingOrder = order }).Node.Position = new(0, height, 0);

        var view = new CameraView();
        view.Collect(TopDown(true), 1);

        // Each quad has four vertices, and the one at index 3 lies half a unit below the sprite's
        // centre, so 4.5 stands for height 5. Among equals the lower sprite is farther from the
        // camera and comes first: 2.5 before 3.5.
        var lowerEdges = view.Blended.ToArray().Select(draw => view.QuadVertices[draw.FirstQuad * 4 + 3].Position.Y);
        Assert.Equal([4.5f, 2.5f, 3.5f, 1.5f, 0.5f], lowerEdges);
    }

    [Fact]
    public void Collecting_an_unchanged_frame_allocates_nothing()
    {
        TopDown(true);
        Spawn(new MeshRenderer(FlatMeshes.Floor));
        Spawn(new WorldText("+10"));
        Spawn(new ParticleEmitter(new() { Burst = 20 })).Play();
        Canvas.Create("Canvas").Add(Widget.Create("Title", new Label { Text = "Level 2" })).Sized(400);
        Frames();
        var list = new DrawList();
        // The first collections may allocate while buffers grow and caches fill; only the third is
        // measured.
        list.Collect(1);
        list.Collect(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Collect(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // An empty frame would allocate nothing either, so this makes sure that something was
        // drawn.
        Assert.False(list.Overlay.Vertices.IsEmpty);
    }

    static Camera TopDown(bool isOrthographic) =>
        new Node("Camera") { Position = new(0, 18, 0), Rotation = Rotations.Euler(90, 0, 0) }
            .Add(new Camera { IsOrthographic = isOrthographic, OrthographicSize = 12.5f });

    /// <summary>
    /// A NaN in either vector fails as well, because no comparison with NaN is true.
    /// </summary>
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
