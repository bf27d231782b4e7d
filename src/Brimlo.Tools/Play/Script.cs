/*
 * Reads a text script into a list of actions and plays them in order on a GameRun. Parse finds
 * each line's verb in the Verbs table, whose reader consumes the arguments at once and returns an
 * action for later; Run then calls those actions. Bad syntax therefore fails before the first step
 * is played, and both kinds of failure are reported with the line they came from.
 */
using Brimlo.Engine.Input;
using Brimlo.Tools.Play.Visibility;

namespace Brimlo.Tools.Play;

/// <summary>A list of steps, one to a line. The whole script is read before any of it is played.</summary>
public sealed class Script
{
    /// <summary>
    /// To add a step, add an entry here: lookup and usage text both follow from the table. Readers
    /// take words from the line left to right, so the order of the calls, also inside a tuple, must
    /// match the usage text.
    /// </summary>
    static readonly Verb[] Verbs =
    [
        new("wait SECONDS", line => Step(line.Number(), (run, seconds) => run.Player.Wait(seconds))),
        new("wait-for \"TEXT\" [SECONDS]", line => Step(
            (Text: line.Text(), Seconds: line.HasMore ? line.Number() : Player.DefaultPatience),
            (run, wait) => run.Player.WaitFor(wait.Text, wait.Seconds))),
        new("click \"TEXT\"", line => Step(line.Text(), (run, text) => run.Player.Click(text))),
        new("tap X Y", line => Step(line.Point(), (run, point) => run.Player.Tap(point))),
        new("drag X1 Y1 X2 Y2 SECONDS", line => Step(
            (From: line.Point(), To: line.Point(), Seconds: line.Number()),
            (run, drag) => run.Player.Drag(drag.From, drag.To, drag.Seconds))),
        new("type \"TEXT\"", line => Step(line.Text(), (run, text) => run.Player.Type(text))),
        new("key NAME", line => Step(line.Choice<Key>(), (run, key) => run.Player.Press(key))),
        new("solve [PAIRS]", line => Step(
            line.HasMore ? line.Count() : int.MaxValue, (run, pairs) => Solver.Solve(run, pairs))),
        new("play-to LEVEL", line => Step(line.Count(), (run, level) => new Campaign(run).PlayTo(level))),
        new("monkey STEPS", line => Step(line.Count(), (run, steps) => new Monkey(run.Player).Play(steps))),
        new("clock +36h", line => Step(line.Offset(), (run, offset) => run.Clock.Advance(offset))),
        new("relaunch [+8h]", line => Step(line.HasMore ? line.Offset() : TimeSpan.Zero, Relaunch)),
        new("texts", _ => run => run.Player.PrintTexts(Console.Out)),
        new("memory", _ => _ => PrintMemory(Console.Out)),
        new("shot FILE.png", line => Step(line.Text(), (run, file) => run.Screenshot(file))),
        new("items FILE.txt", line => Step(line.Text(), (_, file) => BoardList.Write(file))),
        new("visible FILE.txt", line => Step(
            line.Text(), (run, file) => VisibleList.Write(file, run.PictureSize.Width, run.PictureSize.Height))),
        new("expect-error \"TEXT\"", line => Step(line.Text(), (run, text) => run.ExpectedErrors.Add(text))),
    ];

    const double Megabyte = 1024 * 1024;

    readonly List<(string Place, Action<GameRun> Play)> steps = [];

    /// <summary>
    /// Private, so that scripts come from Parse alone.
    /// </summary>
    Script() { }

    public static string Usage =>
        "A script has one step to a line:" + string.Concat(Verbs.Select(verb => "\n  " + verb.Usage));

    /// <exception cref="PlayException">A line is not understood.</exception>
    public static Script Parse(string text)
    {
        var script = new Script();
        foreach (var (index, source) in text.Split('\n').Index())
        {
            // Index counts from zero and people from one. The trim also drops the carriage return
            // of a Windows line ending.
            string place = $"line {index + 1} ({source.Trim()})";
            try
            {
                var line = new ScriptLine(source);
                // A line with nothing to read adds no step but still counts, so the places in
                // messages match the file.
                if (line.HasMore) script.steps.Add((place, Read(line)));
            }
            catch (FormatException exception)
            {
                // Readers signal bad input with FormatException; it becomes a PlayException here,
                // with the place and the usage added.
                throw new PlayException($"{place}: {exception.Message}.\n{Usage}");
            }
        }
        return script;
    }

    /// <exception cref="PlayException">A step fails; the message names its line.</exception>
    public void Run(GameRun run)
    {
        run.Stage.MakeCurrent();
        foreach (var (place, play) in steps)
        {
            try
            {
                play(run);
            }
            catch (PlayException exception)
            {
                // Rethrown with the place in front; the first exception stays as the cause.
                throw new PlayException($"{place}: {exception.Message}", exception);
            }
        }
    }

    static Action<GameRun> Read(ScriptLine line)
    {
        string name = line.Text();
        var verb = Array.Find(Verbs, verb => verb.Name == name)
            ?? throw new FormatException($"there is no step \"{name}\"");
        var step = verb.Read(line);
        // Checked after the verb has taken its arguments: in "wait 2 3" the reader takes 2, and
        // the 3 left over is rejected.
        return line.HasMore ? throw new FormatException($"\"{line.Text()}\" is one word too many") : step;
    }

    // A closed game's clock moves on without it; a negative time is a device clock set back.
    static void Relaunch(GameRun run, TimeSpan closedFor)
    {
        run.Relaunch(closedFor);
        // The relaunch has replaced the stage, so the new one must be made current for the steps
        // that follow.
        run.Stage.MakeCurrent();
    }

    // A full collection first, so that the figure is what stays alive rather than what awaits collection.
    static void PrintMemory(TextWriter output)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second pass frees objects that were only waiting for their finalizers to run.
        GC.Collect();
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        double managed = GC.GetTotalMemory(false) / Megabyte, working = process.WorkingSet64 / Megabyte;
        // Invariant, so the decimal mark is a point in any locale.
        output.WriteLine(FormattableString.Invariant($"memory: managed {managed:F1} MB, working set {working:F1} MB"));
    }

    /// <summary>
    /// The arguments are evaluated by the caller while parsing; only the play call waits for the
    /// run.
    /// </summary>
    static Action<GameRun> Step<T>(T arguments, Action<GameRun, T> play) => run => play(run, arguments);

    sealed record Verb(string Usage, Func<ScriptLine, Action<GameRun>> Read)
    {
        /// <summary>
        /// The first word of the usage text is what a script must write: "drag X1 Y1 X2 Y2 SECONDS"
        /// gives "drag".
        /// </summary>
        public string Name => Usage.Split(' ')[0];
    }
}
