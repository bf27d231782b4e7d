using System.Numerics;
using Brimlo.Desktop.Rendering;
using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;

namespace Brimlo.Tools.Tests.Drawing;

/// <summary>
/// Looks at real pixels. A process has one window at a time, so all tests that open one share a collection.
/// </summary>
[Collection(nameof(GameWindow))]
public class PictureTests : StageTest
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Fact]
    public void Things_are_drawn_where_the_camera_says_and_shade_the_floor_to_their_lower_right()
    {
        using var window = GameWindow.OpenHidden();
        var camera = TopDown(new Camera());
        Tile(Vector3.Zero, 30, new Material { Gloss = 0 }).ShadowCasting = ShadowCasting.Off;
        Tile(new(-2, 4, 4), 2, new Material { Tint = Red, IsUnlit = true });
        Tile(new(3, 1, -6), 2, new Material { Tint = Red, IsUnlit = true }).Node.Rotation = Rotations.Euler(180, 0, 0);

        var picture = window.Capture();
        Color At(float x, float z) => PixelAt(picture, camera.WorldToScreen(new Vector3(x, 0, z)).AsVector2());

        Assert.Equal(Red, At(-2, 4));
        Assert.InRange(At(3, -6).G, 0.9f, 1);
        Assert.InRange(At(-0.5f, 2.1f).G, 0.4f, 0.75f);
        Assert.InRange(At(-3.5f, 5.9f).G, 0.9f, 1);
    }

    [Fact]
    public void A_thing_darkens_toward_a_higher_neighbour_that_leaves_it_in_the_sun()
    {
        using var window = GameWindow.OpenHidden();
        var camera = TopDown(new Camera());
        // The neighbour's shadow falls straight down, beside the tile.
        OverheadSun();
        Tile(Vector3.Zero, 1, Grey());
        Tile(new(1.6f, 0.6f, 0), 2, Grey());

        var picture = window.Capture();
        Color At(float x) => PixelAt(picture, camera.WorldToScreen(new Vector3(x, 0, 0.4f)).AsVector2());

        // The open side is as light as the neighbour's far edge, which nothing stands beside.
        Assert.Equal(At(2.5f).G, At(-0.49f).G, 0.02f);
        Assert.InRange(At(0.49f).G, 0.3f, At(-0.49f).G - 0.08f);
    }

    [Fact]
    public void A_sloping_thing_is_not_darkened_by_its_own_higher_side()
    {
        using var window = GameWindow.OpenHidden();
        var camera = TopDown(new Camera());
        OverheadSun();
        Tile(Vector3.Zero, 3, Grey()).Node.Rotation = Rotations.Euler(0, 0, 60);

        var picture = window.Capture();
        Color At(float x) => PixelAt(picture, camera.WorldToScreen(new Vector3(x, 0, 0)).AsVector2());

        // The lower edge has the rest of the tile above it, and the higher edge nothing.
        Assert.Equal(At(0.7f).G, At(-0.7f).G, 0.02f);
    }

    // Two tiles of one colour, without shadows: one beside and above the other, or the two sloping steeply into a
    // crease, as the sides of two round things do where they meet.
    [Theory]
    [InlineData(false), InlineData(true)]
    public void Things_of_one_colour_that_touch_are_parted_by_a_darker_line(bool isCrease)
    {
        using var window = GameWindow.OpenHidden();
        var camera = TopDown(new Camera());
        OverheadSun();
        var (left, right) = (Tile(new(-1.5f, 0, 0), 3, Grey()), Tile(new(1.5f, 1, 0), 3, Grey()));
        if (isCrease)
        {
            (left.Node.Position, right.Node.Position) = (new(-0.51f, 1.41f, 0), new(0.51f, 1.41f, 0));
            (left.Node.Rotation, right.Node.Rotation) = (Rotations.Euler(0, 0, -70), Rotations.Euler(0, 0, 70));
        }
        foreach (var tile in new[] { left, right }) tile.ShadowCasting = ShadowCasting.Off;

        var picture = window.Capture();
        float Green(float x) => PixelAt(picture, camera.WorldToScreen(new Vector3(x, 0, 0.5f)).AsVector2()).G;
        var border = Enumerable.Range(-8, 17).Min(step => Green(step * 0.01f));

        Assert.InRange(border, 0, Math.Min(Green(-0.5f), Green(0.5f)) * 0.85f);
        Assert.Equal(Green(-0.5f), Green(-0.2f), 0.02f);
    }

    // Two tiles of one colour that meet edge to edge at one height, or with the right one higher by less than a step
    // draws a line for: only the meshes' numbers tell them apart. The line is two pixels wide, on one side of the edge:
    // the lower one where there is one.
    [Theory]
    [InlineData(0f), InlineData(0.002f)]
    public void Things_that_meet_without_a_step_are_parted_by_a_line_on_one_side(float rightHigher)
    {
        using var window = GameWindow.OpenHidden();
        var camera = TopDown(new Camera());
        OverheadSun();
        foreach (var place in new[] { new Vector3(-1.5f, 0, 0), new Vector3(1.5f, rightHigher, 0) })
            Tile(place, 3, Grey()).ShadowCasting = ShadowCasting.Off;

        var picture = window.Capture();
        var edge = ToPicture(picture, camera.WorldToScreen(new Vector3(0, 0, 0.5f)).AsVector2());
        var plain = GreenAt(picture, edge.Column - 40, edge.Row);
        var darkened = Enumerable.Range(edge.Column - 10, 21)
            .Where(column => GreenAt(picture, column, edge.Row) < plain * 0.85f).ToArray();

        Assert.Equal(plain, GreenAt(picture, edge.Column + 40, edge.Row), 0.02f);
        Assert.InRange(darkened.Length, 2, 3);
        Assert.Equal(darkened.Length - 1, darkened[^1] - darkened[0]);
        if (rightHigher > 0) Assert.True(darkened[^1] <= edge.Column, $"the line lies at {darkened[0]}, over {edge}");
        else Assert.True(darkened[^1] <= edge.Column || darkened[0] >= edge.Column - 1, $"the line crosses {edge}");
    }

    // A perspective camera's depths are not even across the picture, so the step that parts two tiles above draws no
    // line in the menu's scene.
    [Fact]
    public void A_camera_in_perspective_draws_no_line_between_things()
    {
        using var window = GameWindow.OpenHidden();
        var camera = TopDown(new Camera());
        camera.IsOrthographic = false;
        OverheadSun();
        foreach (var (place, side) in new[] { (new Vector3(-1.5f, 0, 0), 3f), (new Vector3(1.5f, 1, 0), 3f) })
            Tile(place, side, Grey()).ShadowCasting = ShadowCasting.Off;

        var picture = window.Capture();
        float Green(float x) => PixelAt(picture, camera.WorldToScreen(new Vector3(x, 0, 0.5f)).AsVector2()).G;

        Assert.Equal(Green(-0.5f), Enumerable.Range(-8, 17).Min(step => Green(step * 0.01f)), 0.02f);
    }

    [Fact]
    public void The_background_round_a_thing_that_lies_over_nothing_gets_no_line()
    {
        using var window = GameWindow.OpenHidden();
        TopDown(new Camera { Background = Blue });
        OverheadSun();
        // Turned, so that its edges cross the pixels at every offset.
        Tile(new(0, 1, 0), 4, Grey()).Node.Rotation = Rotations.Euler(0, 30, 0);

        var picture = window.Capture();

        // The tile and the background are both at least this blue, and so is any mix of the two.
        var leastBlue = Enumerable.Range(0, picture.Width * picture.Height).Min(pixel => picture.Pixels[pixel * 4 + 2]);
        Assert.InRange(leastBlue, 150, 255);
    }

    [Fact]
    public void The_outline_of_a_thing_in_hand_keeps_its_colour_beside_the_line_round_the_thing()
    {
        using var window = GameWindow.OpenHidden();
        var camera = TopDown(new Camera());
        OverheadSun();
        Tile(Vector3.Zero, 10, Grey()).ShadowCasting = ShadowCasting.Off;
        var yellow = new Color(1, 1, 0);
        var box = new MeshRenderer(Box(), new Material { OutlineColor = yellow, OutlineWidth = 0.3f });
        new Node("Box") { Position = new(0, 3, 0), LocalScale = new(2, 2, 2) }.Add(box).ShadowCasting = ShadowCasting.Off;

        var picture = window.Capture();
        Color At(float x) => PixelAt(picture, camera.WorldToScreen(new Vector3(x, 0, 0)).AsVector2());

        // The swollen copy shows from just outside the box's top to well beyond it.
        Assert.All(Enumerable.Range(1, 7), step => Assert.Equal(yellow, At(1 + step * 0.02f)));
    }

    [Fact]
    public void A_snapshot_keeps_its_picture_and_shows_upright_in_the_ui_with_a_clear_background()
    {
        using var window = GameWindow.OpenHidden();
        Stage.Display = window;
        TopDown(new Camera { Background = Blue });
        var texture = new RenderTexture(64, 64);
        var subject = Tile(new(-6, 0, 6), 12, new Material { Tint = Red, IsUnlit = true });
        TopDown(new Camera { Target = texture, Background = Color.Clear, Enabled = false }).Render();
        subject.Node.Destroy();
        Canvas.Create("Canvas").Add(Widget.Create("Preview", new RawImage { Texture = texture })).Sized(400);
        Frames();

        var picture = window.Capture();

        Assert.Equal(Red, PixelAt(picture, GameScreen.Center + new Vector2(-100, 100)));
        Assert.Equal(Blue, PixelAt(picture, GameScreen.Center + new Vector2(-100, -100)));
        Assert.Equal(Blue, PixelAt(picture, GameScreen.Center + new Vector2(-300, 300)));
    }

    [Theory]
    [InlineData(540, 960, 0, 0, 0, 1920), InlineData(2160, 3840, 2160, 3840, 1080, 0)]
    [InlineData(1540, 960, 500, 480, 0, 960), InlineData(540, 1160, 270, 100, 540, 1920)]
    public void The_screen_lies_in_the_middle_of_any_window(
        int width, int height, int x, int y, int screenX, int screenY) =>
        Assert.Equal(new Vector2(screenX, screenY), new ScreenFit(width, height).ToScreen(new Vector2(x, y)));

    static Camera TopDown(Camera camera)
    {
        (camera.IsOrthographic, camera.OrthographicSize) = (true, 12.5f);
        return new Node("Camera") { Position = new(0, 18, 0), Rotation = Rotations.Euler(90, 0, 0) }.Add(camera);
    }

    static void OverheadSun() => new Node("Sun") { Rotation = Rotations.Euler(90, 0, 0) }.Add(new Light());

    // Matt and dark enough that no channel reaches white.
    static Material Grey() => new() { Tint = new Color(0.6f, 0.6f, 0.6f), Gloss = 0 };

    static MeshRenderer Tile(Vector3 place, float side, Material material) =>
        new Node("Tile") { Position = place, LocalScale = new(side, 1, side) }
            .Add(new MeshRenderer(FlatMeshes.Floor, material));

    /// <summary>A cube of side 1 whose normals point away from its middle, so that its swollen copy is a cube too.</summary>
    static Mesh Box()
    {
        (Vector3 Normal, Vector3 Up)[] faces =
        [
            (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, -Vector3.UnitZ), (Vector3.UnitX, Vector3.UnitY),
            (-Vector3.UnitX, Vector3.UnitY), (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
        ];
        var corners = faces.SelectMany(face => new[] { (0f, 0f), (1f, 0f), (1f, 1f), (0f, 1f) }.Select(uv =>
        {
            var place = face.Normal / 2 + Vector3.Cross(face.Normal, face.Up) * (uv.Item1 - 0.5f)
                + face.Up * (0.5f - uv.Item2);
            return new MeshVertex(place, Vector3.Normalize(place), Color.White.Pack());
        }));
        var indices = Enumerable.Range(0, faces.Length).SelectMany(face => new[] { 0, 1, 2, 0, 2, 3 }
            .Select(corner => face * 4 + corner));
        return new Mesh([.. corners], [.. indices]);
    }

    static Color PixelAt(PixelTexture picture, Vector2 screenPoint)
    {
        var (row, column) = ToPicture(picture, screenPoint);
        var rgba = picture.Pixels.AsSpan((row * picture.Width + column) * 4);
        return new Color(rgba[0] / 255f, rgba[1] / 255f, rgba[2] / 255f, rgba[3] / 255f);
    }

    static (int Row, int Column) ToPicture(PixelTexture picture, Vector2 screenPoint)
    {
        var share = screenPoint / GameScreen.Size;
        return ((int)((1 - share.Y) * picture.Height), (int)(share.X * picture.Width));
    }

    static float GreenAt(PixelTexture picture, int column, int row) =>
        picture.Pixels[(row * picture.Width + column) * 4 + 1] / 255f;
}
