/*
 * Supplies the win, lose and spawn rules that the base mode calls from its Setup and Update. A
 * pair that the receiver has swallowed comes back through OnMakePair, which shrinks the item count
 * that IsWin reads.
 */
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Items;
using Brimlo.Game.Gameplay.Levels;

namespace Brimlo.Game.Gameplay.Modes;

/// <summary>The ordinary level: clear every pair before the time runs out.</summary>
public sealed class NormalGameModeManager(Level level, GameManager gameManager, EnumLogLevel logLevel)
    : BaseGamemodeManager(level, gameManager, logLevel)
{
    const int FirstLevelWithCombo = 3;

    public override bool IsWin() => _itemsLeft == 0;

    public override bool IsLose() => _currentTimeToFinish <= 0;

    protected override void SetupSpawner() => spawner.SetupInit(_itemsLeft);

    protected override IEnumerator<Wait> SpawnLevelItems()
    {
        // Must run before the first Update, since an empty item list already counts as a win.
        spawner.SpawnItems();
        yield break;
    }

    protected override void OnPickup(ItemBehavior item) { }

    protected override void OnRelease(ItemBehavior item) { }

    protected override void OnMakePair(ItemBehavior item, ItemBehavior item2)
    {
        base.OnMakePair(item, item2);
        if (_gameManager.GameCore.RealLevel >= FirstLevelWithCombo) IncreaseComboMultiplier();
    }
}
