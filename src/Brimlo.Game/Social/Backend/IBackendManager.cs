using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Social.Chat;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Profile;
using Brimlo.Game.Social.Statistics;

namespace Brimlo.Game.Social.Backend;

/// <summary>The player's connection to the backend, live or fake.</summary>
public interface IBackendManager
{
    InitStatus InitStatus { get; }

    EnumLogLevel LogLevel { get; }

    /// <summary>The server's UTC clock, as far as it is known.</summary>
    DateTime ServerTime { get; }

    IClientManager ClientManager { get; }

    IGroupManager GroupManager { get; }

    IStatisticsManager StatisticsManager { get; }

    IChatManager ChatManager { get; }

    /// <summary>Raised after <see cref="InitStatus"/> has taken its new value.</summary>
    event Action<InitStatus>? OnManagerInitStatusChanged;

    /// <summary>Logs in. A player without a name gets <paramref name="initialDisplayName"/>, or a drawn one.</summary>
    void Initialization(string installationId, string initialDisplayName);

    void OnApplicationFocus(bool hasFocus);

    /// <summary>Asks the server for its time: <see cref="ServerTime"/> is fresh when the completion runs.</summary>
    /// <remarks>A failure leaves the estimate as it was.</remarks>
    void RefreshServerTimeDifference(MultiplayerRequestResult? completionCallback);
}
