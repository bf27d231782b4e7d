using System.Text.Json.Serialization;

namespace Brimlo.Game.Core.Catalogue;

/// <summary>What the catalogue's items, collections and themes have in common.</summary>
public abstract class DataStandard
{
    /// <summary>The name shown to the player.</summary>
    public string name = "";

    public int Priority;

    /// <summary>A record that is not in game matches no unlock state at all.</summary>
    public bool IsInGame;

    [JsonIgnore]
    public string id => GetID();

    [JsonIgnore]
    public string KeySaveUnlockValueCurrentPersistent => $"dataStandard{GetID()}_UnlockValueCurrentPersistent";

    /// <summary>The name of the record's enumeration value.</summary>
    public abstract string GetID();

    /// <summary>The name of a record that nobody has filled in yet.</summary>
    protected static string BlankName<T>(T type) where T : struct, Enum =>
        type.Equals(default(T)) ? "None" : $"MISSING-{type}";
}
