/*
 * Keeps a fixed pool of slots, each holding one event kind and the game time at which it happened.
 * InitRecord must come first, because the pool starts with no slots. RecordEventNow then fills a
 * free slot, DoUpdate frees those older than the kept time, and CheckEventStreakLastXSecs counts
 * the matches.
 */
using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.DevTools.Recorders;

/// <summary>Remembers recent events by the time played in this game, to tell how often one has just happened.</summary>
public sealed class EventRecorder : Component
{
    EventToRecord[] _allEventsRecorded = [];
    float _timeMaxKeepEventSecs;

    public void InitRecord(float timeMaxKeepEventSecs_, int nbMaxEventKeep_)
    {
        // A negative count is refused before any field changes, so the earlier pool stays in use.
        if (nbMaxEventKeep_ < 0)
        {
            Log.Error($"[EventRecorder] InitRecord but nbMaxEventKeep_: {nbMaxEventKeep_}");
            return;
        }
        _timeMaxKeepEventSecs = timeMaxKeepEventSecs_;
        _allEventsRecorded = [.. Enumerable.Range(0, nbMaxEventKeep_).Select(_ => new EventToRecord())];
    }

    public void Reset()
    {
        foreach (var slot in _allEventsRecorded) slot.Reset();
    }

    public void DoUpdate()
    {
        float now = CoreGameManager.Instance.TimeThisGame;
        foreach (var slot in _allEventsRecorded)
        {
            // The limit itself still counts: with 5 seconds kept and a time of 12, an event from 7
            // stays and one from 6 goes.
            if (!slot.IsNearTimeNow(now, _timeMaxKeepEventSecs)) slot.Reset();
        }
    }

    public void RecordEventNow(EnumEventToRecord event_)
    {
        // A full pool drops the new event; it does not overwrite an old one.
        if (Array.Find(_allEventsRecorded, slot => slot.eventToRecord == EnumEventToRecord.None) is { } free) free.Setup(event_);
        else Log.Error($"[EventRecorder] RecordEventNow {event_} but _allEventsRecorded is FULL!");
    }

    public int CheckEventStreakLastXSecs(EnumEventToRecord event_, float durationLookBackSecs_)
    {
        float now = CoreGameManager.Instance.TimeThisGame;
        return _allEventsRecorded.Count(slot => slot.Matches(event_, now, durationLookBackSecs_));
    }
}

public enum EnumEventToRecord { None, HitCombo }

/// <summary>One slot of an <see cref="EventRecorder"/>; it is free while it holds <c>None</c>.</summary>
public sealed class EventToRecord
{
    public EnumEventToRecord eventToRecord { get; private set; }
    public float timeGameRecorded { get; private set; }

    public void Setup(EnumEventToRecord eventNew_) =>
        (eventToRecord, timeGameRecorded) = (eventNew_, CoreGameManager.Instance.TimeThisGame);

    public void Reset() => eventToRecord = EnumEventToRecord.None;

    public bool IsNearTimeNow(float timeNow_, float durationLookBackSecs_)
    {
        // A time in the future belongs to an earlier game.
        if (timeNow_ >= timeGameRecorded) return timeGameRecorded >= timeNow_ - durationLookBackSecs_;
        // The check also frees the slot: an event stamped 40 is dropped when the time is 3, even
        // during a mere count.
        Reset();
        return false;
    }

    public bool Matches(EnumEventToRecord eventToMatch_, float timeNow_, float durationLookBackSecs_) =>
        eventToRecord == eventToMatch_ && IsNearTimeNow(timeNow_, durationLookBackSecs_);
}
