/*
 * Queues fifty clicks before any frame runs, then checks that each frame takes one press or
 * release.
 */
using System.Numerics;
using Brimlo.Engine.Input;

namespace Brimlo.Engine.Tests.Input;

public class InputQueueTests : StageTest
{
    [Fact]
    public void Clicks_that_come_at_once_arrive_one_edge_a_frame_each_where_it_happened()
    {
        for (int i = 0; i < 50; i++)
        {
            Stage.Input.Press(new Vector2(i, 0));
            Stage.Input.Move(new Vector2(i, 500));
            Stage.Input.Release(new Vector2(i, 1));
        }

        for (int i = 0; i < 50; i++)
        {
            Frames();
            // The pointer is where the press happened, at y = 0, although the move to y = 500 was
            // already waiting in the queue.
            Assert.Equal((true, true, new Vector2(i, 0)), (Pointer.WasPressed, Pointer.IsDown, Pointer.Position));
            Frames();
            Assert.Equal((true, false, new Vector2(i, 1)), (Pointer.WasReleased, Pointer.IsDown, Pointer.Position));
        }
    }
}
