using Brimlo.Game.Core.Cameras;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Core.Tutorials;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.Core.Boot;

/// <summary>What a game derives from to be driven by the <see cref="CoreGameManager"/>.</summary>
public abstract partial class BaseGameManager : Component
{
    CoreGameManager? _gameCore;
    int _layerToDebug = -1;

    /// <summary>Known from the start of <see cref="coroutineLoadAtStart"/> on.</summary>
    public CoreGameManager GameCore
    {
        get => _gameCore ?? throw new InvalidOperationException("The game's start-up has not begun.");
        set => _gameCore = value;
    }

    /// <summary>The last condition of the core's own <see cref="CoreGameManager.IsGameRunning"/>.</summary>
    public virtual bool IsGameRunning => true;

    public virtual bool IsShowQuest => true;

    public virtual bool IsInGameTutoActive => false;

    /// <summary>While false, as in a demonstration, statistics set no records and no end screen opens.</summary>
    public virtual bool IsPlayerPlaying
    {
        get => true;
        set { }
    }

    /// <summary>Where the player's character is, for effects that follow it.</summary>
    public virtual Vector3 PosChar => Vector3.Zero;

    public abstract BaseData GetDatas();

    public abstract BaseUIManager GetUIManager();

    public abstract BaseCameraManager GetCameraManager();

    /// <summary>The game's start-up. The save has been loaded by now; an override runs this one first.</summary>
    public virtual IEnumerator<Wait> coroutineLoadAtStart(CoreGameManager gameCore_)
    {
        Log.Info($"[BaseGameManager] ***** LOAD AT START ***** FRAME: {Time.Frame}");
        GameCore = gameCore_;
        if (!gameCore_.GameOptions.isRelease) _layerToDebug = gameCore_.GameOptions.layerColTriggerInfos;
        yield return Wait.Frame;
    }

    /// <summary>The last step of every new game.</summary>
    /// <param name="isContinue">The new game follows a completed level.</param>
    public abstract IEnumerator<Wait> ctrn_NewGame(bool isContinue);

    /// <summary>Set-up for a tool that reads the scene without running it.</summary>
    public virtual void InitOffline() { }

    public abstract int GetNbMaxLevel();

    public abstract int GetNbMaxObstacleForLevel(int level);

    public abstract int GetNbMaxBonusForLevel(int level);

    /// <summary>Every frame once the boot has ended.</summary>
    public abstract void DoUpdate();

    /// <summary>Every fixed step, during the boot too.</summary>
    public virtual void DoFixedUpdate() { }

    public virtual void TogglePause(bool isPaused, bool displayAd) { }

    public virtual void OnTutorialHide(InfoTutorial iTutoShown_, bool isChain_) =>
        GameCore.TogglePause(isPaused: false, isChangeTimeScale: false, displayAd: false);

    /// <summary>The core does not call this: whoever reports the win to the core calls it next.</summary>
    public virtual void CompletedLevel() { }

    public virtual void FailedLevel() { }

    /// <summary>The player leaves the menus and a level begins.</summary>
    public virtual void OnRealGameStarts(string source, Level level) { }
}
