/*
 * Tests the tweak menu, which gives each marked field of a registered object a row with a text
 * input, step buttons and an apply button. BootSample boots the game, spawns the sample and opens
 * the list; Shown and Row then find the rows as a player would see them. Steps change only the
 * text in a row, and the field changes when that text is applied and converts. Refusals are read
 * from the log.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;
using Brimlo.Game.DevTools.Grids;
using Brimlo.Game.DevTools.Tweakables;
using Brimlo.Game.Tests.Core;

namespace Brimlo.Game.Tests.DevTools;

public class TweakableTests : CoreTest
{
    /// <summary>
    /// The number of fields in the sample that can be edited; its Node field is refused and gets no
    /// row.
    /// </summary>
    const int SampleRows = 7;

    (TweakableManager Manager, TweakableSample Sample) BootSample()
    {
        Boot();
        var sample = Spawn(new TweakableSample());
        // The rows describe themselves while their list shows.
        TweakableManager.inst.UIContainer.SetActive(true);
        Frames(2);
        // Taking the expected error here empties the log, so the tests can count their own errors
        // from zero.
        Assert.Equal(["type Brimlo.Engine.Scenes.Node cannot be set as tweakable"], Stage.Log.TakeErrors());
        return (TweakableManager.inst, sample);
    }

    /// <summary>
    /// Rows are pooled: unused ones stay below the container but inactive, so only active ones
    /// count as shown.
    /// </summary>
    static List<TweakableDisplayer> Shown(TweakableManager manager) =>
        [.. manager.UIContainer.GetAllBelow<TweakableDisplayer>(includeInactive: true).Where(row => row.Node.IsActive)];

    /// <summary>
    /// The name is matched with the markup around it, so "dir" does not find "dir2" as well.
    /// </summary>
    static TweakableDisplayer Row(TweakableManager manager, string field) =>
        Shown(manager).Single(row => row.descripion.Text.Contains($">{field}<"));

    [Fact]
    public void The_sample_gets_a_row_for_each_editable_field_in_order_and_one_row_stays_free()
    {
        var (manager, _) = BootSample();
        var rows = Shown(manager);
        Assert.Equal(SampleRows, rows.Count);
        // The eighth row is the inactive spare.
        Assert.Equal(SampleRows + 1, manager.UIContainer.GetAllBelow<TweakableDisplayer>(includeInactive: true).Count());
        Assert.All(rows, row => Assert.Contains("Brimlo.Gam.", row.descripion.Text));
        // The name stands between the colour tag ending in "ff00ff>" and the next tag.
        Assert.Equal(
            ["pouet", "lala", "isTrue", "isFalse", "range", "dir", "dir2"],
            rows.OrderBy(row => row.Node.SiblingIndex).Select(row => row.descripion.Text.Split("ff00ff>")[1].Split('<')[0]));
        Assert.Equal("12", Row(manager, "pouet").currentValue.Text);
    }

    /// <summary>
    /// The steps are 3 for pouet and 0.2 for range. Text that is not a number counts as 0, so "abc"
    /// becomes 3.
    /// </summary>
    [Theory]
    [InlineData("pouet", "7", "10"), InlineData("pouet", "abc", "3"), InlineData("range", "1", "1.2")]
    public void The_step_buttons_change_only_the_entered_text(string field, string entered, string stepped)
    {
        var (manager, sample) = BootSample();
        var row = Row(manager, field);
        row.SetInputValue(entered);
        row.addButton.Click();
        Assert.Equal(stepped, row.GetInputValue());
        Assert.Equal(12, sample.pouet);
    }

    /// <summary>
    /// The sample starts at East, so East stands for a refusal here. Names are case sensitive, and
    /// combined names or undefined numbers are refused, though .NET's own enumeration parsing would
    /// accept both.
    /// </summary>
    [Theory]
    [InlineData("West", EnumDirection.West), InlineData("2", EnumDirection.South), InlineData("north", EnumDirection.East)]
    [InlineData("North, South", EnumDirection.East), InlineData("99", EnumDirection.East)]
    public void Apply_takes_an_enumeration_by_a_name_or_a_number_that_it_holds(string entered, EnumDirection set)
    {
        var (manager, sample) = BootSample();
        TweakableManager.ChangeFieldValue(typeof(TweakableSample).GetField(nameof(TweakableSample.dir))!, sample, entered);
        Assert.Equal(set, sample.dir);
        Assert.Equal(set == EnumDirection.East ? 1 : 0, Stage.Log.TakeErrors().Count);
    }

    [Fact]
    public void Apply_writes_the_field_and_a_text_that_does_not_convert_is_refused()
    {
        var (manager, sample) = BootSample();
        var dir = Row(manager, "dir");
        dir.SetInputValue("North");
        dir.applyButton.Click();
        Assert.Equal(EnumDirection.North, sample.dir);

        var range = Row(manager, "range");
        range.SetInputValue("0.5");
        range.applyButton.Click();
        // The field is static, so it is read from the type and the applied value outlives this
        // sample.
        Assert.Equal(0.5f, TweakableSample.range);

        var pouet = Row(manager, "pouet");
        pouet.SetInputValue("lots");
        pouet.applyButton.Click();
        Assert.Equal(12, sample.pouet);
        Assert.Single(Stage.Log.TakeErrors());
    }

    [Fact]
    public void A_second_registration_is_refused_before_any_row_is_taken()
    {
        var (manager, sample) = BootSample();
        Assert.Throws<ArgumentException>(() => manager.AddBehaviour(sample));
        // The count is unchanged, so the refusal came before any row was taken from the pool.
        Assert.Equal(SampleRows, Shown(manager).Count);

        manager.RemoveBehaviour(sample);
        Assert.Empty(Shown(manager));
    }

    /// <summary>
    /// The bounds are 0 and 10: 50 is lowered to 10 and -1 raised to 0.
    /// </summary>
    [Theory]
    [InlineData("0.5", 0.5f), InlineData("50", 10f), InlineData("-1", 0f)]
    public void The_pace_tweaks_set_the_time_scale_within_its_bounds(string entered, float scale)
    {
        var (manager, _) = BootSample();
        Spawn(new PaceTweaks());
        Frames(2);
        var row = Row(manager, "timeScale");
        row.SetInputValue(entered);
        row.applyButton.Click();
        // The applied value reaches the time scale in the next frame, not in the click.
        Frames();
        Assert.Equal(scale, Time.Scale);
    }

    [Fact]
    public void A_float_step_below_one_steps_whole_numbers_by_nothing()
    {
        var mark = new Tweakable(0.2f);
        // 0.2 is 0 as a whole number, so such a mark leaves the step of an integer field at
        // nothing.
        Assert.Equal((0.2f, 0), (mark.floatDelta, mark.intDelta));
    }
}
