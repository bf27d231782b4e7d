/*
 * Loads an assembly by name and lists its static fields that can still be assigned after start,
 * failing with their names so that such state is moved into a SceneStatic or RunStatic.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Brimlo.Engine.Scenes;
using Brimlo.Game.DevTools.Tweakables;

namespace Brimlo.Game.Tests;

public class StaticStateTests
{
    [Theory]
    [InlineData("Brimlo.Game"), InlineData("Brimlo.Providers")]
    public void Nothing_static_can_outlive_a_restart_except_through_the_stage(string assembly)
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Readonly and const fields pass. The name filter looks at types and not at fields, so a
        // static auto-property with a setter is listed by its backing field.
        var mutable = Assembly.Load(assembly).GetTypes()
            .Where(type => !type.Name.StartsWith('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Static))
            .Where(field => !field.IsInitOnly && !field.IsLiteral)
            // The sample shows that a class-wide field can be tweaked; nothing reads it.
            .Where(field => field.DeclaringType != typeof(TweakableSample))
            .Select(field => $"{field.DeclaringType}.{field.Name}")
            .ToList();

        Assert.True(mutable.Count == 0, $"Keep these in a {nameof(SceneStatic<>)} or {nameof(RunStatic<>)}: {string.Join(", ", mutable)}");
    }
}
