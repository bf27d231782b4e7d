/*
 * Tests the guided first level: the hand points at the twin of the item that the player picks,
 * then at the receiver, and is gone once the first pair is in.
 */
using System.Numerics;
using Brimlo.Game.Gameplay.Tutorial;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Gameplay.Board;

public sealed class TutorialTests : BoardTest
{
    /// <summary>
    /// The cast fails unless the running level uses the tutorial manager, as level 1 does.
    /// </summary>
    static TutorielGameModeManager Tutorial => (TutorielGameModeManager)Mode;

    [Fact]
    public void The_hand_follows_the_players_own_choice_and_leaves_with_the_first_pair()
    {
        StartLevel(1);
        WaitForRest();
        // Takes an item outside the pair that the hand chose, so the guide has to change its pair.
        var chosen = Mode.SpawnedItems.First(item => item.itemType != Tutorial._pairToMatch!.Value.First.itemType);
        var twin = Mode.SpawnedItems.Single(item => item != chosen && item.itemType == chosen.itemType);

        Seat(chosen);
        Until(() => Vector2.Distance(Game.HandTuto.Node.Position.AsVector2(), PointOf(twin)) < 1, patience: 1.1f);
        Until(
            () => Vector2.Distance(Game.HandTuto.Node.Position.AsVector2(), PointOf(Receiver.Node.Position)) < 1,
            patience: 1);
        Seat(twin);

        Assert.False(Game.HandTuto.Node.IsActive);
        Assert.Equal(4, Solver.Solve(Run));
        Assert.Equal(2, Game.GameCore.RealLevel);
    }

    [Fact]
    public void A_pick_before_the_hand_has_chosen_makes_that_item_the_guided_one()
    {
        StartLevel(1);
        // There is no wait after the restart, so the press comes before the hand has chosen.
        Game.RestartFromPause();
        var item = Mode.SpawnedItems[0];

        Press(PointOf(item));

        Assert.Equal((item, Mode.SpawnedItems[1]), Tutorial._pairToMatch);
    }
}
