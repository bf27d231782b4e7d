/*
 * Checks the diagnostic helpers: readable byte sizes, debug lines collected in DebugLines.Current,
 * and the recorder that keeps a trail of past positions. The line list is shared and emptied as
 * frames pass, so the order of drawing, running frames and counting matters.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.DevTools.Drawing;
using Brimlo.Game.DevTools.Recorders;

namespace Brimlo.Game.Tests.DevTools;

public class DebugToolsTests : StageTest
{
    /// <summary>
    /// Exactly 1024 stays in bytes because one Kb is not more than one. Halves round to the even
    /// number: 1536 is 1.5 Kb and shows 2, 2621440 is 2.5 Mb and also shows 2.
    /// </summary>
    [Theory]
    [InlineData(0, "0B"), InlineData(1024, "1024B"), InlineData(1536, "2Kb"), InlineData(2621440, "2Mb")]
    public void A_size_is_given_in_the_largest_unit_of_which_there_is_more_than_one(double bytes, string size) =>
        Assert.Equal($"{size} ({bytes} bytes)", DebugTools.byteToPrettySize(bytes));

    [Fact]
    public void Drawings_last_a_frame_and_only_those_with_a_material_show_without_the_overlay()
    {
        DebugTools.DrawCube(Vector3.Zero, Color.White, Vector3.One);
        DebugTools.DrawCubeGL(Vector3.Zero, new Material(), Vector3.One);
        // The overlay is off, so the cube without a material adds nothing; the 12 lines are the
        // edges of the other one.
        Assert.Equal(12, DebugLines.Current.Count);
        Assert.All(DebugLines.Current, line => Assert.Equal(1, Vector3.Distance(line.From, line.To)));

        Frames();
        DebugLines.IsShown = true;
        DebugTools.DrawPoint(Vector3.Zero, Color.White, 1);
        DebugTools.ArrowForDebug(Vector3.One, Vector3.Zero);
        // Had the 12 edges survived the frame, the count would be 27.
        Assert.Equal(15, DebugLines.Current.Count);
    }

    [Fact]
    public void A_trail_keeps_its_length_and_answers_for_points_along_it()
    {
        var trail = Spawn(new PastRecorder { showDebug = true });
        trail.StartRecordPositions(1);
        foreach (float x in new[] { 0, 0.3f, 0.3f, 0.6f, 0.9f, 1.2f }) trail.UpdateNewPosition(new Vector3(x, 0, 0));

        // The repeated 0.3 adds no record and 0 drops off, as keeping it would make the trail 1.2
        // long with 1 allowed. That leaves 0.3, 0.6, 0.9 and 1.2. Distances run back from the
        // newest: 1.2 - 0.45 = 0.75, and past the end the given fallback is returned.
        Assert.Equal((4, 1), (trail.NbRecords, trail.NbRecordsNearOrigin(0.5f)));
        Assert.Equal(0.75f, trail.GetPosAtDist(0.45f, default).X, 1e-5f);
        Assert.Equal(Vector3.One, trail.GetPosAtDist(trail.DistPast + 0.01f, Vector3.One));

        trail.GeneratePositionsAfterTeleport(Vector3.Zero);
        DebugLines.IsShown = true;
        Frames();
        // Ten records are joined by nine lines.
        Assert.Equal((10, 9), (trail.NbRecords, DebugLines.Current.Count));
    }
}
