namespace Brimlo.Game.Core.Timing;

/// <summary>Averages the frame rate over a short sliding window.</summary>
public sealed class FpsManagerBehavior : Component, FpsManager
{
    const int NbFrameToComputeFps = 20;

    readonly Queue<float> _lastPeriodFramerate = new(NbFrameToComputeFps);
    bool _init;
    int _currentFps;

    public event Action<int>? FpsEvent;

    public void Init()
    {
        _lastPeriodFramerate.Clear();
        _init = true;
    }

    public int GetFps() => _currentFps;

    protected override void OnFrame()
    {
        // Real time, so that a pause or a time warp does not read as a change of frame rate.
        if (!_init || Time.RealDelta <= 0) return;

        _lastPeriodFramerate.Enqueue(1 / Time.RealDelta);
        if (_lastPeriodFramerate.Count < NbFrameToComputeFps) return;
        _lastPeriodFramerate.Dequeue();

        float sum = 0;
        foreach (float rate in _lastPeriodFramerate) sum += rate;
        _currentFps = (int)sum / _lastPeriodFramerate.Count;
        FpsEvent?.Invoke(_currentFps);
    }
}
