namespace Brimlo.Game.Services.AbTests;

/// <summary>Keeps resolved tests, so that each is asked once per installation.</summary>
public interface AbTestStorage
{
    AbTestValue? GetSavedValue(string key);

    /// <summary>A new list, in the order in which the keys were first stored.</summary>
    List<AbTestValue> GetAllSavedValues();

    void SaveValue(AbTestValue value);

    void Clear();
}
