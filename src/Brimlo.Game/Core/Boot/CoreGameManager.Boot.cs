/*
 * Brings up the core's managers in a fixed order, behind the loading screen, as one coroutine
 * started from OnFirstRun. Foundations come first, then managers and services, the save and the
 * game's own start-up, and last the sound and the first new game. Each yielded routine must end
 * before the next step begins. Until the last line sets _hasGameLoaded, IsGameRunning stays false.
 */
using Brimlo.Game.Core.Culling;
using Brimlo.Game.Core.Sound;
using Brimlo.Game.Core.Toolkit;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Core.Boot;

public sealed partial class CoreGameManager
{
    const int AnnouncedSteps = 5;

    /// <summary>True once the boot has ended.</summary>
    public bool _hasGameLoaded { get; private set; }

    IEnumerator<Wait> Boot()
    {
        // Every other component of the scene has its first run before the boot relies on it.
        yield return Wait.Frame;

        StartTrace.Mark("boot step 1");
        StartAnalytics();
        InitFoundations();
        yield return StartRoutine(Loader.StartLoading(AnnouncedSteps, "Init...", EnumLoadingType.LoadAtInit));

        StartTrace.Mark("boot step 2");
        InitManagers();
        StartServices();
        yield return StartRoutine(Loader.UpdateLoadingOneStep("Specific Game..."));

        StartTrace.Mark("boot step 3");
        // The save is read after InitManagers has initialised CoreData and before the game's own
        // start-up, which expects it loaded.
        CoreData.LoadFromLocalSave();
        yield return StartRoutine(GameManagerSpecific.coroutineLoadAtStart(this));

        StartTrace.Mark("boot step 4");
        yield return StartRoutine(Loader.UpdateLoadingOneStep("Rest..."));

        StartTrace.Mark("boot step 5");
        InitSound();
        ReportLaunch();
        StartRoutine(WarmUpDisplay());
        yield return StartRoutine(ctrn_NewGame(isContinue: false));

        StartTrace.Mark("boot step 6, after the new game has settled");
        AskForTrackingPermission();
        // While the loader is loading, OnFrame updates nothing else, so the managers get their
        // first frame updates only after this.
        Loader.EndLoading();
        _hasGameLoaded = true;
    }

    // A frame into the new game's settling, which is a wait of fixed length, so that the warm-up delays nothing.
    IEnumerator<Wait> WarmUpDisplay()
    {
        yield return Wait.Frame;
        Node.Stage.Display?.WarmUp();
    }

    void InitFoundations()
    {
        // Options must be settled first, since the random generator below takes its seed from
        // them. The copy keeps values set on the live options from replacing those of the
        // template, and only such a fresh copy needs Init.
        GameOptions = Options.Instance ?? CoreData.OptionsTemplate with { };
        if (Options.Instance is null) GameOptions.Init();
        RenewRandomGenerator();
        MathTools.Init();
        SaveManager.Init(this);
        AnalyticsManager.Init(this);
        CurveManager.Init();
        CullingManager.Init(this, CullingManager.nbMaxCullSphereDefault);
        TimeManager.Init(this);
        SaveManager.CheckSaveVersion();
        Loader.Init(this);
    }

    void InitManagers()
    {
        CoreData.Init(this);
        EffectManager.Init(this);
        TransitionManager.Init(this);
        FpsManager.Init();
        InputManager.Init(this);
        UIManager.Init(this);
        UIManager.InitSettingsScreen();
        TweakableManager.Init(this);
        CoreData.InitAllPools();
    }

    void InitSound()
    {
        SoundManager.Init(this);
        SoundSettings click = SoundRef.Core_SoftClick;
        Ui.ClickSound = () => SoundManager.PlayFromTransformLocalNeutral(click, Node);
    }

    void ReportLaunch()
    {
        EventManager.SendApplicationStartEvent();
        EventManager.SendUserStatusEvent(RealLevel, "app_launch");
        // A missing strategy only leaves a log line: the launch goes on, and ctrn_NewGame skips
        // the tracker's reset.
        if (!_advancementEventManager.IsInit())
        {
            Log.Info("[AdvancementStrategy] You haven't called CoreGameManager.SetupAdvancementStrategy(), "
                + "is this intended ?");
        }
    }
}
