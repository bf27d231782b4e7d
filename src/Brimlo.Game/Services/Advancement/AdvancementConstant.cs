namespace Brimlo.Game.Services.Advancement;

/// <summary>The milestones used when a game gives none of its own.</summary>
public static class AdvancementConstant
{
    public const float DEFAULT_SCORE_STEP = 30f;
    public const float DEFAULT_PROGRESS_STEP = 0.1f;

    public static float[] DEFAULT_SCORE_ADVANCEMENT_STRATEGY => [1, 5, 10, 20, 50, 100];

    public static float[] DEFAULT_PROGRESS_ADVANCEMENT_STRATEGY =>
        [0.01f, 0.05f, 0.1f, 0.2f, 0.5f, 0.75f, 0.85f, 0.9f, 0.95f];
}
