/*
 * Checks at start-up that the configured store suits the runtime platform, and derives the market
 * from the device's country. Init must come first, because the country and validity checks read
 * the device manager it stores and throw without it.
 */
namespace Brimlo.Game.Services.BaseKit;

public enum StoreDistribution
{
    AndroidStore = 0,
    IosStore = 1,
}

public enum CountryDistribution
{
    WorldWide = 0,
    China = 1,
}

/// <summary>Refuses to run a build whose store does not fit its platform, and tells the markets apart.</summary>
public sealed class MarketDistributionBehaviour : Component
{
    const string ChinaCountryCode = "CN";

    const string WrongStore = "Impossible runTime type and storeDistribution. Please do not forget to set the" +
        "drop down in the ApplicationGraph > StoreDistributionBehaviour";

    DeviceManager? _deviceManager;

    public StoreDistribution distribution { get; init; }

    /// <summary>Ends the program.</summary>
    public Action<string> Halt { get; init; } = Environment.FailFast;

    DeviceManager Device => _deviceManager ?? throw new InvalidOperationException("Init has not been called");

    public void Init(DeviceManager deviceManager)
    {
        // Stored before the check, which reads it through Device.
        _deviceManager = deviceManager;
        if (IsValidRuntimeTypeWithStoreDistribution()) return;
        Log.Error(WrongStore);
        Halt(WrongStore);
        // Halt can be replaced by one that returns, so this throw still keeps Init from completing
        // normally.
        throw new InvalidOperationException(WrongStore);
    }

    public StoreDistribution GetStoreDistribution() => distribution;

    /// <summary>
    /// The comparison is exact, so an empty or lower-case code counts as WorldWide.
    /// </summary>
    public CountryDistribution GetCountryDistribution() =>
        Device.GetDeviceCountryCode() == ChinaCountryCode ? CountryDistribution.China : CountryDistribution.WorldWide;

    /// <summary>
    /// A distribution outside the enum fails the IsDefined guards and reaches the throwing arm,
    /// instead of passing for an ordinary mismatch, which gives false.
    /// </summary>
    public bool IsValidRuntimeTypeWithStoreDistribution() => Device.GetRuntimeType() switch
    {
        RuntimeType.Editor => true,
        RuntimeType.NotSupported => false,
        RuntimeType.Android when Enum.IsDefined(distribution) => distribution == StoreDistribution.AndroidStore,
        RuntimeType.Ios when Enum.IsDefined(distribution) => distribution == StoreDistribution.IosStore,
        var runtime => throw new ArgumentOutOfRangeException(null, $"Unknown combination {runtime}, {distribution}"),
    };
}
