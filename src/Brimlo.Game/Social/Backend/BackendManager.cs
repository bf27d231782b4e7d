/*
 * Runs the login as a chain of callbacks. Initialization logs in through BackendClientApi, and
 * OnLoggedIn then either names the player or loads the groups. Both ways lead to FinishLogin,
 * which measures the server's clock and sets Initialized, while a failed login or group load ends
 * in Error through FailLogin. The managers built here share one BackendClient, and three of them
 * also receive this object as their IMultiplayerUtils or IBackendManager.
 */
using System.Text.Json;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Social.Chat;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Profile;
using Brimlo.Game.Social.Statistics;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;
using Brimlo.Providers.Backend;

namespace Brimlo.Game.Social.Backend;

/// <summary>Logs the installation in, follows the server's clock and owns the four managers of the session.</summary>
public sealed partial class BackendManager : IBackendManager, IMultiplayerUtils
{
    const string Tag = "[ZRVBackendSDK] ";
    const int NewPlayerNumbers = 9999;

    readonly GroupManager _groupManager;
    readonly Component _routineRunner;
    readonly string _backEndCallUrl;
    /// <summary>
    /// Server time minus device time. It is zero until the first time reply, so ServerTime equals
    /// the device's clock until then.
    /// </summary>
    TimeSpan _timeDifferenceWithServerTime;

    /// <param name="backEndCallsUrl">The team list's base address. The backend and the chat share its server.</param>
    public BackendManager(
        Component routineRunner,
        string backEndCallsUrl,
        string teamLevelStatName,
        string chatAppId,
        EnumLogLevel logLevel,
        int leaderboardSize)
    {
        LogLevel = logLevel;
        _routineRunner = routineRunner;
        _backEndCallUrl = backEndCallsUrl;
        // The client comes first because the managers below take it, and ClientManager precedes
        // GroupManager for the same reason. The managers receive this object while it is half
        // built: GroupManager is still null until the last line has run.
        BackendClientApi = new BackendClient(TeamListRoutes.ServerOf(backEndCallsUrl));
        ClientManager = new ClientManager(this, this, BackendClientApi);
        ChatManager = new ChatManager(this, this, BackendClientApi, chatAppId, logLevel);
        StatisticsManager = new StatisticsManager(this, BackendClientApi, leaderboardSize);
        _groupManager = new GroupManager(ClientManager, this, BackendClientApi, teamLevelStatName);
    }

    public event Action<InitStatus>? OnManagerInitStatusChanged;

    public InitStatus InitStatus { get; private set; }

    public EnumLogLevel LogLevel { get; }

    public string? InstallationId { get; private set; }

    // On the device's UTC clock, which summer time does not move. The device's clock may still be set by hand, and a
    // scripted run's moves with its frames, far faster than the server's: a write that the server judges by its time
    // asks for it afresh first.
    public DateTime ServerTime => DeviceUtc + _timeDifferenceWithServerTime;

    public IClientManager ClientManager { get; }

    public IGroupManager GroupManager => _groupManager;

    public IStatisticsManager StatisticsManager { get; }

    public IChatManager ChatManager { get; }

    public BackendClient BackendClientApi { get; }

    public BackendSession LocalClientAuthContext => BackendClientApi.Session;

    public void Initialization(string installationId, string initialDisplayName)
    {
        // Only None and Error get past these two checks, so a failed login may be tried again on
        // the same object.
        if (InitStatus == InitStatus.Initializing)
            throw Misuse("BackendManager is already initializing, this is a duplicate call");
        if (InitStatus == InitStatus.Initialized) throw Misuse("BackendManager is already initialized");

        // The status changes before the request goes out, so a second call during the wait throws
        // instead of logging in twice.
        SetStatus(InitStatus.Initializing);
        InstallationId = installationId;
        BackendClientApi.LogIn(installationId, login => OnLoggedIn(login, initialDisplayName), FailLogin);
    }

    public void OnApplicationFocus(bool hasFocus)
    {
        // Losing focus does nothing. Before Initialized there is no need to ask, because
        // FinishLogin takes its own reading.
        if (hasFocus && InitStatus == InitStatus.Initialized) RefreshServerTimeDifference(null);
    }

    public void RefreshServerTimeDifference(MultiplayerRequestResult? completionCallback) =>
        BackendClientApi.GetTime(reply =>
        {
            // The device's clock is read when the reply is handled: a server time of 12:00:05
            // against a device time of 12:00:00 gives +5 seconds. The time the reply spent
            // travelling is therefore part of the difference.
            _timeDifferenceWithServerTime = reply.Utc - DeviceUtc;
            completionCallback?.Invoke(true, null);
        }, completionCallback.Failure());

    public void CheckInitStatus()
    {
        if (InitStatus != InitStatus.Initialized)
            throw Misuse($"manager not initialized, currently in state {InitStatus}");
    }

    /// <summary>
    /// Null args are sent as an empty object. A script error becomes a failure made of its stack
    /// trace and last log line. A result that is no JSON object, such as a number or an array, is
    /// still a success but its value is dropped.
    /// </summary>
    public void CallServerFunction(string methodName, object? args, MultiplayerRequestResult? completionCallback) =>
        BackendClientApi.RunFunction(methodName, args ?? new { }, reply =>
        {
            if (reply.Error is { } error)
                completionCallback?.Invoke(false, $"{error.StackTrace}\nError Log : \n{error.Logs.LastOrDefault()}");
            else if (reply.Result is { ValueKind: JsonValueKind.Object } result)
                completionCallback?.Invoke(true, result.GetRawText());
            else
                completionCallback?.Invoke(true, "");
        }, completionCallback.Failure());

    static DateTime DeviceUtc => WallClock.UtcNow.UtcDateTime;

    static InvalidOperationException Misuse(string problem) => new(Tag + problem);

    void OnLoggedIn(LoginReply login, string initialDisplayName)
    {
        // Both identities are stored before either branch below starts its request.
        ClientManager.LocalClient = new BackendUser(login.Player);
        _groupManager.LocalEntityKey = login.Entity;

        // This branch takes the place of the group loading below. The outcome of naming is
        // ignored, so a refused name does not stop the login.
        if (login.NewlyCreated || login.Player.DisplayName.Length == 0)
        {
            // The drawn number is not checked against names already in use, so two new players can
            // draw the same one.
            var name = string.IsNullOrEmpty(initialDisplayName)
                ? NameRules.NewPlayerPrefix + Rng.Range(0, NewPlayerNumbers)
                : initialDisplayName;
            ClientManager.SetLocalClientDisplayName(name, (_, _) => FinishLogin(), needInit: false);
            return;
        }

        _groupManager.Init((success, message) =>
        {
            if (success) FinishLogin();
            else FailLogin(message);
        });
    }

    /// <summary>
    /// The result of the time request is ignored: if it fails, the session still becomes
    /// Initialized and keeps the previous difference, which is zero on a first login.
    /// </summary>
    void FinishLogin() => RefreshServerTimeDifference((_, _) => SetStatus(InitStatus.Initialized));

    /// <summary>
    /// The log level silences only the warning. The status becomes Error either way, and the reason
    /// does not travel with the event.
    /// </summary>
    void FailLogin(string? reason)
    {
        if (LogLevel != EnumLogLevel.disabled) Log.Warning($"{Tag}Could not log in: {reason}");
        SetStatus(InitStatus.Error);
    }

    /// <summary>
    /// Handlers run inside this call, so whatever they do happens before the caller's next step.
    /// </summary>
    void SetStatus(InitStatus status)
    {
        InitStatus = status;
        OnManagerInitStatusChanged?.Invoke(status);
    }
}
