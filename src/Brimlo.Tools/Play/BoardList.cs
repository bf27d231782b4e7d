using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Items;

namespace Brimlo.Tools.Play;

/// <summary>
/// The items on the board, one kind a line with its id, its name and how many lie there. A reader who names a
/// screenshot blind is counted against it, so it goes to a file of its own.
/// </summary>
static class BoardList
{
    /// <exception cref="PlayException">No level is running.</exception>
    public static void Write(string file)
    {
        var lines = OnBoard()
            .GroupBy(item => item.itemType)
            .Select(kind => $"{kind.Key}\t{NameOf(kind.Key)}\t{kind.Count()}")
            .Order(StringComparer.Ordinal);
        File.WriteAllLines(file, lines);
    }

    /// <summary>The items of the running level that are still on the board: those taken are on their way out.</summary>
    /// <exception cref="PlayException">No level is running.</exception>
    public static List<ItemBehavior> OnBoard()
    {
        var mode = GameManager.Instance?._currentGameMode ?? throw new PlayException("no level is running");
        return [.. mode.SpawnedItems.Where(item => !item.Node.IsDoomed)];
    }

    public static string? NameOf(EnumItemTypeStd kind) => GameDataManager.GetItemInfo(kind)?.name;
}
