using System.Reflection;
using System.Runtime.CompilerServices;
using Brimlo.Engine.Physics;

namespace Brimlo.Game.Core.Boot;

/// <summary>
/// Compiles the game's code on a background thread while it loads, so that the first frames of a level do not stall
/// on the compiler; an unprepared method is simply compiled when first called.
/// </summary>
static class CodeWarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Lazy<Task> started = new(() => Task.Run(Run));

    /// <summary>Starts it once in a process; a restart of the game finds the code compiled.</summary>
    public static void Start() => _ = started.Value;

    static void Run()
    {
        // The solver first: its code runs in every frame of a level.
        SolverWarmUp.Run();
        Assembly[] assemblies =
        [
            typeof(CodeWarmUp).Assembly,
            typeof(Stage).Assembly,
            typeof(Providers.Ads.AdMediator).Assembly,
            typeof(Jitter2.World).Assembly,
        ];
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters) continue;
            MethodBase[] methods = [.. type.GetMethods(Declared), .. type.GetConstructors(Declared)];
            foreach (var method in methods.Where(IsCompilable)) Prepare(method.MethodHandle);
        }
        StartTrace.Mark("the code is compiled ahead");
    }

    static bool IsCompilable(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null;

    static void Prepare(RuntimeMethodHandle method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method);
        }
        catch (Exception exception)
            when (exception is ArgumentException or BadImageFormatException or TypeLoadException)
        {
            // Some methods cannot be compiled ahead of their first call; they are left to it.
        }
    }
}
