/*
 * Stores the difficulty records in the preferences, with one key per kind of value and storage
 * index. Steps and defeat counts are plain numbers, while a history is a list and goes through
 * JSON. Unusable histories and steps read as empty or 0, so the manager can start from them
 * without checks.
 */
using System.Text.Json;
using Brimlo.Engine.Storage;

namespace Brimlo.Game.Gameplay.Difficulty;

public sealed class AdaptiveDifficultyStoragePreferences : AdaptiveDifficultyStorage
{
    const string SAVED_HISTORY_KEY = "adaptive_difficulty_saved_history_key";
    const string SAVED_DIFFICULTY_KEY = "adaptive_difficulty_saved_difficulty_key";
    const string SAVED_NB_CONSECUTIVE_DEFEATS_KEY = "adaptive_difficulty_saved_nb_consecutive_defeats_key";

    public string _levelID { get; private set; } = "";

    public void SetLevelID(int levelCount) => _levelID = $"_{levelCount}";

    public List<float> GetSavedHistory(int storageIndex)
    {
        string key = $"{SAVED_HISTORY_KEY}_{storageIndex}";
        string text = Preferences.Current.GetString(key);
        if (text == "") return [];
        try
        {
            // JSON that holds null, or lacks the list, gives an empty history without a warning.
            var history = JsonSerializer.Deserialize<SavedHistory>(text)?.saved_history ?? [];
            if (history.TrueForAll(float.IsFinite)) return history;
        }
        catch (JsonException)
        {
            // Reported below, like a number that is out of range.
        }

        Log.Warning($"[AdaptiveDifficulty] \"{key}\" cannot be read and counts as empty.");
        return [];
    }

    /// <summary>
    /// NaN or infinity would persist through later sums, and the manager's conversion to decimal
    /// would throw on it.
    /// </summary>
    public float GetSavedStep(int storageIndex) =>
        Preferences.Current.GetFloat($"{SAVED_DIFFICULTY_KEY}_{storageIndex}") is var step && float.IsFinite(step)
            ? step
            : 0;

    public int GetSavedNbConsecutiveDefeats(int storageIndex) =>
        Preferences.Current.GetInt($"{SAVED_NB_CONSECUTIVE_DEFEATS_KEY}_{storageIndex}");

    public void SaveHistory(List<float> history, int storageIndex) =>
        Preferences.Current.SetString(
            $"{SAVED_HISTORY_KEY}_{storageIndex}", JsonSerializer.Serialize(new SavedHistory(history)));

    public void SaveStep(float step, int storageIndex) =>
        Preferences.Current.SetFloat($"{SAVED_DIFFICULTY_KEY}_{storageIndex}", step);

    public void SaveNbConsecutiveDefeats(int nbConsecutiveDefeats, int storageIndex) =>
        Preferences.Current.SetInt($"{SAVED_NB_CONSECUTIVE_DEFEATS_KEY}_{storageIndex}", nbConsecutiveDefeats);

    /// <summary>
    /// The property name is also the name in the saved JSON. Renaming it would make existing
    /// histories read as empty.
    /// </summary>
    sealed record SavedHistory(List<float>? saved_history);
}
