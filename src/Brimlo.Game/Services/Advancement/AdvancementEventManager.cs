namespace Brimlo.Game.Services.Advancement;

/// <summary>The measure of a running level that milestones are set on.</summary>
public enum AdvancementMetric
{
    Progress = 0,
    Score = 1,
}

public delegate void MetricStepCompletion(AdvancementMetric metric, float metricStepCompleted, float metricValue);

/// <summary>Follows one metric of the running level and tells each time it passes a milestone.</summary>
public interface AdvancementEventManager
{
    event MetricStepCompletion? OnMetricStepPassed;

    /// <param name="metricToFollow">The metric that the events name.</param>
    /// <param name="metricMilestones">Strictly ascending, the first not 0.</param>
    /// <param name="milestoneStep">The distance between milestones beyond the list; 0 for none there.</param>
    void Init(AdvancementMetric metricToFollow, float[] metricMilestones, float milestoneStep);

    bool IsInit();

    void UpdateMetric(float metricNewValue);

    /// <summary>Starts again from the first milestone.</summary>
    void Reset();
}
