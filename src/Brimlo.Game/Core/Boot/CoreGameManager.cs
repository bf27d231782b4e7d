using Brimlo.Game.Core.Cameras;
using Brimlo.Game.Core.Controls;
using Brimlo.Game.Core.Culling;
using Brimlo.Game.Core.Curves;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Effects;
using Brimlo.Game.Core.Loading;
using Brimlo.Game.Core.Quests;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Core.Saving;
using Brimlo.Game.Core.Sound;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Timing;
using Brimlo.Game.Core.Tweens;
using Brimlo.Game.DevTools.Tweakables;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.Core.Boot;

/// <summary>
/// The hub of the game scene. It holds the core's managers, boots them, and drives them from one loop in a fixed
/// order. It knows the game itself only as a <see cref="BaseGameManager"/>.
/// </summary>
public sealed partial class CoreGameManager : Component, CoroutineLauncher
{
    static readonly SceneStatic<CoreGameManager> instance = new();
    static readonly SceneStatic<IChatKeepAlive> teamChatTab = new();

    public static CoreGameManager Instance =>
        InstanceOrNull ?? throw new InvalidOperationException("The scene has no core game manager.");

    /// <summary>The registered manager, else the one found in the scene.</summary>
    public static CoreGameManager? InstanceOrNull =>
        instance.Value ??= Stage.Current.Scenes.Find<CoreGameManager>(includeInactive: true);

    /// <summary>The team screen's chat tab, while there is one; the teams manager sets it.</summary>
    public static IChatKeepAlive? TeamChatTab
    {
        get => teamChatTab.Value;
        set => teamChatTab.Value = value;
    }

    /// <summary>False where a tool reads the scene without running it.</summary>
    public static bool IsPlaying => instance.Value is { IsRunning: true };

    public required BaseGameManager GameManagerSpecific { get; init; }
    public required CoreData CoreData { get; init; }
    public required Loader Loader { get; init; }
    public required SaveManager SaveManager { get; init; }
    public required InputManager InputManager { get; init; }
    public required TimeManager TimeManager { get; init; }
    public required FpsManager FpsManager { get; init; }
    public required Analytics AnalyticsManager { get; init; }
    public required QuestManager QuestManager { get; init; }
    public required SoundManager SoundManager { get; init; }
    public required SpecialEffectManager EffectManager { get; init; }
    public required CurveManager CurveManager { get; init; }
    public required TransitionManager TransitionManager { get; init; }
    public required CullingManager CullingManager { get; init; }
    public required CoreUIManager UIManager { get; init; }
    public required ScreenTransition MenuTransitionsManager { get; init; }
    public required TweakableManager TweakableManager { get; init; }
    public ProgressSimulator? ProgressSimulator { get; set; }

    /// <summary>The live options once the boot has made them; their template until then.</summary>
    public Options GameOptions
    {
        get => field ?? CoreData.OptionsTemplate;
        set;
    }

    public BaseData AllDataSpecific => GameManagerSpecific.GetDatas();

    public BaseUIManager uiManagerSpecific => GameManagerSpecific.GetUIManager();

    public BaseCameraManager cam => GameManagerSpecific.GetCameraManager();

    public bool IsInGameTutoActive => GameManagerSpecific.IsInGameTutoActive;

    public bool IsPlayerPlaying
    {
        get => GameManagerSpecific.IsPlayerPlaying;
        set => GameManagerSpecific.IsPlayerPlaying = value;
    }

    public Vector3 PosChar => GameManagerSpecific.PosChar;

    /// <summary>Set-up for a tool that reads the scene without running it. In a running game it does nothing.</summary>
    public static void InitOffline()
    {
        if (instance.Value is not null || InstanceOrNull is not { } found) return;
        found.RenewRandomGenerator();
        found.GameManagerSpecific.InitOffline();
    }

    public Routine StartCoroutineTask(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void StopCoroutineTask(Routine handle) => handle.Stop();

    /// <summary>
    /// Tears every scene down and starts again from the loading screen. The events raised just before, which wait in
    /// memory for their batch, are kept in their file, from which the new start sends them.
    /// </summary>
    public void ReloadEverything()
    {
        EventManager.StorePendingEvents();
        Node.Stage.Scenes.Load(0);
    }

    /// <summary>Wipes the preferences, which leaves the files of the data folder, the unsent events among them.</summary>
    public void OnClearPreferences()
    {
        Node.Stage.Preferences.DeleteAll();
        ReloadEverything();
    }

    protected override void OnCreated() => instance.Value = this;

    protected override void OnFirstRun()
    {
        SceneLoader.Instance?.Game = this;
        StartRoutine(Boot());
    }

    protected override void OnFrame()
    {
        if (Loader.IsLoading)
        {
            Loader.DoUpdate();
            return;
        }

        InfoGamestat.AddToValueCurrent(EnumGamestatTypeStd.TimeSinceAppLaunchSecs, Time.Delta);
        if (IsGameRunning) InfoGamestat.AddToValueCurrent(EnumGamestatTypeStd.TimePlayedSecs, Time.Delta);

        AdsEventStrategy.UpdateTime(Time.Delta);
        SoundManager.DoUpdate();
        InputManager.DoUpdate();
        TimeManager.DoUpdate();
        GameManagerSpecific.DoUpdate();
        CoreData.DoUpdate();
        UIManager.DoUpdate();
        CullingManager.UpdateCullingGroup();
        InputManager.DoUpdateAfterAll();
        TeamChatTab?.KeepAlive();
    }

    protected override void OnFixedStep() => GameManagerSpecific.DoFixedUpdate();
}
