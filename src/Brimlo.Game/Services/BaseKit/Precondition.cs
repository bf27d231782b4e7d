/*
 * Throws a plain Exception when a required value is null; the overload for several values checks
 * them in order and names the zero-based index of the first null one.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brimlo.Game.Services.BaseKit;

/// <summary>Argument checks for set-up code.</summary>
public static class Precondition
{
    public static void CheckNotNull([NotNull] object? o) => CheckNotNull(o, "Object is null");

    public static void CheckNotNull([NotNull] object? o, string errorMessage)
    {
        if (o is null) throw new Exception(errorMessage);
    }

    public static void CheckNotNull(string origin, params object?[] objs)
    {
        for (var i = 0; i < objs.Length; i++)
            CheckNotNull(objs[i], $"object is null, index = {i}, origin = {origin}");
    }
}
