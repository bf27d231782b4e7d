/*
 * Fetches values set remotely and lets one of them decide the seconds between interstitials.
 * SetupAbTest builds the resolver, subscribes OnRefreshMultiplayerAbTest to the event, then starts
 * a routine that waits for the test's value and raises the event with it. CheckRemoteConfig runs
 * the same routine for another key without a callback, so it needs the resolver to be set up
 * first.
 */
using Brimlo.Game.Services.AbTests;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Providers.Analytics;

namespace Brimlo.Game.Gameplay.Director;

// The values that are set from afar: the A/B test of the interstitials' period, and the remote configuration.
public partial class GameManager
{
    const string AbStorageVersion = "_v1";
    const string SecondLevelItemsKey = "ItemsLvl2";

    /// <summary>Raised when the test of <see cref="TimeBetweenAds"/> has its value.</summary>
    public event Action<AbTestValue>? ABTestmultiplayerResolved;

    public AbTestResolver AbTestResolver { get => Started(field); private set; }

    public static void MyOnRemoteConfigsUpdateFunction()
    {
        Log.Info("=====---- Analytics Init");
        Log.Info($"{PlayAnalytics.Current.GetRemoteValue(SecondLevelItemsKey)}");
    }

    public void CheckRemoteConfig() => StartRoutine(ResolveAbTestValue(SecondLevelItemsKey, null));

    /// <summary>
    /// The body runs only as a started routine: it waits for the resolver to finish with the key,
    /// then reads the result. A null callback leaves the value resolved but passes it to nobody.
    /// </summary>
    public IEnumerator<Wait> ResolveAbTestValue(string key, Action<AbTestValue>? onEnd)
    {
        yield return Wait.For(AbTestResolver.ResolveValue(key, AbTestValue.ControlVariation));
        onEnd?.Invoke(AbTestResolver.GetResolvedValue(key));
    }

    public void OnRefreshMultiplayerAbTest(AbTestValue value)
    {
        Log.Info($"ABtest value = {value.variation}");
        // A variation outside these four leaves the current period as it is, so an unknown answer
        // cannot set it to 0.
        TimeBetweenAds = value.variation switch
        {
            ABTestConstant.AbTestAdsDelay30 => 30,
            ABTestConstant.AbTestAdsDelay45 => 45,
            ABTestConstant.AbTestAdsDelay60 => 60,
            ABTestConstant.AbTestAdsDelay90 => 90,
            _ => TimeBetweenAds,
        };
    }

    void SetupAbTest()
    {
        AbTestResolver = new AbTestResolverNetwork(
            new AbTestStorageFile(AbStorageVersion),
            ServiceSettings.Current.AbTests.For(GameCore.GameOptions.isRelease),
            GameCore.CoreData.publishingConfig.ConfigObject.XAppKey,
            Events.GetInstallationId(),
            AbTestResolverNetwork.DefaultTimeoutDuration);

        // Subscribed before the routine starts, so that a value which comes at once still reaches
        // the handler.
        ABTestmultiplayerResolved += OnRefreshMultiplayerAbTest;
        StartRoutine(ResolveAbTestValue(
            ABTestConstant.AbTestAdsDelaydKey, value => ABTestmultiplayerResolved?.Invoke(value)));
        Events.AddInterceptor(new ABTestEventInterceptor(AbTestResolver));
    }
}
