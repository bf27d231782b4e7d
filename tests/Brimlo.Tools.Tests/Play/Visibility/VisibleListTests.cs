/*
 * Runs the visible step on a real level and checks the two files it writes side by side: a table
 * with one line for each spawned item, and a picture of the same name ending in .png. The table is
 * compared with the game's own items and with where its camera puts them. The same run first meets
 * two errors, which must leave the folder empty.
 */
using System.Globalization;
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Tools.Play;
using SkiaSharp;

namespace Brimlo.Tools.Tests.Play.Visibility;

public class VisibleListTests
{
    [Fact]
    public void Every_item_on_the_board_gets_a_numbered_line_at_its_place_on_the_picture_most_shown_first()
    {
        string folder = Directory.CreateTempSubdirectory("visible-").FullName;
        string file = Path.Combine(folder, "pile.txt");
        try
        {
            using var run = new GameRun(new GameRunOptions { Level = 4 });
            var outside = Assert.Throws<PlayException>(() => run.Play($"click \"Accept\"\nvisible {file}"));
            Assert.Contains("no level is running", outside.Message);
            run.Play("play-to 4\nclick \"Start level\"\nwait-for \"PLAY\"\nclick \"PLAY\"\nwait 2");
            var wrongName = Assert.Throws<PlayException>(() => run.Play($"visible {folder}/pile.png"));
            Assert.Contains("not a .txt file", wrongName.Message);
            Assert.Empty(Directory.GetFiles(folder));

            run.Play($"visible {file}");

            var lines = File.ReadAllLines(file);
            Assert.StartsWith("# n\tid\tname\tshare", lines[0]);
            var rows = lines[1..].Select(line => line.Split('\t')).ToArray();
            var items = GameManager.Required._currentGameMode!.SpawnedItems;
            Assert.Equal(items.Count, rows.Length);
            Assert.Equal(Enumerable.Range(1, rows.Length).Select(n => $"{n}"), rows.Select(row => row[0]));
            var shares = rows.Select(row => double.Parse(row[3], CultureInfo.InvariantCulture)).ToArray();
            // Sorting must change nothing, so the list already runs from most to least shown.
            Assert.Equal(shares.OrderDescending(), shares);
            Assert.InRange(shares[0], 0.9, 1);

            // Each item that shows whole holds the point where the camera puts its middle.
            var camera = GameManager.Required.cam.CamCurrent;
            // The second parameter is the row's index, which is also its index in shares. At least
            // one row passes, since the first share was found to be 0.9 or more.
            var whole = rows.Where((_, row) => shares[row] >= 0.9).ToArray();
            foreach (var row in whole)
            {
                var (left, top, right, bottom) = (int.Parse(row[7]), int.Parse(row[8]), int.Parse(row[9]),
                    int.Parse(row[10]));
                // Several items can share a type, so the centres of all of them are collected and
                // one inside the box is enough. Screen points count y from the bottom and picture
                // rows from the top, hence the flip.
                var centres = items.Where(item => $"{item.itemType}" == row[1])
                    .Select(item => camera.WorldToScreen(item.Node.Position))
                    .Select(point => new Vector2(point.X, GameScreen.Height - point.Y));
                // Right and bottom name the last pixel, whose far edge lies one further on.
                Assert.Contains(centres, point => point.X >= left && point.X <= right + 1 && point.Y >= top
                    && point.Y <= bottom + 1);
            }

            // Without a window, the picture is the game's own screen.
            using var picture = SKBitmap.Decode(Path.Combine(folder, "pile.png"));
            Assert.Equal((GameScreen.Width, GameScreen.Height), (picture.Width, picture.Height));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
