using Brimlo.Engine.Logging;
using Brimlo.Providers.Device;

namespace Brimlo.Providers.Analytics;

/// <summary>Gives the installation the id under which a campaign would be credited with it.</summary>
public sealed class Attribution
{
    const string IdFileName = "attribution-id.txt";

    /// <exception cref="ArgumentException">The key is empty.</exception>
    public Attribution(string devKey) => ArgumentException.ThrowIfNullOrEmpty(devKey);

    /// <summary>Never empty, even when the data folder cannot be written.</summary>
    public string Id { get; } = IdFile.ReadOrCreate(IdFileName);

    /// <summary>The game's own id of the player. It is also their login, so it is never logged.</summary>
    public string? CustomerUserId { get; set; }

    /// <summary>Reports a launch.</summary>
    public void Start() => Log.Info($"[Attribution] launch of {Id}{(CustomerUserId is null ? ", anonymous" : "")}");
}
