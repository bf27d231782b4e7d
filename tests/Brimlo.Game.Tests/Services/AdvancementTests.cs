/*
 * Feeds metric values to the advancement manager and compares the milestones it raises, then
 * checks which set-ups Init refuses.
 */
using Brimlo.Game.Services.Advancement;

namespace Brimlo.Game.Tests.Services;

public class AdvancementTests
{
    /// <summary>
    /// The rows share the default list. A jump does not raise what it skips: from 1 to 120, the 5
    /// and 20 of the first row stay silent. With a step of 0, even 500 brings nothing beyond 100.
    /// </summary>
    [Theory]
    [InlineData(30, new float[] { 0, 1, 3, 7, 26, 100, 150 }, new float[] { 1, 5, 20, 100, 140 })]
    [InlineData(30, new float[] { 1, 120, 124, 125 }, new float[] { 1, 95, 125 })]
    [InlineData(30, new float[] { 100, 100, 0 }, new float[] { 100, 100 })]
    [InlineData(0, new float[] { 7, 120, 500 }, new float[] { 5, 100 })]
    public void Milestones_follow_the_list_and_then_the_step(float step, float[] values, float[] expected)
    {
        var manager = new AdvancementEventManagerImpl();
        List<float> passed = [];
        manager.OnMetricStepPassed += (_, milestone, _) => passed.Add(milestone);
        manager.Init(AdvancementMetric.Score, AdvancementConstant.DEFAULT_SCORE_ADVANCEMENT_STRATEGY, step);
        // Reset needs a successful Init before it.
        manager.Reset();

        foreach (var value in values) manager.UpdateMetric(value);

        Assert.Equal(expected, passed);
    }

    /// <summary>
    /// The first row also has an unordered list, so the step is checked before the order; equal
    /// neighbours such as 5, 5 count as unordered.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 1, 5, 5 }, -1, "You can't have a negative milestone step set")]
    [InlineData(new float[] { 0, 5 }, 1, "First milestone can't be 0")]
    [InlineData(new float[] { 1, 5, 5 }, 1, "You can't have unordered milestone list")]
    public void A_faulty_set_up_is_refused(float[] milestones, float step, string message)
    {
        var manager = new AdvancementEventManagerImpl();

        Assert.Equal(message, Record.Exception(() => manager.Init(AdvancementMetric.Score, milestones, step))?.Message);
        // A refused Init leaves the manager unusable: Reset still throws.
        Assert.Throws<InvalidOperationException>(manager.Reset);
    }
}
