namespace Brimlo.Game.Core.Toolkit;

public static partial class Tools
{
    /// <summary>The names from the root down to the node: "/Root/Pool/Coin".</summary>
    public static string GetPath(Node current) =>
        $"{(current.Parent is null ? "" : GetPath(current.Parent))}/{current.Name}";

    /// <summary>Every descendant, each before its own children; the node itself is left out.</summary>
    public static IEnumerable<Node> GetAllChildren(Node node) => node.Children.SelectMany(GameObjTool.GetAllChildren);

    /// <summary>The node's own components, then those of its whole subtree, which holds its own once more.</summary>
    public static IEnumerable<T> GetComponentsInChildren<T>(Node node, bool includeChildren, bool includeDisabled)
        where T : Component
    {
        foreach (T own in node.Components.OfType<T>())
        {
            if (includeDisabled || own.Enabled) yield return own;
        }

        if (!includeChildren) yield break;
        foreach (T below in node.GetAllBelow<T>(includeDisabled)) yield return below;
    }
}
