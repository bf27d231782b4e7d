using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Saving;
using Brimlo.Providers.Analytics;

namespace Brimlo.Game.Core.Loading;

/// <summary>Loads the game scene behind the loading screen, waits for its boot, fades out and unloads itself.</summary>
public sealed class SceneLoader : Component
{
    public const string nameSceneLoader = "Loader";
    public const float TimeFadeOut = 0.33f;

    const int GameSceneIndex = 1;
    const int FrameRate = 60;
    const float SpinDegreesPerSecond = 4;
    const float GaugeAtStart = 0.05f;
    const float GaugeAtSceneLoaded = 0.5f;

    static readonly SceneStatic<SceneLoader> instance = new();
    static readonly RunStatic<bool> hasLoadedBefore = new();

    /// <summary>Null once the loading scene has gone, and when the game scene was opened by itself.</summary>
    public static SceneLoader? Instance => instance.Value;

    public required Image imgLoadingGaugeFiller { get; init; }

    public required Group canvasGrpLoading { get; init; }

    /// <summary>The screen's alpha over the fade, from 0 to 1.</summary>
    public required Curve curveFadeOut { get; init; }

    public Image? imgLoadingRotate { get; init; }

    public bool IsLoadingScene { get; private set; }

    /// <summary>Written by the game scene's core when it first runs.</summary>
    public CoreGameManager? Game { get; set; }

    public void Show() => canvasGrpLoading.Node.SetActive(true);

    public void Hide() => canvasGrpLoading.Node.SetActive(false);

    public void ShowProgress(float progress)
    {
        imgLoadingRotate?.Node.LocalRotation *= Rotations.Euler(0, 0, SpinDegreesPerSecond * Time.Delta);
        imgLoadingGaugeFiller.Fill = progress;
    }

    protected override void OnFirstRun()
    {
        instance.Value = this;
        Time.TargetFrameRate = FrameRate;
        if (!SaveManager.HasDoneFirstLoading) SaveManager.HasDoneFirstLoading = true;
        if (!hasLoadedBefore.Value) StartAppEvents();
        hasLoadedBefore.Value = true;
        StartRoutine(LoadGame());
    }

    // The unload ends the load routine with its owner.
    protected override void OnDestroyed() => IsLoadingScene = false;

    static void StartAppEvents()
    {
        if (AppEvents.IsInitialized) AppEvents.ReportActivation();
        else AppEvents.Initialize(AppEvents.ReportActivation);
    }

    IEnumerator<Wait> LoadGame()
    {
        IsLoadingScene = true;
        imgLoadingGaugeFiller.Fill = GaugeAtStart;
        yield return Wait.Frame;

        var load = Node.Stage.Scenes.LoadAdditive(GameSceneIndex);
        while (!load.IsDone)
        {
            ShowProgress(MathX.Lerp(GaugeAtStart, GaugeAtSceneLoaded, load.Progress));
            yield return Wait.Frame;
        }

        while (Game is null) yield return Wait.Frame;
        while (Game.Loader.IsLoading)
        {
            ShowProgress(MathX.Lerp(GaugeAtSceneLoaded, 1, Game.Loader.Progress));
            yield return Wait.Frame;
        }

        ShowProgress(1);
        yield return Wait.For(FadeOut(Game.Loader.EndedAt));
        Node.Stage.Scenes.Unload(nameSceneLoader);
    }

    // The fade is timed from the frame in which the boot ended, which this routine may only see a frame later.
    IEnumerator<Wait> FadeOut(float start)
    {
        while (Time.RealNow - start < TimeFadeOut)
        {
            canvasGrpLoading.Alpha = curveFadeOut.Evaluate((Time.RealNow - start) / TimeFadeOut);
            yield return Wait.Frame;
        }

        canvasGrpLoading.Alpha = 0;
    }
}
