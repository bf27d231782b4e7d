/*
 * Checks how UI3DHandler photographs item models into one shared texture and gives each image its
 * part of it. The test class is itself the stage's display, so a render arrives as a list of mesh
 * draws instead of pixels. Requests are only queued by the calls; the frames stepped afterwards
 * take the photograph. Framed then projects the draws of the last photograph through the handler's
 * camera and keeps those that fall into an image's part.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Collectibles;
using Brimlo.Game.Meta.Previews;
using Brimlo.Game.Tests.Core;
using static Brimlo.Game.Core.Catalogue.EnumItemTypeStd;

namespace Brimlo.Game.Tests.Meta.Previews;

public sealed class PreviewTests : CoreTest, IDisplay
{
    readonly List<MeshDraw[]> photographs = [];
    readonly UI3DHandler previews;

    public PreviewTests()
    {
        Boot();
        previews = UI3DHandler.Build();
        // Takes over as display before the first frame, so that no render by the handler goes
        // unrecorded.
        Stage.Display = this;
        Frames();
    }

    float IDisplay.PixelsPerUnit => 1;

    void IDisplay.SetTextInput(bool wanted) { }

    /// <summary>
    /// Copies the draws, because the tests read them long after the render has ended.
    /// </summary>
    void IDisplay.Render(CameraView view) => photographs.Add(view.Opaque.ToArray());

    [Fact]
    public void A_full_grid_of_requests_costs_one_photograph_and_each_image_frames_its_own_item()
    {
        var slots = Enumerable.Range(0, UI3DHandler.Rows * UI3DHandler.Columns).Select(_ => Ui.Preview()).ToList();
        EnumItemTypeStd[] items = [Apple, Banana, Burger];
        // Items take turns by index modulo 3, so slots 0, 3 and 6 ask for an apple, and a slot
        // that framed its neighbour would show the wrong mesh.
        foreach (var (index, slot) in slots.Index()) previews.Use3DObjectInUIStoring(items[index % 3], slot);

        Frames(3);

        Assert.Single(photographs);
        Assert.All(slots, (slot, index) =>
            Assert.Equal([MeshOf(items[index % 3])], Framed(slot).Select(draw => draw.Mesh)));
        // The models stand in the scene only for the photograph; none may be left below the
        // handler, not even a switched-off one.
        Assert.Empty(previews.Node.GetAllBelow<MeshRenderer>(includeInactive: true));
    }

    [Fact]
    public void Several_items_stand_on_a_ring_and_a_template_stands_alone()
    {
        var (ring, icon) = (Ui.Preview(), Ui.Preview());
        previews.Use3DObjectInUIStoring([Apple, Banana, Burger], ring);
        previews.Use3DObjectInUIStoring(() => CollectionIconBecaviour.Create(nameof(Donut)).Node, icon);

        Frames(2);

        var places = Framed(ring).ConvertAll(draw => draw.World.Translation);
        // The mean of three evenly spaced places is the centre of their ring, and each must lie
        // half a unit from it.
        var middle = places.Aggregate(Vector3.Add) / 3;
        Assert.All(places, place => Assert.Equal(0.5f, Vector3.Distance(place, middle), tolerance: 0.001f));
        Assert.Equal(MeshOf(Donut), Framed(icon).Single().Mesh);
    }

    /// <summary>
    /// Without storing, a request takes the whole picture, so the earlier image is left with no
    /// texture at all.
    /// </summary>
    [Fact]
    public void Two_renders_in_a_frame_leave_the_last_one_in_the_picture()
    {
        var (first, second) = (Ui.Preview(), Ui.Preview());
        previews.Use3DObjectInUI(Apple, first);
        previews.Use3DObjectInUI(Banana, second);

        Frames(2);

        Assert.Equal(MeshOf(Banana), Framed(second).Single().Mesh);
        Assert.Null(first.Texture);
    }

    /// <summary>
    /// The same tag twice costs one photograph, whereas an empty tag never counts as a repeat and
    /// costs two.
    /// </summary>
    [Theory]
    [InlineData("fruit", 1), InlineData("", 2)]
    public void A_repeated_tag_skips_the_render(string tag, int expected)
    {
        for (int time = 0; time < 2; time++)
        {
            previews.Use3DObjectInUI([Apple], [Ui.Preview()], tag);
            Frames(2);
        }

        Assert.Equal(expected, photographs.Count);
    }

    [Fact]
    public void A_closed_screen_does_not_take_the_photograph_from_an_open_one()
    {
        var open = Ui.Preview();
        previews.Use3DObjectInUI(Apple, open);
        // This later request comes from a hidden image and must not displace the one that is
        // visible.
        previews.Use3DObjectInUIStoring(Banana, Ui.Preview().Hidden());

        Frames(2);

        Assert.Equal(MeshOf(Apple), Framed(open).Single().Mesh);
    }

    static Mesh MeshOf(EnumItemTypeStd item) => GameDataManager.GetItemObject(item)!.Mesh;

    /// <summary>What the last photograph holds in the part that an image shows.</summary>
    List<MeshDraw> Framed(RawImage slot)
    {
        // All images share the handler's texture, so only their part tells them apart.
        Assert.Same(previews.ItemUiRenderTexture, slot.Texture);
        var camera = previews.RenderTextureCam;
        // The viewport position and the image's part use the same scale across the texture, so one
        // can be tested directly against the other.
        return [.. photographs[^1].Where(draw => slot.Part.Contains(camera.WorldToViewport(draw.Center).AsVector2()))];
    }
}
