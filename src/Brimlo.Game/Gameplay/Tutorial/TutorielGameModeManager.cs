/*
 * Lays four pairs out on a grid and loops a hand from one item to the receiver until the lesson is
 * over. Update calls Guide each frame until _tutoDone is set; Guide aims the hand through
 * PointTheWay while the pointer is up and fades it when pressed. The pair shown comes from
 * OnPickup if the player lifts an item first, or else from EffectsOnMatch. A match, both guided
 * items being placed, or leaving the level ends the lesson through FinishGuide.
 */
using Brimlo.Engine.Input;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Toolkit;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Items;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Gameplay.Merging;
using Brimlo.Game.Gameplay.Modes;

namespace Brimlo.Game.Gameplay.Tutorial;

/// <summary>The first level: four pairs, a hand that shows the first of them the way, and no losing.</summary>
public sealed class TutorielGameModeManager(Level level, GameManager gameManager, EnumLogLevel logLevel)
    : BaseGamemodeManager(level, gameManager, logLevel)
{
    static readonly EnumItemTypeStd[] Types =
        [EnumItemTypeStd.Pizza, EnumItemTypeStd.Pumpkin, EnumItemTypeStd.Dice, EnumItemTypeStd.PiggyBank];

    /// <summary>
    /// Two columns times four rows give eight places, exactly two for each of the four types. Zip
    /// stops at the shorter side, so a fifth type would get no items unless the grid grew too.
    /// </summary>
    static readonly float[] Columns = [0.3f, 0.7f];
    static readonly float[] Rows = [0, 1 / 3f, 2 / 3f, 1];

    float _animStep;
    bool _tutoDone;

    /// <summary>The guided pair, once it has been chosen.</summary>
    public (ItemBehavior First, ItemBehavior Second)? _pairToMatch { get; private set; }

    GuidingHand TutoHand => _gameManager.HandTuto;

    public override bool IsWin() => _itemsLeft == 0;

    public override bool IsLose() => false;

    public override void Update()
    {
        base.Update();
        if (!_tutoDone) Guide();
    }

    public override void OnQuit()
    {
        base.OnQuit();
        FinishGuide();
    }

    protected override void SetupSpawner() => spawner.SetupInit(_itemsLeft);

    protected override IEnumerator<Wait> SpawnLevelItems()
    {
        var points = Columns.SelectMany(x => Rows.Select(z => spawner.GetPosByRatio(x, z))).ToList();
        Tools.Shuffle(points);
        foreach (var (type, places) in Types.Zip(points.Chunk(2)))
        {
            foreach (var place in places) SpawnItem(type, place);
            yield return Wait.Frame;
        }
    }

    protected override void OnPickup(ItemBehavior item)
    {
        // The guide follows the player: lifting another item before the first is placed makes that
        // one the new first. Once the first is placed, the pair is kept.
        if (_tutoDone || _pairToMatch is var (first, _) && (first.Placed || first == item)) return;
        _pairToMatch = (item, EffectsOnMatch.GetOtherItem(item));
    }

    protected override void OnRelease(ItemBehavior item) => Log.Info($"OnRelease {item}");

    protected override void OnMakePair(ItemBehavior item, ItemBehavior item2)
    {
        base.OnMakePair(item, item2);
        Log.Info($"OnMakePair {item}   {item2}");
        FinishGuide();
    }

    void Guide()
    {
        TutoHand.Node.SetActive(true);
        if (!Pointer.IsDown) PointTheWay();
        if (Pointer.WasPressed) TutoHand.FadeTo(0);
        // Restarts the loop, so that the hand sets out from the item again.
        if (Pointer.WasReleased) _animStep = 0;
        if (_pairToMatch is ({ Placed: true }, { Placed: true })) FinishGuide();
    }

    void PointTheWay()
    {
        _animStep += Time.Delta;
        TutoHand.FadeTo(1);
        if (_pairToMatch is null && EffectsOnMatch.GetItemPair() is [{ } one, { } twin]) _pairToMatch = (one, twin);
        if (_pairToMatch is not var (first, second)) return;

        var camera = _gameManager.cam.CamCurrent;
        var from = camera.WorldToScreen((first.Placed ? second : first).Node.Position).AsVector2();
        var to = camera.WorldToScreen(_receiver.Node.Position).AsVector2();
        float phase = _animStep % 1;
        TutoHand.PointAt(
            Vector2.Lerp(from, to, _gameManager.TutoPosition.Evaluate(phase)), _gameManager.TutoAlpha.Evaluate(phase));
    }

    void FinishGuide()
    {
        // Guide reactivates the hand each frame, so hiding it lasts only because this flag stops
        // Guide.
        _tutoDone = true;
        TutoHand.Hide();
    }
}
