/*
 * Turns a rising metric into milestone events by keeping two marks, the last milestone passed and
 * the next one awaited. Init checks and stores the settings, and Reset then points the next mark
 * at the first milestone, so call both before UpdateMetric. UpdateMetric returns early below the
 * next mark; otherwise it moves both marks through the list, or by the fixed step beyond it, and
 * raises one event.
 */
namespace Brimlo.Game.Services.Advancement;

public sealed class AdvancementEventManagerImpl : AdvancementEventManager
{
    AdvancementMetric _metricToFollow;
    float[] _milestones = [];
    float _milestoneStep;
    bool _init;
    float _lastMilestone;
    float _nextMilestone;

    public event MetricStepCompletion? OnMetricStepPassed;

    public void Init(AdvancementMetric metricToFollow, float[] metricMilestones, float milestoneStep)
    {
        if (milestoneStep < 0) throw new ArgumentException("You can't have a negative milestone step set");
        // An empty list fails on this access, so Reset can rely on a first element.
        if (metricMilestones[0] == 0) throw new ArgumentException("First milestone can't be 0");
        for (var i = 1; i < metricMilestones.Length; i++)
        {
            // Equal neighbours are refused too, since WalkList needs each milestone to lie above
            // the one before.
            if (metricMilestones[i] <= metricMilestones[i - 1])
                throw new ArgumentException("You can't have unordered milestone list");
        }

        _metricToFollow = metricToFollow;
        // The caller's array is kept, not copied; changing it later would bypass the order check.
        _milestones = metricMilestones;
        _milestoneStep = milestoneStep;
        _init = true;
    }

    public bool IsInit() => _init;

    public void UpdateMetric(float metricNewValue)
    {
        EnsureInit();
        if (metricNewValue < _nextMilestone) return;

        // The awaited milestone must count as passed before the walk, because WalkList starts at
        // index 1 and StepBeyondList adds to this value.
        _lastMilestone = _nextMilestone;
        if (_milestones.Contains(_nextMilestone) && metricNewValue <= _milestones[^1]) WalkList(metricNewValue);
        else if (_milestoneStep > 0) StepBeyondList(metricNewValue);
        else FinishList(metricNewValue);
        // One call gives one event, however many milestones were jumped: with 1, 5, 10 and 1
        // awaited, a value of 7 reports 5 and then awaits 10.
        OnMetricStepPassed?.Invoke(_metricToFollow, _lastMilestone, metricNewValue);
    }

    public void Reset()
    {
        EnsureInit();
        _lastMilestone = 0;
        _nextMilestone = _milestones[0];
    }

    void WalkList(float value)
    {
        for (var i = 1; i < _milestones.Length; i++)
        {
            if (value < _milestones[i])
            {
                _nextMilestone = _milestones[i];
                return;
            }
            _lastMilestone = _milestones[i];
        }
    }

    /// <summary>
    /// With 10 awaited, a step of 30 and a value of 75, the last mark goes 10, 40, 70 and the next
    /// becomes 100.
    /// </summary>
    void StepBeyondList(float value)
    {
        // The second test ends the walk where the step is too small to change a float.
        while (_lastMilestone + _milestoneStep <= value && _lastMilestone + _milestoneStep > _lastMilestone)
            _lastMilestone += _milestoneStep;
        _nextMilestone = _lastMilestone + _milestoneStep;
    }

    // Without a step, the list's milestones are the only ones.
    void FinishList(float value)
    {
        // Past the whole list WalkList leaves this mark alone, so infinity stays and later finite
        // values return early.
        _nextMilestone = float.PositiveInfinity;
        WalkList(value);
    }

    void EnsureInit()
    {
        if (!_init) throw new InvalidOperationException("You must call Init() before any other method");
    }
}
