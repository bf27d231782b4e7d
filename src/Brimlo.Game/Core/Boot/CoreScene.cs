/*
 * Assembles the core of a game scene under one node named Core. Build loads the bullet-time
 * settings and the registry data, makes the event sender that depends on that data, then adds the
 * managers as children and hands them to a new CoreGameManager, which it returns. The order
 * matters: data first, managers next, CoreGameManager last.
 */
using Brimlo.Game.Core.Controls;
using Brimlo.Game.Core.Culling;
using Brimlo.Game.Core.Curves;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Effects;
using Brimlo.Game.Core.Quests;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Core.Saving;
using Brimlo.Game.Core.Sound;
using Brimlo.Game.Core.Timing;
using Brimlo.Game.Core.Tweens;
using Brimlo.Game.DevTools.Tweakables;
using Brimlo.Game.Meta.Screens;
using Brimlo.Game.Services;
using Brimlo.Game.Services.Events;
using Brimlo.Game.Services.Publishing;

namespace Brimlo.Game.Core.Boot;

/// <summary>The core's share of a game scene.</summary>
public static class CoreScene
{
    /// <summary>
    /// Adds the core to the scene being built; it boots by itself and drives <paramref name="game"/>. A scene without
    /// screens of its own leaves the other arguments out and gets bare managers.
    /// </summary>
    public static CoreGameManager Build(
        BaseGameManager game,
        CoreUIManager? ui = null,
        ScreenTransition? transitions = null,
        TweakableManager? tweakables = null)
    {
        // Stays open until the method returns, so it also covers the managers created inside the
        // return expression.
        using var whole = Node.Assembling();
        var root = new Node("Core");
        var bulletTime = root.Stage.Content.Load<TimewarpSettings>("tuning/bullet-time.json");
        var data = RegistryContent.Build(root);
        // Kept in a local because EventManagerBehavior takes it in its constructor. It needs the
        // registry data first, for its publishing settings and log level.
        var eventSender = Add(new GameEventSender
        {
            PublishingConfig = data.publishingConfig,
            logLevel = data.OptionsTemplate.isRelease ? EnumLogLevel.disabled : EnumLogLevel.low,
        });
        Add(new AppPlatformInitializerBehavior());
        ServiceScreens.Install();
        // The initializer runs top to bottom before root.Add is called, so the managers are added
        // before CoreGameManager is. A ui, transitions or tweakables argument is used as it is and
        // not added here; only a null one gets a default.
        return root.Add(new CoreGameManager
        {
            GameManagerSpecific = game,
            CoreData = data,
            EventManager = Add(new EventManagerBehavior(eventSender)),
            Loader = Add(new Loader()),
            SaveManager = Add(new SaveManager()),
            InputManager = Add(new InputManager()),
            TimeManager = Add(new TimeManager(bulletTime)),
            FpsManager = Add(new FpsManagerBehavior()),
            AnalyticsManager = Add(new Analytics()),
            QuestManager = Add(new QuestManager()),
            SoundManager = Add(new SoundManager()),
            EffectManager = Add(new SpecialEffectManager()),
            CurveManager = Add(new CurveManager()),
            TransitionManager = Add(new TransitionManager()),
            CullingManager = Add(new CullingManager()),
            UIManager = ui ?? Add(new CoreUIManager()),
            MenuTransitionsManager = transitions ?? Add(new ScreenTransition()),
            TweakableManager = tweakables ?? Add(new TweakableManager()),
        });

        // Names the child after the static type T, so new Loader() becomes the child "Loader".
        T Add<T>(T manager) where T : Component => root.AddChild(typeof(T).Name, manager);
    }
}
