namespace Brimlo.Game.Core.Boot;

public enum EnumLoadingType
{
    LoadAtInit,
}

/// <summary>Counts the steps of the boot. Each step takes a frame, so that the loading screen can show it.</summary>
public sealed class Loader : Component
{
    float nbSteps;
    float currentStep;

    /// <summary>True from the creation of the scene until <see cref="EndLoading"/>.</summary>
    public bool IsLoading { get; private set; } = true;

    /// <summary>The real time of the frame in which <see cref="EndLoading"/> ended the loading.</summary>
    public float EndedAt { get; private set; }

    public float Progress => nbSteps == 0 ? 0 : currentStep / nbSteps;

    public CoreGameManager? game { get; private set; }

    public EnumLoadingType loadingType { get; private set; }

    public void Init(CoreGameManager game) => this.game = game;

    public IEnumerator<Wait> StartLoading(int nbSteps, string txtOptional, EnumLoadingType loadType)
    {
        this.nbSteps = nbSteps;
        currentStep = 0;
        IsLoading = true;
        loadingType = loadType;
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> UpdateLoadingOneStep(string txtOptional)
    {
        currentStep++;
        yield return Wait.Frame;
    }

    public void EndLoading()
    {
        if (!IsLoading)
        {
            Log.Error("[Loader] EndLoading but not loading...!!");
            return;
        }

        IsLoading = false;
        EndedAt = Time.RealNow;
        currentStep++;
    }

    /// <summary>All that the main loop runs during the boot; the steps themselves are routines.</summary>
    public void DoUpdate() { }
}
