namespace Brimlo.Game.Gameplay.Difficulty;

/// <summary>Keeps one difficulty record for each storage index. What was never saved reads as empty or 0.</summary>
public interface AdaptiveDifficultyStorage
{
    void SetLevelID(int levelCount);

    List<float> GetSavedHistory(int storageIndex);

    float GetSavedStep(int storageIndex);

    void SaveHistory(List<float> history, int storageIndex);

    void SaveStep(float step, int storageIndex);

    int GetSavedNbConsecutiveDefeats(int storageIndex);

    void SaveNbConsecutiveDefeats(int nbConsecutiveDefeats, int storageIndex);
}
