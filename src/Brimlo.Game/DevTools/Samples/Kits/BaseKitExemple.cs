/*
 * Logs facts about the device, the installation and the store when its print methods are called.
 * OnFirstRun creates the two providers and prepares the store component; before that, the print
 * methods return without logging.
 */
using Brimlo.Game.Services.BaseKit;

namespace Brimlo.Game.DevTools.Samples.Kits;

/// <summary>Prints what the base kit knows of the device, the installation and the store.</summary>
public sealed class BaseKitExemple : Component
{
    DeviceManagerImpl? deviceManager;
    InstallationIdProvider? installationIdProvider;
    MarketDistributionBehaviour? marketDistribution;

    public void PrintScreenRatio()
    {
        if (deviceManager is not null) Log.Info("Screen ratio : " + deviceManager.GetScreenRatio());
    }

    public void PrintInstallationId()
    {
        if (installationIdProvider is not null) Log.Info("installation id : " + installationIdProvider.GetInstallationId());
    }

    public void PrintMarketDistribution()
    {
        // The line mixes facts from both objects, so both must be there.
        if (deviceManager is null || marketDistribution is null) return;
        Log.Info($"build Target {deviceManager.GetDeviceTarget()} market distribution {marketDistribution.distribution} running type{deviceManager.GetRuntimeType()}");
    }

    protected override void OnFirstRun()
    {
        deviceManager = new DeviceManagerImpl("test", "FR");
        installationIdProvider = new InstallationIdProvider();
        // The store component must sit on this same node. It is initialised with the device
        // manager made above, so both work from one instance.
        marketDistribution = Node.Require<MarketDistributionBehaviour>();
        marketDistribution.Init(deviceManager);
    }
}
