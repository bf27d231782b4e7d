namespace Brimlo.Game.Core.Tutorials;

/// <summary>Plays a fixed animation in real time, so that it runs while the game is paused.</summary>
/// <param name="seconds">Its length.</param>
/// <param name="show">Poses the animated objects for a progress from 0 to 1.</param>
public sealed class AnimationSequence(float seconds, Action<float> show) : Component
{
    float _progress;

    public bool IsPlaying { get; private set; }

    /// <summary>Goes on from where it stands.</summary>
    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    public void Rewind() => show(_progress = 0);

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        _progress = Math.Min(1, _progress + Time.RealDelta / seconds);
        IsPlaying = _progress < 1;
        show(_progress);
    }
}
