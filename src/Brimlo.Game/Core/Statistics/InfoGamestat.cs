using System.Text.Json.Serialization;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Keys;
using Brimlo.Game.Core.Toolkit;

namespace Brimlo.Game.Core.Statistics;

public delegate void OnInfoGamestatChanged(float oldVal, float newVal);

/// <summary>
/// One named number, kept twice: as a per-game value that starts from a default at every new game, and as a
/// persistent value that is saved. Adding to the first moves the second by as much.
/// </summary>
public sealed partial class InfoGamestat
{
    const float NotLoaded = -1;
    const int NewRecordPriority = 20;

    public TypeOfGamestat Type = new();
    public int Priority;
    public EnumFloatFormat FormatValue;
    public TypeOfText text = new();

    /// <summary>The per-game value after a reset, and each saved value until it is first written.</summary>
    public float ValueDefault;

    public bool isShowStatMenu_BestSection = true;
    public bool isShowStatMenu_TotalSection = true;

    float _valCurrent = NotLoaded;
    float _valCurrentPersistent = NotLoaded;
    float _valCumulated;
    bool _isGameUnderWay;

    /// <summary>Raised before the new value is stored, and only when it differs.</summary>
    public event OnInfoGamestatChanged? OnValueCurrentChanged;

    /// <inheritdoc cref="OnValueCurrentChanged"/>
    public event OnInfoGamestatChanged? OnValueCurrentPersistentChanged;

    /// <summary>The per-game value. Writing it leaves the persistent value alone.</summary>
    [JsonIgnore]
    public float ValueCurrent
    {
        get => _valCurrent;
        set
        {
            if (value == _valCurrent) return;
            OnValueCurrentChanged?.Invoke(_valCurrent, value);
            _valCurrent = value;
            _isGameUnderWay = true;
            if (IsPlayerPlaying) UpdateRecords(value);
        }
    }

    /// <summary>The per-game value, as the services and tools read it.</summary>
    [JsonIgnore]
    public float valCurrent => _valCurrent;

    /// <summary>The persistent value, as the services and tools read it.</summary>
    [JsonIgnore]
    public float valCurrentPersistent => _valCurrentPersistent;

    /// <summary>The saved value; -1 until the save has been loaded.</summary>
    [JsonIgnore]
    public float ValueCurrentPersistent
    {
        get => _valCurrentPersistent;
        set
        {
            if (value == _valCurrentPersistent) return;
            OnValueCurrentPersistentChanged?.Invoke(_valCurrentPersistent, value);
            _valCurrentPersistent = value;
        }
    }

    /// <summary>Reads the ended games' total plus this game's value; writes that total alone.</summary>
    [JsonIgnore]
    public float ValueCumulated
    {
        get => _isGameUnderWay ? _valCumulated + _valCurrent : _valCumulated;
        set => _valCumulated = value;
    }

    [JsonIgnore] public float ValueMax { get; set; }
    [JsonIgnore] public float ValueMaxSinceReset { get; set; }
    [JsonIgnore] public float ValueMin { get; set; }
    [JsonIgnore] public bool IsNewMaxRecord { get; set; }
    [JsonIgnore] public bool IsNewMinRecord { get; set; }
    [JsonIgnore] public int NbTimeShown { get; set; }

    /// <summary>A new record is worth showing; what has often been shown is less so.</summary>
    public int PriorityShowStat => (IsNewMaxRecord ? Priority * 2 + NewRecordPriority : Priority) - NbTimeShown;

    public string KeySaveValueMax => $"iGamestat_{Type}_ValueMax";

    public string KeySaveValueMin => $"iGamestat_{Type}_ValueMin";

    public string KeySaveValueCumulated => $"iGamestat_{Type}_ValueCumulated";

    public string KeySaveValueCurrentPersistent => $"iGamestat_{Type}_ValueCurrentPersistent";

    static bool IsPlayerPlaying => CoreGameManager.Instance.IsPlayerPlaying;

    public void AddToValueCurrent(float valToAdd_)
    {
        ValueCurrent += valToAdd_;
        ValueCurrentPersistent += valToAdd_;
    }

    /// <summary>Sets the per-game value, and moves the persistent value by the difference.</summary>
    public void SetNewValueCurrent(float valCurrentNew_) => AddToValueCurrent(valCurrentNew_ - _valCurrent);

    /// <summary>Sets the per-game value alone.</summary>
    public void SetValueCurrentForced(float val_) => ValueCurrent = val_;

    public void OnNewMax(float valMaxNew_) => (IsNewMaxRecord, ValueMax) = (true, valMaxNew_);

    public void OnNewMin(float valMinNew_) => (IsNewMinRecord, ValueMin) = (true, valMinNew_);

    public void OnUIShown() => NbTimeShown++;

    public string FormatMyValue(float value_) => Tools.Format(value_, FormatValue);

    /// <summary>Ends the game: its value joins the total and starts again from the default.</summary>
    public void Reset()
    {
        if (Type.IsNone) return;
        if (IsPlayerPlaying) _valCumulated = ValueCumulated;
        ValueCurrent = ValueDefault;
        _isGameUnderWay = true;
        IsNewMaxRecord = IsNewMinRecord = false;
        ValueMaxSinceReset = ValueDefault;
    }

    public void SaveToLocal()
    {
        if (!Type.IsNone) CoreGameManager.Instance.SaveManager.SaveInfoGamestat(this);
    }

    public void SaveToLocalSaveAndReset()
    {
        Reset();
        SaveToLocal();
    }

    public void LoadFromSerializedData()
    {
        if (Type.IsNone) return;
        CoreGameManager.Instance.SaveManager.LoadInfoGamestat(this);
        // The loaded total is complete: the reset that follows has no game to add to it.
        _isGameUnderWay = false;
    }

    public override string ToString() =>
        $"[iGameStat] {Type} ({Priority}) Current: {ValueCurrent} Max: {ValueMax} MaxSinceReset: {ValueMaxSinceReset}"
        + $" Cumulated: {ValueCumulated} Persistent: {ValueCurrentPersistent}";

    void UpdateRecords(float value)
    {
        if (value > ValueMax) OnNewMax(value);
        if (value > ValueMaxSinceReset) ValueMaxSinceReset = value;
        if (value < ValueMin) OnNewMin(value);
    }
}
