namespace Brimlo.Game.Core.Timing;

/// <summary>The source of the averaged frame rate.</summary>
public interface FpsManager
{
    /// <summary>Raised every frame once enough frames have been sampled.</summary>
    event Action<int>? FpsEvent;

    /// <summary>Starts sampling.</summary>
    void Init();

    /// <summary>The last averaged frame rate; 0 until enough frames have been sampled.</summary>
    int GetFps();
}
