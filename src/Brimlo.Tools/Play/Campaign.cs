using Brimlo.Engine.Scenes;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Modes;

namespace Brimlo.Tools.Play;

/// <summary>Plays level after level, as a patient player who never pays. It acts only through the pointer.</summary>
public sealed class Campaign(GameRun run)
{
    const string StartLevel = "Start level";
    const string LivesPopup = "Lives popup";
    const float GlanceSeconds = 0.25f;
    const float LongestBetweenLevels = 120;
    const int MostAttempts = 25;

    /// <summary>
    /// The buttons that lead on, by name or text. The first that takes a click is clicked, so a new screen needs a
    /// line here only when "Close" does not get past it.
    /// </summary>
    static readonly string[] Onward =
    [
        "Finish ad",
        "Accept",
        "Collect stars",
        "Leave piggy bank",
        "Next level",
        "Open chest",
        "Claim rewards",
        "Close daily reward",
        "Show theme",
        "Resume",
        "Retry",
        "Star chest ready",
        StartLevel,
        "Close store",
        "Close",
        "Home tab",
    ];

    Player Player => run.Player;

    static int Level => GameManager.Instance?.GameCore.RealLevel ?? 0;

    /// <summary>
    /// Plays on until that level is next: its play button takes a click, or it has started by itself.
    /// </summary>
    /// <exception cref="PlayException">No button leads on, or a level is lost again and again.</exception>
    public void PlayTo(int level)
    {
        var attempts = new HashSet<BaseGamemodeManager>();
        while (true)
        {
            GoOnUntil(() => Solver.CanTouchBoard || (Level >= level && Player.CanClick(StartLevel)));
            if (Level >= level) return;

            attempts.RemoveWhere(attempt => attempt._currentLevel.LevelIndex != Level);
            attempts.Add(GameManager.Required._currentGameMode!);
            if (attempts.Count > MostAttempts) throw new PlayException($"level {Level} was lost {MostAttempts} times");
            Solver.Solve(run, until: () => !Solver.CanTouchBoard);
        }
    }

    /// <summary>Clicks through whatever is on the screen until a level can be played.</summary>
    /// <exception cref="PlayException">No button leads there.</exception>
    public void EnterLevel() => GoOnUntil(() => Solver.CanTouchBoard);

    /// <summary>
    /// Clicks through whatever is on the screen, and plays what levels come, until something appears.
    /// </summary>
    /// <exception cref="PlayException">No button leads on.</exception>
    public void GoOnTo(string wanted)
    {
        for (int levels = 0; levels < MostAttempts; levels++)
        {
            GoOnUntil(() => Solver.CanTouchBoard || Player.Sees(wanted));
            if (Player.Sees(wanted)) return;
            Solver.Solve(run, until: () => !Solver.CanTouchBoard);
        }
        throw Player.NotFound($"\"{wanted}\" did not appear in {MostAttempts} levels");
    }

    void GoOnUntil(Func<bool> isThere)
    {
        run.Stage.MakeCurrent();
        float start = Time.RealNow;
        while (!isThere())
        {
            if (Time.RealNow - start > LongestBetweenLevels)
                throw Player.NotFound($"no button leads on to level {Level}");
            if (!TryWaitForLife()) _ = Onward.Any(Player.TryClick);
            Player.Wait(GlanceSeconds);
        }
    }

    bool TryWaitForLife()
    {
        if (!Player.Sees(LivesPopup)) return false;
        var lives = GameManager.Required.tokenSystem;
        if (lives.CanPlay() || lives.GetTimeToNextToken() is not { } left) return false;
        if (left > TimeSpan.Zero) run.Clock.Advance(left);
        return true;
    }
}
