/*
 * Plays a real level without a window and compares the file that the items step writes with the
 * game's own list of spawned items. The step must fail, and write nothing, while no level runs.
 */
using Brimlo.Game.Gameplay.Director;
using Brimlo.Tools.Play;

namespace Brimlo.Tools.Tests.Play;

public class BoardListTests
{
    [Fact]
    public void The_list_names_each_kind_on_the_board_once_with_its_count_and_needs_a_level()
    {
        string file = Path.Combine(Path.GetTempPath(), $"board-{Guid.NewGuid():N}.txt");
        using var run = new GameRun(new GameRunOptions { Level = 4 });
        var outside = Assert.Throws<PlayException>(() => run.Play($"click \"Accept\"\nitems {file}"));
        Assert.Contains("no level is running", outside.Message);
        Assert.False(File.Exists(file));

        try
        {
            run.Play($"play-to 4\nclick \"Start level\"\nwait-for \"PLAY\"\nclick \"PLAY\"\nwait 2\nitems {file}");
            var rows = File.ReadAllLines(file).Select(line => line.Split('\t')).ToArray();

            // Two of each kind lie on this board, so each row ends in "2" and the rows, counted
            // twice, make up all spawned items.
            Assert.All(rows, row => Assert.True(row is [_, { Length: > 0 }, "2"], string.Join(" | ", row)));
            Assert.Equal(rows.Length, rows.Select(row => row[0]).Distinct().Count());
            Assert.Equal(GameManager.Required._currentGameMode!.SpawnedItems.Count, 2 * rows.Length);
        }
        finally
        {
            File.Delete(file);
        }
    }
}
