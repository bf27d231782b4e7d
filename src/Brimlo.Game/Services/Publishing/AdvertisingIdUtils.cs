using Brimlo.Providers.Device;

namespace Brimlo.Game.Services.Publishing;

public static class AdvertisingIdUtils
{
    static readonly RunStatic<string> cachedId = new();

    /// <summary>Answers at once when the system has been asked before, otherwise in a later frame.</summary>
    public static void GetAsyncAdvertisingId(Action<string> callback)
    {
        if (cachedId.Value is { } known) callback(known);
        else DeviceFacts.RequestAdvertisingId(id => callback(cachedId.Value = id));
    }
}
