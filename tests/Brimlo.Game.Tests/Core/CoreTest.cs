using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;

namespace Brimlo.Game.Tests.Core;

/// <summary>Boots the real core on the shipped content, with a <see cref="TestGame"/> and no screens.</summary>
public abstract class CoreTest(StageSetup? setup = null) : StageTest(setup)
{
    protected static CoreGameManager Core => CoreGameManager.Instance;

    protected static TestGame Game => (TestGame)Core.GameManagerSpecific;

    protected IEnumerable<string> Logged => Stage.Log.Entries.Select(entry => entry.Message);

    protected static InfoGamestat Stat(EnumGamestatTypeStd type) => InfoGamestat.GetGameStat(type);

    /// <summary>Runs the boot to its end. A test can set <see cref="LaunchOptions.Current"/> before.</summary>
    /// <param name="prepare">Runs while the scene is being built: add to it, or change the options' template.</param>
    /// <param name="isDev">Whether to take the development options.</param>
    protected CoreGameManager Boot(Action<CoreGameManager>? prepare = null, bool isDev = true)
    {
        LaunchOptions.Current = LaunchOptions.Current with { IsDev = isDev };
        Stage.Scenes.Define(new SceneDefinition("Game", () =>
        {
            var core = CoreScene.Build(TestGame.Build());
            prepare?.Invoke(core);
        }));
        Stage.Scenes.Load(0);
        return FinishBoot();
    }

    /// <summary>Boots again on the same save.</summary>
    protected CoreGameManager Reboot()
    {
        Core.ReloadEverything();
        return FinishBoot();
    }

    protected CoreGameManager FinishBoot()
    {
        Frames();
        RunUntil(() => CoreGameManager.InstanceOrNull is { _hasGameLoaded: true });
        return Core;
    }
}
