/*
 * Builds the parameter set of one analytics event at a time in a single dictionary that the static
 * and instance methods share. A milestone or tutorial call starts the event through StartEvent,
 * which empties the dictionary and stores the subject; the AddParam methods then add to whatever
 * event is current. They must therefore follow the call that starts their event, since the next
 * start discards what they added.
 */
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Tutorials;

namespace Brimlo.Game.Core.Diagnostics;

public enum EnumAnalyticsMessages
{
    None,
    MileStone,
    TutorialShown,
    TutorialDone,
}

public enum EnumMilestoneStep
{
    None,
    FirstLaunchLoading,
    FirstInteraction,
}

/// <summary>Collects the parameters of the framework's own milestones. Nothing sends them in this game.</summary>
public sealed class Analytics : Component
{
    static readonly RunStatic<Dictionary<string, object>> eventInfos = new();

    CoreGameManager? _game;

    /// <summary>The parameters of the latest event. Adding one twice throws.</summary>
    public static Dictionary<string, object> allEventInfos => eventInfos.Value ??= [];

    static string BuildVersion => typeof(Analytics).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// Whole seconds, rounded down: 59.9 gives 59. Until Init has supplied a game, the global
    /// instance is read instead.
    /// </summary>
    int TimePlayed => (int)MathF.Floor((_game ?? CoreGameManager.Instance).TimePlayedTotalSecs);

    public static void AddCustomEventMilestoneStatic(EnumMilestoneStep step) =>
        StartEvent("MilestoneStep", step).Add("BuildVersion", BuildVersion);

    /// <summary>A plain message has no parameters to collect.</summary>
    public static void AddCustomEventStatic(EnumAnalyticsMessages message) { }

    /// <summary>
    /// The number of games is taken from the cumulated Death statistic, not from a counter of its
    /// own.
    /// </summary>
    public static void AddParamNbGames() =>
        allEventInfos.Add("NbGames", InfoGamestat.GetValueCumulated(EnumGamestatTypeStd.Death));

    public static void AddParamDistTotal() =>
        allEventInfos.Add("DistTotal", InfoGamestat.GetValueCumulated(EnumGamestatTypeStd.Distance));

    public static void AddParamValue(float value) => allEventInfos.Add("Value", value);

    public static void AddParamLastOffer(EnumAnalyticsMessages offer) =>
        allEventInfos.Add("LastOffer", offer.ToString());

    public void Init(CoreGameManager game) => _game = game;

    /// <inheritdoc cref="AddCustomEventStatic"/>
    public void AddCustomEvent(EnumAnalyticsMessages message) { }

    public void AddCustomEventMilestone(EnumMilestoneStep step) =>
        StartEvent("MilestoneStep", step).Add("TimePlayed", TimePlayed);

    public void AddCustomEventTutorialPopupShown(EnumTutorialScreen screen) =>
        StartEvent("TutoScreen", screen).Add("TimePlayed", TimePlayed);

    public void AddCustomEventTutorialPopupFinished(EnumTutorialScreen screen) =>
        StartEvent("TutoScreen", screen).Add("TimePlayed", TimePlayed);

    /// <summary>
    /// Returns the shared dictionary itself, so an Add chained by the caller lands in the current
    /// event. Clearing first is what lets consecutive events reuse keys such as "TimePlayed"
    /// without Add throwing.
    /// </summary>
    static Dictionary<string, object> StartEvent(string key, Enum subject)
    {
        allEventInfos.Clear();
        allEventInfos.Add(key, subject.ToString());
        return allEventInfos;
    }
}
