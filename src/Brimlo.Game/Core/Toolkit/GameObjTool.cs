using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brimlo.Game.Core.Toolkit;

/// <summary>Walks and edits the scene tree.</summary>
public static partial class GameObjTool
{
    const int NpcLayer = 14;

    /// <summary>The names from the node up to the root: "Coin/Pool/Root".</summary>
    public static string ParentFullName(Node node) =>
        node.Parent is null ? node.Name : $"{node.Name}/{ParentFullName(node.Parent)}";

    /// <summary>Whether a node on the way up carries the component. The root is never examined.</summary>
    public static bool IsWithin<T>(Node node, bool checkMyself) where T : class =>
        node.Parent is not null && ((checkMyself && node.Get<T>() is not null) || IsWithin<T>(node.Parent, true));

    /// <summary>Whether a node on the way up is on the characters' layer. The root is never examined.</summary>
    public static bool IsWithinNPC(Node node, bool checkMyself) =>
        node.Parent is not null && ((checkMyself && node.Layer == NpcLayer) || IsWithinNPC(node.Parent, true));

    public static bool IsChildOf(Node objToCheck, Node objParentMaybe) => objToCheck.IsWithin(objParentMaybe);

    public static T? getParentWithType<T>(Node node) where T : class
    {
        T? found = node.GetAbove<T>();
        if (found is null)
            Log.Info($"[GameObjTool] getParentWithType, tsf: {node.Root.Name} could not find type: {typeof(T).Name}");
        return found;
    }

    public static void SetStaticRecursively(Node node, bool isStatic)
    {
        foreach (Node each in GetAllChildren(node)) each.IsStatic = isStatic;
    }

    /// <summary>The node itself, then every descendant, each before its own children.</summary>
    public static IEnumerable<Node> GetAllChildren(Node node) => Tools.GetAllChildren(node).Prepend(node);

    public static int GetNbChildren(Node node) => Tools.GetAllChildren(node).Count();

    public static void checkComponentIntegrity<T>(Node node)
    {
        if (node.Components.OfType<T>().Count() > 1)
            Log.Info($"[GameObjTool] ERROR Found more than one {typeof(T).Name} on: {node.Name}");
    }

    /// <summary>Adds a component of the original's exact type, with the original's public data.</summary>
    /// <exception cref="MissingMethodException">The type cannot be made without arguments.</exception>
    public static T CopyComponent<T>(T original, Node destination) where T : Component
    {
        const BindingFlags PublicData = BindingFlags.Public | BindingFlags.Instance;
        Type type = original.GetType();
        var copy = (T)Activator.CreateInstance(type)!;
        foreach (FieldInfo field in type.GetFields(PublicData)) field.SetValue(copy, field.GetValue(original));
        foreach (PropertyInfo property in type.GetProperties(PublicData).Where(IsStoredData))
            property.SetValue(copy, property.GetValue(original));
        return destination.Add(copy);
    }

    // Other properties may act on the node, which the copy does not have yet.
    static bool IsStoredData(PropertyInfo property) =>
        property.GetSetMethod()?.IsDefined(typeof(CompilerGeneratedAttribute)) == true;
}
