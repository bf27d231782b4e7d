namespace Brimlo.Game.Social.Teams;

/// <summary>The lists of team and member cells, which are emptied before each new answer fills them.</summary>
static class CellLists
{
    const float ClearDelay = 0.01f;

    public static void Clear(Node list)
    {
        foreach (var child in list.Children.ToList())
        {
            // Cells that are on their way out must not be counted by the layout meanwhile.
            child.SetActive(false);
            child.Destroy(ClearDelay);
        }
    }
}
