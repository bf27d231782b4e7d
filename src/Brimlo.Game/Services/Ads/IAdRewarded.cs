namespace Brimlo.Game.Services.Ads;

/// <summary>The video that a player chooses to watch for a reward.</summary>
public interface IAdRewarded
{
    bool RewardedLoaded { get; }

    void PreloadRewarded();

    void PreloadRewarded(Action? loadComplete, Action? loadFail);

    /// <summary>
    /// Shows a video, first waiting for one to load if need be. Answers exactly once: true only when it was watched.
    /// </summary>
    void ShowRewarded(Action<bool>? callback);
}
