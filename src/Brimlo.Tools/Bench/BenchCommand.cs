using System.CommandLine;

namespace Brimlo.Tools.Bench;

/// <summary>
/// Prints one <c>name: value</c> line for each figure. Speeds are ratios of things timed in the same run.
/// </summary>
static class BenchCommand
{
    // The frames lead, so that the peak of memory is the game's alone; then the engine's two limits.
    static readonly Dictionary<string, Func<IEnumerable<Figure>>> Groups = new()
    {
        ["frames"] = FrameBench.Measure,
        ["level"] = LevelBench.Measure,
        ["server"] = ServerBench.Measure,
        ["models"] = ModelBench.Measure,
        ["draw"] = DrawBench.Measure,
        ["start"] = StartBench.Measure,
    };

    public static Command Create()
    {
        var chosen = new Argument<string[]>("groups")
        {
            Description = "Measure only these groups: " + string.Join(", ", Groups.Keys) + ".",
            Arity = ArgumentArity.ZeroOrMore,
        };
        chosen.AcceptOnlyFromAmong([.. Groups.Keys]);
        // The names stand in the description: in the column of commands they would push every description aside.
        chosen.HelpName = "groups";
        var command = new Command("bench", "Measures the game's speed and size.") { chosen };
        command.SetAction(result => Run(result.GetValue(chosen) is { Length: > 0 } names ? names : Groups.Keys));
        return command;
    }

    static int Run(IEnumerable<string> groups)
    {
        int over = 0;
        foreach (var figure in groups.SelectMany(group => Groups[group]()))
        {
            Console.WriteLine(figure);
            if (!figure.IsOverLimit) continue;
            Console.Error.WriteLine($"  {figure.Name} is over its limit of {figure.Limit}.");
            over++;
        }
        return over == 0 ? 0 : 1;
    }
}
