using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Gameplay.Director;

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
        var mode = GameManager.Instance?._currentGameMode ?? throw new PlayException("no level is running");
        var lines = mode.SpawnedItems
            .Where(item => !item.Node.IsDoomed)
            .GroupBy(item => item.itemType)
            .Select(kind => $"{kind.Key}\t{GameDataManager.GetItemInfo(kind.Key)?.name}\t{kind.Count()}")
            .Order(StringComparer.Ordinal);
        File.WriteAllLines(file, lines);
    }
}
