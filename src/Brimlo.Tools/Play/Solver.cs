using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Items;
using Brimlo.Game.Gameplay.Merging;
using Brimlo.Game.Gameplay.Modes;

namespace Brimlo.Tools.Play;

/// <summary>Makes pairs. It reads the board, but acts only through the pointer, on what a finger could reach.</summary>
public sealed class Solver
{
    const string FinishAd = "Finish ad";
    const float MoveSeconds = 0.1f;
    const float DragSeconds = 0.3f;

    // Longer than a merge level's wait for its next wave.
    const float LongestWithoutPair = 60;

    static readonly Vector2[] AimOffsets =
    [
        Vector2.Zero,
        .. from radius in new[] { 25, 50 }
           from eighth in Enumerable.Range(0, 8)
           select radius * new Vector2(float.CosPi(eighth / 4f), float.SinPi(eighth / 4f)),
    ];

    readonly GameRun run;
    readonly GameManager game;
    readonly BaseGamemodeManager mode;
    int made;
    float lastPairTime;

    Solver(GameRun run, GameManager game, BaseGamemodeManager mode) =>
        (this.run, this.game, this.mode) = (run, game, mode);

    /// <summary>Whether a level is on and takes touches.</summary>
    public static bool IsLevelRunning =>
        GameManager.Instance is { _currentGameMode: not null, GameCore.IsGameRunning: true };

    /// <summary>
    /// Whether a level runs with nothing over it; an ad or the consent dialog does not stop the level.
    /// </summary>
    public static bool CanTouchBoard => IsLevelRunning && CanPress(GameScreen.Center);

    Player Player => run.Player;
    bool IsOver => game._currentGameMode != mode || game.coreUIManager.IsShowingDeathScreen;

    /// <summary>
    /// Waits for a level to run, and plays until it ends or that many pairs are made. It sits out ads.
    /// </summary>
    /// <param name="until">Ends it early, for a caller that deals with what covers the board.</param>
    /// <returns>The number of pairs made.</returns>
    /// <exception cref="PlayException">No level runs, play stays stopped, or the board cannot be cleared.</exception>
    public static int Solve(GameRun run, int pairs = int.MaxValue, Func<bool>? until = null)
    {
        if (!run.Player.TryWaitUntil(() => IsLevelRunning)) throw run.Player.NotFound("no level is running");
        var game = GameManager.Required;
        var solver = new Solver(run, game, game._currentGameMode!) { lastPairTime = Time.RealNow };
        game.Receiver.OnMakePair += solver.CountPair;
        try
        {
            while (!solver.IsOver && solver.made < pairs && until?.Invoke() != true) solver.PlayOn(pairs);
            return solver.made;
        }
        finally
        {
            game.Receiver.OnMakePair -= solver.CountPair;
        }
    }

    void CountPair(ItemBehavior item, ItemBehavior twin) => (made, lastPairTime) = (made + 1, Time.RealNow);

    void PlayOn(int pairs)
    {
        if (!CanTouchBoard)
        {
            WaitOutInterruption();
            return;
        }

        if (Time.RealNow - lastPairTime > LongestWithoutPair)
        {
            var left = mode.SpawnedItems.Select(item => item.itemType);
            throw new PlayException($"no pair can be made of {string.Join(", ", left)}");
        }

        bool finishHasTakenOver = mode is DMQGameModeManager { highestPower: >= DMQGameModeManager.WinningPower };
        int beingSwallowed = mode.SpawnedItems.Count(item => item.IsValidated) / 2;
        if (!finishHasTakenOver && made + beingSwallowed < pairs) Move();
        for (int frame = 0; frame < MoveSeconds * Time.MaxFrameRate && !IsOver; frame++) run.Step();
    }

    void WaitOutInterruption()
    {
        while (!CanTouchBoard && !IsOver)
        {
            if (!Player.TryWaitUntil(() => CanTouchBoard || IsOver || Player.TryClick(FinishAd)))
                throw Player.NotFound("play has stopped");
        }
        lastPairTime = Time.RealNow;
    }

    void Move()
    {
        // Only what is in the receiver or flying to it is kinematic.
        switch (mode.SpawnedItems.FindAll(item => item.RB.IsKinematic && !item.IsValidated))
        {
            case []: BeginPair(); break;
            case [var waiting]: CompletePair(waiting); break;
        }
    }

    void BeginPair()
    {
        var kinds = mode.SpawnedItems.Where(item => item.IsFree)
            .GroupBy(item => item.itemType)
            .Where(kind => kind.Count() > 1)
            .OrderByDescending(kind => DMQGameModeManager.GetPower(kind.Key))
            .ThenByDescending(kind => kind.Min(item => item.Node.Position.Y))
            .ToList();
        var inSight = kinds.Find(kind => kind.Count(item => AimAt(item) is not null) > 1) ?? kinds.FirstOrDefault();
        if (inSight is not null) Send([.. inSight]);
    }

    void CompletePair(ItemBehavior waiting)
    {
        var twins = mode.SpawnedItems.FindAll(
            item => item != waiting && item.itemType == waiting.itemType && !item.IsValidated);
        if (twins.Count > 0) Send(twins.FindAll(item => item.IsFree));
        else if (waiting.Placed && AimAt(waiting) is { } point) PutAside(point);
    }

    /// <summary>Taps one of the items, or, when all are buried, takes something off the first.</summary>
    void Send(List<ItemBehavior> items)
    {
        if (items.Select(AimAt).FirstOrDefault(aim => aim is not null) is { } point) Player.Tap(point);
        else if (items is [var buried, ..] && CanPress(ScreenPoint(buried))) PutAside(ScreenPoint(buried));
    }

    void PutAside(Vector2 from)
    {
        float across = from.X < GameScreen.Center.X ? 0.6f : 0.1f;
        var share = new Vector2(across + 0.3f * Player.Random.NextSingle(), 0.55f + 0.25f * Player.Random.NextSingle());
        Player.Drag(from, share * GameScreen.Size, DragSeconds);
    }

    Vector2? AimAt(ItemBehavior item)
    {
        var centre = ScreenPoint(item);
        foreach (var offset in AimOffsets)
        {
            if (mode.ItemAt(centre + offset) == item && CanPress(centre + offset)) return centre + offset;
        }
        return null;
    }

    Vector2 ScreenPoint(ItemBehavior item) =>
        game.cam.CamCurrent.WorldToScreen(item.Node.ToWorld(item.ItemCollider.Shape.Centre)).AsVector2();

    static bool CanPress(Vector2 point) => GameScreen.Rect.Contains(point) && Canvases.HitAt(point) is null;
}
