using Brimlo.Desktop.Windowing;
using Brimlo.Tools.Play;

namespace Brimlo.Tools.Tests.Drawing;

[Collection(nameof(GameWindow))]
public class WarmUpTests
{
    // A new player's game goes from the loading screen into the first level, whose items, walls and floor are then
    // on the screen with their shadows.
    const string IntoFirstLevel = "wait 5";

    [Fact]
    public void A_new_players_first_level_is_drawn_with_mesh_shaders_that_the_loading_screen_built()
    {
        using var run = new GameRun(new GameRunOptions { Window = true });
        run.Play(IntoFirstLevel);
        var window = run.Window!;
        window.Capture();

        Assert.Empty(window.MeshShadersBuiltByDraws);
    }
}
