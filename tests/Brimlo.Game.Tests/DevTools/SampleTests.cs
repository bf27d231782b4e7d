/*
 * Covers three small samples: the choice of the next level, a flag set and a component that raises
 * errors on purpose. The level tests build their own manager through Levels, whose templates name
 * each level after its index, so the name tells which one was loaded. The other two spawn a
 * component and read its output from the stage's log.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Game.DevTools.Samples.Components;
using Brimlo.Game.DevTools.Samples.Kits;
using Brimlo.Game.DevTools.Samples.Levels;

namespace Brimlo.Game.Tests.DevTools;

public class SampleTests : StageTest
{
    [Fact]
    public void Past_the_list_a_repeatable_level_comes_but_never_the_one_just_played()
    {
        var manager = Levels(repeat: [false, true, true]);
        // The fraction is cut off, so 2.9 loads index 2.
        manager.LoadNextLevel(0, 2.9f);
        Assert.Equal("Level 2", manager.currentLevelGO!.Name);
        // From 3 on the index is past the list. With only levels 1 and 2 repeatable, barring the
        // last one played leaves a single choice each time.
        for (int press = 3; press < 9; press++)
        {
            string last = manager.currentLevelGO!.Name;
            manager.LoadNextLevel(press - 1, press);
            Assert.NotEqual(last, manager.currentLevelGO!.Name);
        }

        var single = Levels(repeat: [false, false, true]);
        single.LoadNextLevel(0, 2);
        // One repeatable level cannot satisfy the rule against repeats, so the manager throws
        // instead of playing it twice.
        var error = Assert.Throws<InvalidOperationException>(() => single.LoadNextLevel(2, 3));
        Assert.Equal("there must be at least 2 level repeatable", error.Message);
    }

    [Fact]
    public void The_flag_set_toggles_members_and_prints_them_three_ways()
    {
        var flags = Spawn(new SampleEnumFlag());
        flags.Toggle(eDirection.north);
        flags.Toggle(eDirection.east);
        flags.Toggle(eDirection.south | eDirection.west);
        // All four members are set by now; toggling south and north together clears both and
        // leaves east and west.
        flags.Toggle(eDirection.south | eDirection.north);
        Assert.Equal(eDirection.east | eDirection.west, flags.direction);

        flags.Toggle(eDirection.west);
        flags.Toggle(eDirection.north);
        flags.Display();
        // The forms are the digits, the joined names and a line for each set member. Only the last
        // four entries are compared, as the log may hold earlier ones.
        Assert.Equal(["101", "north, east", "north is set", "east is set"], Stage.Log.Entries.Select(entry => entry.Message).TakeLast(4));
    }

    [Fact]
    public void The_crash_tester_raises_at_once_and_then_every_501_frames()
    {
        Spawn(new CrashTesterBehavior());
        Frames(1200);
        // Errors come at frames 1, 502 and 1003; the next would be at 1504, past the 1200 played.
        // The stage logs each one and goes on with the frames.
        Assert.Equal(3, Stage.Log.TakeErrors().Count(error => error.Contains(CrashTesterBehavior.Message)));
    }

    static LevelManagerSO Levels(bool[] repeat) => new(new Node("Levels"))
    {
        levels = [.. repeat.Select((isRepeated, index) => new LevelSO { repeat = isRepeated, levelTemplate = holder => holder.AddChild($"Level {index}") })],
    };
}
