/*
 * Reads and writes typed values by key in the preference store, with two routes for writing. The
 * properties for fixed keys read the store once, keep the value in a nullable field and write
 * through Write, which updates field and store together. Other keys go through Save, which keeps
 * no copy and does nothing while IsSaveAllowed is false. Init supplies the options that can switch
 * the store off; until it is called, the store is in use. Writes reach the disk on request,
 * through ForceSave.
 */
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Core.Saving;

/// <summary>
/// The framework's reader and writer of the preference store. When the options switch the store off, reads give the
/// defaults, and only the fixed keys remember what is written, until the scene ends.
/// </summary>
public sealed partial class SaveManager : Component
{
    /// <summary>
    /// Each key is the constant's own name, so renaming a constant also changes the key, and values
    /// saved under the old name are no longer found.
    /// </summary>
    public const string General_HasDoneFirstLoading = nameof(General_HasDoneFirstLoading);
    public const string General_HasDoneFirstInteraction = nameof(General_HasDoneFirstInteraction);
    public const string General_HasBoughtSomething = nameof(General_HasBoughtSomething);
    public const string General_TotalBoughtValue = nameof(General_TotalBoughtValue);
    public const string General_NbGames = nameof(General_NbGames);
    public const string General_HasFinishedTheGame = nameof(General_HasFinishedTheGame);
    public const string General_HasRatedApp = nameof(General_HasRatedApp);
    public const string General_TimePlayedLastTryShowRate = nameof(General_TimePlayedLastTryShowRate);
    public const string General_SaveVersion = nameof(General_SaveVersion);
    public const string Volume_SFX = nameof(Volume_SFX);

    /// <summary>
    /// Used while no volume has been saved or the store is off. Reading it does not write it to the
    /// store.
    /// </summary>
    const float DefaultVolume = 0.5f;

    CoreGameManager? _game;
    /// <summary>
    /// In these fields null means "not read yet", which keeps a stored false or 0 distinct from a
    /// value that still has to be loaded.
    /// </summary>
    bool? _hasDoneFirstInteraction;
    bool? _hasBoughtSomething;
    float? _totalboughtValue;
    int? _nbGames;
    bool? _hasFinishedTheGame;
    float? _volSFX;
    bool? _hasRatedApp;
    float? _timePlayedLastTryShowRate;

    /// <summary>Goes straight to the store: it is written before the options exist.</summary>
    public static bool HasDoneFirstLoading
    {
        get => GetValue(General_HasDoneFirstLoading, false);
        set => SetValue(General_HasDoneFirstLoading, value);
    }

    /// <summary>False while a record is being loaded, so that its change handlers cannot save half of it.</summary>
    public bool IsSaveAllowed { get; private set; } = true;

    public bool HasDoneFirstInteraction
    {
        // The first read fills the field and later reads stay off the store. A value written to
        // this key by Save or SetValue after that is not seen here.
        get => _hasDoneFirstInteraction ??= Load(General_HasDoneFirstInteraction, false);
        // The setters call Write and not Save, so they take effect even while a record is being
        // loaded.
        set => Write(General_HasDoneFirstInteraction, value, out _hasDoneFirstInteraction);
    }

    public bool HasBoughtSomething
    {
        get => _hasBoughtSomething ??= Load(General_HasBoughtSomething, false);
        set => Write(General_HasBoughtSomething, value, out _hasBoughtSomething);
    }

    public float TotalBoughtValue
    {
        get => _totalboughtValue ??= Load(General_TotalBoughtValue, 0f);
        set => Write(General_TotalBoughtValue, value, out _totalboughtValue);
    }

    public int NbGames
    {
        get => _nbGames ??= Load(General_NbGames, 0);
        set => Write(General_NbGames, value, out _nbGames);
    }

    public bool FinishedGame
    {
        get => _hasFinishedTheGame ??= Load(General_HasFinishedTheGame, false);
        set => Write(General_HasFinishedTheGame, value, out _hasFinishedTheGame);
    }

    public float VolumeSFX
    {
        get => _volSFX ??= Load(Volume_SFX, DefaultVolume);
        set => Write(Volume_SFX, value, out _volSFX);
    }

    public bool HasRatedApp
    {
        get => _hasRatedApp ??= Load(General_HasRatedApp, false);
        set => Write(General_HasRatedApp, value, out _hasRatedApp);
    }

    public float TimePlayedLastTryShowRate
    {
        get => _timePlayedLastTryShowRate ??= Load(General_TimePlayedLastTryShowRate, 0f);
        set => Write(General_TimePlayedLastTryShowRate, value, out _timePlayedLastTryShowRate);
    }

    static Preferences Store => Preferences.Current;

    /// <summary>
    /// Without a game there are no options to ask, so the answer is true before Init.
    /// </summary>
    bool UsesStore => _game?.GameOptions.isUseSaveManager ?? true;

    /// <summary>Reads a flag straight from the store, whatever the options say.</summary>
    public static bool GetValue(string keyForSave_, bool valueDefault_) =>
        Store.GetInt(keyForSave_, valueDefault_ ? 1 : 0) == 1;

    /// <summary>Writes a flag straight to the store, whatever the options say.</summary>
    public static void SetValue(string keyForSave_, bool newValue_) => Store.SetInt(keyForSave_, newValue_ ? 1 : 0);

    public void Init(CoreGameManager game_) => _game = game_;

    /// <summary>
    /// Overwrites the stored version with the one in the options; nothing is compared. The options
    /// come from the global instance, so that must exist, but Init need not have run.
    /// </summary>
    public void CheckSaveVersion() =>
        Write(General_SaveVersion, CoreGameManager.Instance.GameOptions.SaveVersion, out _);

    public int Load(string keySave, int valDefault_) => UsesStore ? Store.GetInt(keySave, valDefault_) : valDefault_;

    public float Load(string keySave, float valDefault_) =>
        UsesStore ? Store.GetFloat(keySave, valDefault_) : valDefault_;

    /// <summary>
    /// Flags are stored as the integers 1 and 0, and a stored number other than 1 reads as false.
    /// </summary>
    public bool Load(string keySave, bool valDefault_) => UsesStore ? GetValue(keySave, valDefault_) : valDefault_;

    public void Save(string keySave, int valToSave_)
    {
        // A refused value is dropped, not queued, and the caller is not told. The discard means
        // that with the store off the value is kept nowhere.
        if (IsSaveAllowed) Write(keySave, valToSave_, out _);
    }

    public void Save(string keySave, float valToSave_)
    {
        if (IsSaveAllowed) Write(keySave, valToSave_, out _);
    }

    public void Save(string keySave, bool valToSave_)
    {
        if (IsSaveAllowed) Write(keySave, valToSave_, out _);
    }

    /// <summary>Has the store written to disk at the end of this frame.</summary>
    public void ForceSave() => Store.RequestSave();

    void Write(string key, int value, out int? cache)
    {
        // The field is set before the store is consulted, and whether or not it is in use. With
        // the store off, setting NbGames to 3 still makes it read 3 from this component, while the
        // store keeps its old number.
        cache = value;
        if (UsesStore) Store.SetInt(key, value);
    }

    void Write(string key, float value, out float? cache)
    {
        cache = value;
        if (UsesStore) Store.SetFloat(key, value);
    }

    void Write(string key, bool value, out bool? cache)
    {
        cache = value;
        if (UsesStore) SetValue(key, value);
    }
}
