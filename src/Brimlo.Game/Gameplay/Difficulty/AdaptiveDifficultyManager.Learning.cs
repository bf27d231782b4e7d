/*
 * Turns a finished game into a change of its bucket's extra time and saves the outcome.
 * SetLastGameState adds a signed step and an echo of recent ones, then trims the history. When
 * adapting only on a win, a separate held step keeps the player's time still through defeats while
 * the bucket itself goes on learning.
 */
namespace Brimlo.Game.Gameplay.Difficulty;

// Each result moves its bucket by its own step, half the step before it, a quarter of the one before that, and so on.
public sealed partial class AdaptiveDifficultyManager
{
    const float NbStepsForWinningAGame = -6;
    const float NbStepsForLosingAGame = 10;
    const float NbStepsForLosingLevel2 = 20;
    const int GameHistoryCount = 5;
    const int MaxConsecutiveDefeatInAdaptOnlyWhenWinVariation = 5;

    public override void SetLastGameState(
        int level, bool win, int remainingTimeInSeconds, int bonusUsed, bool usedExtraTimeOnceLost)
    {
        // When levels are split, the item counts of levels 1 and 3 match no bucket, so they must
        // leave before the lookup.
        if (level is 1 or 3) return;

        int bucket = BucketOf(level);
        if (!_levelStorages.TryGetValue(bucket, out var data))
            throw new ArgumentOutOfRangeException(nameof(level), $"Level count is wrong : {bucket}");

        // Must run before the steps are added, so that the held value is the one from before the
        // defeat.
        if (_adaptOnlyOnWin && win) ReleaseDisplayedStep();
        else if (_adaptOnlyOnWin) HoldDisplayedStep(data.CurrentStep, bucket);

        float step = win ? NbStepsForWinningAGame : level == 2 ? NbStepsForLosingLevel2 : NbStepsForLosingAGame;
        // Taken before this step joins the history. After two defeats, [10, 10] echoes 5 + 2.5, so
        // a win adds -6 + 7.5 and still lengthens the time.
        float remnant = EchoOf(data.HistorySteps);
        data.AddGame(win);

        int countedDefeats = _adaptOnlyOnWin ? data.NbConsecutiveDefeats : 0;
        // In a held run, defeats one to four add step and echo, the fifth only its step, later
        // ones nothing. A count of 0 adds both.
        if (countedDefeats <= MaxConsecutiveDefeatInAdaptOnlyWhenWinVariation) data.AddStep(step);
        if (countedDefeats < MaxConsecutiveDefeatInAdaptOnlyWhenWinVariation)
        {
            data.AddStep(remnant);
            data.HistorySteps.Insert(0, step);
        }
        data.HistorySteps = [.. data.HistorySteps.Take(GameHistoryCount)];

        _storage.SaveHistory(data.HistorySteps, bucket);
        _storage.SaveStep(data.CurrentStep, bucket);
        if (_adaptOnlyOnWin) _storage.SaveNbConsecutiveDefeats(data.NbConsecutiveDefeats, bucket);
        Trace($"[AdaptiveDifficulty] Set game state level : {level} {(win ? "win" : "lost")}"
            + $" currentStep/addedStep/remnantStep: {data.CurrentStep}/{step}/{remnant}");
        // DifficultyData is a struct and data a copy, so its changes are lost unless stored back.
        _levelStorages[bucket] = data;
    }

    static float EchoOf(List<float> history) => history.Select((step, age) => step / MathF.Pow(2, age + 1)).Sum();

    void HoldDisplayedStep(float step, int bucket)
    {
        if (_currentStepDisplayedToThePlayerWhenAdaptOnlyOnWin is not null) return;
        _currentStepDisplayedToThePlayerWhenAdaptOnlyOnWin = new DifficultyData([], step, 1);
        _storage.SaveStep(step, StorageIndexWhenUserLosesAndWeUpdateOnlyOnWin);
        _storage.SaveNbConsecutiveDefeats(1, bucket);
    }

    void ReleaseDisplayedStep()
    {
        _currentStepDisplayedToThePlayerWhenAdaptOnlyOnWin = null;
        _storage.SaveStep(0, StorageIndexWhenUserLosesAndWeUpdateOnlyOnWin);
        _storage.SaveNbConsecutiveDefeats(0, StorageIndexWhenUserLosesAndWeUpdateOnlyOnWin);
    }
}
